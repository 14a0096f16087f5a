/*
 * Holds the state of one bolt and switches everything that depends on whether it is lifted: look,
 * collider, sound and vibration. PlayerController calls Select and Deselect, which mirror each
 * other. Locked is plain data until OnStart shows the matching lock picture, and SaveState and
 * UndoState keep its past values on a stack.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>A bolt: seated in a hole or lifted, and perhaps locked until the key is taken.</summary>
public sealed class Bolt : BaseObject
{
    public required BoltEffect boltEffect;

    /// <summary>By <see cref="CollType"/>.</summary>
    public required Collider[] colliders;
    public required Node outline;
    public required Node lockObject;

    private readonly Stack<bool> lockedStates = [];

    public enum CollType
    {
        Circle,
        Box,
    }

    public bool Locked { get; set; }
    public bool IsSelected { get; private set; }

    public void Select()
    {
        boltEffect.Up();
        SetColl(CollType.Box);
        IsSelected = true;
        SettingController.Existing?.OnPlayAudioBoltUp();
        BoardFeedback.Vibrate();
    }

    public void Deselect()
    {
        boltEffect.Down();
        SetColl(CollType.Circle);
        IsSelected = false;
        SettingController.Existing?.OnPlayAudioBoltDown();
        BoardFeedback.Vibrate();
    }

    /// <summary>
    /// Enables the one collider chosen and points coll at it. The enum value is the index, so
    /// colliders must hold the circle first and the box second.
    /// </summary>
    public void SetColl(CollType type)
    {
        coll = colliders[(int)type];
        foreach (var collider in colliders)
            collider.Enabled = collider == coll;
    }

    public void Unlock()
    {
        Locked = false;
        lockObject.SetActive(false);
    }

    public void Hide() => Node.SetActive(false);

    public void ScrewdriverBoosterCallback(bool isWaiting) => outline.SetActive(isWaiting);

    public override void SaveState() => lockedStates.Push(Locked);

    /// <summary>
    /// With nothing saved, the lock stays as it is.
    /// </summary>
    public override void UndoState()
    {
        if (!lockedStates.TryPop(out var locked))
            return;
        Locked = locked;
        lockObject.SetActive(locked);
    }

    protected override void OnStart()
    {
        lockObject.SetActive(Locked);
        BoosterController.OnScrewdriverEvent.Add(ScrewdriverBoosterCallback);
    }

    /// <summary>
    /// Undoes the subscription made in OnStart, so the event does not go on calling a destroyed
    /// bolt.
    /// </summary>
    protected override void OnDestroy() => BoosterController.OnScrewdriverEvent.Remove(ScrewdriverBoosterCallback);
}
