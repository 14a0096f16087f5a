using static Quillmoor.Art.PersonRig;

namespace Quillmoor.Art;

/// <summary>The words in which people's clips are written: angles in degrees forward, distances in design pixels.</summary>
internal static class Stance
{
    /// <summary>Swings the arms forward from hanging down; 180 is straight up.</summary>
    public static void Arms(this Pose pose, float lead, float trail) =>
        (pose[LeadArm].Angle, pose[TrailArm].Angle) = (-lead, -trail);

    public static void Legs(this Pose pose, float lead, float trail) =>
        (pose[LeadLeg].Angle, pose[TrailLeg].Angle) = (-lead, -trail);

    public static void Lean(this Pose pose, float chest, float head = 0) =>
        (pose[Chest].Angle, pose[Neck].Angle) = (chest, head);

    public static void Move(this Pose pose, Bone bone, float forward, float up) =>
        (pose[bone].X, pose[bone].Y) = (-forward * Px, up * Px);

    public static void Feel(this Pose pose, Mood mood) => pose.Show(Face, (int)mood);

    /// <summary>Puts a tool in the lead hand. Call it after the arms and the lean, which it makes up for.</summary>
    public static void Hold(this Pose pose, Implement tool, float tilt)
    {
        pose.Show(Tool, (int)tool);
        pose.Aim(tilt);
    }

    /// <summary>Tips what the lead hand holds forward from upright.</summary>
    public static void Aim(this Pose pose, float tilt) =>
        pose[Grip].Angle = tilt - pose[LeadArm].Angle - pose[Chest].Angle;
}
