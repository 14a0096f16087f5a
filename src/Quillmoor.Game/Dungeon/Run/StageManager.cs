namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Builds one run: the types of its stages from the run's pattern, a template for each, laid side by side along x, and
/// the enemies of each combat stage.
/// </summary>
public sealed class StageManager : SingleInstance<StageManager>
{
    public const float StagePitch = 300;
    public const string DungeonAchievement = "dungeon";
    private const float PollSeconds = 0.03f;

    public static readonly IReadOnlySet<StageType> stageNotAdjacent = new HashSet<StageType>
    {
        StageType.Market,
        StageType.Heal,
        StageType.Start,
    };

    public List<StageInfo> stageInfos = [];
    public List<EnemyRef> mobTemplates = [];
    public required Node stageHolder;

    private Stage?[] stages = [];
    private int createdStages;
    private bool hasFailed;

    /// <summary>The stages in chain order, once they are built.</summary>
    public IReadOnlyList<Stage?> Stages => stages;

    /// <summary>True once every stage has been given its enemies.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// The stage that the run begins in: the start, or in the first run the enemies' stage that the hero is put in at
    /// once, so that the rooms behind it are not counted as the hero's way.
    /// </summary>
    public int EntryIndex { get; private set; }

    /// <summary>How many boss stages the player has cleared.</summary>
    public static AchievementState Progress =>
        DataWrapperQuest.GetAchievement(DungeonAchievement, AchievementType.MiningResource);

    /// <summary>The pattern of the coming run: the fixed first run until a boss has fallen.</summary>
    public static DungeonConfig CurrentPattern()
    {
        var pattern = ConfigWrapperDungeon.GetDungeonConfigById(DataWrapperInfo.DungeonLoop);
        return Progress.Progress == 0 ? DungeonConfig.firstStage : pattern;
    }

    /// <summary>
    /// The start, the mob stages and the boss, with the heal and market stages put in between. A stage put in never comes
    /// second, never just before the boss and never just before a start, heal or market stage; with no such place left
    /// it is left out.
    /// </summary>
    public static List<StageType> BuildTypes(DungeonConfig pattern)
    {
        var types = new List<StageType> { StageType.Start };
        types.AddRange(Enumerable.Repeat(StageType.NormalMob, Math.Max(0, pattern.MobStageCount)));
        types.Add(StageType.Boss);
        var inserted = Enumerable
            .Repeat(StageType.Heal, pattern.healStageCount)
            .Concat(Enumerable.Repeat(StageType.Market, pattern.marketStageCount));
        foreach (var type in inserted)
        {
            int[] places =
            [
                .. Enumerable
                    .Range(2, Math.Max(0, types.Count - 3))
                    .Where(at => !stageNotAdjacent.Contains(types[at]) && !stageNotAdjacent.Contains(types[at + 1])),
            ];
            if (places.Length == 0)
            {
                Log.Warning($"No place for a {type} stage among {string.Join(", ", types)}");
                continue;
            }
            types.Insert(places[Rng.Range(0, places.Length)], type);
        }
        return types;
    }

    public string? GetEnemyRef(string id) => mobTemplates.FirstOrDefault(mob => mob.name == id)?.templateRef;

    protected override void OnStart() => StartRoutine(BuildChain());

    private IEnumerator<Wait> BuildChain()
    {
        var pattern = CurrentPattern();
        var types = BuildTypes(pattern);
        EntryIndex = Progress.Progress == 0 ? Math.Max(0, types.IndexOf(StageType.NormalMob)) : 0;
        stages = new Stage?[types.Count];
        var candidates = new List<StageInfo>(stageInfos);
        for (var i = 0; i < types.Count; i++)
        {
            var options = candidates.Where(info => info.type == types[i]).ToArray();
            if (options.Length == 0)
            {
                Log.Error($"No stage template of type {types[i]} is left for stage {i}");
                yield break;
            }
            var chosen = options[Rng.Range(0, options.Length)];
            candidates.RemoveAll(info => info.stage == chosen.stage);
            Create(chosen.stage, i);
        }

        while (createdStages < types.Count && !hasFailed)
            yield return Wait.RealSeconds(PollSeconds);
        if (hasFailed)
            yield break;

        var combat = 0;
        for (var i = 0; i < stages.Length; i++)
        {
            var stage = stages[i]!;
            var pairs = new List<(int LevelOffset, string TemplateRef)>();
            if (stage.IsCombat)
            {
                if (combat >= pattern.enemyConfigs.Length)
                {
                    Log.Error($"Pattern {pattern.id} has no enemies for stage {i}");
                    yield break;
                }
                foreach (var enemy in pattern.enemyConfigs[combat].data)
                {
                    if (GetEnemyRef(enemy.id) is not { } templateRef)
                    {
                        Log.Error($"No enemy template is named {enemy.id}");
                        yield break;
                    }
                    pairs.AddRange(Enumerable.Repeat((enemy.levelOffset, templateRef), enemy.count));
                }
                combat++;
            }
            stage.Init(i + 1 < stages.Length ? stages[i + 1]!.teleportIn : null, pairs);
        }
        IsBuilt = true;
    }

    private void Create(string stageRef, int index) =>
        Assets.Load<Template<Stage>>(
            stageRef,
            template =>
            {
                if (IsGone)
                    return;
                if (template is null)
                {
                    Log.Error($"{stageRef} not exist");
                    hasFailed = true;
                    return;
                }
                var stage = template.Build();
                stage.Node.LocalPosition = new Vector2(StagePitch * index, 0);
                stageHolder.AddChild(stage.Node);
                stages[index] = stage;
                createdStages++;
            }
        );

    /// <summary>A stage template of the run, by address.</summary>
    public sealed record StageInfo(string stage, StageType type);

    /// <summary>An enemy template by the id that the patterns use.</summary>
    public sealed record EnemyRef(string name, string templateRef);
}
