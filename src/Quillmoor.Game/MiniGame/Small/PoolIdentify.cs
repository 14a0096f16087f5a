namespace Quillmoor.Game.MiniGame;

/// <summary>On every copy that the puzzle's pool makes: the template it was made from.</summary>
public sealed class PoolIdentify : Component
{
    public Template? template;
}
