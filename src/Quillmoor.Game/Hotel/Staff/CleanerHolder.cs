using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// The post at which a member of staff is hired and promoted: its level is theirs. Hiring and each promotion are shown
/// by the camera, and the quest that asked for them completes when it has been.
/// </summary>
public class CleanerHolder : UpgradeBuilding
{
    private const float SceneDelaySeconds = 0.1f;
    private const float UnlockHoldSeconds = 1.5f;

    /// <summary>The member of staff, who carries an <see cref="NPCHarvest"/>.</summary>
    public Node? cleaner;

    /// <summary>Whether a promotion is on offer now.</summary>
    public bool HasUpgrade() => progressBarUpgrade.OrNull()?.Node.IsActive == true;

    public override void Init()
    {
        base.Init();
        StartRoutine(ApplyLevel());
    }

    public override void Unlock()
    {
        base.Unlock();
        Bus.Send(KeshMessageType.OnUnlockCleaner);
        StartRoutine(ShowHired());
    }

    public override void Upgrade()
    {
        Log.Info($"{id} Upgrade done");
        LevelUpPaid();
        if (cleaner is not null)
        {
            cleaner.SetActive(true);
            Promote(cleaner);
        }
        Bus.Send(KeshMessageType.OnUpgradeCleaner);
        Init();
    }

    /// <summary>The effect that greets a new member of staff.</summary>
    protected virtual Constants.ObjectFxName HiredEffect => fx_unlock_NPC;

    /// <summary>Shows the member of staff once the post is built, at the post's level.</summary>
    protected virtual void ApplyLevelTo(Node staff)
    {
        staff.SetActive(Level >= 1);
        if (Level >= 1)
            staff.Find<NPCHarvest>()?.SetLevel(Level);
    }

    /// <summary>Raises the member of staff one level, shown by the camera.</summary>
    protected virtual void Promote(Node staff) => staff.Find<NPCHarvest>()?.UpgradeLevel();

    private IEnumerator<Wait> ApplyLevel()
    {
        yield return Wait.Seconds(SceneDelaySeconds);
        if (cleaner is not null)
            ApplyLevelTo(cleaner);
    }

    private IEnumerator<Wait> ShowHired()
    {
        yield return Wait.Seconds(SceneDelaySeconds);
        if (cleaner is not { } staff)
            yield break;
        PlayerController.Existing?.LockMovement();
        var camera = CameraController.Instance;
        var seconds = camera.Focus(
            staff,
            UnlockHoldSeconds,
            Constants.CameraSize.FOCUS_UPGRADE,
            () => HiredEffect.Spawn(staff.Position)
        );
        yield return Wait.Seconds(seconds);
        camera.ResetCam();
        PlayerController.Existing?.UnlockMovement();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }
}
