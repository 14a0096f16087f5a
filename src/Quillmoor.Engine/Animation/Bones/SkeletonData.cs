namespace Quillmoor.Engine;

/// <summary>One look of a rig, as loaded by address: its base skin, its named skins and the clips it plays by name.</summary>
public sealed class SkeletonData(Rig rig, Skin baseSkin)
{
    public Rig Rig => rig;
    public Skin BaseSkin => baseSkin;
    public IReadOnlyDictionary<string, Skin> Skins { get; init; } = new Dictionary<string, Skin>();
    public IReadOnlyList<Clip> Clips { get; init; } = [];
}
