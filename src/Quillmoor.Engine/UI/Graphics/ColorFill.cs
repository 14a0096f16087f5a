namespace Quillmoor.Engine;

/// <summary>A rectangle of one colour, such as the dim layer behind a popup. A clear one still stops the pointer.</summary>
public sealed class ColorFill : Graphic
{
    public ColorFill(Color color) => Color = color;

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) =>
        list.Add(null, default, Node.Rect, toScreen, tint, Style);
}
