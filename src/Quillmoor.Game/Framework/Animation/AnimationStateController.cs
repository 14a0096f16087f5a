namespace Quillmoor.Game.Framework;

/// <summary>
/// Plays named states on an animator, hands its clips' numbered events to listeners, and stops posing the skeleton
/// while it is off screen.
/// </summary>
public sealed class AnimationStateController : Component
{
    /// <summary>How far beyond the view a figure is still posed, as a share of the view.</summary>
    private const float ViewMargin = 0.3f;

    public readonly Animator? animator;
    public readonly Skeleton? skeletonAnimator;

    private readonly Dictionary<int, Signal> eventHolder = [];
    private readonly Dictionary<int, List<Action>> oneTimeAction = [];
    private string? currentAnimation;

    /// <summary>Also connects the animator to the skeleton that it poses.</summary>
    public AnimationStateController(Animator? animator, Skeleton? skeletonAnimator = null)
    {
        (this.animator, this.skeletonAnimator) = (animator, skeletonAnimator);
        animator?.EventFired.Bind(ActivateEvent);
        animator?.Puppet ??= skeletonAnimator?.Puppet;
    }

    /// <summary>The animator of a controller that is known to have one.</summary>
    public Animator Animator => animator ?? throw new InvalidOperationException($"{this} has no animator.");

    protected override void OnUpdate()
    {
        if (skeletonAnimator is not null)
            animator?.Culled = !CameraController.IsRendered(Node.Position, ViewMargin);
    }

    public void PlayAnimationOrTrigger(string name)
    {
        if (animator is null || name == currentAnimation)
            return;
        animator.Play(name);
        animator.SetTrigger(name);
        currentAnimation = name;
    }

    public void PlayAnimation(string anim) => PlayAnimationOrTrigger(anim);

    /// <summary>
    /// Plays a state even when it is the current one. A loop starts over, but a strike under way runs to its end, or a
    /// caller that asks on every frame would never get there.
    /// </summary>
    public void PlayDuplicatableAnimation(string anim)
    {
        if (animator?.Layers[0].Clip is { Loops: true })
            animator.Restart(anim);
        else
            animator?.Play(anim);
    }

    public bool IsPlayingAnimation(string anim) => anim == currentAnimation;

    public void SetMachineSkin(string skinName) => skeletonAnimator?.SetSkins(skinName);

    public void Pause() => animator?.Enabled = false;

    public void Resume() => animator?.Enabled = true;

    public float GetCurrentClipLength() => animator?.Layers[0].Clip?.Length ?? 0;

    /// <summary>An action once subscribed with <paramref name="removeOnInvoke"/> is one-time at that index for good.</summary>
    public void SubscribeEvent(Action action, int index, bool removeOnInvoke = false)
    {
        if (!eventHolder.TryGetValue(index, out var signal))
            eventHolder[index] = signal = new Signal();
        signal.AddListenerOnce(action);
        if (!removeOnInvoke)
            return;
        if (!oneTimeAction.TryGetValue(index, out var actions))
            oneTimeAction[index] = actions = [];
        if (!actions.Contains(action))
            actions.Add(action);
    }

    public void ActivateEvent(int eventIndex)
    {
        if (!eventHolder.TryGetValue(eventIndex, out var signal))
            return;
        signal.Invoke();
        if (!oneTimeAction.TryGetValue(eventIndex, out var actions))
            return;
        foreach (var action in actions)
            signal.Remove(action);
    }
}
