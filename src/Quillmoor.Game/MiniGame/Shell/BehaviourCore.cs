namespace Quillmoor.Game.MiniGame;

/// <summary>The base of the puzzle's screen-side components: the shell's services, and one routine per slot.</summary>
public abstract class BehaviourCore : Component
{
    protected static DataManager? dataManager => DataManager.Existing;
    protected static GameController? gameController => GameController.Existing;
    protected static UIController? uiController => UIController.Existing;
    protected static SettingController? settingController => SettingController.Existing;
    protected static SmartPool? smartPool => SmartPool.Existing;
    protected static MessageManager? messageManager => MessageManager.Existing;

    /// <summary>Stops the routine in the slot, if any, and starts <paramref name="routine"/> there.</summary>
    protected void StartOneRoutine(ref Routine? slot, IEnumerator<Wait> routine)
    {
        slot?.Stop();
        slot = StartRoutine(routine);
    }

    /// <summary>Stops the routine in the slot; the slot keeps its spent handle.</summary>
    protected static void StopOneRoutine(Routine? slot) => slot?.Stop();
}
