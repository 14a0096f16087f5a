namespace Quillmoor.Game.Data;

/// <summary>The enemies of one stage.</summary>
public sealed class EnemyConfig
{
    public EnemyInfo[] data = [];
}
