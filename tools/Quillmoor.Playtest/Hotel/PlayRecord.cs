namespace Quillmoor.Playtest;

/// <summary>Has the bot play from the first screen, quest by quest, and keeps the times and the pictures of each.</summary>
internal sealed class PlayRecord(GameDriver game, Report report, GameWindow? window, string? shots)
{
    private const double SecondsPerMinute = 60;

    private const int SlowestShown = 5;

    private readonly HotelBot bot = new(game);
    private readonly SnagMeter snags = new(game);
    private readonly List<string> quests = [];
    private readonly List<(string Stage, string Quest, double Seconds)> waits = [];
    private readonly Dictionary<string, double> hotelMinutes = [];
    private readonly HashSet<Stage> finished = [];
    private double startedAt;
    private double longestQuest;
    private double lastLook;

    /// <summary>What closes and starts the game again at random moments, if anything does.</summary>
    public Restarts? Restarts { get; init; }

    private double Played => bot.Now - startedAt;

    /// <summary>A hotel to play to its last quest, at the stars that it has then.</summary>
    private readonly record struct Stage(string Hotel, int Stars)
    {
        public override string ToString() => Stars == 0 ? Hotel : $"{Hotel} after prestige {Stars}";
    }

    /// <summary>Every hotel in its order, then the first again after its prestige.</summary>
    private static List<Stage> Course =>
        [
            .. ConfigWrapperMap.GetAllMapConfig().Select(hotel => new Stage(hotel.mapId, 0)),
            new(Constants.ID.FIRST_MAP, 1),
        ];

    /// <summary>
    /// Plays until the quest is done, or without one until every stage of the course is finished: each hotel in turn,
    /// by the map, then the first hotel again after its prestige. A guide that shows another hotel is followed there,
    /// and the bot travels back by the map, unless it brought the player to the prestige, which is then played at once.
    /// </summary>
    /// <param name="only">The hotel to play alone, from where the game stands in it.</param>
    public void Play(string? until, double mostMinutes, double questMinutes, string? only = null)
    {
        game.WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true }, what: "the tables");
        if (until is not null && ConfigWrapperQuest.GetQuestData(until) is null)
            throw new StartupException($"'{until}' is not a quest.");
        startedAt = bot.Now;
        List<Stage> course = only is null ? Course : [Here];
        var open = OpenQuests();
        var questStart = Played;
        Steer(course);
        while (
            until is null
                ? course.Any(stage => !finished.Contains(stage)) || !IsPlaying
                : !DataWrapperQuest.IsQuestCompleted(until)
        )
        {
            var limit = Math.Min(questStart + questMinutes * SecondsPerMinute, mostMinutes * SecondsPerMinute);
            var waitingFor = open.Count > 0 ? string.Join(" or ", open) : "the first quest";
            if (!bot.PlayUntil(() => IsPlaying && !OpenQuests().SetEquals(open), limit - Played, AfterTurn))
            {
                TakeShot("stuck");
                throw new TimeoutException(
                    $"Still waiting after {Played / SecondsPerMinute:0.0} game minutes for {waitingFor}, "
                        + $"{bot.Doing}; near: {bot.WhatStandsNear()}; "
                        + string.Join(
                            "; ",
                            open.Select(ConfigWrapperQuest.GetQuestData)
                                .OfType<QuestData>()
                                .Select(QuestTargets.Explain)
                        )
                        + "."
                );
            }
            foreach (var done in open.Where(DataWrapperQuest.IsQuestCompleted))
            {
                quests.Add(done);
                waits.Add((Here.ToString(), done, Played - questStart));
                longestQuest = Math.Max(longestQuest, Played - questStart);
                Console.WriteLine($"{Played / SecondsPerMinute, 6:0.00} min  {done, -14} {bot.Earned, 8} earned");
                TakeShot(done);
            }
            questStart = open.Any(DataWrapperQuest.IsQuestCompleted) || !IsPlaying ? Played : questStart;
            open = OpenQuests();
            Steer(course);
        }
    }

    /// <summary>
    /// Marks the stages that are finished, and points the bot at the hotel to play: the one that it is in while that is
    /// the first hotel begun again, or else the first stage not finished, whose hotel it prestiges when that is next.
    /// </summary>
    /// <remarks>
    /// What is finished is read from the game each time: a kill loses the last seconds of play, and with them maybe the
    /// quest that finished a stage, which is then open again and played again.
    /// </remarks>
    private void Steer(List<Stage> course)
    {
        if (!IsPlaying)
            return;
        foreach (var stage in finished.Where(stage => !IsFinished(stage)).ToList())
        {
            finished.Remove(stage);
            var currency = DataWrapperInfo.HotelCurrency;
            var explained = OpenQuests().Select(ConfigWrapperQuest.GetQuestData).OfType<QuestData>();
            Console.WriteLine(
                $"{Played / SecondsPerMinute, 6:0.00} min  {stage} open again after the restart, holding "
                    + $"{DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, currency)} {currency}; "
                    + string.Join("; ", explained.Select(QuestTargets.Explain))
            );
        }
        foreach (var stage in course.Where(IsFinished).Where(finished.Add))
        {
            Console.WriteLine(
                $"{Played / SecondsPerMinute, 6:0.00} min  {stage} finished, "
                    + $"{hotelMinutes.GetValueOrDefault(stage.ToString()):0.0} game minutes in it"
            );
        }
        var here = Here;
        var next =
            course.Contains(here) && !finished.Contains(here) && here.Stars > 0
                ? here
                : course.FirstOrDefault(stage => !finished.Contains(stage));
        if (next == default)
            return;
        bot.Home = next.Hotel;
        bot.PrestigeOf =
            DataWrapperMap.GetMapById(next.Hotel) is { } hotel && hotel.starmap < next.Stars ? next.Hotel : null;
    }

    private static Stage Here => new(DataWrapperMap.CurrentMap.id, DataWrapperMap.CurrentMap.starmap);

    /// <summary>
    /// A stage is finished once its hotel has no main quest left at its stars; the first hotel's first round also
    /// once it has been begun again.
    /// </summary>
    private static bool IsFinished(Stage stage) =>
        DataWrapperMap.GetMapById(stage.Hotel) is { } hotel
        && (
            hotel.starmap > stage.Stars
            || hotel.starmap == stage.Stars
                && ConfigWrapperQuest
                    .GetAllMainQuestsByMap(stage.Hotel)
                    .All(quest => hotel.questsComplete.Contains(quest.id))
        );

    /// <summary>Counts the time in the hotel being played, and closes the game when a restart is due.</summary>
    private void AfterTurn()
    {
        if (IsPlaying)
        {
            var key = Here.ToString();
            hotelMinutes[key] = hotelMinutes.GetValueOrDefault(key) + (Played - lastLook) / SecondsPerMinute;
        }
        lastLook = Played;
        if (Restarts?.AfterTurn(game, Played) == true)
            bot.StartAgain();
    }

    public void Report()
    {
        foreach (var (hotel, minutes) in hotelMinutes)
            Console.WriteLine($"{hotel}: {minutes:0.0} game minutes");
        if (Restarts is { } restarts)
            Console.WriteLine($"restarts: {restarts.Closed} closed, {restarts.Killed} killed");
        foreach (var stage in waits.GroupBy(wait => wait.Stage))
        {
            Console.WriteLine(
                $"slowest in {stage.Key}: "
                    + string.Join(
                        ", ",
                        stage
                            .OrderByDescending(wait => wait.Seconds)
                            .Take(SlowestShown)
                            .Select(wait => $"{wait.Quest} {wait.Seconds / SecondsPerMinute:0.0}")
                    )
            );
        }
        Console.WriteLine($"time spent: {bot.TimeSpent()}");
        report.Set("quests", quests.Count);
        report.Set("lastQuest", quests.LastOrDefault());
        report.Set("gameMinutes", Math.Round(Played / SecondsPerMinute, 2));
        report.Set("longestQuestMinutes", Math.Round(longestQuest / SecondsPerMinute, 2));
        report.Set("stagesFinished", finished.Count);
        report.Set("restarts", (Restarts?.Closed ?? 0) + (Restarts?.Killed ?? 0));
        Console.WriteLine(
            $"walking: caught {snags.SnagSeconds:0.0} s of {snags.WalkSeconds:0} s with the stick pushed ({snags.SnagPercent:0.00} %)"
        );
        snags.Report(report);
    }

    /// <summary>In a hotel, past the loading screen.</summary>
    private static bool IsPlaying =>
        PopupManager.Existing is { IsQueueRunning: true }
        && SceneController.Existing is { IsSwitching: false }
        && PlayerController.Existing is not null;

    private static HashSet<string> OpenQuests() =>
        ManagerContainer.Existing is { HasInit: true } ? [.. DataWrapperQuest.MainQuest.Select(quest => quest.Id)] : [];

    private void TakeShot(string name)
    {
        if (window is null || shots is null)
            return;
        game.Step();
        window.SaveScreenshot(game.App, Path.Combine(shots, $"{quests.Count:00}-{name}.png"));
    }
}
