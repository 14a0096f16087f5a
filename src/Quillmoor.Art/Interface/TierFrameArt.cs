namespace Quillmoor.Art;

/// <summary>
/// The frames of the skins' tiers, served as "icon_skin_" + tier + ".png": a ground in the tier's colour under a bevelled
/// rim, plainer for a common skin and richer for a rarer one. They are sliced, so one picture fits any cell.
/// </summary>
public static class TierFrameArt
{
    private const float Side = 150;
    private const float Radius = 26;
    private const float Rim = 9;

    /// <summary>The tiers from the most common up.</summary>
    public static readonly string[] Tiers = ["normal", "rare", "epic", "legendary"];

    private static readonly Color[] Colors = [Palette.Teal, Palette.Blue, Palette.Violet, Palette.Amber];

    public static string Address(string tier) => $"icon_skin_{tier}.png";

    public static Color ColorOf(string tier) => Colors[Math.Max(0, Array.IndexOf(Tiers, tier))];

    public static Sprite Frame(string tier) =>
        PaintedSprite.Shared(tier, () => Paint(Math.Max(0, Array.IndexOf(Tiers, tier))));

    internal static void Register()
    {
        foreach (var tier in Tiers)
            Assets.Register(Address(tier), () => Frame(tier));
    }

    private static PaintedSprite Paint(int rank)
    {
        var color = Colors[rank];
        return new PaintedSprite(
            Side,
            Side,
            brush =>
            {
                // The ground: light at the top, so that a portrait stands out against it.
                var ground = Fill.Vertical(Rim, Side - Rim, color.Lighter(0.55f), color.Lighter(0.2f));
                brush.RoundRect(2, 2, Side - 4, Side - 4, Radius, color.Darker(0.15f), Palette.Ink, 4);
                brush.RoundRect(
                    Rim,
                    Rim,
                    Side - 2 * Rim,
                    Side - 2 * Rim,
                    Radius - Rim / 2,
                    ground,
                    color.Darker(0.35f),
                    3
                );
                // A gloss along the top of the rim.
                brush.Line(Radius, 5.5f, Side - Radius, 5.5f, color.Lighter(0.6f), 2.5f);
                foreach (var (x, y) in Corners())
                    Ornament(brush, rank, x, y, color);
            }
        )
        {
            Border = new Insets(Radius + 10),
        };
    }

    private static IEnumerable<(float X, float Y)> Corners()
    {
        const float inset = 15;
        return [(inset, inset), (Side - inset, inset), (inset, Side - inset), (Side - inset, Side - inset)];
    }

    /// <summary>Nothing on a common frame, a stud on a rare one, a gem on an epic one, a golden star on a legendary one.</summary>
    private static void Ornament(Brush brush, int rank, float x, float y, Color color)
    {
        switch (rank)
        {
            case 1:
                brush.Circle(x, y, 5, color.Lighter(0.5f), Palette.Ink, 2.5f);
                break;
            case 2:
                brush.Star(x, y, 9, 4.5f, 4, Palette.Pink.Lighter(0.3f), Palette.Ink, 2.5f);
                break;
            case 3:
                brush.Star(x, y, 11, 5, 5, Palette.Gold, Palette.Ink, 2.5f);
                break;
        }
    }
}
