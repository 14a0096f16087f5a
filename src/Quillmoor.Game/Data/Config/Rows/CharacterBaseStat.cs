namespace Quillmoor.Game.Data;

/// <summary>The parameters of a character before any upgrade.</summary>
public sealed class CharacterBaseStat
{
    public string id = "";
    public float capacity;
    public float radiusActive;
    public float radiusCollect;
    public float speedActive;
    public float speedMove;
    public float hotelBonus;
    public float tipBonus;
}
