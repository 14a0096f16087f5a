/*
 * Paints the kart in the steps that VehicleArt calls, from far to near. Seen from the front the
 * order is deck, tail, seat, rider, nose; from behind, nose and tail change places. The two far
 * wheels belong to the deck, while the near ones are shared out between the seat and whichever end
 * is painted after the rider, so both views show four.
 */
namespace Quillmoor.Art;

/// <summary>A red racing kart with a wing.</summary>
internal sealed class KartArt : VehicleArt
{
    /// <summary>
    /// Half the distance between left and right wheels, which stand at 0.62 and -0.82 across.
    /// </summary>
    private const float Track = 0.72f;

    public override float RiderHeight => 0.06f;

    private protected override Vector2 Footprint => new(3, 1.7f);

    private protected override void PaintDeck(VehicleSketch sketch)
    {
        sketch.Wheel(0.95f, Track - 0.1f, 0.32f, Palette.Gold);
        sketch.Wheel(-0.85f, Track - 0.1f, 0.38f, Palette.Gold);
        sketch.Box(-1.25f, 1.5f, 1.25f, 0.2f, 0.22f, Palette.Red);
    }

    private protected override void PaintSeat(VehicleSketch sketch)
    {
        sketch.Box(-0.5f, 0.3f, 0.85f, 0.42f, 0.2f, Palette.Slate);
        // The near wheel of the end already painted: the front one from behind, otherwise the rear
        // one. It has to follow that end so as not to be covered by it.
        sketch.Wheel(
            sketch.FromBehind ? 0.95f : -0.85f,
            -Track - 0.1f,
            sketch.FromBehind ? 0.32f : 0.38f,
            Palette.Gold
        );
    }

    private protected override void PaintNose(VehicleSketch sketch)
    {
        sketch.Box(0.55f, 1.4f, 0.95f, 0.42f, 0.36f, Palette.Red);
        sketch.Stripe(0.55f, 1.4f, 0.3f, 0.78f, Palette.Cream);
        var hub = sketch.Point(0.5f, 0, 1.2f);
        sketch.Rod(sketch.Point(0.75f, 0, 0.78f), hub, Palette.Grey, 4);
        sketch.Brush.Ellipse(hub.X, hub.Y, 11, 9, Palette.None, Palette.Ink, 5);
        // From behind the lamps face away, and PaintSeat adds the near front wheel.
        if (sketch.FromBehind)
            return;
        sketch.Lamp(1.4f, 0.27f, 0.6f, 5, Palette.Gold);
        sketch.Lamp(1.4f, -0.27f, 0.6f, 5, Palette.Gold);
        sketch.Wheel(0.95f, -Track - 0.1f, 0.32f, Palette.Gold);
    }

    private protected override void PaintTail(VehicleSketch sketch)
    {
        // The backrest stands ahead of the engine and wing, so it is painted before them from
        // behind and after them from the front.
        if (sketch.FromBehind)
            Backrest();
        sketch.Box(-1.2f, -0.7f, 0.8f, 0.42f, 0.36f, Palette.Grey);
        foreach (var side in (ReadOnlySpan<float>)[0.35f, -0.35f])
            sketch.Rod(sketch.Point(-1.15f, side, 0.7f), sketch.Point(-1.2f, side, 1.15f), Palette.Slate, 3);
        sketch.Box(-1.45f, -1, 1.4f, 1.15f, 0.1f, Palette.Red);
        sketch.Stripe(-1.45f, -1, 0.3f, 1.25f, Palette.Cream);
        if (sketch.FromBehind)
            sketch.Wheel(-0.85f, -Track - 0.1f, 0.38f, Palette.Gold);
        else
            Backrest();

        void Backrest() => sketch.Box(-0.7f, -0.5f, 0.85f, 0.42f, 0.75f, Palette.Slate);
    }
}
