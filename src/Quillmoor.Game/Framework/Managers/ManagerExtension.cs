namespace Quillmoor.Game.Framework;

/// <summary>The container's services for code that has no component to run routines on.</summary>
public static class ManagerExtension
{
    /// <summary>The registered manager of that type, or null.</summary>
    public static T? GetManager<T>(this object _)
        where T : GameManager => ManagerContainer.GetManager<T>();

    public static Routine? StartRoutine(IEnumerator<Wait>? routine, bool isCrossScene = false) =>
        ManagerContainer.Instance.StartRoutine(routine, isCrossScene);

    /// <summary>Calls after real seconds (0 is the next frame), whatever happens to the scenes meanwhile.</summary>
    public static Routine DelayInvoke(Action action, float delay) =>
        ManagerContainer.Instance.DelayInvoke(action, delay, followTimeScale: false, isCrossScene: false);
}
