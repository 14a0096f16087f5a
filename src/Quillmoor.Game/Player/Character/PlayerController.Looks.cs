/*
 * Drives the body and the hands, which have separate animators and skeletons, as one figure, and
 * shows the effects of upgrades and cash. The physics step and the harvest call ChangePose and
 * ShowPace, which write the same values to both halves; setting only one would put the hands out
 * of step with the body. Skins and upgrade icons arrive through load callbacks, which check that
 * their target still exists before they touch it.
 */
namespace Quillmoor.Game.Player;

// Pose, skin and effects.
public sealed partial class PlayerController
{
    private const float RingScalePerUnit = 0.75f;

    public required Node runFx;
    public required Particles upgradeFX;
    public required Animator upgradeIcon;
    public required SpriteRenderer upgradeIconImage;
    public required RadiusRing radiusCleanFX;
    public required RadiusRing radiusMagnetFX;
    public required Particles cashFx;

    public void ChangePose(Vector2 direction)
    {
        // Straight along an axis counts as left or down, for the vehicle as for its rider.
        var facing = new Vector2(direction.X > 0 ? 1 : -1, direction.Y > 0 ? 1 : -1);
        // The unflipped art looks left, hence the minus: a push of (0.3, 0) gives a facing of (1,
        // -1), so scale X is -1 and "Vertical" is -1.
        animator.Node.LocalScale = animatorHand.Node.LocalScale = new Vector2(-facing.X, 1);
        animatorHand.Node.LocalPosition = new Vector2(0.01f, facing.Y > 0 ? 0.01f : 0);
        SetFloat("Vertical", facing.Y);
        TurnVehicle(facing);
    }

    /// <summary>A part that is missing is logged, and keeps its old look.</summary>
    public void ChangeSkin(string skinId)
    {
        Dress(figure.Skeleton, $"{skinId}_body");
        Dress(figure.HandSkeleton, $"{skinId}_hand");
    }

    public void PlayAnimation(AnimationHumanoidHolder holder)
    {
        animator.PlayAnimationOrTrigger(holder.AnimationName);
        animatorHand.PlayAnimationOrTrigger(holder.AnimationName);
    }

    /// <summary>Shows off an ability that has just reached a level.</summary>
    public void DisplayFxUpgrade(string idUpgrade, int level)
    {
        // The particles do not play on being enabled, so the burst waits for ShowUpgrade and
        // starts together with the icon.
        upgradeFX.Node.SetActive(true);
        Log.Info($"upgrade  {idUpgrade} / {level}");
        SpriteManager.LoadIconUI($"{idUpgrade}_{level}", ShowUpgrade);

        // The rings read the level from param, not from the argument, so the upgrade must be
        // applied before this call, or the ring shows the previous step.
        if (idUpgrade == WorkRadiusParam)
            GrowRing(radiusCleanFX, idUpgrade, param.LevelRadiusActive);
        else if (idUpgrade == CollectRadiusParam)
            GrowRing(radiusMagnetFX, idUpgrade, param.LevelRadiusCollect);
    }

    public void DisplayFxCash()
    {
        cashFx.Node.SetActive(true);
        cashFx.Cloud.Play();
    }

    private static void Dress(Skeleton part, string address) =>
        Assets.Load<SkeletonData>(
            address,
            data =>
            {
                if (data is null)
                    Log.Error($"There is no skin \"{address}\".");
                else if (part.Exists())
                    part.Data = data;
            }
        );

    /// <summary>
    /// Grows from the radius of the level before: at level 3, radii of 2 and 2.4 would give scales
    /// of 1.5 and 1.8.
    /// </summary>
    private static void GrowRing(RadiusRing ring, string id, int level) =>
        ring.Grow(RingScalePerUnit * ParamAt(id, level - 1), RingScalePerUnit * ParamAt(id, level));

    private void ShowUpgrade(Sprite? icon)
    {
        // The player may have been destroyed while the icon loaded.
        if (IsGone)
            return;
        upgradeIconImage.Sprite = icon;
        upgradeIcon.Node.SetActive(true);
        upgradeIcon.Restart(PlayerTemplate.UpgradeIconClip);
        upgradeFX.Cloud.Play();
    }

    private void ShowPace(float speed, float playback)
    {
        SetFloat("Speed", speed);
        animator.Animator.Speed = animatorHand.Animator.Speed = playback;
    }

    private void SetFloat(string name, float value)
    {
        animator.Animator.SetFloat(name, value);
        animatorHand.Animator.SetFloat(name, value);
    }
}
