namespace Quillmoor.Game.Player;

/// <summary>A point into which characters pour what its owner needs.</summary>
public sealed class ObjectTakeResource : Component
{
    public readonly Signal onFullyTakeResource = new();
    public readonly Signal onNotEnoughResource = new();
    public readonly StringIntEvent onTakeResource = new();
    public readonly Signal onEmptyTakeResource = new();
    public SoundClip? FillObjectClip;
    public required Node propTargetPos;
    public Animator? animator;

    public void SetupData(Dictionary<string, int> progress, List<CharacterType> types) { }

    public bool CheckPlayerFill() => false;

    public void Enter(Collider other) { }

    public void Stay(Collider other) { }

    public void Exit(Collider other) { }
}
