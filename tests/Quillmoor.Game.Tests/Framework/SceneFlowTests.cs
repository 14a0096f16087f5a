/*
 * Follows a whole game through its scene changes: from the splash to the hotel, from one hotel to
 * a reload of it, and back from a long absence. The loaded list records the name of each scene as
 * it loads, so tests can tell how many switches ran and in which order. SecondsToSwitch waits for
 * a switch to finish and also measures it. The last test covers the clock, which has to run on
 * while game time is stopped.
 */
namespace Quillmoor.Game.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> loaded = [];

    /// <summary>
    /// The field initializer has already started the game by now, so the splash is missing from the
    /// list and the first name is "LOADING".
    /// </summary>
    public SceneFlowTests() => SceneTree.SceneLoaded.Add(scene => loaded.Add(scene.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_fills_slowly_at_launch_only_and_the_hotel_comes_with_music_and_no_old_loop()
    {
        Assert.Equal(Constants.SceneName.SPLASH, SceneTree.Active?.Name);
        Assert.InRange(SecondsToSwitch(), 2.5, 3.5);
        game.Step(2);
        Assert.True(AudioManager.Instance.MusicSource.IsPlaying);
        Assert.Equal((false, 90), (HostDevice.Display.VSync, HostDevice.Display.TargetFrameRate));

        // A looping sound and a popup of the old hotel are set up so that the reload can be seen
        // to end the one and replace the other.
        AudioManager.Instance.PlaySfx(Sounds.OrderBell, isLoop: true);
        var oldPopup = SpecialOfferPopup.Instance;
        SceneController.Instance.LoadScene("Surface_1");

        Assert.InRange(SecondsToSwitch(), 0.5, 1.5);
        Assert.Equal(["LOADING", "Surface_1", "LOADING", "Surface_1"], loaded);
        Assert.Equal("Surface_1", Assert.Single(SceneTree.Loaded).Name);
        Assert.DoesNotContain(
            SceneTree.FindAll<SoundSource>(),
            source => source.Clip == Sounds.OrderBell && source.IsPlaying
        );
        Assert.NotSame(oldPopup, SpecialOfferPopup.Instance);
    }

    [Fact]
    public void A_game_that_draws_paints_its_panels_ahead_under_the_loading_screen_without_making_them()
    {
        var frame = new DrawList();
        bool IsUncovered()
        {
            // The condition is checked as the game runs, so drawing in it gives the game the drawn
            // frames that painting ahead depends on.
            game.App.Draw(frame);
            return SceneTree.Active?.Name == "Surface_1" && SceneTree.Named(Constants.SceneName.LOADING) is null;
        }

        game.WaitUntil(IsUncovered);

        Assert.True(PopupManager.Instance.HasPaintedAhead);
        Assert.True(Atlas.Current.Holds(PanelArt.Disc));
        Assert.True(HotelFundPanelController.IsNull);
    }

    [Fact]
    public void A_hotel_comes_out_from_under_the_loading_screen_with_every_room_in_its_own_look()
    {
        ((TestApp)game.Finished("Surface_2")).Restart();
        game.WaitUntil(() =>
            SceneTree.Active?.Name == "Surface_2" && SceneTree.Named(Constants.SceneName.LOADING) is null
        );

        // Each piece of a built room wears the look of the room's level and skin, not the plain first look.
        var pieces = SceneTree
            .FindAll<BedRoom>()
            .Where(room => room.Level > 0 && room.buildingState.Enable)
            .SelectMany(room => room.listFurniture.Where(piece => piece.Node.IsActive).Select(piece => (room, piece)))
            .ToList();
        // Without a built room the check below would pass on an empty list.
        Assert.NotEmpty(pieces);
        Assert.All(
            pieces,
            each => Assert.Contains($"_{each.room.Level}_", each.piece.look.Address, StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData(600, 1)]
    [InlineData(601, 2)]
    public void A_long_absence_reloads_the_hotel(int seconds, int loads)
    {
        // Called only for its wait, so that the first load of the hotel is over before the absence
        // begins.
        SecondsToSwitch();

        game.MinimiseFor(TimeSpan.FromSeconds(seconds));
        game.Wait(2);

        Assert.Equal(loads, loaded.Count(name => name == "Surface_1"));
    }

    [Fact]
    public void A_switch_asked_for_during_another_waits_so_that_one_hotel_is_left()
    {
        SecondsToSwitch();
        SceneController.Instance.LoadScene("Surface_1");
        // Catches the second switch past its halfway point, so that the absence asks for a third
        // while it is still running.
        game.WaitUntil(() => LoadSceneController.Existing is { Progress: > 0.5f });

        game.MinimiseFor(TimeSpan.FromHours(1));
        game.App.Step(5);
        Assert.InRange(LoadSceneController.Instance.Progress, 0, 1);
        SecondsToSwitch();

        // Three complete pairs show that the third switch waited for the second and did not cut
        // into it.
        Assert.Equal(["LOADING", "Surface_1", "LOADING", "Surface_1", "LOADING", "Surface_1"], loaded);
        Assert.Single(SceneTree.Loaded);
    }

    [Fact]
    public void A_long_absence_at_the_splash_opens_the_saved_hotel_alone()
    {
        // Launched on a save in the second hotel, and minimised as soon as the splash's managers have read it.
        ((TestApp)game.Finished("Surface_2")).Restart();
        game.WaitUntil(() => ManagerContainer.Existing is not null);
        // A fresh list leaves out the scenes loaded before this point. One pair in it means that
        // the absence did not cause a further load or open the first hotel.
        var opened = new List<string>();
        SceneTree.SceneLoaded.Add(scene => opened.Add(scene.Name));

        game.MinimiseFor(TimeSpan.FromHours(1));
        game.WaitForPlay();

        Assert.Equal(["LOADING", "Surface_2"], opened);
    }

    [Fact]
    public void The_clock_takes_the_servers_time_into_the_zone_and_keeps_pace_while_the_game_stands_still()
    {
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East");
        // Until the server's time has come in, the clock falls back on the device's.
        Assert.Equal(TimeManager.TimeLocalDevice, TimeManager.UnixTimeNow);
        // The offline stamp starts once the hotel's own popups have been asked for, which the first guide holds back.
        game.WaitUntil(() => TimeManager.HasInit && PopupManager.Existing is { IsQueueRunning: true });
        var freeTime = DataWrapperInfo.CountFreeTime;

        Time.Scale = 0;
        // A thousand steps of 0.13 make 130 seconds with game time at a standstill. The free time
        // still grows by 2, which fits one for each full minute.
        for (var frame = 0; frame < 1000; frame++)
            game.App.Step(0.13f);

        // The zone is seven hours ahead, which is 25200 seconds, and the range leaves room for
        // rounding to whole seconds.
        Assert.InRange(TimeManager.UnixTimeNow - TimeManager.TimeLocalDevice - 7 * 3600, -1, 2);
        Assert.Equal(TimeManager.DrelmTimeNow, Prefs.GetInt(TimeManager.KEY_OFFLINE));
        Assert.Equal(freeTime + 2, DataWrapperInfo.CountFreeTime);
    }

    private double SecondsToSwitch()
    {
        // Real time is used, so the result does not depend on the game's time scale. When a hotel
        // is reloaded its name may be active already, and then IsSwitching is what keeps the wait
        // going.
        var start = Time.RealNow;
        game.WaitUntil(() => SceneTree.Active?.Name == "Surface_1" && !SceneController.Instance.IsSwitching);
        return Time.RealNow - start;
    }
}
