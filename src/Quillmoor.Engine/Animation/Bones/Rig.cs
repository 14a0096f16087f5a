namespace Quillmoor.Engine;

/// <summary>The bones and slots that a family of figures has in common.</summary>
public sealed class Rig
{
    private readonly List<Bone> bones = [];
    private readonly List<Slot> slots = [];

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>In drawing order, the farthest first.</summary>
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>The drawing order seen from behind, where it differs.</summary>
    public IReadOnlyList<Slot>? BackOrder { get; set; }

    public Bone AddBone(Bone? parent = null, float x = 0, float y = 0)
    {
        bones.Add(new Bone(bones.Count, parent, new Vector2(x, y)));
        return bones[^1];
    }

    /// <summary>Adds a slot in front of the earlier ones. A hidden one shows only while a clip asks for it.</summary>
    public Slot AddSlot(Bone bone, bool hidden = false)
    {
        slots.Add(new Slot(slots.Count, bone, hidden));
        return slots[^1];
    }
}
