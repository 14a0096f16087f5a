namespace Quillmoor.Engine;

/// <summary>The blends that a <see cref="CameraRig"/> chooses from. The first that fits a switch is taken.</summary>
public sealed class BlendTable(params CameraBlend[] blends)
{
    public IReadOnlyList<CameraBlend> Blends => blends;

    internal CameraBlend? Find(VirtualCamera from, VirtualCamera to) =>
        Array.Find(blends, blend => (blend.From ?? from) == from && (blend.To ?? to) == to);
}
