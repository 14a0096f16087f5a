namespace Quillmoor.Game.Tests;

/// <summary>The notice of a finished hotel says where the player goes on: to the map, or, after the last, to what stays.</summary>
public sealed class FullHotelNoticeTests
{
    [Theory]
    [InlineData("Surface_1", "text_noti_full_hotel")]
    [InlineData("Surface_4", "text_noti_full_hotel")]
    [InlineData("Surface_5", "text_noti_full_last_hotel")]
    public void A_finished_hotel_says_what_comes_next(string hotel, string expected)
    {
        using var game = new TestGame().Finished(hotel);
        Prefs.DeleteKey(DataWrapperQuest.FullHotelNoticeKey + hotel);
        game.Restart();
        game.WaitUntil(() => SceneTree.FindAll<NotifyPopup>().Any(notice => notice.Node.IsShown()), 30);

        var words = SceneTree.FindAll<NotifyPopup>().Single(notice => notice.Node.IsShown()).descriptionText.Text;
        Assert.Equal(GameUtils.GetTranslateText(expected), words);
    }
}
