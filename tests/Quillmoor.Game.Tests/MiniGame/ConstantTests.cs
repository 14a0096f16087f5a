/*
 * Pins down the puzzle's shared helpers: time formatting, clock conversion, list and grid copying,
 * callback lists and scroll snapping. Most are called directly with small inputs whose results can
 * be worked out by hand; only the snapping test needs a laid-out canvas.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Game.Tests.MiniGame;

public class ConstantTests
{
    /// <summary>
    /// The inputs sit where the formats differ. 3725 seconds is 1 h 2 min 5 s, and the .9 is
    /// dropped, not rounded up. 90000 seconds shows 25 hours without rolling over, whereas 90061, a
    /// day plus 1:01:01, loses its day in ConvertValueToTimeSpan.
    /// </summary>
    public static TheoryData<string, string> Durations =>
        new()
        {
            { Constant.ConvertTimer(59), "00:59" },
            { Constant.ConvertTimer(3725.9), "01:02:05" },
            { Constant.ConvertTimer(90000f), "25:00:00" },
            { Constant.FormatTimeTotalHour(new TimeSpan(0, 23, 59, 59)), "23:59:59" },
            { Constant.ConvertTimerHMS(3725), "1h 2m 5s" },
            { Constant.ConvertTimerHMS(125), "2m 5s" },
            { Constant.FormatTime(125), "2:05:00" },
            { Constant.FormatTime(5), "05:00" },
            { Constant.FormatTimeMinute(125), "2:05" },
            { Constant.FormatTimeSecond(3725), "1:02:05" },
            { Constant.FormatTimeSecond(65), "01:05" },
            { Constant.ConvertValueToTimeSpan(90061).ToString(), "01:01:01" },
        };

    [Theory]
    [MemberData(nameof(Durations))]
    public void Durations_read_as_the_counters_show_them(string text, string expected) => Assert.Equal(expected, text);

    [Fact]
    public void The_clock_counts_wall_clock_seconds_from_2000_and_shuffling_keeps_every_element()
    {
        var noon = new DateTime(2000, 1, 2, 12, 0, 0, DateTimeKind.Utc);
        // Noon on 2 January is a day and a half after the start of 2000: 86,400 + 43,200 =
        // 129,600.
        Assert.Equal(129_600, Constant.ConvertToUnixTime(noon));
        Assert.Equal(new DateTime(2000, 1, 2, 12, 0, 0), Constant.ConvertFromUnixTime(129_600));

        using var game = TestGame.ManagersOnly();
        Constant.CopyToAndShuffleList([1, 2, 3, 4, 5, 6, 7, 8], out var shuffled, onShuffle: true);
        // The shuffled order is unpredictable, so the elements are sorted before comparing.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], shuffled.Order());
        Constant.CopyToAndShuffleList([1, 2, 3], out var copy, onShuffle: false);
        Assert.Equal([1, 2, 3], copy);
        Constant.CloneTo2DestinationArray(
            new[,]
            {
                { 1, 2 },
                { 3, 4 },
            },
            out var grid
        );
        Assert.Equal(4, grid[1, 1]);
    }

    [Fact]
    public void A_callback_joins_a_refresh_list_once_and_empty_entries_are_passed_over()
    {
        var calls = new List<string>();
        void Count(int amount, bool effect) => calls.Add($"{amount} {effect}");
        List<Action<int, bool>> list = [null!];
        Constant.AddAction(list, Count);
        // Each mention of Count can create a new delegate, so the list has to recognise it by
        // equality for the second add to be ignored.
        Constant.AddAction(list, Count);
        Constant.UpdateText(list, 3, true);
        Constant.RemoveAction(list, Count);
        Constant.RemoveAction(list, Count);
        Constant.UpdateText(list, 4, false);
        Assert.Equal(["3 True"], calls);

        List<Action<string>> texts = [];
        // Assigned null first because the lambda refers to its own variable in order to remove
        // itself.
        Action<string> leave = null!;
        leave = text =>
        {
            calls.Add(text);
            Constant.RemoveAction(texts, leave);
        };
        Constant.AddAction(texts, leave);
        Constant.AddAction(texts, calls.Add);
        // The first callback removes itself in the middle of this pass, and the one after it must
        // still be called: "a" is logged twice, then "b" once.
        Constant.UpdateText(texts, "a");
        Constant.UpdateText(texts, "b");
        Assert.Equal(["3 True", "a", "a", "b"], calls);
    }

    [Fact]
    public void Snapping_a_scroll_view_brings_the_target_up_to_the_top_and_keeps_the_content_across()
    {
        using var ui = new UiTestApp();
        var view = ui.Canvas.AddScrollView(LineLayout.Column()).Sized(500, 500);
        var rows = Enumerable.Range(0, 20).Select(_ => view.Content.AddNode().Sized(400, 100)).ToList();
        view.Content.AnchoredPosition = new Vector2(30, 0);

        Constant.SnapTo(view, rows[5]);
        // Five rows of 100 lie above row 5, and its position is its middle, 50 further down, so
        // the offset is 550. The middle, not the upper edge, meets the top of the view.
        Assert.Equal(550, view.Offset.Y, 0.01f);
        Assert.Equal(30, view.Content.AnchoredPosition.X);
        Assert.Equal(view.Viewport.Rect.YMax, view.Node.ToLocal(rows[5].Position).Y, 0.01f);

        // Snapping again must leave the offset alone, which shows that it is worked out afresh and
        // not added to the last one.
        Constant.SnapTo(view, rows[5]);
        Assert.Equal(550, view.Offset.Y, 0.01f);
        Constant.SnapTo(view, rows[0]);
        Assert.Equal(50, view.Offset.Y, 0.01f);
    }
}
