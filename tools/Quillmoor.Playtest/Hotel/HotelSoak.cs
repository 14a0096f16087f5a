using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>
/// Plays a finished hotel for a number of game minutes: the bot collects and does what no staff does, while the watch
/// looks for anyone stuck. In the first hotel the bot beats the first fire and lets the next one burn, then pays to
/// reopen the room. Halfway the game is closed and opened again, and the staff must come back on duty at their levels.
/// </summary>
internal sealed class HotelSoak(GameDriver game, Report report)
{
    private const double SecondsPerMinute = 60;

    /// <summary>Long enough for a second fire after the first, whose pause is seven minutes.</summary>
    private const double MinutesForTwoFires = 20;

    private readonly HotelBot bot = new(game);
    private readonly HotelWatch watch = new();
    private readonly string hotel = DataWrapperMap.CurrentMap.id;
    private double startedAt;
    private double playedBefore;
    private double minutes;

    /// <summary>Game seconds over every launch; each launch's clock starts again.</summary>
    private double Played => playedBefore + Time.RealNow - startedAt;

    private bool HasFires =>
        RoomFireController.Existing is not null
        && hotel.EndsWith('1')
        && DataWrapperQuest.IsQuestCompleted(ConfigWrapperCommon.GetConfig().questUnlockfeatureFireRoom);

    public void Play(double gameMinutes)
    {
        minutes = gameMinutes;
        startedAt = Time.RealNow;
        bot.Home = hotel;
        // Fires are fought and left to burn in turn, so that both ends are seen.
        bot.Errands.FightsFire = () => watch.FiresWon <= watch.FiresLost;
        bot.Errands.LeavesStaffWork = true;
        var total = minutes * SecondsPerMinute;
        // The reload waits for a fire to end, as its countdown is no part of the save.
        bot.PlayUntil(
            () => Played >= total / 2 && RoomFireController.Existing is not { HasRoomFire: true },
            total,
            watch.LookNow
        );
        if (Played < total)
            Reload();
        bot.PlayUntil(() => Played >= total, total + 1, watch.LookNow);
    }

    private void Reload()
    {
        var before = StaffOnDuty();
        Console.WriteLine($"{Played / SecondsPerMinute, 5:0.00} min  closing the game and opening it again");
        playedBefore = Played;
        game.Restart();
        game.WaitForPlay();
        startedAt = Time.RealNow;
        watch.StartAgain();
        bot.StartAgain();
        var after = StaffOnDuty();
        Console.WriteLine($"{before.Count} on duty before, {after.Count} after");
        foreach (var (staff, level) in before.Where(staff => after.GetValueOrDefault(staff.Key) != staff.Value))
        {
            report.Fail(
                $"After the reload {staff} is "
                    + (after.TryGetValue(staff, out var now) ? $"at level {now}, not {level}" : "no longer on duty")
            );
        }
    }

    /// <summary>The level of every member of staff on duty, by id.</summary>
    private static Dictionary<string, int> StaffOnDuty()
    {
        var root = SceneTree.Active!.Root;
        IEnumerable<(string, int)> levels =
        [
            .. root.FindAllInChildren<NPCHarvest>().Select(staff => (staff.id, staff.param.LevelSpeedMove)),
            .. root.FindAllInChildren<Loader>().Select(staff => (staff.id, staff.param.LevelSpeedMove)),
            .. root.FindAllInChildren<Waiter>().Select(staff => (staff.id, staff.param.LevelSpeedMove)),
            .. root.FindAllInChildren<CleanerTable>().Select(staff => (staff.id, staff.param.LevelSpeedMove)),
            .. root.FindAllInChildren<Bartender>().Select(staff => (staff.Node.Path, 1)),
        ];
        return levels
            .GroupBy(staff => staff.Item1)
            .ToDictionary(same => same.Key, same => same.Max(staff => staff.Item2));
    }

    public void Report()
    {
        Console.WriteLine(
            $"{hotel}: {Played / SecondsPerMinute:0.0} game minutes, {watch.GuestsServed} guests served, "
                + $"{bot.Earned} cash earned"
                + (HasFires ? $", fires beaten {watch.FiresWon} and lost {watch.FiresLost}" : "")
        );
        Console.WriteLine($"time spent: {bot.TimeSpent()}");
        report.Set("hotel", hotel);
        report.Set("gameMinutes", Math.Round(Played / SecondsPerMinute, 2));
        report.Set("guestsServed", watch.GuestsServed);
        report.Set("earned", bot.Earned);
        report.Set("stuck", new JsonArray([.. watch.Stuck.Select(entry => JsonValue.Create(entry))]));
        if (HasFires)
        {
            report.Set("firesBeaten", watch.FiresWon);
            report.Set("firesLost", watch.FiresLost);
        }
        if (watch.Stuck.Count > 0)
            report.Fail($"{watch.Stuck.Count} made no progress for 2 game minutes: {string.Join("; ", watch.Stuck)}");
        if (watch.GuestsServed == 0)
            report.Fail("No guest had a stay.");
        if (HasFires && minutes >= MinutesForTwoFires && (watch.FiresWon == 0 || watch.FiresLost == 0))
            report.Fail($"Fires beaten {watch.FiresWon} and lost {watch.FiresLost}: the first hotel should see both.");
    }
}
