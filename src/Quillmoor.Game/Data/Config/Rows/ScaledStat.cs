namespace Quillmoor.Game.Data;

/// <summary>Multipliers of an enemy's base values.</summary>
public sealed class ScaledStat
{
    public float scaleAtk;
    public float scaleHp;
    public float scaleExp;
}
