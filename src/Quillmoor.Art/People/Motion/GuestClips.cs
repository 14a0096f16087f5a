/*
 * Poses the pastimes of guests: sitting, ordering, eating, drinking and sleeping. Seat gives the
 * seated clips their hips and legs, and each then sets its own arms, while Sip makes both drinking
 * clips from a name and a vessel. The guest graph in PersonAnimators plays a clip while its bool
 * is set; apart from "Sleep", the clip's name is the bool's name, so the two must stay alike.
 */
using static Quillmoor.Art.PersonRig;
using static Quillmoor.Engine.Keys;

namespace Quillmoor.Art;

/// <summary>What guests do once they have got where they were going.</summary>
internal static class GuestClips
{
    public static readonly Clip Sit = new Clip("Sit", 3.2f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                // Stand brings the breathing and the blink but also hanging arms, so the seated
                // legs and arms have to be set after it.
                GaitClips.Stand(pose, t);
                Seat(pose, t);
                pose.Arms(28, 30);
            }
        );

    public static readonly Clip Order = new Clip("Order", 1.6f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                // The arm is up from 0.12 to 0.62 and rests from 0.78. Multiplying by this fades
                // the waving, hops and lean in and out together; fully raised, the arm waves
                // between 104 and 140.
                var raised = Smooth(t, (0, 0), (0.12f, 1), (0.62f, 1), (0.78f, 0));
                pose.Arms(14 + raised * (108 + 18 * Wave(t, 5)), -16);
                pose.Move(Hips, 0, 3 * raised * MathF.Abs(Wave(t, 2.5f)));
                pose.Lean(-3 * raised, -5 * raised);
                pose.Feel(raised > 0.5f ? Mood.Joy : Mood.Smile);
            }
        );

    public static readonly Clip Eat = new Clip("Eat", 0.9f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                var lift = Smooth(t, (0, 0), (0.3f, 1), (0.45f, 1), (0.8f, 0));
                Seat(pose, t);
                pose.Arms(58 + 58 * lift, 42);
                pose.Lean(3 + 3 * lift, 3 * Wave(t, 3));
                // The fork turns with the lift, from 70 at the plate to 70 - 140 = -70 at the top.
                pose.Hold(Implement.Fork, 70 - 140 * lift);
                // The mouth is glad while the fork arrives and chews for the rest of the loop.
                pose.Feel(t is > 0.12f and < 0.38f ? Mood.Joy : Mood.Chew);
            }
        );

    public static readonly Clip Drink = Sip("Drink", Implement.Glass);
    public static readonly Clip DrinkTea = Sip("DrinkTea", Implement.Teacup);

    /// <summary>Only the head shows, on the pillow of the bed at whose middle the sleeper is placed.</summary>
    public static readonly Clip Sleep = new Clip("Sleep", 2.4f)
        .Looping()
        .Bones(
            (pose, t) =>
            {
                // Goes through the rig's own slots, so one added to the rig later is hidden here
                // too.
                for (var i = 0; i < PersonRig.Rig.Slots.Count; i++)
                {
                    if (PersonRig.Rig.Slots[i] is var slot && slot != Head)
                        pose.Hide(slot);
                }
                // Measures how far the crown is from the pillow while the hips are still at rest,
                // then moves the hips by that much, which carries the head along. Moving the hips
                // before this would spoil the measure.
                var lift = BedArt.Pillow - pose.PositionOf(Crown);
                (pose[Hips].X, pose[Hips].Y) = (lift.X, lift.Y + 1.2f * Px * Wave(t));
                pose[Crown].Angle = -14 + 2 * Wave(t);
                pose[Crown].Scale(0.88f + 0.012f * Wave(t));
                pose.Feel(Mood.Asleep);
            }
        );

    /// <summary>
    /// The vessel rises from 0.1 to 0.3, stays up until 0.62 and is down at 0.8 of the two seconds.
    /// </summary>
    private static Clip Sip(string name, Implement vessel) =>
        new Clip(name, 2)
            .Looping()
            .Bones(
                (pose, t) =>
                {
                    var lift = Smooth(t, (0.1f, 0), (0.3f, 1), (0.62f, 1), (0.8f, 0));
                    Seat(pose, t);
                    pose.Arms(60 + 48 * lift, 30);
                    pose.Move(LeadArm, -12 * lift, 0);
                    pose.Lean(-3 * lift, -9 * lift);
                    pose.Hold(vessel, -48 * lift);
                    // The first match wins: the eyes close while the vessel is high, and joy comes
                    // only once it is on its way down.
                    pose.Feel(
                        lift > 0.6f ? Mood.Blink
                        : t > 0.7f ? Mood.Joy
                        : Mood.Smile
                    );
                }
            );

    /// <summary>The origin stays on the floor under the seat, and the feet dangle.</summary>
    private static void Seat(Pose pose, float t)
    {
        // Must come after Stand where both are used. The legs swing 7 either way in opposite
        // directions, so they dangle in turn.
        pose.Move(Hips, 0, 6);
        pose.Legs(58 + 7 * Wave(t), 62 - 7 * Wave(t));
        pose.Move(TrailLeg, 3, -3);
        pose.Hide(Shadow);
    }
}
