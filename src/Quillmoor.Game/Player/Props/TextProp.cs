namespace Quillmoor.Game.Player;

/// <summary>A text in the world that rises and fades. Take it from the pool, place it, and call <see cref="Init"/>.</summary>
public sealed class TextProp : Component
{
    private const float Seconds = 1;

    /// <summary>How long a popping text stays readable: whole for half its rise, then until it is half faded.</summary>
    public const float PopReadSeconds = Seconds * 5 / 6;

    /// <summary>How long a popping text takes to swell to its size.</summary>
    private const float PopSeconds = 0.14f;

    public required WorldText textMesh;
    public IReadOnlyList<SpriteRenderer> fadeObjects = [];

    /// <summary>Whether the text swells in and stays whole for a while before it fades, as a blow's number does.</summary>
    public bool pops;

    /// <summary>How much larger than its fellows the text is shown, as a critical hit's number is.</summary>
    public float grow = 1;

    /// <summary>How far a text has risen from where it was put, this many seconds after it began.</summary>
    public static Vector2 RiseAt(float seconds, bool pops) =>
        Vector2.UnitY * (pops ? Ease.OutCubic : Ease.OutSine).Evaluate(Math.Clamp(seconds / Seconds, 0, 1));

    public void Init(string text)
    {
        textMesh.Text = text;
        textMesh.Alpha = 1;
        Node.MoveTo(Node.Position + Vector2.UnitY, Seconds).WithEase(pops ? Ease.OutCubic : Ease.OutSine);
        foreach (var picture in fadeObjects)
        {
            picture.Alpha = 1;
            picture.FadeTo(0, Seconds).WithEase(Ease.InSine);
        }
        if (pops)
        {
            var size = Node.LocalScale;
            Node.LocalScale = size * 0.5f;
            Node.ScaleTo(size, PopSeconds).WithEase(Ease.OutBack);
        }
        textMesh
            .FadeTo(0, pops ? Seconds / 2 : Seconds)
            .WithDelay(pops ? Seconds / 2 : 0)
            .WithEase(Ease.InSine)
            .OnEnd(() => NodePool.Recycle(Node));
    }
}
