/*
 * Forwards playback to the skeleton's track and remembers the last clip it was told to play, so
 * that repeated requests for that clip can be dropped.
 */
namespace Quillmoor.Game.Framework;

/// <summary>Plays the clips of the interface skeleton on its own node.</summary>
public sealed class UISkeletonAnimationController : Component
{
    private string? currentAnim;
    private float originTimeScale = 1;

    private UiSkeleton Skeleton => Node.Get<UiSkeleton>();

    public void PlayAnimation(string anim, bool isLoop)
    {
        // A caller may ask on every frame without restarting the clip; PlayAnimationDuplicate
        // skips this check.
        if (anim != currentAnim)
            PlayAnimationDuplicate(anim, isLoop);
    }

    public void PlayAnimationDuplicate(string anim, bool isLoop) => PlayAnimation(anim, isLoop, timeScale: 1);

    public void PlayAnimation(string anim, bool isLoop, float timeScale)
    {
        currentAnim = anim;
        Skeleton.Track.Play(anim, isLoop, timeScale);
    }

    public void AddAnimation(string anim, bool isLoop, float delay) => Skeleton.Track.Enqueue(anim, isLoop, delay);

    /// <summary>
    /// The right side is read first, so the running speed is saved before 0 replaces it.
    /// </summary>
    public void Pause() => (originTimeScale, Skeleton.Track.TimeScale) = (Skeleton.Track.TimeScale, 0);

    public void Resume() => Skeleton.Track.TimeScale = originTimeScale;

    public void SetMachineSkin(string skinName) => Skeleton.SetSkins(skinName);

    public void UpdateMesh() => Skeleton.Track.Show();
}
