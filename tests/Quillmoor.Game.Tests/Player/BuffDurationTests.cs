/*
 * Checks timed buffs from the moment they are taken to their end: the stored end time, the
 * countdown entry on screen, the sounds and the message sent when one is over. Tests take a buff,
 * either directly or by giving the player a vehicle, then move the clock with Skip and let the
 * game run with Wait so that the display catches up. SecondsLeft and Entry read the stored end and
 * the entry on screen, so the two can be compared. The scene tests first wait StartSeconds where
 * they need the display running.
 */
namespace Quillmoor.Game.Tests;

public sealed class BuffDurationTests
{
    /// <summary>The display begins 5 s after the hotel opens.</summary>
    private const double StartSeconds = 5.5;

    /// <summary>
    /// End time minus the device clock, in seconds. Tests skip by this value less some remainder to
    /// land at a chosen distance from the end.
    /// </summary>
    private static double SecondsLeft() =>
        DataWrapperTimestamp.GetTimestamp(Constants.ID.BUFF_SPEED) - TimeManager.TimeLocalDevice;

    /// <summary>
    /// Single makes a test fail at once when an entry is missing or its name occurs twice.
    /// </summary>
    private static BuffIcon Entry(string name) => BuffDurationUI.Instance.icons.Single(icon => icon.name == name);

    [Fact]
    public void A_buff_taken_again_starts_over_drops_its_fraction_and_is_over_at_its_second()
    {
        using var game = TestGame.ManagersOnly();
        var buffs = BuffManager.Instance;
        var start = TimeManager.TimeLocalDevice;
        Assert.False(buffs.HasBuff(BuffCatalog.CashDoubler));

        buffs.TakeBuff(BuffCatalog.CashDoubler, 300, "");
        game.Skip(TimeSpan.FromMinutes(2));
        buffs.TakeBuff(BuffCatalog.CashDoubler, 300, "");
        // Taken again after 120 s, the buff ends at 120 + 300 = 420 s from the start; adding the
        // new time to the old would give 600.
        Assert.InRange(DataWrapperTimestamp.GetTimestamp(BuffCatalog.CashDoubler), start + 420, start + 421);

        // The fraction is cut off, not rounded: 90.9 s gives an end exactly 90 s ahead. The time
        // is stored under the shared speed buff, the vehicle's own id separately.
        buffs.TakeBuff("vehicle_2m", 90.9f, "");
        Assert.Equal(TimeManager.TimeLocalDevice + 90, DataWrapperTimestamp.GetTimestamp(Constants.ID.BUFF_SPEED));
        Assert.Equal("vehicle_2m", BuffDurationUI.buffVehicleId);
        Assert.True(buffs.HasPlayerBuffVehicle());
        // Skips exactly to the end time, which shows that the buff no longer counts in that very
        // second.
        game.Skip(
            TimeSpan.FromSeconds(
                DataWrapperTimestamp.GetTimestamp(Constants.ID.BUFF_SPEED) - TimeManager.TimeLocalDevice
            )
        );
        Assert.False(buffs.HasPlayerBuffVehicle());
    }

    [Fact]
    public void A_ride_counts_down_from_three_minutes_warns_once_near_its_end_and_its_end_clears_the_vehicle()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(StartSeconds);
        var heard = new List<SoundClip>();
        SoundMixer.Current.Started += heard.Add;
        var ends = game.Listen(KeshMessageType.OnEndBuff);
        var ride = Entry(Constants.ID.BUFF_SPEED);
        Assert.False(ride.entry.ActiveSelf);

        PlayerController.Instance.AddVehicle("vehicle_1", "vehicle_3m", "");
        game.Wait(1.1);
        Assert.True(ride.entry.ActiveSelf);
        // Either text is right, depending on where within a second the display was refreshed.
        Assert.Contains(ride.textCountDown.Text, new[] { "03:00", "02:59" });

        // Leaves 45.5 s, and about 44.4 s after the wait. The slider shows the share used up: 1 -
        // 45 / 180 = 0.75.
        game.Skip(TimeSpan.FromSeconds(SecondsLeft() - 45.5));
        game.Wait(1.1);
        Assert.Contains(ride.textCountDown.Text, new[] { "00:45", "00:44" });
        Assert.InRange(ride.sliderDuration.Value, 0.745f, 0.76f);

        // The wait carries the ride from 12.5 s to about 8.5 s left, past the ten-second mark but
        // short of the end.
        game.Skip(TimeSpan.FromSeconds(SecondsLeft() - 12.5));
        game.Wait(4);
        Assert.Single(heard, clip => clip == Sounds.TenSecondWarning);
        Assert.Empty(ends);

        // About 1.5 s beyond the end, enough for the entry to close and the message to go out.
        game.Wait(10);
        Assert.False(ride.entry.ActiveSelf);
        Assert.Equal([Constants.ID.BUFF_SPEED], ends.Select(end => end.Text()));
        Assert.Contains(Sounds.RideEnd, heard);
        Assert.Equal("", PlayerPrefController.CurrentVehicle);
        game.Wait(1.1);
        Assert.False(PlayerController.Instance.hasVehicle);
    }

    [Fact]
    public void A_ride_that_runs_at_launch_counts_on_and_one_that_ended_while_closed_sends_no_end()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(StartSeconds);
        PlayerController.Instance.AddVehicle("vehicle_1", "vehicle_3m", "");
        // The field is static and would outlast the restart, so it is emptied to show that the
        // launch fills it again.
        BuffDurationUI.buffVehicleId = "";

        game.RestartAfter(TimeSpan.FromMinutes(1));
        game.WaitForPlay();
        game.Wait(StartSeconds + 1);
        var ride = Entry(Constants.ID.BUFF_SPEED);
        Assert.True(ride.entry.ActiveSelf);
        Assert.Equal(BuffCatalog.UsualRide, BuffDurationUI.buffVehicleId);
        // One minute away plus the seconds of the launch: 66.5 / 180 is about 0.37 used up.
        Assert.InRange(ride.sliderDuration.Value, 0.35f, 0.45f);

        game.RestartAfter(TimeSpan.FromMinutes(3));
        // Listening starts before play resumes, so an end sent during the launch would be caught.
        var ends = game.Listen(KeshMessageType.OnEndBuff);
        game.WaitForPlay();
        game.Wait(StartSeconds + 2);
        Assert.False(Entry(Constants.ID.BUFF_SPEED).entry.ActiveSelf);
        Assert.Empty(ends);
    }

    [Fact]
    public void A_ride_of_unknown_length_shows_its_time_and_the_other_entries_go_on()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(StartSeconds);
        PlayerController.Instance.AddVehicle("vehicle_1", "vehicle_3m", "");
        BuffManager.Instance.TakeBuff(BuffCatalog.CashDoubler, 60, "");
        // No ride length is known for this id, yet the countdown needs only the end time, and the
        // cash doubler's entry must keep running beside it.
        BuffDurationUI.buffVehicleId = "vehicle_unknown";
        game.Wait(1.1);

        Assert.Equal("02:59", Entry(Constants.ID.BUFF_SPEED).textCountDown.Text);
        Assert.Equal("00:59", Entry(BuffCatalog.CashDoubler).textCountDown.Text);
    }

    [Fact]
    public void Tapping_the_waiting_vips_entry_shows_the_vip_and_comes_back()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var controller = SceneTree.Find<CustomerVipController>()!;
        // The VIP may have to respawn first, so the limit follows the controller's own respawn
        // time.
        game.WaitUntil(
            () => controller.customer.customerState == CustomerVip.State.Waitting,
            controller.timeRespawn + 60
        );
        game.Wait(1.1);
        var wait = Entry(BuffCatalog.VipWait);
        Assert.True(wait.entry.ActiveSelf);
        // The camera must be at rest on the player before the tap, or the loss of focus below
        // could have another cause.
        game.WaitForCamera();

        game.Tap(wait.entry.FindInChildren<Button>()!);
        game.Step(2);
        Assert.False(CameraController.Instance.IsFocusPlayer());
        game.WaitForCamera();
        Assert.True(CameraController.Instance.IsFocusPlayer());
    }

    [Fact]
    public void A_vip_shown_to_a_room_ends_the_wait_within_a_second()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(StartSeconds);
        var wait = Entry(BuffCatalog.VipWait);
        BuffManager.Instance.TakeBuff(BuffCatalog.VipWait, 300, "");
        game.Wait(1.1);
        Assert.True(wait.entry.ActiveSelf);
        var ends = game.Listen(KeshMessageType.OnEndBuff);

        // The buff was taken for 300 s and only a little over one has passed, so the end can come
        // from this message alone.
        Bus.Send(KeshMessageType.OnReceiveCutomerVip);
        game.Wait(1.1);

        Assert.False(wait.entry.ActiveSelf);
        Assert.Equal([BuffCatalog.VipWait], ends.Select(end => end.Text()));
    }
}
