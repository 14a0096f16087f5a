namespace Quillmoor.Engine;

/// <summary>One jointed figure: its data, the skins it wears and its pose. It is shown in the world or on a canvas.</summary>
public sealed class Puppet
{
    /// <summary>How far clips may move a part beyond the reach of the rest pose, in units.</summary>
    private const float MotionMargin = 1;

    private Part?[] parts = [];
    private string[] skins = [];

    public Puppet(SkeletonData? data)
    {
        Track = new ClipTrack(this);
        Data = data;
    }

    /// <summary>Other data takes over the worn skins that it knows, the current clip, and on the same rig the pose.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            if (value?.Rig != field?.Rig)
                Pose = value is null ? null : new Pose(value.Rig);
            field = value;
            SetSkins(Array.FindAll(skins, name => value?.Skins.ContainsKey(name) == true));
            Track.Rebind();
        }
    }

    public Pose? Pose { get; private set; }
    public ClipTrack Track { get; }
    public IReadOnlyList<string> Skins => skins;

    /// <summary>No part is ever drawn farther from the origin than this.</summary>
    public float Reach { get; private set; }

    /// <summary>Wears the named skins over the base skin, each over those before it, and takes off all others.</summary>
    /// <exception cref="ArgumentException">The data has no skin of that name; the look stays as it was.</exception>
    public void SetSkins(params string[] names)
    {
        if (Array.Find(names, name => Data?.Skins.ContainsKey(name) != true) is { } unknown)
            throw new ArgumentException($"The skeleton has no skin named '{unknown}'.", nameof(names));
        skins = [.. names];
        parts = new Part?[Data?.Rig.Slots.Count ?? 0];
        Reach = 0;
        if (Data is not { } data)
            return;
        foreach (
            var (slot, part) in names.Select(name => data.Skins[name]).Prepend(data.BaseSkin).SelectMany(skin => skin)
        )
        {
            parts[slot.Index] = part;
            Reach = Math.Max(Reach, slot.Bone.Reach + (part?.Reach ?? 0) + MotionMargin);
        }
    }

    /// <summary>Draws the parts in a pose of this puppet's rig. The matrix takes units to screen pixels.</summary>
    public void Draw(DrawList list, Pose pose, in Matrix3x2 toScreen, Color tint, QuadStyle style = QuadStyle.Normal)
    {
        if (Data?.Rig is not { } rig || pose.Rig != rig)
            return;
        Span<Matrix3x2> placed = stackalloc Matrix3x2[rig.Bones.Count];
        for (var i = 0; i < placed.Length; i++)
            placed[i] =
                pose.ToParent(rig.Bones[i]) * (rig.Bones[i].Parent is { } parent ? placed[parent.Index] : toScreen);

        var order = pose.FromBehind ? rig.BackOrder ?? rig.Slots : rig.Slots;
        for (var i = 0; i < order.Count; i++)
        {
            var slot = order[i];
            if (parts[slot.Index]?.Picture(pose.FrameOf(slot), pose.FromBehind) is { } sprite)
                list.Add(sprite, sprite.Bounds, placed[slot.Bone.Index], tint.Fade(pose.AlphaOf(slot)), style);
        }
    }
}
