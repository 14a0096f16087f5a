namespace Quillmoor.Engine;

/// <summary>How the view passes between two virtual cameras, in seconds. A camera left out stands for any.</summary>
public sealed record CameraBlend(
    float Duration,
    Ease Ease = Ease.InOutSine,
    VirtualCamera? From = null,
    VirtualCamera? To = null
)
{
    public static CameraBlend Cut { get; } = new(0);
}
