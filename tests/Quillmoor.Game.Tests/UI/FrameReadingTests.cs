/*
 * Sets up signs, bubbles and pictures that overlap or leave the screen, draws a frame, and checks
 * which faults the reading reports. Faults does the drawing and reading for all the tests. Most
 * signs carry a ClearOfHud that makes them give way, so a test first expects no fault, then turns
 * that part off and expects the fault to appear. The second half proves that the first was quiet
 * because the sign gave way, and not because nothing overlapped.
 */
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.UI;

/// <summary>The gallery's reading of a frame, on the real hotel: what it names, and what it leaves as meant.</summary>
public class FrameReadingTests
{
    [Fact]
    public void A_sign_of_the_world_half_behind_a_button_of_the_hud_is_named_and_one_that_gives_way_is_not()
    {
        var (game, sign) = HotelWithALockedSign();
        using var _ = game;
        var button = (UiNode)SceneTree.FindNode("settings")!;
        // A button off the screen would cover nothing, and the checks below would pass without
        // testing anything.
        Assert.True(new Rect(default, Screen.Size).Contains(button.ScreenRect.Center));
        var camera = CameraController.Instance.Camera;
        game.Step();
        // Its number half behind the button's left side.
        var (words, face) = (sign.levelText.Node.ScreenRect.Center, button.ScreenRect);
        // The way on the screen from the number to the middle of the button's left side. The sign
        // stands at the screen's centre, so moving it from there by this offset puts the number's
        // centre on that side.
        var offset = new Vector2(face.X, face.Center.Y) - words;
        sign.Node.Position = camera.ScreenToWorld(Screen.Size / 2 + offset);
        // Nor while it is still fading out.
        game.Step();
        Assert.DoesNotContain(Faults(game), fault => fault.Contains("covers \"4\""));
        game.Wait(0.5);
        Assert.DoesNotContain(Faults(game), fault => fault.Contains("covers \"4\""));

        AssertNamedOnceDrawnWhole(game, sign);
    }

    [Fact]
    public void A_sign_of_the_world_under_a_bubble_is_named_and_one_that_gives_way_is_not()
    {
        var (game, sign) = HotelWithALockedSign();
        using var _ = game;
        var middle = sign.Node.Position;
        var speaker = game.Root.AddChild("Speaker", middle + new Vector2(0, 0.45f));
        var bubble = speaker.AddThought(height: 0);
        // The hotel was started past this quest, so a bubble tied to it is not held back.
        bubble.questUnlock = Constants.ID.FIRST_QUEST;
        bubble.Show("Who forgot the refill?");
        game.Wait(0.5);
        Assert.DoesNotContain(Faults(game), fault => fault.Contains("covers \"4\""));

        AssertNamedOnceDrawnWhole(game, sign);
    }

    [Fact]
    public void Two_signs_of_one_rank_that_butt_into_each_other_are_named_and_two_that_step_clear_are_not()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(2);
        var middle = CameraController.Instance.Camera.ScreenToWorld(Screen.Size / 2);
        AddBoard("Front", middle);
        // Close enough to overlap the front sign, and of the same rank, so neither is meant to
        // cover the other.
        var behind = AddBoard("Behind", middle + new Vector2(1.2f, 0.5f));
        game.Wait(0.5);
        Assert.DoesNotContain(Faults(game), fault => fault.Contains("butts into"));

        // Without this part the sign no longer steps clear, and the overlap shows in the next
        // frame.
        behind.Get<ClearOfHud>().Enabled = false;
        game.Step();
        Assert.Contains(
            Faults(game),
            fault => fault.Contains("butts into") && fault.Contains("Behind's sign") && fault.Contains("Front's sign")
        );

        UiNode AddBoard(string name, Vector2 at)
        {
            var canvas = game.Root.AddChild("Sign").AddChild(name, at).AddWorldCanvas(rank: SignRank.Board);
            canvas.AddFittingBubble(new Insets(18)).AddIcon(Constants.ID.GEM_ID, 96);
            return canvas;
        }
    }

    [Fact]
    public void A_picture_cut_by_the_edge_is_named_but_not_a_shade_nor_the_setting_of_a_screen()
    {
        using var game = TestGame.In("Surface_1").With(level: 3);
        game.Wait(1);
        var canvas = game.Root.AddChild(Canvas.OnScreen("Test", PlayScreen.PopupOrder - 1).Node);
        canvas.AddNode(new ColorFill(Color.Black.WithAlpha(0.6f))).Sized(400).At(Anchor.Left, -100, 0).Named("Dim");
        canvas.AddImage(PanelArt.Disc).Sized(200).At(Anchor.Right, 50, 300).Named(Scenery.Name);
        canvas.AddImage(PanelArt.Disc).Sized(200).At(Anchor.Right, 50, -300).Named("Cut");
        game.Step();

        var cut = Faults(game).Where(fault => fault.Contains("cut by the screen's edge")).ToList();
        // The whole list is compared, so a fault for Dim, for the scenery or for anything of the
        // hotel's own screen would fail too.
        Assert.Equal(["Test/Cut is cut by the screen's edge"], cut);
    }

    /// <summary>A hotel at level 3 with a padlock sign for level 4 in the middle of the screen, its number "4".</summary>
    private static (TestGame Game, LockUI Sign) HotelWithALockedSign()
    {
        var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(2);
        var middle = CameraController.Instance.Camera.ScreenToWorld(Screen.Size / 2);
        return (game, game.Root.AddChild("Locked", middle).AddLevelLock(4));
    }

    /// <summary>The sign that gave way, drawn whole where it stands again, is named as covered.</summary>
    private static void AssertNamedOnceDrawnWhole(TestGame game, LockUI sign)
    {
        // Turned off before the alpha is restored, or the next step could fade the sign again. The
        // alpha is set by hand because nothing else brings it back once the part is off.
        sign.canvas.Get<ClearOfHud>().Enabled = false;
        sign.canvas.Get<CanvasGroup>().Alpha = 1;
        game.Step();
        Assert.Contains(Faults(game), fault => fault.Contains("covers \"4\""));
    }

    private static List<string> Faults(TestGame game)
    {
        // The list of parts has to be there before drawing, since the reading works on the parts
        // and not on pixels.
        var frame = new DrawList { Parts = [] };
        game.App.Draw(frame);
        var faults = new List<string>();
        game.App.Run(() => faults.AddRange(FrameReading.Faults(frame.Parts, game.App.ScreenSize)));
        return faults;
    }
}
