namespace Quillmoor.Game.Framework;

/// <summary>
/// Marks where a person's face is drawn, so that markers hung in the world can keep clear of it. Every shown figure
/// has one; <see cref="Shown"/> lists them.
/// </summary>
public sealed class Face : Component
{
    /// <summary>Head and hat, from the chin up, in the figure's own space with the feet at the origin.</summary>
    public static readonly Rect Local = new(-0.45f, 0.9f, 0.9f, 1);

    public static IReadOnlyList<Face> Shown => App.Local<Registry>();

    /// <summary>Where the face is drawn in the world.</summary>
    public Rect Bounds => Local.Transform(Node.LocalToWorld);

    protected override void OnEnable() => App.Local<Registry>().Add(this);

    protected override void OnDisable() => App.Local<Registry>().Remove(this);

    private sealed class Registry : List<Face>;
}
