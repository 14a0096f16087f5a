namespace Quillmoor.Art;

/// <summary>Paints a person standing still as one picture, for cards and icons.</summary>
public static class Portrait
{
    private const float Scale = 1.5f;

    /// <summary>The look's base skin, with the pivot at the feet.</summary>
    public static Sprite Of(SkeletonData look) =>
        PaintedSprite.Fitted(brush =>
        {
            var pose = new Pose(look.Rig);
            GaitClips.Stand(pose, 0);
            foreach (var slot in look.Rig.Slots)
            {
                if (
                    look.BaseSkin.GetValueOrDefault(slot)?.Picture(pose.FrameOf(slot), fromBehind: false)
                    is not PaintedSprite part
                )
                    continue;
                var joint = pose.PositionOf(slot.Bone) * Scale / PersonRig.Px;
                using (brush.At(joint.X, -joint.Y, -pose[slot.Bone].Angle, Scale))
                    part.PaintOn(brush);
            }
        });
}
