/*
 * Tells the scenery builder how a prop looks and what it blocks, without keeping any state.
 * HotelScenery first splits each prop with Pieces, then asks IsFlat, SpriteOf and FootprintOf
 * about each piece. It mirrors the picture itself for props that face right, whereas FootprintOf
 * already returns the turned floor. Garden plants only pass through SpriteOf and so get no
 * collider.
 */
namespace Quillmoor.Game.Scenes;

/// <summary>The picture of each kind of decoration, and the floor that it blocks.</summary>
public static class PropLook
{
    /// <summary>
    /// A rug's Length sets only its other side.
    /// </summary>
    private const float RugDepthCells = 6;

    private static readonly Color[] Paints = [Palette.Orange, Palette.Blue, Palette.Teal, Palette.Red];

    /// <summary>It lies on the floor, under all that stands.</summary>
    public static bool IsFlat(PlanProp prop) => prop.Kind is PropKind.Rug or PropKind.Runner;

    /// <summary>The picture as it is when facing left.</summary>
    public static Sprite SpriteOf(PlanProp prop, HotelTheme theme) =>
        prop.Kind switch
        {
            PropKind.Plant => PlantArt.Potted(theme, PaintOf(prop)),
            PropKind.Sofa => LobbyArt.Sofa(theme),
            PropKind.CoffeeTable => LobbyArt.CoffeeTable(theme),
            PropKind.Rug => FloorArt.Rug(theme.HallWall.Darker(0.1f), RugDepthCells, prop.Length),
            PropKind.Runner => FloorArt.Runner(theme, prop.Length),
            PropKind.GatePost => LobbyArt.GatePost(theme),
            PropKind.Lamp => LobbyArt.StreetLamp(theme),
            PropKind.Hedge => PlantArt.Hedge(theme, prop.Length, across: false),
            PropKind.Bush => PlantArt.Bush(theme),
            PropKind.Tree or PropKind.BlossomTree => PlantArt.Tree(theme, prop.Kind == PropKind.BlossomTree),
            PropKind.Crates => SiteArt.Crates,
            PropKind.Taxi => CarArt.Taxi,
            PropKind.Car => CarArt.Car(PaintOf(prop), fromBehind: prop.Facing == Facing.Right),
            PropKind.Block => CityArt.Block(
                theme,
                (int)(Scatter.At((int)prop.At.X, (int)prop.At.Y, 3) * CityArt.Blocks)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(prop)),
        };

    /// <summary>In the plan's cells; empty for what can be walked over.</summary>
    public static Rect FootprintOf(PlanProp prop)
    {
        // Kinds not named here, such as lamps and trees, fall to the small square at the end,
        // whereas SpriteOf throws for a kind it does not know.
        var size = prop.Kind switch
        {
            PropKind.Rug or PropKind.Runner => Vector2.Zero,
            PropKind.Sofa => new Vector2(1.8f, 4.4f),
            PropKind.CoffeeTable or PropKind.Crates => new Vector2(1.4f, 2.4f),
            PropKind.Hedge => new Vector2(1, prop.Length),
            PropKind.Taxi or PropKind.Car => new Vector2(2.3f, 5),
            PropKind.Block => new Vector2(CityArt.BlockCells),
            _ => new Vector2(0.8f),
        };
        // Facing right swaps the sides: a sofa of 1.8 by 4.4 cells blocks 4.4 by 1.8.
        return Rect.Around(prop.At, prop.Facing == Facing.Right ? new Vector2(size.Y, size.X) : size);
    }

    /// <summary>Cuts a runner or a hedge into short pieces, which waste few pixels and sort well.</summary>
    public static IEnumerable<PlanProp> Pieces(PlanProp prop)
    {
        if (prop.Kind is not (PropKind.Runner or PropKind.Hedge))
            return [prop];

        // Rounding up keeps each piece no longer than ZoneCell, and the pieces share the length
        // equally, so no short remainder is left.
        var count = (int)MathF.Ceiling(prop.Length / PlanSpace.ZoneCell);
        var length = prop.Length / count;
        // Must agree with FootprintOf, which puts the length on y unless the prop faces right.
        var along = prop.Facing == Facing.Right ? Vector2.UnitX : Vector2.UnitY;
        // At is the middle of the whole prop, so the centres spread evenly to both sides of it: a
        // length of 6 in 3 pieces puts them at -2, 0 and 2. Each piece carries its own Length, so
        // its picture and footprint shrink with it.
        return Enumerable
            .Range(0, count)
            .Select(i => prop with { At = prop.At + along * ((i + 0.5f) * length - prop.Length / 2), Length = length });
    }

    /// <summary>
    /// The position, cut to whole numbers, picks the paint: a draw of 0.6 gives 2.4, so index 2,
    /// Teal. The draw must stay below 1, or the index would run past the end.
    /// </summary>
    private static Color PaintOf(PlanProp prop) =>
        Paints[(int)(Scatter.At((int)prop.At.X, (int)prop.At.Y) * Paints.Length)];
}
