/*
 * Turns small pose functions into clips of work: a fixed table of strokes for the triggers, and a
 * clip for each kind of staff, with picking as the fallback. A pose function takes the fraction t
 * of the clip that has passed, 0 to 1 whatever its length, and works out the pose from t alone,
 * keeping nothing between calls. Within it, the arms and the lean come before the tool, because
 * the grip's angle is worked out from theirs.
 */
using static Quillmoor.Art.PersonRig;
using static Quillmoor.Engine.Keys;

namespace Quillmoor.Art;

/// <summary>The strokes of work. Each fires <see cref="PersonEvents.Stroke"/> once, and ends as it began.</summary>
internal static class WorkClips
{
    /// <summary>The strokes that a source can ask for, each named as its trigger.</summary>
    public static readonly Clip[] Strokes =
    [
        Stroke("None", 0.7f, Write),
        Stroke("Pick", 0.55f, Pick),
        Stroke("Reap", 0.6f, Mop),
        Stroke("RunReap", 0.4f, Mop),
        Stroke("AttackFarm", 0.5f, Spray),
        Stroke("Dig", 0.7f, Dig),
        Stroke("Mining", 0.65f, (pose, t) => Swing(pose, t, Implement.Pickaxe)),
        Stroke("Chop", 0.6f, (pose, t) => Swing(pose, t, Implement.Axe)),
        Stroke("Catch", 0.6f, (pose, t) => Swing(pose, t, Implement.Net)),
        Stroke("Throw", 0.6f, Throw).Event(0.3f, PersonEvents.Release),
        Stroke("Attack", 0.5f, CombatClips.Slash),
    ];

    /// <summary>What a member of staff does at the post, as the state "Active".</summary>
    public static Clip Duty(StaffKind kind) =>
        kind switch
        {
            StaffKind.Cleaner => Stroke("Active", 0.7f, Mop),
            StaffKind.TableCleaner => Stroke("Active", 0.6f, Wipe),
            StaffKind.Receptionist => Stroke("Active", 1.4f, Write),
            StaffKind.ParkingAttendant => Stroke("Active", 1.1f, WaveOn),
            StaffKind.Bartender => Stroke("Active", 1.2f, Shake),
            _ => Stroke("Active", 0.6f, Pick),
        };

    /// <summary>
    /// Puts the stroke event at half the length, so a pose function should have its moment of
    /// contact at t = 0.5. For "Pick", 0.55 long, that is 0.275.
    /// </summary>
    private static Clip Stroke(string name, float length, Action<Pose, float> motion) =>
        new Clip(name, length).Bones(motion).Event(length / 2, PersonEvents.Stroke);

    private static void Write(Pose pose, float t)
    {
        pose.Arms(66 + 7 * Wave(t, 3), 52 + 8 * Wave(t, 2));
        pose.Lean(4, 3 + 3 * Wave(t));
        // Hold takes the arm and chest angles back out of the tilt: with the waves at zero, arm
        // 66, lean 4 and tilt -12 give a grip of -12 + 66 - 4 = 50.
        pose.Hold(Implement.Pen, -12 + 12 * Wave(t, 3));
    }

    private static void Pick(Pose pose, float t)
    {
        // Fully bent from 0.45 to 0.55, so the event at 0.5 falls while the hand is down; both
        // arms are then at 72 degrees.
        var bend = Smooth(t, (0, 0), (0.45f, 1), (0.55f, 1), (1, 0));
        pose.Move(Hips, -4 * bend, -4 * bend);
        pose.Legs(16 * bend, -4 * bend);
        pose.Arms(30 + 42 * bend, 20 + 52 * bend);
        pose.Lean(4 + 24 * bend, -8 * bend);
    }

    private static void Mop(Pose pose, float t)
    {
        // One wave drives hips, legs, arms, lean and mop, which keeps them in step.
        var push = Wave(t);
        pose.Move(Hips, 3 * push, -1 - push);
        pose.Legs(12 - 5 * push, -10 - 5 * push);
        pose.Arms(58 + 14 * push, 66 + 10 * push);
        pose.Move(TrailArm, 10, 0);
        pose.Lean(7 + 4 * push, -4 * push);
        pose.Hold(Implement.Mop, -18 - 14 * push);
    }

    private static void Wipe(Pose pose, float t)
    {
        pose.Arms(68 + 16 * Wave(t), -24);
        // The slide's wave is offset by 0.25 from the arm's, so the two do not move in step.
        pose.Move(LeadArm, 4 * Wave(t, 1, 0.25f), 0);
        pose.Lean(10 + 3 * Wave(t), -3);
        pose.Hold(Implement.Cloth, 8 * Wave(t));
    }

    private static void Spray(Pose pose, float t)
    {
        pose.Move(Hips, Wave(t, 4), -2);
        pose.Legs(16, -16);
        pose.Arms(76 + 8 * Wave(t), 62);
        pose.Move(TrailArm, 10, 0);
        pose.Lean(-4, 3);
        pose.Hold(Implement.Extinguisher, 10 * Wave(t));
        pose.Feel(Mood.Fierce);
    }

    private static void Dig(Pose pose, float t)
    {
        // Draws back to -0.4 first, then is fully in at 0.5, as the event fires. The shovel's tilt
        // has keys of its own, and swings up to -70 only after the thrust.
        var thrust = Smooth(t, (0, 0), (0.25f, -0.4f), (0.5f, 1), (0.65f, 1), (1, 0));
        pose.Legs(14, -12);
        pose.Arms(70 - 14 * thrust, 70 - 6 * thrust);
        pose.Move(TrailArm, 10, 0);
        pose.Lean(6 + 14 * thrust);
        pose.Hold(Implement.Shovel, Smooth(t, (0, -30), (0.5f, -16), (0.8f, -70), (1, -30)));
    }

    private static void Swing(Pose pose, float t, Implement tool)
    {
        CombatClips.Overhead(pose, t);
        // Shows the tool without aiming it, so the grip stays as Overhead left it.
        pose.Show(Tool, (int)tool);
    }

    private static void Throw(Pose pose, float t)
    {
        // The lead arm goes from 115 back to 160 at reach -1, then down to 70 at reach 1.
        var reach = Smooth(t, (0, 0), (0.35f, -1), (0.55f, 1), (1, 0));
        pose.Legs(18, -16);
        pose.Arms(115 - 45 * reach, -30 - 15 * reach);
        pose.Lean(14 * reach);
        pose.Feel(Mood.Fierce);
        // The spear leaves the hand at half time, which is also when Release fires: 0.3 of 0.6.
        // Change the two together.
        if (t < 0.5f)
            pose.Hold(Implement.Spear, 72);
    }

    private static void WaveOn(Pose pose, float t)
    {
        pose.Arms(95 + 24 * Wave(t), -28);
        pose.Lean(2 * Wave(t), -3 * Wave(t));
        // The tilt runs against the arm: at 119 degrees the baton is at 6, near upright, and at 71
        // it is at 50.
        pose.Hold(Implement.Baton, 28 - 22 * Wave(t));
    }

    private static void Shake(Pose pose, float t)
    {
        var shake = Wave(t, 4);
        pose.Move(Hips, 0, shake);
        pose.Arms(98 + 16 * shake, -26);
        pose.Lean(-2, -5 + 2 * shake);
        pose.Hold(Implement.Shaker, 18 - 18 * shake);
        pose.Feel(Mood.Joy);
    }
}
