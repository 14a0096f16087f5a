namespace Quillmoor.Game.Player;

/// <summary>Multiplies the hotel's income.</summary>
public sealed class BuffCash(string name, string id, float duration) : BaseBuff(name, id, duration)
{
    public float value = 2;
}
