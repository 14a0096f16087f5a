namespace Quillmoor.Art;

/// <summary>
/// Paints a vehicle in its own cells, with its nose toward positive <c>along</c>, whichever way it is heading: to the lower
/// left, or to the upper right when it is seen from behind.
/// </summary>
internal sealed class VehicleSketch(IsoPainter iso, bool fromBehind)
{
    public bool FromBehind => fromBehind;

    public Brush Brush => iso.Brush;

    /// <summary>A box between two places along the vehicle, about its middle line unless it is set to one side.</summary>
    public void Box(float from, float to, float width, float z, float height, Color color, float side = 0) =>
        iso.Box(MathF.Min(X(from), X(to)), side - width / 2, z, MathF.Abs(to - from), width, height, color);

    public Vector2 Point(float along, float side, float z) => IsoPainter.Point(X(along), side, z);

    public void Wheel(float along, float side, float radius, Color hub)
    {
        var pixels = radius * IsoPainter.CellPixels;
        for (var depth = 0.2f; depth > 0; depth -= 0.05f)
        {
            using var tread = iso.OnRight(X(along), side + depth, radius);
            Brush.Circle(0, 0, pixels, Palette.Ink);
        }
        using var face = iso.OnRight(X(along), side, radius);
        Brush.Circle(0, 0, pixels, Palette.Slate, Palette.Ink);
        Brush.Circle(0, 0, pixels * 0.48f, hub, hub.Outline());
    }

    /// <summary>A tube with an outline.</summary>
    public void Rod(Vector2 from, Vector2 to, Color color, float width)
    {
        Brush.Line(from, to, color.Outline(), width + 4);
        Brush.Line(from, to, color, width);
    }

    /// <summary>A round lamp on a face across the vehicle.</summary>
    public void Lamp(float along, float side, float z, float pixels, Color color)
    {
        using var face = iso.OnLeft(X(along), side, z);
        Brush.Circle(0, 0, pixels, color, color.Outline());
        Brush.Circle(-pixels / 3, -pixels / 3, pixels / 3, Palette.White);
    }

    public void Stripe(float from, float to, float width, float z, Color color) =>
        iso.Top(MathF.Min(X(from), X(to)), -width / 2, z, MathF.Abs(to - from), width, color);

    private float X(float along) => fromBehind ? along : -along;
}
