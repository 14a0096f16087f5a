namespace Quillmoor.Engine;

/// <summary>
/// What fills a slot: pictures whose pivot lies on the bone, from the front and from behind. A clip picks the frame;
/// a frame without a picture shows nothing.
/// </summary>
public sealed class Part(IReadOnlyList<Sprite?> front, IReadOnlyList<Sprite?> back)
{
    /// <summary>A part that looks the same from both sides.</summary>
    public Part(params Sprite?[] frames)
        : this(frames, frames) { }

    /// <summary>How far from the bone any of the pictures extends.</summary>
    internal float Reach { get; } = front.Concat(back).Max(sprite => sprite?.Reach) ?? 0;

    public static implicit operator Part(Sprite sprite) => new(sprite);

    public Sprite? Picture(int frame, bool fromBehind)
    {
        var frames = fromBehind ? back : front;
        return frame >= 0 && frame < frames.Count ? frames[frame] : null;
    }
}
