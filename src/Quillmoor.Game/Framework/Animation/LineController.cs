namespace Quillmoor.Game.Framework;

/// <summary>Runs the picture of a line, which is a sprite stretched along its node, as a flip-book.</summary>
public sealed class LineController(params Sprite[] textures) : Component
{
    public float fps = 30;

    private SpriteRenderer? lineRenderer;
    private int animationStep;
    private float fpsCounter;

    protected override void OnWake() => lineRenderer = Node.Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        fpsCounter += Time.Delta;
        if (fpsCounter < 1 / fps || textures.Length == 0)
            return;
        animationStep = (animationStep + 1) % textures.Length;
        lineRenderer?.Sprite = textures[animationStep];
        fpsCounter = 0;
    }
}
