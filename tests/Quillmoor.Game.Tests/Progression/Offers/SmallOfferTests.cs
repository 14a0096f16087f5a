/*
 * Tests the smaller offers: the popup and counter for tickets, the day's special offer and the
 * boost. Each test starts its own first hotel at a chosen quest, sets the balance it needs and
 * works the popup through Instance. Existing is read where a popup may be missing, since null is
 * then a valid answer.
 */
namespace Quillmoor.Game.Tests.Progression;

public class SmallOfferTests
{
    [Fact]
    public void The_ticket_popup_explains_tickets_and_a_video_gives_one_once()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Wait(1);
        game.Tickets = 0;
        TicketPopup.Instance.Show();
        game.Wait(0.5);
        var popup = TicketPopup.Instance;

        game.WatchVideo(popup.Node.FindInChildren<VideoAdsBtnController>());
        // The video has already paid, so this second completion must leave the count at 1.
        popup.OnWatAdsComplete("IAA");
        game.Wait(1);
        Assert.Equal(1, game.Tickets);
        Assert.False(popup.Exists());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_ticket_counter_opens_the_shop_with_or_without_tickets(int tickets)
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Wait(1);
        game.Tickets = tickets;

        // The button is an ancestor of the text, so it is searched for upwards.
        game.Tap(TopRegionController.Instance.ticketText.Node.FindInParents<Button>()!);
        game.Wait(1);

        Assert.True(ShopPanelController.Instance.Node.IsActive);
        // Even without tickets the tap must lead to the shop and not to the ticket popup.
        Assert.Null(TicketPopup.Existing);

        // The HUD gives way to the shop as it does for the shop's own button, and comes back with its closing.
        var bottomBar = BottomRegionController.Instance.Node.Get<CanvasGroup>();
        Assert.Equal(0, bottomBar.Alpha);
        ShopPanelController.Instance.OnClickClose();
        game.Wait(1);
        Assert.Equal(1, bottomBar.Alpha);
    }

    [Fact]
    public void The_ticket_popup_closes_by_itself_once_a_ticket_arrives()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        game.Wait(1);
        TicketPopup.Instance.Show();
        game.Wait(0.5);
        // No button is pressed: the new balance alone has to close the popup.
        game.Tickets = 1;
        game.Wait(1);
        Assert.Null(TicketPopup.Existing);
    }

    [Fact]
    public void The_special_offer_shows_the_day_s_offers_and_leads_to_them()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_3");
        game.Wait(1);
        ShopPanelController.Instance.ShowTab();
        game.Wait(1);
        ShopPanelController.Instance.OnClickClose();
        game.Wait(1);

        DataWrapperQuest.CompleteQuest("q_rm_3_1_1");
        // The offer comes up by itself after the quest. The pattern fails for a missing popup as
        // well as for an inactive one, so the wait covers both.
        game.WaitUntil(() => SpecialOfferPopup.Existing is { Node.IsActive: true }, maxSeconds: 10);
        var popup = SpecialOfferPopup.Instance;
        // Cells that are switched off do not count as offers.
        Assert.Equal(DailyOfferPackElement.OffersADay, popup.offerCells.Count(cell => cell.Node.IsActive));
        Assert.False(popup.shopIcon.IsActive);

        popup.OnClickSeeOffers();
        game.Wait(1);
        Assert.True(ShopPanelController.Instance.Node.IsActive);
        Assert.False(popup.Node.IsActive);
    }

    [Fact]
    public void The_boost_offer_is_never_asked_for_and_once_opened_gives_its_boost_once()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2").With(gems: 12);
        game.Wait(1);
        // Neither of these two calls may bring the offer up. Only Open does.
        BuffUI.ShowForceBuff("buff_6");
        BuffUI.Instance.Show("buff_6", null);
        game.Wait(0.5);
        Assert.False(BuffUI.Instance.Node.IsActive);

        var taken = 0;
        BuffUI.Instance.Open("buff_6", () => taken++);
        // The 12 gems would cover two purchases at 5, so a second charge would show as 2 left. One
        // purchase leaves 7 and runs the callback once.
        BuffUI.Instance.OnClickBuy();
        BuffUI.Instance.OnClickBuy();
        BuffUI.Instance.OnClickFree();
        game.Wait(1);
        Assert.Equal((7, 1), (game.Amount("c_2"), taken));
        Assert.True(BuffManager.Instance.HasBuff("buff_6"));
        Assert.False(BuffUI.Instance.Node.IsActive);
    }
}
