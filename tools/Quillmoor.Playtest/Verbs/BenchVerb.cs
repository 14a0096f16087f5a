using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>
/// Measures the second hotel, finished and staffed, while the player walks: frames in a window at 540 x 960 under a
/// virtual display, as fast as they come, and the simulation without a window. It reports the figures beside their
/// reach and fails only on an error, so that a slow machine shows slow figures rather than a failure.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private const string MeasuredHotel = "Surface_2";
    private const int FramesPerSecond = 60;
    private const int WarmUpFrames = 300;
    private const int SlowestShown = 8;

    /// <summary>How long a tap on the way to another hotel is given to take effect, and the whole way.</summary>
    private const double TapSeconds = 0.3;

    private const double TravelSeconds = 60;

    /// <summary>A finished hotel fills with guests over its first 20 s, which is not yet steady play.</summary>
    private const int SettleFrames = 30 * FramesPerSecond;

    public string Name => "bench";

    public string Arguments => "[--seconds N] [--changes N] [--allocations] [--frames FILE]";

    public string Summary =>
        "Measures the finished second hotel while the player walks, for N game seconds a figure (60 by default): "
        + "frameToEmptyFrame, frameToFillFloor, p99ToMedian, timesRealTime, bytesPerFrame, bytesPerFrameWithDrawing, "
        + "peakMegabytes and coldLaunchToInputSeconds beside their reach, and the time to the first input, the frame rate in play and minimised, the smallest and the largest hotel and the "
        + "memory after N trips between the hotels by the world map (20 by default), and the slowest frames shown "
        + "with what began in them. "
        + "--allocations names the types that a frame allocates most, --frames writes every frame shown to FILE. "
        + "Fails only on an error.";

    public void Run(CommandLine line, Report report)
    {
        var seconds = line.TakeNumber("--seconds") ?? 60;
        var changes = line.TakeNumber("--changes") ?? 20;
        using var sampler = line.TakeFlag("--allocations") ? new AllocationSampler() : null;
        var framesFile = line.TakeValue("--frames");
        line.RejectTheRest();
        var frames = seconds * FramesPerSecond;

        using var display = new VirtualDisplay();
        using var windowManager = new ChildProcess("openbox");
        using var window = GameWindow.Open(height: 960, waitsForDisplay: false);
        var figures = new BenchFigures(report);

        using (var newGame = new LaunchBench(window, report))
            newGame.RunNewGame(figures);
        // A player who comes back launches on a saved game: the hotel measured below, built and staffed. The launch
        // plays on its save, and the measured game starts from a copy of it as it was.
        using var savedGame = new TempFolder();
        using var measuredSave = new TempFolder();
        var saving = new DriverSetup { DataFolder = savedGame.Path, FirstScene = null };
        using (var saver = new GameDriver(report, saving))
            saver.Finished(MeasuredHotel);
        foreach (var file in Directory.GetFiles(savedGame.Path))
            File.Copy(file, Path.Combine(measuredSave.Path, Path.GetFileName(file)));
        figures.Reach("coldLaunchToInputSeconds", ColdLaunch.Seconds(savedGame.Path), atMost: 5);
        using (var launch = new LaunchBench(window, report, savedGame.Path))
            launch.Run(figures);

        window.WaitsForDisplay = false;
        var empty = new FrameTimes();
        using (var bare = new TestApp())
        {
            for (var i = 0; i < frames / 2; i++)
                empty.Time(() => ShowAndPoll(window, bare.App));
        }

        // Launched on the save as a player launches it, the game draws every frame, the hotel under its loading screen
        // too, so that what a frame shows is painted as it comes.
        using var game = new GameDriver(
            report,
            new DriverSetup
            {
                DataFolder = measuredSave.Path,
                FirstScene = null,
                Window = window,
            }
        );
        game.WaitForPlay();
        var stroll = new Stroll(game);
        stroll.Steps(SettleFrames);
        game.Window = null;

        var log = new FrameLog(game);
        for (var i = 0; i < frames; i++)
            log.Time(stroll.Step, () => ShowAndPoll(window, game.App));
        var shown = log.Times;
        figures.Reach("frameToEmptyFrame", shown.Median / empty.Median, atMost: 6);
        figures.Reach("p99ToMedian", shown.Percentile(0.99) / shown.Median, atMost: 2);
        Console.WriteLine($"The slowest frames shown:\n{log.Slowest(SlowestShown)}");
        if (framesFile is not null)
            log.Write(framesFile);
        var drawn = new DrawnFrames(game, window, stroll);
        figures.Note("frameToFillFloor", drawn.FrameToFillFloor(frames / 2, figures));
        figures.Reach("bytesPerFrameWithDrawing", drawn.BytesPerFrame(frames), atMost: 1024);

        GC.Collect();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        sampler?.IsListening = true;
        stroll.Steps(frames);
        sampler?.IsListening = false;
        var elapsed = watch.Elapsed.TotalSeconds;
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        figures.Reach("timesRealTime", seconds / elapsed, atLeast: 50);
        figures.Reach("bytesPerFrame", allocated / (double)frames, atMost: 1024);
        if (sampler is not null)
            Console.WriteLine($"What the frames allocated most:\n{sampler.Summary()}");

        figures.Reach("peakMegabytes", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, atMost: 500);
        figures.Note("emptyFrameMilliseconds", empty.Median);
        figures.Note("frameMilliseconds", shown.Median);
        if (stroll.Walked < 1)
            report.Fail($"The player walked only {stroll.Walked:0.00} units in {MeasuredHotel}.");
        stroll.Stop();

        MeasureHotels(game, window, frames / 4, figures);
        MeasurePopups(game, window, figures);
        if (changes > 0)
            ChangeHotels(game, changes, figures);
    }

    private static void ShowAndPoll(GameWindow window, App app)
    {
        window.Show(app);
        window.IgnoreInput();
    }

    private static void StepAndShow(Stroll stroll, GameWindow window, GameDriver game)
    {
        stroll.Step();
        ShowAndPoll(window, game.App);
    }

    /// <summary>The frame of the first and the last hotel, each finished, in the window.</summary>
    private static void MeasureHotels(GameDriver game, GameWindow window, int frames, BenchFigures figures)
    {
        foreach (var hotel in (string[])[HotelScene.Ids[0], HotelScene.Ids[^1]])
        {
            game.Finished(hotel);
            var stroll = new Stroll(game);
            stroll.Steps(WarmUpFrames);
            var times = new FrameTimes();
            for (var i = 0; i < frames; i++)
                times.Time(() => StepAndShow(stroll, window, game));
            stroll.Stop();
            figures.Note($"frameMilliseconds{hotel}", times.Median);
        }
    }

    /// <summary>The slowest first opening of a panel from the HUD, in the last hotel measured.</summary>
    private static void MeasurePopups(GameDriver game, GameWindow window, BenchFigures figures)
    {
        var openings = new PopupOpenings(game, window).Measure();
        if (openings.Count == 0)
            return;
        var slowestFirst = openings.OrderByDescending(opening => opening.Value).ToList();
        Console.WriteLine(
            $"first openings of {openings.Count} HUD buttons, slowest first: "
                + string.Join(", ", slowestFirst.Select(opening => $"{opening.Key} {opening.Value:0} ms"))
        );
        figures.Reach("popupFirstOpenMilliseconds", slowestFirst[0].Value, atMost: 50);
    }

    /// <summary>
    /// Travels between the hotels by the world map's buttons, and weighs what stays in memory after the first and the
    /// last trip.
    /// </summary>
    private static void ChangeHotels(GameDriver game, int changes, BenchFigures figures)
    {
        var open = DataManager.Instance.gameData.maps.Where(hotel => hotel.isUnlock).Select(hotel => hotel.id).ToList();
        double first = 0;
        for (var change = 1; change <= changes; change++)
        {
            var next = open[change % open.Count];
            Console.WriteLine($"change {change}: to {next}");
            var taps = new PopupTaps(game);
            game.WaitUntil(
                () =>
                {
                    if (SceneController.Instance.IsSwitching)
                        return true;
                    // A notice, such as that the hotel has no quest left, is closed first.
                    _ = taps.TapTheWayTo(next) ?? taps.TapWhatAsks();
                    game.Wait(TapSeconds);
                    return false;
                },
                TravelSeconds
            );
            game.WaitUntil(() => DataWrapperMap.CurrentMap.id == next);
            game.WaitForPlay();
            if (change == 1)
                first = LiveMegabytes();
        }
        figures.Note("megabytesAfterFirstChange", first);
        figures.Note($"megabytesAfter{changes}Changes", LiveMegabytes());
    }

    private static double LiveMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
