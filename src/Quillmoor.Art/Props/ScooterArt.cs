/*
 * Paints the scooter in the steps that VehicleArt calls, with nose and tail falling before or
 * after the rider according to the view. Both wheels stand on one line, so the deck can paint them
 * for either view without the near and far pairs of a kart.
 */
namespace Quillmoor.Art;

/// <summary>A teal motor scooter with a top box.</summary>
internal sealed class ScooterArt : VehicleArt
{
    private static readonly Color Paint = Color.Hex(0x4fd0c0);

    public override float RiderHeight => 0.3f;

    private protected override Vector2 Footprint => new(2.7f, 0.9f);

    private protected override void PaintDeck(VehicleSketch sketch)
    {
        sketch.Wheel(1.1f, -0.15f, 0.36f, Palette.Cream);
        sketch.Wheel(-0.85f, -0.15f, 0.36f, Palette.Cream);
        sketch.Box(-0.4f, 0.8f, 0.8f, 0.3f, 0.16f, Palette.Cream);
    }

    private protected override void PaintSeat(VehicleSketch sketch)
    {
        sketch.Box(-0.6f, 0.15f, 0.74f, 0.46f, 0.55f, Paint);
        // The cushion rests on the body below it, at 0.46 + 0.55 = 1.01.
        sketch.Box(-0.6f, 0.22f, 0.66f, 1.01f, 0.18f, Palette.Wood);
    }

    private protected override void PaintNose(VehicleSketch sketch)
    {
        // The mudguard is ahead of the front shield, so the shield must cover it from behind and
        // it must cover the shield from the front.
        if (sketch.FromBehind)
            Mudguard();
        sketch.Box(0.8f, 1, 0.8f, 0.3f, 1.05f, Paint);
        if (!sketch.FromBehind)
            Mudguard();
        sketch.Rod(sketch.Point(0.9f, 0, 1.35f), sketch.Point(0.8f, 0, 1.75f), Palette.Linen, 6);
        sketch.Rod(sketch.Point(0.8f, 0.5f, 1.75f), sketch.Point(0.8f, -0.5f, 1.75f), Palette.Slate, 5);
        if (!sketch.FromBehind)
            sketch.Lamp(1, 0, 1.08f, 8, Palette.Gold);

        void Mudguard() => sketch.Box(1, 1.45f, 0.44f, 0.6f, 0.2f, Paint);
    }

    private protected override void PaintTail(VehicleSketch sketch)
    {
        sketch.Box(-1.25f, -0.6f, 0.74f, 0.5f, 0.45f, Paint);
        // The top box stands on the tail at 0.5 + 0.45 = 0.95, and its stripe lies on its lid at
        // 1.37; a change to one height moves the others.
        sketch.Box(-1.2f, -0.7f, 0.6f, 0.95f, 0.42f, Palette.Amber);
        sketch.Stripe(-1.2f, -0.7f, 0.16f, 1.37f, Palette.Cream);
        if (sketch.FromBehind)
            sketch.Lamp(-1.25f, 0, 0.72f, 6, Palette.Red);
    }
}
