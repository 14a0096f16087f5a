namespace Quillmoor.Game.Data;

/// <summary>How one kind of enemy differs from the base, in each mode.</summary>
public sealed class EnemyScaledStat
{
    public string id = "";
    public ScaledStat normalMode = new();
    public ScaledStat hardMode = new();
}
