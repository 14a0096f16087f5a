namespace Quillmoor.Playtest;

/// <summary>Has the bot play from the first screen, quest by quest, and keeps the times and the pictures of each.</summary>
internal sealed class PlayRecord(GameDriver game, Report report, GameWindow? window, string? shots)
{
    private const double SecondsPerMinute = 60;

    private const int SlowestShown = 5;

    private readonly HotelBot bot = new(game);
    private readonly List<string> quests = [];
    private readonly List<(string Quest, double Seconds)> waits = [];
    private readonly Dictionary<string, double> hotelMinutes = [];
    private double hotelStartedAt;
    private readonly HashSet<string> finishedHotels = [];
    private double startedAt;
    private double longestQuest;

    private double Played => Time.RealNow - startedAt;

    /// <summary>
    /// Plays until the quest is done, or without one until the first hotel has no quest left. A guide that shows the
    /// next hotel before then is followed there, and the bot travels back by the map.
    /// </summary>
    public void Play(string? until, double mostMinutes, double questMinutes)
    {
        game.WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true }, what: "the tables");
        if (until is not null && ConfigWrapperQuest.GetQuestData(until) is null)
            throw new StartupException($"'{until}' is not a quest.");
        startedAt = Time.RealNow;
        var home = DataWrapperMap.CurrentMap.id;
        bot.Home = home;
        var open = OpenQuests();
        var questStart = Played;
        while (until is null ? !IsFinished(home) || !IsPlaying : !DataWrapperQuest.IsQuestCompleted(until))
        {
            var limit = Math.Min(questStart + questMinutes * SecondsPerMinute, mostMinutes * SecondsPerMinute);
            var waitingFor = open.Count > 0 ? string.Join(" or ", open) : "the first quest";
            if (!bot.PlayUntil(() => IsPlaying && !OpenQuests().SetEquals(open), limit - Played))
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
                waits.Add((done, Played - questStart));
                longestQuest = Math.Max(longestQuest, Played - questStart);
                Console.WriteLine($"{Played / SecondsPerMinute, 5:0.00} min  {done, -12} {bot.Earned, 7} earned");
                TakeShot(done);
            }
            questStart = open.Any(DataWrapperQuest.IsQuestCompleted) ? Played : questStart;
            open = OpenQuests();
            if (IsFinished(home) && finishedHotels.Add(home))
            {
                hotelMinutes[home] = (Played - hotelStartedAt) / SecondsPerMinute;
                hotelStartedAt = Played;
            }
        }
    }

    private static bool IsFinished(string hotel) =>
        ConfigWrapperQuest.GetAllMainQuestsByMap(hotel).All(quest => DataWrapperQuest.IsQuestCompleted(quest.id));

    public void Report()
    {
        foreach (var (hotel, minutes) in hotelMinutes)
            Console.WriteLine($"{hotel}: {minutes:0.0} game minutes");
        Console.WriteLine(
            "slowest: "
                + string.Join(
                    ", ",
                    waits
                        .OrderByDescending(wait => wait.Seconds)
                        .Take(SlowestShown)
                        .Select(wait => $"{wait.Quest} {wait.Seconds / SecondsPerMinute:0.0}")
                )
        );
        Console.WriteLine($"time spent: {bot.TimeSpent()}");
        report.Set("quests", quests.Count);
        report.Set("lastQuest", quests.LastOrDefault());
        report.Set("gameMinutes", Math.Round(Played / SecondsPerMinute, 2));
        report.Set("longestQuestMinutes", Math.Round(longestQuest / SecondsPerMinute, 2));
        report.Set("hotelsFinished", finishedHotels.Count);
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
