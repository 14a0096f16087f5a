/*
 * Checks the popup host: its queue, the conditions that hold the queue back, the hiding of the HUD
 * and the painting of panel pictures ahead of need. The game starts from a save past the "q_tut_0"
 * step. Queue hands the host a hidden node with a callback that writes to the shown list, so that
 * list gives the order in which the host brought popups up. The host works through its queue over
 * frames, which is why tests step the game before they look.
 */
namespace Quillmoor.Game.Tests;

public sealed class PopupHostTests : IDisposable
{
    private readonly TestGame game = new TestGame().After("q_tut_0");
    private readonly List<string> shown = [];

    private static PopupManager Host => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hotel_that_is_drawn_paints_the_pictures_of_its_panels_ahead_without_making_them()
    {
        game.Wait(4);
        // Gives the host more frames than the catalogue has popups, to show that nothing is
        // painted as long as the game does not draw.
        game.Step(PopupCatalog.All.Count + 2);
        Assert.True(HotelFundPanelController.IsNull);
        Assert.False(Atlas.Current.Holds(PanelArt.Disc));

        game.App.Draw(new DrawList());
        game.WaitUntil(() => Host.HasPaintedAhead);

        Assert.True(HotelFundPanelController.IsNull);
        // Asking for the instance makes the panel, so this must come after the check that painting
        // ahead had not made it.
        var pictures = HotelFundPanelController
            .Instance.Node.FindAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Sprite)
            .OfType<PaintedSprite>()
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that there are pictures to check.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.True(Atlas.Current.Holds(picture), picture.Name));
    }

    [Fact]
    public void Queued_popups_come_one_at_a_time_and_one_queued_later_takes_the_place_vacated_last()
    {
        // Only "a" comes up at first, and queueing it again while it is showing adds nothing. Once
        // "a" is removed, "d" takes its vacated place ahead of the waiting "b" and "c". Removing
        // "d" then lets "b" through, which gives a, d, b.
        var (a, b, c) = (Queue("a"), Queue("b"), Queue("c"));
        Queue("a", "a again");
        game.Step(3);
        Assert.Equal(["a"], shown);

        Host.RemovePopupToQueue(a);
        Queue("d");
        game.Step(3);
        Host.RemovePopupToQueue(Host.Node.FindChild("d")!);
        game.Step(3);

        Assert.Equal(["a", "d", "b"], shown);
        Assert.True(Host.Displaying);
        Assert.Equal((true, false), (b.IsActive, c.IsActive));
    }

    [Fact]
    public void Popups_wait_while_the_camera_is_away_and_one_that_leaves_the_queue_meanwhile_is_not_shown()
    {
        // Moves the camera off to a far point, which holds back ordinary popups until ResetCam.
        CameraController.Instance.Focus(Host.Node.AddChild("Elsewhere", new Vector2(30, 30)));
        game.Wait(1);
        var left = Queue("left");
        game.Step(3);
        Host.RemovePopupToQueue(left);
        // The component on the node is what exempts a popup from waiting. Queue finds this node by
        // its name and reuses it, so the component is kept.
        var room = Host.Node.AddChild("room upgrade").Add<UpgradeRoomPopupController>().Node;
        Queue(room.Name);
        game.Step(3);
        Host.RemovePopupToQueue(room);
        room.SetActive(false);
        Queue("stays");
        game.Step(3);
        Assert.Equal(["room upgrade"], shown);

        CameraController.Instance.ResetCam();
        game.WaitUntil(() => shown.Count > 1);
        Host.RemovePopupToQueue(Host.Node.FindChild("stays")!);
        game.Step(3);

        Assert.Equal(["room upgrade", "stays"], shown);
        Assert.False(left.IsActive);
        Assert.False(Host.Displaying);
    }

    [Fact]
    public void A_popup_that_comes_by_itself_waits_until_the_hand_is_up_but_a_room_upgrade_does_not()
    {
        game.Wait(3);
        game.Press(game.App.ScreenSize / 2);
        Queue("gift");
        // Two seconds with the finger down bring nothing up, whereas two frames after the release
        // are enough.
        game.Wait(2);
        Assert.Empty(shown);

        game.Release();
        game.Step(2);
        Assert.Equal(["gift"], shown);
        Host.RemovePopupToQueue(Host.Node.FindChild("gift")!);

        game.Press(game.App.ScreenSize / 2);
        var room = Host.Node.AddChild("room upgrade").Add<UpgradeRoomPopupController>().Node;
        Queue(room.Name);
        game.Step(2);
        Assert.Equal(["gift", "room upgrade"], shown);
        game.Release();
    }

    [Fact]
    public void A_queued_popup_waits_for_one_opened_without_the_queue_to_close()
    {
        game.Wait(3);
        var opened = Host.Node.AddChild("opened").Add(new ClosingPopup([])).Node;
        opened.OpenPopup();
        Queue("gift");
        game.Wait(2);
        Assert.Empty(shown);

        // Switching the node off counts as closing, and no call to the host is needed to free the
        // queue.
        opened.SetActive(false);
        game.Step(2);
        Assert.Equal(["gift"], shown);
    }

    [Fact]
    public void A_full_screen_panel_leaves_the_first_hud_group_and_a_guides_lock_holds_back_no_popup()
    {
        var hud = Host.animUI;
        Assert.True(hud.Count > 1);
        Host.HideUI();
        Assert.All(hud, animator => Assert.Equal(KitMotion.Disappear, animator.State));
        Host.ShowUI();
        Host.AppearPopUpFullScreen();
        // The first HUD group stays in view and the others leave, unlike HideUI above, which sends
        // them all away.
        Assert.Equal(
            [KitMotion.Appear, .. Enumerable.Repeat(KitMotion.Disappear, hud.Count - 1)],
            hud.Select(animator => animator.State)
        );
        Host.DisappearPopUpFullScreen();
        Assert.All(hud, animator => Assert.Equal(KitMotion.Appear, animator.State));

        // The lock makes Displaying true although no popup is open, so the queue must not take
        // that property as its reason to wait.
        Host.lockCamera = true;
        Assert.True(Host.Displaying);
        Queue("held");
        game.Step(3);

        Assert.Equal(["held"], shown);
    }

    [Fact]
    public void Closing_all_popups_passes_over_those_that_closing_destroyed()
    {
        var closes = new List<string>();
        foreach (var name in new[] { "lasting", "fleeting" })
        {
            var popup = Host.Node.AddChild(name).Add(new ClosingPopup(closes));
            Host.OnPopupInitialize(popup);
        }

        // The first call closes both popups, and "fleeting" destroys its node while the host is
        // still going through them. The second call reaches only "lasting".
        Host.CloseAll();
        game.Step();
        Host.CloseAll();

        Assert.Equal(["lasting", "fleeting", "lasting"], closes.Where(name => name is "lasting" or "fleeting"));
    }

    /// <summary>
    /// Reuses a node that already has the name, so one popup can be queued twice. The callback only
    /// records, so a node that is active afterwards was switched on by the host.
    /// </summary>
    private Node Queue(string name, string? heard = null)
    {
        var popup = Host.Node.FindChild(name) ?? Host.Node.AddChild(name);
        popup.SetActive(false);
        Host.AddPopupToQueue(popup, () => shown.Add(heard ?? name));
        return popup;
    }

    private sealed class ClosingPopup(List<string> closes) : Component, IPopup
    {
        public ClaimGuard Claim { get; } = new();

        public void OnClickClose()
        {
            closes.Add(Node.Name);
            if (Node.Name == "fleeting")
                Node.Destroy();
        }
    }
}
