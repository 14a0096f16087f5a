/*
 * Plays the dungeon of one finished hotel several times in the same game, so what is put on after
 * one run is worn in the next. Each round walks in, plays the run, waits until the hero is back,
 * and equips the best finds. A Falls object listens on the message bus through all the rounds, and
 * its count is set back to zero before each run. The totals go into the report, which fails on a
 * lost run or if nothing was ever put on.
 */
namespace Quillmoor.Playtest;

/// <summary>
/// Plays three visits to the dungeon of a finished first hotel by the stick, and after each puts on the best of what it
/// found through the hero's backpack, by the pointer.
/// </summary>
internal sealed class DungeonVerb : IVerb
{
    private const int Runs = 3;

    /// <summary>How often a picture is kept with --shots, in seconds.</summary>
    private const double ShotSeconds = 2;

    public string Name => "dungeon";

    public string Arguments => WindowOptions.WindowAndShots;

    public string Summary =>
        "Walks into the hotel's dungeon, fights, opens chests, comes back and equips what it found, three runs in a row. "
        + "--window shows it, --shots keeps a picture every two seconds.";

    public void Run(CommandLine line, Report report)
    {
        using var view = WindowOptions.TakeLast(line);
        using var game = new GameDriver(report, view.Setup());
        view.KeepPictures(game, ShotSeconds);
        game.Finished("Surface_1");
        var (won, equipped, fallen) = (0, 0, 0);
        var falls = new Falls();
        Bus.Subscribe(falls, KeshMessageType.OnCharacterKilled);
        for (var run = 1; run <= Runs; run++)
        {
            game.WalkIntoDungeonBuilding();
            // Read before the run is played, while the stages of this visit are the ones loaded.
            var stages = StageManager.Instance.Stages.Count;
            falls.Count = 0;
            var started = Time.Now;
            if (game.PlayRun())
                won++;
            // Falls and time are taken before the wait for the hero's return, so the figures cover
            // the run alone.
            var fell = falls.Count;
            var seconds = Time.Now - started;
            fallen += fell;
            // Back in the hotel the player may not exist yet or still be inactive; the backpack is
            // opened only after both have passed.
            game.WaitUntil(() => PlayerController.Existing is { } player && player.Node.IsActive);
            game.Wait(1);
            var putOn = game.EquipBest();
            equipped += putOn;
            // Read after the equipping, so the printed attack and HP include what was just put on.
            var stats = DataWrapperEquipment.PlayerStats;
            Console.WriteLine(
                $"run {run}: {stages} rooms in {seconds:F0} s, {(won == run ? "won" : "lost")}, the hero fell {fell} times, "
                    + $"put on {putOn}, and now strikes {stats.GetStat(StatType.Attack):F0} with {stats.GetStat(StatType.Hp):F0} HP"
            );
        }
        Bus.Unsubscribe(falls, KeshMessageType.OnCharacterKilled);
        report.Set("won", won);
        report.Set("equipped", equipped);
        report.Set("falls", fallen);
        report.Set("worn", DataWrapperEquipment.GetAllEquippedEquipments().Length);
        report.Set("dungeonLoop", DataWrapperInfo.DungeonLoop);
        report.Set("equipment", DataWrapperEquipment.GetAllEquipments().Length);
        // The two demands differ: every run has to be won, but one piece put on in all three is
        // enough, since a later run may find nothing better.
        if (won < Runs)
            report.Fail($"Only {won} of {Runs} runs were won.");
        if (equipped == 0)
            report.Fail("Nothing was put on.");
    }

    /// <summary>Counts the hero's falls.</summary>
    private sealed class Falls : IMessageHandle
    {
        public int Count { get; set; }

        /// <summary>
        /// The message tells of any character's death; the hero's is known by a PlayerCombat as the
        /// first item of its data, and the others are passed over.
        /// </summary>
        public void Handle(Message message)
        {
            if (message.data is [PlayerCombat, ..])
                Count++;
        }
    }
}
