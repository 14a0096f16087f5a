namespace Quillmoor.Game.Data;

/// <summary>The pattern of one dungeon run.</summary>
public sealed class DungeonConfig
{
    public int id;
    public int marketStageCount;
    public int healStageCount;

    /// <summary>The enemies of each stage; the last stage is the boss's.</summary>
    public EnemyConfig[] enemyConfigs = [];

    /// <summary>The fixed pattern of a player's first run.</summary>
    public static DungeonConfig firstStage =>
        new()
        {
            id = 999,
            enemyConfigs =
            [
                new() { data = [new() { id = "e_5", count = 20 }] },
                new() { data = [new() { id = "e_3", count = 1 }] },
            ],
        };

    public int MobStageCount => enemyConfigs.Length - 1;
}
