namespace Quillmoor.Playtest;

/// <summary>Plays three visits to the dungeon of a finished first hotel, by the stick alone.</summary>
internal sealed class DungeonVerb : IVerb
{
    private const int Runs = 3;

    public string Name => "dungeon";

    public string Arguments => "";

    public string Summary =>
        "Walks into the hotel's dungeon, fights, opens chests and comes back, three runs in a row.";

    public void Run(CommandLine line, Report report)
    {
        line.RejectTheRest();
        using var game = new GameDriver(report, new DriverSetup { FirstScene = null });
        game.Finished("Surface_1");
        var won = 0;
        for (var run = 1; run <= Runs; run++)
        {
            game.WalkIntoDungeonBuilding();
            var stages = StageManager.Instance.Stages.Count;
            if (game.PlayRun())
                won++;
            game.WaitUntil(() => PlayerController.Existing is { } player && player.Node.IsActive);
            Console.WriteLine($"run {run}: {stages} rooms, {(won == run ? "won" : "lost")}");
        }
        report.Set("won", won);
        report.Set("dungeonLoop", DataWrapperInfo.DungeonLoop);
        report.Set("equipment", DataWrapperEquipment.GetAllEquipments().Length);
        if (won < Runs)
            report.Fail($"Only {won} of {Runs} runs were won.");
    }
}
