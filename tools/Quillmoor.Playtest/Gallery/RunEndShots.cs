namespace Quillmoor.Playtest;

/// <summary>The end of a run: the banner of the boss's fall over its room.</summary>
internal sealed class RunEndShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("dungeon-victory", ShowVictory) { FirstScene = null }];

    private static void ShowVictory(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var boss = StageManager.Instance.Stages.First(stage => stage!.type == StageType.Boss)!;
        game.PutHeroAt(boss.teleportIn.Position);
        game.ClearStage(boss);
        game.Release();
        game.Wait(0.8);
    }
}
