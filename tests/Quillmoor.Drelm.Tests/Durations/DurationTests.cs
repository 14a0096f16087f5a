using System.Text.Json;

namespace Quillmoor.Drelm.Tests;

public sealed class DurationTests
{
    [Fact]
    public void Watches_and_the_total_count_only_play_and_carry_over_a_restart()
    {
        using var app = new SdkApp().BetweenTicks();
        var played = DrelmBehaviour.GetTotalTimePlay();
        DurationWatcher.StartWatch("A");
        DurationWatcher.StartWatch("B");
        app.Wait(30);
        app.App.Pause();
        app.Wait(600);
        app.App.Resume();
        app.Wait(20);

        Assert.Equal((50, 0), (DurationWatcher.StopWatch("A"), DurationWatcher.StopWatch("never")));
        Assert.Equal(played + 50, DrelmBehaviour.GetTotalTimePlay());

        app.Wait(30);
        app.Restart();
        Assert.Equal("{\"B\":80.0}", Prefs.GetString("DurationWatcher"));
        Assert.Equal($"{{\"time_play_no_pause\":{played + 80}.0}}", Prefs.GetString("DrelmTotalTimePlay"));
        app.BetweenTicks().Wait(4);

        Assert.Equal((85, played + 85), (DurationWatcher.StopWatch("B"), DrelmBehaviour.GetTotalTimePlay()));
        DurationWatcher.StartWatch("B");
        app.Wait(3);
        Assert.Equal(3, DurationWatcher.StopWatch("B"));
    }

    [Fact]
    public void A_killed_run_keeps_what_the_last_pause_saved()
    {
        using var app = new SdkApp().BetweenTicks();
        DurationWatcher.StartWatch("A");
        app.Wait(10);
        app.App.Pause();
        app.App.Resume();
        app.Wait(7);

        app.Restart(kill: true);
        app.BetweenTicks().Wait(1);

        Assert.Equal(12, DurationWatcher.StopWatch("A"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"A\":12}", 15)]
    [InlineData("{\"A\":11.5}", 14)]
    [InlineData("{\"A\":\"twelve\"}", 3)]
    public void Saved_seconds_are_read_as_any_number(string saved, int expected)
    {
        using var app = new SdkApp();
        app.Restart(
            kill: true,
            whileClosed: () =>
                File.WriteAllText(
                    Path.Combine(app.Folder, Prefs.FileName),
                    $"{{\"DurationWatcher\":{JsonSerializer.Serialize(saved)}}}"
                )
        );
        DurationWatcher.StartWatch(saved.Contains("twelve") ? "A" : "unrelated");
        app.Wait(3.5);

        Assert.Equal(expected, DurationWatcher.StopWatch("A"));
        if (saved.Contains("twelve"))
            app.ExpectError("DrelmDuration From Cache");
    }

    [Fact]
    public void A_marked_pause_counts_as_play_for_the_session_and_the_total()
    {
        using var app = new SdkApp().LogIn().BetweenTicks();
        var played = DrelmBehaviour.GetTotalTimePlay();
        app.Wait(10);
        var firstSession = app.Sdk.TimeCount;
        app.Sdk.MarkApplicationPause();
        app.App.Pause();
        app.Clock.Advance(TimeSpan.FromSeconds(45));
        app.App.Resume();
        app.Sdk.OnApplicationResume();
        app.Wait(5);
        app.App.Pause();

        Assert.Equal(played + 60, DrelmBehaviour.GetTotalTimePlay());
        Assert.Equal(
            [(firstSession, true), (50, false)],
            app.Backend.Record.Sessions.Select(report => ((int)report.Seconds, report.IsFirstSession))
        );
    }
}
