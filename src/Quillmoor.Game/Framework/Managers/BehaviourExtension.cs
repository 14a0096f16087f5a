namespace Quillmoor.Game.Framework;

/// <summary>Delayed calls on components.</summary>
public static class BehaviourExtension
{
    /// <summary>
    /// Calls after a delay (0 is the next frame). The call dies when the component's node is hidden, or with
    /// <paramref name="delayWhileInactive"/> only when the component is destroyed.
    /// </summary>
    /// <returns>Null when the node is hidden already, so that nothing was scheduled.</returns>
    public static Routine? DelayInvoke(
        this Component component,
        Action? action,
        float delayTime,
        bool followTimeScale = true,
        bool delayWhileInactive = false
    )
    {
        if (!delayWhileInactive)
            return component.Node.IsActive
                ? component.StartRoutine(CallAfter(delayTime, followTimeScale, action))
                : null;

        return App.Local<Holder>().Behaviour.StartRoutine(CallAfter(delayTime, followTimeScale, CallUnlessGone));

        void CallUnlessGone()
        {
            if (!component.IsGone)
                action?.Invoke();
        }
    }

    internal static IEnumerator<Wait> CallAfter(float seconds, bool followTimeScale, Action? action)
    {
        yield return Wait.Seconds(seconds, followTimeScale);
        action?.Invoke();
    }

    private sealed class Holder
    {
        public EmptyBehaviour Behaviour { get; } =
            SceneTree.Kept.Root.AddChild("Delay Invoke Holder").Add<EmptyBehaviour>();
    }
}
