using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// The waiter station. Its level says how many of its waiters are on duty and at which level they work: one waiter at
/// levels 1 to 3, two from 4, three from 7.
/// </summary>
public sealed class WaiterHolder : UpgradeBuilding
{
    private const float SceneDelaySeconds = 0.1f;
    private const float FocusHoldSeconds = 1;

    /// <summary>The waiters, in the order in which they come on duty.</summary>
    public List<Node> waiters = [];

    /// <summary>The number of waiters on duty, and their level, by station level.</summary>
    private static readonly (int Shown, int Level)[] Staffing =
    [
        (0, 0),
        (1, 1),
        (1, 2),
        (1, 3),
        (2, 3),
        (2, 4),
        (2, 5),
        (3, 5),
        (3, 6),
    ];

    public override void Init()
    {
        base.Init();
        this.DelayInvoke(SetupWaiter, SceneDelaySeconds);
    }

    public override void Unlock()
    {
        base.Unlock();
        Bus.Send(KeshMessageType.OnUnlockCleaner);
        StartRoutine(FocusNpc());
    }

    public override void Upgrade()
    {
        Log.Info($"{id} Upgrade done");
        LevelUpPaid();
        StartRoutine(FocusNpc());
        Bus.Send(KeshMessageType.OnUpgradeCleaner);
        Init();
    }

    /// <summary>Shows the waiters that the level puts on duty and gives them their level. Others are left as they are.</summary>
    public void SetupWaiter()
    {
        if (Level < 1 || Level >= Staffing.Length)
            return;
        var (shown, level) = Staffing[Level];
        foreach (var waiter in waiters.Take(shown))
        {
            waiter.SetActive(true);
            waiter.Find<Waiter>()?.SetLevel(level);
        }
    }

    /// <summary>Shows the camera the waiter that the new level brings, and lets the quest that asked for it complete.</summary>
    public IEnumerator<Wait> FocusNpc()
    {
        var level = Level;
        yield return Wait.Seconds(SceneDelaySeconds);
        var camera = CameraController.Instance;
        if (level % 2 == 1)
        {
            for (var index = 0; index < level / 2; index++)
            {
                var waiter = waiters.ElementAtOrDefault(index);
                if (waiter is null)
                    continue;
                yield return Wait.Seconds(
                    camera.Focus(
                        waiter,
                        FocusHoldSeconds,
                        Constants.CameraSize.FOCUS_UPGRADE,
                        () => fx_upgrade_NPC.Spawn(waiter.Position)
                    )
                );
            }
            yield return Wait.Seconds(1);
        }
        else
        {
            Vibration.Play(HapticType.UpgradeNpc);
            if (waiters.Count >= level / 2 && level >= 2)
            {
                var waiter = waiters[level / 2 - 1];
                camera.AddObjectFocus(waiter, () => fx_unlock_NPC.Spawn(waiter.Position));
            }
            yield return Wait.NextFrame;
            yield return Wait.Seconds(1);
        }
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }
}
