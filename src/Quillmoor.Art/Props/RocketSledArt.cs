/*
 * Paints the sled in the steps that VehicleArt calls, stacking its boxes by height: the gold base
 * ends at 0.57 where the violet hull starts, and the hull ends at 0.83 where seat and nose start.
 * The hull looks the same from both sides; what changes with the view is the order within the tail
 * and which lamps show.
 */
namespace Quillmoor.Art;

/// <summary>A violet sled that hovers on two jets.</summary>
internal sealed class RocketSledArt : VehicleArt
{
    public override float RiderHeight => 0.3f;

    private protected override Vector2 Footprint => new(2.8f, 1.3f);

    private protected override void PaintDeck(VehicleSketch sketch)
    {
        // The glows lie at height 0.2, under the hull, and are painted first so that it covers
        // their upper part.
        foreach (var along in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            var jet = sketch.Point(along, 0, 0.2f);
            sketch.Brush.Glow(jet.X, jet.Y, 42, Palette.Blue);
        }
        sketch.Box(-1.1f, 1.45f, 1.2f, 0.45f, 0.12f, Palette.Gold);
        sketch.Box(-1.05f, 1.35f, 1.05f, 0.57f, 0.26f, Palette.Violet);
    }

    private protected override void PaintSeat(VehicleSketch sketch) =>
        sketch.Box(-0.5f, 0.25f, 0.8f, 0.83f, 0.26f, Palette.Cream);

    private protected override void PaintNose(VehicleSketch sketch)
    {
        sketch.Box(0.65f, 1.25f, 0.9f, 0.83f, 0.3f, Palette.Violet);
        sketch.Stripe(0.65f, 1.25f, 0.26f, 1.13f, Palette.Gold);
        // The windscreen's corners run round its edge. It starts on top of the nose, at 0.83 + 0.3
        // = 1.13, and leans back from 0.8 to 0.65 as it rises.
        sketch.Brush.Polygon(
            [
                sketch.Point(0.8f, 0.42f, 1.13f),
                sketch.Point(0.65f, 0.32f, 1.65f),
                sketch.Point(0.65f, -0.32f, 1.65f),
                sketch.Point(0.8f, -0.42f, 1.13f),
            ],
            Palette.Glass.WithAlpha(0.75f),
            Palette.Glass.Outline()
        );
        if (!sketch.FromBehind)
            sketch.Lamp(1.25f, 0, 0.98f, 6, Palette.Glass);
    }

    /// <summary>
    /// The backrest is ahead of the engines, so it comes first from behind and last from the front.
    /// </summary>
    private protected override void PaintTail(VehicleSketch sketch)
    {
        if (sketch.FromBehind)
            Backrest();
        // The far engine comes first, so that the near one overlaps it.
        foreach (var side in (ReadOnlySpan<float>)[0.4f, -0.4f])
        {
            var (intake, nozzle) = (sketch.Point(-0.75f, side, 1), sketch.Point(-1.35f, side, 1));
            // From the front the flame is beyond the engine and must be painted before it; from
            // behind it is nearest and follows the nozzle's red light.
            if (!sketch.FromBehind)
                Flame(side);
            sketch.Rod(intake, nozzle, Palette.Linen, 17);
            if (!sketch.FromBehind)
                continue;
            sketch.Lamp(-1.4f, side, 1, 8, Palette.Red);
            Flame(side);
        }
        if (!sketch.FromBehind)
            Backrest();

        void Backrest() => sketch.Box(-0.7f, -0.5f, 0.8f, 0.83f, 0.7f, Palette.Cream);

        // The gold core goes over the orange and ends sooner, at -2 instead of -2.3.
        void Flame(float side)
        {
            sketch.Brush.Polygon(
                [sketch.Point(-1.5f, side, 1.2f), sketch.Point(-2.3f, side, 1), sketch.Point(-1.5f, side, 0.8f)],
                Palette.Orange
            );
            sketch.Brush.Polygon(
                [sketch.Point(-1.5f, side, 1.1f), sketch.Point(-2, side, 1), sketch.Point(-1.5f, side, 0.9f)],
                Palette.Gold
            );
        }
    }
}
