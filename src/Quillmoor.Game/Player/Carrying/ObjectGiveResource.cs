namespace Quillmoor.Game.Player;

/// <summary>A source that characters wear down by standing in it.</summary>
public sealed class ObjectGiveResource : Component
{
    public readonly Signal<float> onActive = new();
    public readonly Signal<bool> onCompleteActive = new();
    public readonly Signal onRespawn = new();
    public required Node propTargetPos;
    public Animator? animtor;

    public void SetupData(ActiveData data, List<CharacterType> types) => onRespawn.Invoke();
}
