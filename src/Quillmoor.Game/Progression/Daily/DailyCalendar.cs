namespace Quillmoor.Game.Progression;

/// <summary>
/// The calendar of the daily features: a day turns over on the device's UTC date, while the countdowns on screen run to
/// the midnight of the game clock.
/// </summary>
public static class DailyCalendar
{
    public const string Gameplay = nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY);

    /// <summary>Whether a stored moment lies on today's UTC date of the device.</summary>
    public static bool IsToday(int stamp) =>
        Utils.ConvertFromUnixTime(stamp).Date == Utils.ConvertFromUnixTime(TimeManager.TimeLocalDevice).Date;

    /// <summary>Writes the time left until the next midnight every second, in real time, and calls at each midnight.</summary>
    /// <param name="onSecond">Also called each second, as the device's date may turn over at another moment.</param>
    public static IEnumerator<Wait> CountDown(Label text, Action? onMidnight = null, Action? onSecond = null)
    {
        while (!TimeManager.HasInit)
            yield return Wait.NextFrame;

        var target = Utils.GetNextDayUnixTime(TimeManager.UnixTimeNow);
        while (true)
        {
            var left = target - TimeManager.UnixTimeNow;
            if (left <= 0)
            {
                target += Utils.SecondsPerDay;
                onMidnight?.Invoke();
                continue;
            }
            text.Text = Utils.FormatTimeSecondShort(left);
            yield return Wait.RealSeconds(1);
            onSecond?.Invoke();
        }
    }

    /// <summary>Adds a reward of a currency to the wallet, counts its counter up and flies its icons from a node.</summary>
    public static void PayCurrency(CountObject reward, Node from, string sourceDetail)
    {
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, Gameplay, sourceDetail);
        RewardPayment.FlyToCounter(reward, from);
    }
}
