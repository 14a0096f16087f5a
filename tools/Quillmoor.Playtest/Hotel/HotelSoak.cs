using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>
/// Plays a finished hotel for a number of game minutes: the bot collects and does what no staff does, while the watch
/// looks for anyone stuck. In the first hotel the bot beats the first fire and lets the next one burn, then pays to
/// reopen the room.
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
    private double minutes;

    private double Played => Time.RealNow - startedAt;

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
        bot.PlayUntil(() => Played >= minutes * SecondsPerMinute, minutes * SecondsPerMinute + 1, watch.LookNow);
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
