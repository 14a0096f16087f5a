/*
 * Builds the looping gaits from shared pieces: Stride moves the legs, hips and chest, and each
 * clip adds arms, lean and mood. Steps makes the clips that sound footsteps. HoldLoad and
 * HoldSuitcase are not gaits but corrections laid over a pose that is already set, so they must
 * run after the clip's motion. PersonAnimators does so when it finishes a pose, and Portrait uses
 * Stand at t = 0 for its still picture.
 */
using static Quillmoor.Art.PersonRig;
using static Quillmoor.Engine.Keys;

namespace Quillmoor.Art;

/// <summary>How people stand, walk, run, ride and carry.</summary>
internal static class GaitClips
{
    public static readonly Clip Idle = new Clip("Idle", 3.2f).Looping().Bones(Stand);

    public static readonly Clip Walk = Steps("Walk", 0.6f).Bones(Stroll);

    /// <summary>For a figure that is moved without an animator.</summary>
    public static readonly Clip[] Plain =
    [
        new Clip("front_idle", 3.2f).Bones(Stand),
        new Clip("front_walk", 0.6f).Bones(Stroll),
    ];

    public static readonly Clip Run = Steps("Run", 0.46f)
        .Bones(
            (pose, t) =>
            {
                Stride(pose, t, reach: 46, bounce: 7);
                // The arms swing against the legs: as the leading leg goes one way, the leading
                // arm goes the other.
                pose.Arms(22 - 46 * Wave(t), -6 + 50 * Wave(t));
                pose.Lean(8, -4 + 3 * Wave(t, 2, -0.2f));
            }
        );

    public static readonly Clip Flee = Steps("Flee", 0.7f)
        .Bones(
            (pose, t) =>
            {
                Stride(pose, t, reach: 48, bounce: 8);
                pose.Arms(125 + 22 * Wave(t, 2), -125 + 22 * Wave(t, 2));
                pose.Lean(4, 6 * Wave(t));
                pose.Feel(Mood.Worry);
            }
        );

    /// <summary>
    /// For a guest in need who is on the move; NeedWc is for one standing still. Stride leaves the
    /// arms, lean and mood alone, so Squirm can add them.
    /// </summary>
    public static readonly Clip Hurry = Steps("Hurry", 0.4f)
        .Bones(
            (pose, t) =>
            {
                Stride(pose, t, reach: 17, bounce: 3);
                Squirm(pose, t);
            }
        );

    /// <summary>
    /// The name is also that of the animator's bool, since the guest graph looks up the bool by the
    /// clip's name. The same goes for "RunGym" below.
    /// </summary>
    public static readonly Clip NeedWc = new Clip("NeedWc", 0.55f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                pose.Move(Hips, 2 * Wave(t), 4 * MathF.Abs(Wave(t)));
                // Max lets one leg move at a time: at a wave of 1 the legs are at -26 and 12, at
                // -1 they are at -12 and 26.
                pose.Legs(-12 - 14 * Math.Max(0, Wave(t)), 12 + 14 * Math.Max(0, -Wave(t)));
                Squirm(pose, t);
            }
        );

    public static readonly Clip Treadmill = new Clip("RunGym", 0.5f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                Stride(pose, t, reach: 42, bounce: 6);
                pose.Arms(55 - 30 * Wave(t), 40 + 35 * Wave(t));
                pose.Lean(9, -5);
                pose.Feel(Mood.Fierce);
            }
        );

    public static readonly Clip Ride = new Clip("Ride", 0.6f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                pose.Move(Hips, 0, 1.2f * Wave(t, 2));
                pose.Legs(42, 50);
                pose.Arms(66, 72);
                pose.Lean(6, -4 + 2 * Wave(t));
                pose.Feel(Mood.Joy);
                pose.Hide(Shadow);
            }
        );

    /// <summary>The arms under a load, over whatever the legs are doing.</summary>
    public static readonly Clip Carry = new Clip("Carry", 1).Looping().Bones((pose, _) => HoldLoad(pose));

    public static void HoldLoad(Pose pose)
    {
        pose.Arms(62, 64);
        pose.Move(TrailArm, 12, -3);
        // Passes the neck its own angle back, so that only the body's lean changes and the head
        // keeps the motion of the clip beneath.
        pose.Lean(-3, pose[Neck].Angle);
        pose.Hide(Tool);
        pose.Show(CarryingPalm);
    }

    /// <summary>Steadies the trailing arm and hangs the suitcase from it.</summary>
    public static void HoldSuitcase(Pose pose)
    {
        // Keeps 0.3 of the swing around 14, so an arm at -32 comes to 14 - 9.6 = 4.4.
        pose[TrailArm].Angle = 14 + 0.3f * pose[TrailArm].Angle;
        // Turns the hand back by the arm's new angle, so the suitcase hangs straight. This must
        // follow the line above.
        pose[TrailHand].Angle = -pose[TrailArm].Angle;
        pose.Show(Suitcase);
    }

    public static void Stand(Pose pose, float t)
    {
        // Two breaths to one sway of the head in each loop.
        var breath = Wave(t, 2);
        pose[Chest].Stretch(0.018f * breath);
        pose.Arms(14 + 2 * breath, -14 - 2 * breath);
        pose.Lean(0, 2 * Wave(t));
        // In the 3.2 seconds of "Idle" this blink lasts about 0.13 seconds. It leaves t = 0 with
        // open eyes, which the portraits rely on.
        if (t is > 0.7f and < 0.74f)
            pose.Feel(Mood.Blink);
    }

    /// <summary>
    /// Event times are in seconds, so they are worked out from the length: "Walk" at 0.6 steps at
    /// 0.15 and 0.45, half a cycle apart.
    /// </summary>
    private static Clip Steps(string name, float length) =>
        new Clip(name, length)
            .Looping()
            .Event(length * 0.25f, PersonEvents.Footstep)
            .Event(length * 0.75f, PersonEvents.Footstep);

    private static void Stroll(Pose pose, float t)
    {
        Stride(pose, t, reach: 30, bounce: 4);
        pose.Arms(8 - 24 * Wave(t), -8 + 24 * Wave(t));
        pose.Lean(3, 2.5f * Wave(t, 1, -0.15f));
    }

    private static void Stride(Pose pose, float t, float reach, float bounce)
    {
        // The second wave runs a quarter cycle off the first, so it is strongest when the swing is
        // zero and the legs pass each other.
        var (swing, passing) = (Wave(t), Wave(t, 1, 0.25f));
        pose.Legs(reach * swing, -reach * swing);
        // Max gives each foot its own half of the cycle to lift in, so the two are not raised
        // together.
        pose.Move(LeadLeg, -3, 5 * Math.Max(0, passing));
        pose.Move(TrailLeg, 3, 5 * Math.Max(0, -passing));
        // The hips are highest as the legs pass and lowest when they are spread. Taking off 0.4
        // spreads the bounce around the rest height: a bounce of 4 gives -1.6 to 2.4.
        pose.Move(Hips, 0, bounce * (MathF.Abs(passing) - 0.4f));
        pose[Chest].Stretch(0.025f * Wave(t, 2, 0.25f));
        // Shrinks the ground bone a little as the body rises, in step with the bounce.
        pose[Ground].Scale(1 - 0.012f * bounce * MathF.Abs(passing));
    }

    private static void Squirm(Pose pose, float t)
    {
        pose.Arms(-22, 34);
        pose.Lean(7, 5 * Wave(t));
        pose.Feel(Mood.Worry);
    }
}
