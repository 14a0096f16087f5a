namespace Quillmoor.Game.Player;

/// <summary>
/// "+N" beside the cash icon, rising from the player's head, for cash taken while the top bar's counter is away and
/// nothing else shows the player what was gained. Piles taken one after another add up in one number.
/// </summary>
public static class GainPop
{
    private const float FontSize = 8;
    private const float IconPixels = 64;
    private const float IconGapUnits = 0.15f;
    private const float HeadUnits = 2.1f;

    /// <summary>Over the bubbles of the world, from which the player may have just taken it.</summary>
    private const int SortingOrder = 20;

    /// <summary>A world text's sizes are tenths of a unit.</summary>
    private const float WorldTextUnits = 0.1f;

    /// <summary>Taken within this long of the last, a pile adds to its number rather than start a new one.</summary>
    private const double AddUpSeconds = 0.6;

    public static Template<TextProp> Template { get; } =
        new(() =>
        {
            var root = new Node(nameof(GainPop));
            var text = new WorldText("", FontSize)
            {
                Color = Palette.Gold,
                Outline = new TextOutline(Palette.Ink, 0.16f),
                SortingLayer = SortingLayer.UI,
                SortingOrder = SortingOrder,
            };
            var icon = root.AddChild("Icon")
                .Add(
                    new SpriteRenderer(Icons.Get(DataWrapperInfo.HotelCurrency, IconPixels))
                    {
                        SortingLayer = SortingLayer.UI,
                        SortingOrder = SortingOrder,
                    }
                );
            return root.Add(
                new TextProp
                {
                    textMesh = root.AddChild("Amount").Add(text),
                    fadeObjects = [icon],
                    pops = true,
                }
            );
        });

    /// <summary>Shows the cash gained over the player, when the counter that would count it up is away.</summary>
    public static void OnCashTaken(int amount)
    {
        if (amount < 1 || PlayerController.Existing is not { } player || !IsCounterAway)
            return;
        Show(player.Node.Position + new Vector2(0, HeadUnits), amount);
    }

    /// <summary>Whether the player has no counter of the hotel's cash in sight.</summary>
    public static bool IsCounterAway =>
        TopRegionController.Existing is not { IsActiveAndEnabled: true } top
        || top.coinTxt.Node is not { IsActive: true } counter
        || (PopupManager.Existing?.animUI ?? []).Any(animator =>
            animator.State == KitMotion.Disappear && counter.IsInside(animator.Node)
        );

    /// <summary>The number that rises now, or none.</summary>
    public static TextProp? Rising
    {
        get
        {
            var last = App.Local<Last>();
            return last.Pop is { Node.IsActive: true } pop && Time.Now - last.At < AddUpSeconds ? pop : null;
        }
    }

    public static void Show(Vector2 position, int amount)
    {
        var last = App.Local<Last>();
        var total = amount;
        if (Rising is { } rising)
        {
            total += last.Total;
            position = rising.Node.Position;
            rising.Node.StopTweens();
            rising.textMesh.StopTweens();
            foreach (var picture in rising.fadeObjects)
                picture.StopTweens();
            NodePool.Recycle(rising.Node);
        }
        var pop = NodePool.Spawn(Template, position);
        pop.Init($"+{total}");
        // The icon stands before the number, and the two together are centred over the head.
        var width = pop.textMesh.Layout.Size.X * WorldTextUnits;
        var iconWidth = IconPixels / Sprite.DefaultPixelsPerUnit;
        var shift = (iconWidth + IconGapUnits) / 2;
        pop.textMesh.Node.LocalPosition = new Vector2(shift, 0);
        pop.fadeObjects[0].Node.LocalPosition = new Vector2(shift - width / 2 - IconGapUnits - iconWidth / 2, 0);
        (last.Pop, last.At, last.Total) = (pop, Time.Now, total);
    }

    private sealed class Last
    {
        public TextProp? Pop;
        public double At;
        public int Total;
    }
}
