namespace Quillmoor.Art;

/// <summary>
/// The joints and slots of every person. People are drawn facing left with the feet at the origin, so the lead limbs
/// are those on the left.
/// </summary>
public static class PersonRig
{
    /// <summary>One design pixel in world units.</summary>
    public const float Px = 1 / Sprite.DefaultPixelsPerUnit;

    public static readonly Rig Rig = new();

    public static readonly Bone Ground = Rig.AddBone();
    public static readonly Bone Hips = Rig.AddBone(null, 0, 32 * Px);
    public static readonly Bone LeadLeg = Rig.AddBone(Hips, -9 * Px);
    public static readonly Bone TrailLeg = Rig.AddBone(Hips, 9 * Px);
    public static readonly Bone Chest = Rig.AddBone(Hips);
    public static readonly Bone Neck = Rig.AddBone(Chest, 0, 45 * Px);
    public static readonly Bone Crown = Rig.AddBone(Neck, 0, 27 * Px);
    public static readonly Bone LeadArm = Rig.AddBone(Chest, -19 * Px, 35 * Px);
    public static readonly Bone TrailArm = Rig.AddBone(Chest, 19 * Px, 35 * Px);
    public static readonly Bone LeadHand = Rig.AddBone(LeadArm, 0, -27 * Px);
    public static readonly Bone TrailHand = Rig.AddBone(TrailArm, 0, -27 * Px);
    public static readonly Bone Grip = Rig.AddBone(LeadHand);

    /// <summary>Where the bottom of a carried stack rests. It bobs with the body but stays upright.</summary>
    public static readonly Bone Load = Rig.AddBone(Hips, -42 * Px, 15 * Px);

    public static readonly Slot Shadow = Rig.AddSlot(Ground);
    public static readonly Slot Cape = Rig.AddSlot(Chest);
    public static readonly Slot LongHair = Rig.AddSlot(Crown);
    public static readonly Slot LeadTrouser = Rig.AddSlot(LeadLeg);
    public static readonly Slot TrailTrouser = Rig.AddSlot(TrailLeg);
    public static readonly Slot Skirt = Rig.AddSlot(Hips);
    public static readonly Slot LeadSleeve = Rig.AddSlot(LeadArm);
    public static readonly Slot Torso = Rig.AddSlot(Chest);
    public static readonly Slot Head = Rig.AddSlot(Crown);
    public static readonly Slot Face = Rig.AddSlot(Crown);
    public static readonly Slot Disguise = Rig.AddSlot(Crown);
    public static readonly Slot Hat = Rig.AddSlot(Crown);
    public static readonly Slot Tool = Rig.AddSlot(Grip, hidden: true);
    public static readonly Slot Weapon = Rig.AddSlot(Grip, hidden: true);
    public static readonly Slot LeadPalm = Rig.AddSlot(LeadHand);
    public static readonly Slot TrailSleeve = Rig.AddSlot(TrailArm);
    public static readonly Slot Suitcase = Rig.AddSlot(TrailHand, hidden: true);
    public static readonly Slot TrailPalm = Rig.AddSlot(TrailHand);

    /// <summary>The near hand again, for the hands' own skeleton, which draws it over what is carried.</summary>
    public static readonly Slot CarryingPalm = Rig.AddSlot(TrailHand, hidden: true);

    static PersonRig() =>
        Rig.BackOrder = [
            Shadow,
            Tool,
            Weapon,
            TrailSleeve,
            Suitcase,
            TrailPalm,
            TrailTrouser,
            LeadTrouser,
            LeadSleeve,
            LeadPalm,
            Skirt,
            Torso,
            Cape,
            Head,
            LongHair,
            Hat,
        ];
}
