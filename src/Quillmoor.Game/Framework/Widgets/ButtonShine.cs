namespace Quillmoor.Game.Framework;

/// <summary>Sweeps a band of light over a picture for one second in every three.</summary>
public sealed class ButtonShine : Component
{
    private const double CycleSeconds = 3;

    public SpriteRenderer? spriteRenderer;
    public Image? image;

    protected override void OnUpdate()
    {
        // Resting at the end of the sweep keeps a long frame from leaving the band on the picture.
        var position = (float)Math.Min(1, Time.Now % CycleSeconds);
        spriteRenderer?.ShinePosition = position;
        image?.ShinePosition = position;
    }
}
