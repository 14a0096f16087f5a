using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.Hotel;

/// <summary>The post where the table cleaner is hired and promoted. Hiring and each promotion are shown by the camera.</summary>
public sealed class CleanerTableHolder : UpgradeBuilding
{
    private const float SceneDelaySeconds = 0.1f;
    private const float UnlockHoldSeconds = 1.5f;

    /// <summary>The table cleaner, who carries a <see cref="CleanerTable"/>.</summary>
    public Node? cleaner;

    public override void Init()
    {
        base.Init();
        this.DelayInvoke(() => cleaner?.SetActive(Level > 0), SceneDelaySeconds);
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
        DataWrapperBuilding.GetBuilding(id).LevelUp();
        objectTakeResource.onFullyTakeResource.Remove(Upgrade);
        objectTakeResource.onTakeResource.Remove(OnUpgrading);
        objectTakeResource.onEmptyTakeResource.AddListenerOnce(Lock);
        ShowUpgradeHolder(false);
        if (cleaner is not null)
        {
            cleaner.SetActive(true);
            cleaner.Find<CleanerTable>()?.UpgradeLevel();
        }
        Bus.Send(KeshMessageType.OnUpgradeCleaner);
        Init();
    }

    private IEnumerator<Wait> ShowHired()
    {
        yield return Wait.Seconds(SceneDelaySeconds);
        if (cleaner is not { } staff)
        {
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            yield break;
        }
        staff.SetActive(true);
        PlayerController.Existing?.LockMovement();
        var camera = CameraController.Instance;
        var seconds = camera.Focus(
            staff,
            UnlockHoldSeconds,
            Constants.CameraSize.FOCUS_UPGRADE,
            () => fx_upgrade_NPC.Spawn(staff.Position)
        );
        yield return Wait.Seconds(seconds);
        camera.ResetCam();
        PlayerController.Existing?.UnlockMovement();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }
}
