/*
 * Init picks one of three states: hidden while the hotel is below the opening level, built once
 * the building has a level of its own, and otherwise a site on which the unlock is offered. Handle
 * runs Init again when the hotel's level opens it or when an upgrade names this building. Unlock
 * and Upgrade finish the base work first, then start a camera visit that ends by letting the
 * player move and sending the quest trigger.
 */
using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.World;

/// <summary>The car park, which opens by the hotel's level alone and has an attendant from level 2.</summary>
public sealed class ParkingBuilding : BaseBuilding
{
    private const int AttendantLevel = 2;
    private const float SceneDelaySeconds = 0.1f;
    private const float HoldSeconds = 1.5f;

    public required Node npc;
    public required Node activePoint;

    /// <summary>
    /// Holds only while the two levels are equal: with an opening level of 5 it is true at 5 and
    /// false at 6. Without a config it is false.
    /// </summary>
    private bool HasJustOpened => DataWrapperInfo.Level == configBuilding?.levelUnlock;

    public override void Init()
    {
        if (ReadState() is not { } config)
            return;
        if (DataWrapperInfo.Level < config.levelUnlock)
        {
            levelHolder.ChangeState(HiddenState);
            ListenOnce(KeshMessageType.OnLevelUp, KeshMessageType.OnCloseLevelupUI);
        }
        else if (Level != 0)
        {
            levelHolder.ChangeState(BuiltState);
            ListenAsBuilt();
            objectTakeResource.animator = focusUpgrade?.Find<Animator>();
            progressBarUnlock.Node.SetActive(false);
            npc.SetActive(Level >= AttendantLevel);
        }
        else
        {
            DrelmController.Existing?.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Parking);
            levelHolder.ChangeState(SiteState);
            OfferUnlock(config);
        }
    }

    public override void CheckQuestUpgrade()
    {
        if (PendingUpgrade is { } quest)
        {
            OfferUpgrade(quest);
            ShowUpgradeLevel(quest.Level);
        }
        else
            ShowUpgradeHolder(false);
    }

    public override void Unlock()
    {
        base.Unlock();
        StartRoutine(ShowAttendant());
    }

    public override void Upgrade()
    {
        base.Upgrade();
        StartRoutine(ShowAttendant());
    }

    public override void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnSpawnQuest:
                CheckQuestUpgrade();
                break;

            // One reward can lift the hotel past the opening level in a single step.
            case KeshMessageType.OnLevelUp when HasJustOpened || levelHolder.CurrentIndex == HiddenState:
            case KeshMessageType.OnUpgrade when message.Text() == id:
                Init();
                break;
            // The subscription made while hidden is kept until a level-up window closes on an
            // opened car park, then dropped, so the camera goes there once at most.
            case KeshMessageType.OnCloseLevelupUI when levelHolder.CurrentIndex != HiddenState:
                Bus.Unsubscribe(this, KeshMessageType.OnCloseLevelupUI);
                if (HasJustOpened)
                    CameraController.Instance.AddObjectFocus(objectTakeResource.propTargetPos, null);
                break;
        }
    }

    private IEnumerator<Wait> ShowAttendant()
    {
        yield return Wait.Seconds(SceneDelaySeconds);
        var camera = CameraController.Instance;
        // Celebrate runs 0.1 seconds after arrival, well inside the hold of 1.5, so the view must
        // not be reset before this wait ends.
        yield return Wait.Seconds(camera.Focus(npc, HoldSeconds, Constants.CameraSize.FOCUS_UPGRADE, Celebrate));
        camera.ResetCam();
        PlayerController.Instance.UnlockMovement();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    private void Celebrate()
    {
        // Init hides the attendant at level 1, which leaves the room's effect; level 2 plays the
        // attendant's unlock effect, and level 3 its upgrade effect.
        if (npc.ActiveSelf)
            (Level == AttendantLevel ? fx_unlock_NPC : fx_upgrade_NPC).Spawn(npc.Position);
        else
            fx_unlock_room.Spawn(activePoint.Position);
    }
}
