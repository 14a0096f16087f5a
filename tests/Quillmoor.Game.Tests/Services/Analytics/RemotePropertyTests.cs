/*
 * Checks the user properties and events that the game gives to the analytics service. One test
 * launches the game three times and reads the properties after each start, while the other changes
 * items in a hotel and reads the last events. Each launch needs 5.5 seconds before its properties
 * are read, and the service must be fetched anew after a restart.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Services.Analytics;

public class RemotePropertyTests
{
    [Fact]
    public void The_properties_count_the_days_since_the_first_and_the_days_played_once_each()
    {
        using var game = new TestGame();
        game.Wait(5.5);
        var analytics = App.Current.Get<LocalAnalytics>();
        Assert.Equal(DeviceInfo.Current.UniqueId, analytics.UserProperties["device_id"]);
        Assert.Equal(("t0", "0", "1"), Properties(analytics));
        var first = DataWrapperInfo.FirstDayTimeStamp;

        game.Restart();
        game.Wait(5.5);
        analytics = App.Current.Get<LocalAnalytics>();
        // A second launch on the same day doesn't send days_played again, while retent_type is
        // sent at each launch.
        Assert.False(analytics.UserProperties.ContainsKey("days_played"));
        Assert.Equal("0", analytics.UserProperties["retent_type"]);

        AdsController.CountAdsReward = 1;
        game.RestartAfter(TimeSpan.FromHours(73));
        game.Wait(5.5);
        analytics = App.Current.Get<LocalAnalytics>();
        // 73 hours make three whole days since the first, but the game was played on only two of
        // them. The reward count set above turns t0 into t1.
        Assert.Equal(("t1", "3", "2"), Properties(analytics));
        Assert.Equal(first, DataWrapperInfo.FirstDayTimeStamp);
    }

    [Fact]
    public void Currency_gains_and_losses_and_boosters_are_reported_with_their_source_detail()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.COIN_ID, 150, "gameplay", "cash_pile");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "s_1", 3, "gameplay", "shelf");
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.COIN_ID, 40, "gameplay", "upgrade");
        FirebaseServiceController.Instance.LogBooster("booster_money");

        // Adding s_1 must leave no event, since it would push the earning of c_1 out of the last
        // three. Ad impressions are left out because they can fall in between.
        var events = App
            .Current.Get<LocalAnalytics>()
            .Events.Where(e => e.Name != "ad_impression")
            .TakeLast(3)
            .ToList();
        Assert.Equal(
            [
                "earn_virtual_currency virtual_currency_name=c_1 value=150 item_name=cash_pile",
                "spend_virtual_currency virtual_currency_name=c_1 value=40 item_name=upgrade",
                "name_booster nameBooster=booster_money",
            ],
            events.Select(e => $"{e.Name} {string.Join(' ', e.Parameters.Select(p => $"{p.Name}={p.Value}"))}")
        );
    }

    private static (string, string, string?) Properties(LocalAnalytics analytics) =>
        (
            analytics.UserProperties["paying_type"],
            analytics.UserProperties["retent_type"],
            analytics.UserProperties.GetValueOrDefault("days_played")
        );
}
