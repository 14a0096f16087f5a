namespace Quillmoor.Game.UI;

/// <summary>
/// Holds a text of the world just above another on its parent, as the second line of one sign, however tall either
/// comes out in the language at hand.
/// </summary>
public sealed class StandsAbove : Component
{
    public required WorldText below;

    /// <summary>The room between the two, in world units.</summary>
    public float gap;

    private WorldText? text;

    protected override void OnStart() => text = Node.Get<WorldText>();

    protected override void OnUpdate()
    {
        if (text is null)
            return;
        var under = below.TextBounds;
        Node.LocalPosition = new Vector2(0, under.YMax + gap + text.TextBounds.Height * Node.LocalScale.Y / 2);
    }
}
