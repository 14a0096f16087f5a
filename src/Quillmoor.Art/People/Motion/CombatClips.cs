/*
 * Poses the hero's guard, three attacks, stun and death as functions of t, which runs from 0 to 1
 * over a clip. PersonAnimators puts the clips into the player's graph and finds the attacks by
 * their place in Attacks. The attacks share Attack for length and events, and Slash and Leap both
 * build on Overhead. Guard loops, while the others run out, which is how the animator knows that a
 * blow or a stun is over.
 */
using static Quillmoor.Art.PersonRig;
using static Quillmoor.Engine.Keys;

namespace Quillmoor.Art;

/// <summary>How the hero fights, reels and falls.</summary>
internal static class CombatClips
{
    public static readonly Clip Guard = new Clip("Guard", 1.1f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                pose.Move(Hips, 0, -1.5f + 1.5f * Wave(t));
                pose.Legs(12, -12);
                pose.Arms(52 + 4 * Wave(t), -22);
                pose.Lean(3, -2);
                Wield(pose, 22 + 3 * Wave(t, 1, 0.2f));
            }
        );

    /// <summary>In the order of the values 1 to 3 of the parameter "Attack".</summary>
    public static readonly Clip[] Attacks =
    [
        Attack("Attack1", Slash),
        Attack("Attack2", Thrust),
        Attack("Attack3", Leap),
    ];

    public static readonly Clip Stun = new Clip("Stun", 1).Bones(
        (pose, t) =>
        {
            pose.Legs(16, -8);
            pose.Arms(50 + 12 * Wave(t, 2), -50 + 12 * Wave(t, 2));
            // The body starts thrown back by 24 and comes upright by the end, with a sway added on
            // top.
            pose.Lean(Smooth(t, (0, -24), (0.3f, -6), (1, 0)) + 5 * Wave(t, 2), 9 * Wave(t, 2, 0.2f));
            pose.Feel(Mood.Dizzy);
        }
    );

    public static readonly Clip Die = new Clip("Die", 0.9f).Bones(
        (pose, t) =>
        {
            // The fall is complete at t = 0.55, about half a second in. The hips then bounce once,
            // from -14 up to -7 and back, while the legs settle.
            var fall = Smooth(t, (0, 0), (0.55f, 1));
            pose[Hips].Angle = -84 * fall;
            pose.Move(Hips, 14 * fall, Smooth(t, (0, 0), (0.25f, 22), (0.55f, -14), (0.7f, -7), (0.85f, -14)));
            pose.Arms(20 + 60 * fall, -20 - 20 * fall);
            pose.Legs(Smooth(t, (0, 0), (0.6f, 50), (1, 12)), 8 * fall);
            pose[Ground].ScaleX = 1 + fall;
            pose.Feel(Mood.Dizzy);
        }
    );

    /// <summary>
    /// Overhead leaves the choice of implement to its caller; here it is the weapon.
    /// </summary>
    public static void Slash(Pose pose, float t)
    {
        Overhead(pose, t);
        pose.Show(Weapon);
    }

    /// <summary>Winds up above the head and comes down at half time.</summary>
    public static void Overhead(Pose pose, float t)
    {
        // Below zero is the wind-up and above zero the blow. The aim thus goes from 36 back to 36
        // - 62 = -26, then down to 36 + 62 = 98.
        var blow = Smooth(t, (0, 0), (0.34f, -1), (0.5f, 1), (0.66f, 1), (1, 0));
        // Max keeps the hips from rising in the wind-up; they sink only with the blow.
        pose.Move(Hips, 5 * blow, -2 * Math.Max(0, blow));
        pose.Legs(16 - 4 * blow, -14 - 8 * blow);
        pose.Arms(98 - 46 * blow, -24 - 18 * blow);
        pose.Lean(3 + 13 * blow, -3 * blow);
        pose.Aim(36 + 62 * blow);
        pose.Feel(Mood.Fierce);
    }

    /// <summary>
    /// PersonAnimators also calls this over the finished "Run" pose, so that the hero runs with the
    /// weapon drawn.
    /// </summary>
    public static void Wield(Pose pose, float tilt)
    {
        pose.Show(Weapon);
        pose.Aim(tilt);
    }

    /// <summary>
    /// Events are in seconds, unlike t. The hit at 0.28 is half of 0.56, so it falls on t = 0.5,
    /// where all three motions reach their blow. Change the length and the events together.
    /// </summary>
    private static Clip Attack(string name, Action<Pose, float> motion) =>
        new Clip(name, 0.56f).Bones(motion).Event(0.18f, PersonEvents.Swing).Event(0.28f, PersonEvents.Hit);

    private static void Thrust(Pose pose, float t)
    {
        var lunge = Smooth(t, (0, 0), (0.34f, -0.7f), (0.5f, 1), (0.66f, 1), (1, 0));
        pose.Move(Hips, 15 * lunge, -4 * MathF.Abs(lunge));
        pose.Legs(16 + 14 * lunge, -14 - 26 * lunge);
        pose.Arms(50 + 52 * lunge, -30 - 35 * lunge);
        pose.Lean(12 * lunge, -8 * lunge);
        pose.Feel(Mood.Fierce);
        // The aim holds at 88 from 0.3 to 0.7, so the weapon does not turn while the lunge drives
        // it forward.
        Wield(pose, Smooth(t, (0, 30), (0.3f, 88), (0.7f, 88), (1, 30)));
    }

    private static void Leap(Pose pose, float t)
    {
        // Slash comes first because the lines below build on its pose: the jump is added to the
        // hips' height, and the legs are set anew.
        Slash(pose, t);
        // Lands at t = 0.5, together with the blow and the hit event. The chest is squashed just
        // after, deepest at 0.54.
        var height = Smooth(t, (0.05f, 0), (0.32f, 1), (0.5f, 0));
        pose[Hips].Y += 28 * Px * height;
        pose[Chest].Stretch(Smooth(t, (0.45f, 0), (0.54f, -0.1f), (0.8f, 0)));
        pose[Ground].Scale(1 - 0.3f * height);
        pose.Legs(16 + 30 * height, -14 - 35 * height);
    }
}
