namespace Quillmoor.Game.Player;

/// <summary>A text in the world that rises and fades. Take it from the pool, place it, and call <see cref="Init"/>.</summary>
public sealed class TextProp : Component
{
    private const float Seconds = 1;

    public required WorldText textMesh;
    public IReadOnlyList<SpriteRenderer> fadeObjects = [];

    public void Init(string text)
    {
        textMesh.Text = text;
        textMesh.Alpha = 1;
        Node.MoveTo(Node.Position + Vector2.UnitY, Seconds).WithEase(Ease.OutSine);
        foreach (var picture in fadeObjects)
        {
            picture.Alpha = 1;
            picture.FadeTo(0, Seconds).WithEase(Ease.InSine);
        }
        textMesh.FadeTo(0, Seconds).WithEase(Ease.InSine).OnEnd(() => NodePool.Recycle(Node));
    }
}
