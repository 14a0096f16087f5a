/*
 * Checks the table that sets how each kind of event vibrates, and the fields that tune it. The
 * first test reads the hotel's own table and its defaults; the second builds a table with two
 * entries for one kind and saves typed values into it. What reaches the device is read from
 * HostDevice.Recorded.
 */
namespace Quillmoor.Game.Tests.UI;

public class HapticTests
{
    [Fact]
    public void Every_hotel_has_an_entry_for_each_kind_that_vibrates_with_the_defaults_of_empty_fields()
    {
        using var game = TestGame.In("Surface_1");
        var table = HapticControlPanel.Instance;
        foreach (var type in Enum.GetValues<HapticType>().Where(type => type != HapticType.MoneyIntoPlayer))
        {
            var entry = table.GetHapticElement(type)!;
            Assert.Equal((50, 100, 0.1f), (entry.force, entry.time, entry.RepeatSeconds));
        }

        Vibration.Play(HapticType.PickMoney);
        // The device gets the time first and the force second, the reverse of the order in the
        // check above.
        Assert.Equal((100, 50), HostDevice.Recorded.LastVibration);
    }

    [Fact]
    public void A_field_counts_from_the_next_save_the_first_entry_of_a_kind_wins_and_the_switch_silences_all()
    {
        using var game = TestGame.In("Surface_1");
        var holder = new UiNode("Fields");
        var (force, time, delay) = (Field(holder), Field(holder), Field(holder));
        var tuned = holder.Add(
            new HapticElementCheat
            {
                type = HapticType.Clean,
                ifForce = force,
                ifTime = time,
                ifTimeDelay = delay,
            }
        );
        var second = holder.Add(new HapticElementCheat { type = HapticType.Clean, time = 999 });
        var table = game.Root.AddChild(new Node("Table")).Add(new HapticControlPanel { listHaptic = [tuned, second] });
        game.Root.AddChild(holder);
        game.Step();

        (force.Text, time.Text, delay.Text) = ("200", "30", "25");
        // Typed text has no effect yet: the entry still has its default time of 100. It is also
        // not 999, which shows that the first entry was chosen.
        Assert.Equal(100, table.GetHapticElement(HapticType.Clean)!.time);
        table.OnClickSave();
        Assert.Equal((200, 30, 25), (tuned.force, tuned.time, tuned.timeDelay));

        // A word is no number: the value stands.
        time.Text = "long";
        table.OnClickSave();
        Assert.Equal(30, tuned.time);

        AudioManager.Instance.Vibration = false;
        var count = HostDevice.Recorded.VibrationCount;
        // Goes past the table with values of its own, so the switch is shown to silence direct
        // calls as well.
        Vibration.Vibrate(30, 200);
        Assert.Equal(count, HostDevice.Recorded.VibrationCount);
    }

    private static InputField Field(UiNode holder) => holder.AddInputField("", 200);
}
