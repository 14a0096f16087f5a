/*
 * Covers what the game tells the player outside its panels: the thought bubble, world bars,
 * toasts, countdowns and the signs that stand in the world. Most tests start a game, put a notice
 * up, move time on by set amounts and read whether it is active and how opaque it is. The sign
 * tests turn screen points into world points through the camera, so that a sign lands on a chosen
 * part of the screen. They then check which of two things that meet gives way, by a canvas group's
 * alpha of 0 or 1. The last tests check the search for a free spot on which a toast can stand.
 */
namespace Quillmoor.Game.Tests.UI;

public class NoticeTests
{
    private static NotiThought Bubble => PlayerController.Instance.notiThought;

    [Fact]
    public void A_bubble_waits_for_its_quest_and_lasts_three_seconds_or_while_its_condition_holds()
    {
        using var game = TestGame.In("Surface_1");
        Bubble.Show("Too early");
        game.Step();
        Assert.False(Bubble.Node.IsActive);

        // Until this quest is complete Show has no effect, as the step above proved; from here on
        // the same call opens the bubble.
        DataWrapperQuest.CompleteQuestSimple(Bubble.questUnlock);
        Bubble.Show("Full hands");
        game.Wait(2);
        Bubble.Show("Still full");
        // The second Show starts the three seconds anew: 4.9 seconds after the first call the
        // bubble is still up, and 3.6 after the second it is gone.
        game.Wait(2.9);
        Assert.Equal((true, "Still full"), (Bubble.Node.IsActive, Bubble.textNoti.Text));
        game.Wait(0.7);
        Assert.False(Bubble.Node.IsActive);
        Assert.True(Bubble.canNoti);

        var isOver = false;
        Bubble.Show("Until told", () => isOver);
        // With a condition given, the three seconds do not apply, so the bubble outlasts 5.
        game.Wait(5);
        Assert.True(Bubble.Node.IsActive);
        isOver = true;
        // Once the condition turns true the bubble lingers: still there after 0.4 seconds, gone by
        // 0.6.
        game.Wait(0.4);
        Assert.True(Bubble.Node.IsActive);
        game.Wait(0.2);
        Assert.False(Bubble.Node.IsActive);
    }

    [Fact]
    public void The_gem_button_buys_what_is_missing_once_however_often_it_is_clicked()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1").With(gems: 10);
        // The price is 3 gems for the whole list of missing items, two of m_1 and one of m_2.
        Bubble.ShowNotEnoughResource(
            "Short of wood",
            3,
            null,
            new Dictionary<string, int> { ["m_1"] = 2, ["m_2"] = 1 }
        );
        game.Wait(0.5);

        var button = Bubble.gemButton!.Get<ButtonCollider>();
        // Two clicks and a direct call to the handler must make one purchase: 10 - 3 = 7 gems,
        // with 2 and 1 items. A second purchase would leave 4 gems and twice the items.
        button.OnTouchDown();
        button.OnClick();
        button.OnClick();
        Bubble.OnClickGemBtn();
        game.Wait(1);

        Assert.Equal((7, 2, 1), (game.Amount("c_2"), game.Amount("m_1"), game.Amount("m_2")));
        Assert.Equal("7", TopRegionController.Instance.gemTxt.Text);
        Assert.False(Bubble.Node.IsActive);
    }

    [Theory]
    [InlineData(true, 1500, 20000, "1.5k/20.0k")]
    [InlineData(false, 2.5f, 10, "2.5/10.0")]
    public void A_bar_writes_its_value_and_hides_when_idle(bool isWhole, float current, float max, string text)
    {
        using var game = TestGame.In("Surface_1");
        var bar = PlayerController.Instance.Node.AddWorldBar(default, withCaption: true);
        bar.autoTurnOff = true;

        // The casts pick the overload for whole numbers; left as floats, both rows would go
        // through the other one.
        if (isWhole)
            bar.SetValue((int)current, (int)max);
        else
            bar.SetValue(current, max);

        Assert.Equal((text, current / max), (bar.Caption.Text, bar.Fraction));
        // The bar goes 5 seconds after its last value: present at 4.9, hidden at 5.1.
        game.Wait(4.9);
        Assert.True(bar.Node.IsActive);
        game.Wait(0.2);
        Assert.False(bar.Node.IsActive);
    }

    [Fact]
    public void A_bar_out_of_view_draws_its_last_value_when_the_camera_comes_near()
    {
        using var game = TestGame.In("Surface_1");
        // Sixty units to the side puts the bar outside the camera's view.
        var holder = game.Root.AddChild("Far", PlayerController.Instance.Node.Position + new Vector2(60, 0));
        var bar = holder.AddWorldBar(default);

        bar.SetValue(3, 10);
        bar.SetValue(4, 10);
        game.Step();
        // Both values were set out of view, so nothing has been drawn yet. Coming near must show
        // the last, 4 of 10, and not the 3 before it.
        Assert.Equal(0, bar.Fraction);

        holder.Position = PlayerController.Instance.Node.Position;
        game.Step();
        Assert.Equal(0.4f, bar.Fraction, 0.001f);
    }

    [Fact]
    public void Toast_slots_hide_on_their_own_clocks()
    {
        using var game = TestGame.In("Surface_1");
        var toast = Notify.Instance;
        var (center, below) = (toast.positionTexts[0].board, toast.positionTexts[1].board);

        toast.Show("Walk to the desk", Notify.Position.Center, 2);
        toast.Show("Build a room", Notify.Position.BelowQuest, 5);
        // The center slot is renewed at 1.5 seconds and so ends at 3.5, while the lower one runs
        // to 5. The checks fall at 3.1, with both up, and at 3.6, with only the lower one left.
        game.Wait(1.5);
        toast.Show("Walk on", Notify.Position.Center, 2);
        game.Wait(1.6);
        Assert.Equal((true, true), (center.IsActive, below.IsActive));
        game.Wait(0.5);
        Assert.Equal((false, true), (center.IsActive, below.IsActive));

        // Hidden by call at 3.6 seconds, well before its own clock would end it.
        toast.Hide(Notify.Position.BelowQuest);
        game.Step();
        Assert.False(below.IsActive);
    }

    [Fact]
    public void What_the_middle_slot_says_waits_while_a_popup_of_the_queue_shows()
    {
        using var game = TestGame.In("Surface_1").After("q_tut_0");
        var center = Notify.Instance.positionTexts.Single(slot => slot.position == Notify.Position.Center);
        // A hundred seconds keep the toast's own clock out of the test, so only the popup can hide
        // it.
        Notify.Instance.Show("Walk to the desk", Notify.Position.Center, 100);
        game.Step();
        Assert.Equal(1, center.group!.Alpha);

        var popup = SpecialOfferPopup.Instance;
        popup.Show();
        game.WaitUntil(() => popup.Node.IsActive);
        game.Step();
        // The board stays active and only its group turns transparent, so the same words return
        // when the popup closes, without another Show.
        Assert.Equal((true, 0f), (center.board.IsActive, center.group.Alpha));

        popup.OnClickClose();
        game.Wait(1);
        Assert.Equal(1, center.group.Alpha);
    }

    [Fact]
    public void A_countdown_writes_each_second_and_tells_its_end()
    {
        using var game = TestGame.ManagersOnly();
        var panel = Canvas.OnScreen("Panel").Node;
        var ends = 0;
        var countdown = new TextCountDown
        {
            textMesh = panel.AddLabel(TextStyle.Name),
            time = 3,
            useScaledTime = true,
        };
        // The handler is added before the panel joins the scene, so the end cannot come unheard.
        countdown.onReachZero.Add(() => ends++);
        panel.Add(countdown);
        game.Root.AddChild(panel);

        var seen = new List<string>();
        for (var second = 0; second < 4; second++)
        {
            seen.Add(countdown.textMesh.Text);
            // Texts are read at 0, 1.01, 2.02 and 3.03 seconds. The extra hundredth puts each
            // reading just past the change of second, and the last wait would show up a second
            // call at the end.
            game.Wait(1.01);
        }

        Assert.Equal(["3", "2", "1", "0"], seen);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_level_lock_shows_in_the_level_before_and_goes_at_its_level()
    {
        using var game = TestGame.In("Surface_1").With(level: 3);
        var lockUi = game.Root.AddChild("Locked").AddLevelLock(5);
        game.Step();
        // A lock for level 5 stays hidden at level 3, shows at 4 and is removed at 5.
        Assert.False(lockUi.canvas.IsActive);

        game.With(level: 4);
        // Sent after the level is changed, so a sign that looks at the level on hearing it finds
        // the new one.
        Bus.Send(KeshMessageType.OnLevelUp);
        Assert.Equal((true, "5"), (lockUi.canvas.IsActive, lockUi.levelText.Text));

        game.With(level: 5);
        Bus.Send(KeshMessageType.OnLevelUp);
        game.Step();
        Assert.False(lockUi.Exists());
    }

    /// <summary>
    /// The height is a share of the screen: 0.5 is its middle, and 0.97 lies under the top bar. At
    /// level 3 a lock for level 4 would otherwise be showing, so an alpha of 0 comes from the bar.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.97f, 0)]
    public void A_sign_in_the_world_gives_way_to_the_top_bar(float height, float alpha)
    {
        using var game = TestGame.In("Surface_1").With(level: 3);
        game.Wait(1);
        var onScreen = new Vector2(Screen.Size.X / 2, Screen.Size.Y * height);
        var place = CameraController.Instance.Camera.ScreenToWorld(onScreen);

        var sign = game.Root.AddChild("Locked", place).AddLevelLock(4);
        game.Step(2);

        Assert.Equal(alpha, sign.canvas.Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_sign_in_the_world_gives_way_to_the_quest_hint_only_while_it_shows()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        var suggest = JoystickSuggest.Instance;
        var hint = (UiNode)suggest.suggestObject!;
        // Brings the hint up at once instead of waiting for the player to stand idle; setting the
        // timer to 0 below takes it away again.
        suggest.Timer = 99;
        game.Step(2);
        Assert.True(hint.IsActive);
        var words = hint.ScreenRect;
        var camera = CameraController.Instance.Camera;
        // Placed at the middle of the words first, only to measure how far its graphics reach
        // above the point it hangs from.
        var sign = game.Root.AddChild("Locked", camera.ScreenToWorld(words.Center)).AddLevelLock(4);
        game.Step();

        // Its top just reaches into the words.
        var above = sign.canvas.FindAllInChildren<Graphic>().Max(part => part.Node.ScreenRect.YMax) - words.Center.Y;
        // Puts the sign's top 5 pixels past the lower edge of the words: with that edge at 300 and
        // a reach of 80, the sign hangs from 225 and its top is at 305.
        sign.Node.Position = camera.ScreenToWorld(new Vector2(words.Center.X, words.Y + 5 - above));
        game.Step(2);
        Assert.Equal(0, sign.canvas.Get<CanvasGroup>().Alpha);

        suggest.Timer = 0;
        // The sign has not moved, so its return to full alpha is due to the hint's going.
        game.Step(2);
        Assert.False(hint.IsActive);
        Assert.Equal(1, sign.canvas.Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_sign_in_the_world_fades_while_a_button_of_the_hud_lies_over_it()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(2);
        var camera = CameraController.Instance.Camera;
        var button = (UiNode)SceneTree.FindNode("settings")!;
        // A sign whose point is out of view is hidden anyway, so the button must be on the screen
        // for the alpha of 0 to mean that the button covers the sign.
        Assert.True(new Rect(default, Screen.Size).Contains(button.ScreenRect.Center));
        var sign = game.Root.AddChild("Locked", camera.ScreenToWorld(button.ScreenRect.Center)).AddLevelLock(4);
        game.Wait(0.5);
        Assert.Equal(0, sign.canvas.Get<CanvasGroup>().Alpha);

        sign.Node.Position = camera.ScreenToWorld(Screen.Size / 2);
        game.Wait(0.5);
        Assert.Equal(1, sign.canvas.Get<CanvasGroup>().Alpha);
    }

    /// <summary>
    /// The share of the screen's width may lie outside 0 to 1. At 0.01 and 0.99 the point is in
    /// view but a centered sign would be cut, so it has to slide; at -0.3 the point itself is out
    /// and the sign is hidden.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.99f, 1)]
    [InlineData(-0.3f, 0)]
    public void A_sign_by_the_screen_edge_slides_inside_while_the_point_it_hangs_from_is_in_view(float x, float alpha)
    {
        using var game = TestGame.In("Surface_1").With(level: 3);
        game.Wait(1);
        var camera = CameraController.Instance.Camera;
        var at = camera.ScreenToWorld(new Vector2(Screen.Size.X * x, Screen.Size.Y * 0.5f));
        var sign = game.Root.AddChild("Locked", at).AddLevelLock(4);
        game.Wait(0.5);

        Assert.Equal(alpha, sign.canvas.Get<CanvasGroup>().Alpha);
        if (alpha > 0)
        {
            // The outermost edges of all its graphics count, not the canvas's own rectangle, since
            // parts may reach beyond it.
            var parts = sign.canvas.FindAllInChildren<Graphic>().Select(part => part.Node.ScreenRect).ToList();
            Assert.InRange(parts.Min(part => part.X), 0, Screen.Size.X);
            Assert.InRange(parts.Max(part => part.XMax), 0, Screen.Size.X);
        }
    }

    /// <summary>
    /// The camera moves after every sign has been placed for the frame: a sign placed by the camera of the frame before
    /// comes out cut while the camera moves, by as much as it moved.
    /// </summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.97f)]
    public void The_dungeon_sign_slides_inside_the_screen_in_the_frame_that_the_camera_comes_to_it(float x)
    {
        using var game = new TestGame().Finished("Surface_1");
        game.Wait(1);
        var camera = CameraController.Instance.Camera;
        var sign = SceneTree.FindAll<WorldText>().First(text => text.Text == "Dungeon");
        var player = PlayerController.Instance.Node;
        var wanted = new Vector2(Screen.Size.X * x, Screen.Size.Y * 0.5f);
        // Moves the player by the distance between the sign and the world point now shown at the
        // wanted spot. The camera follows by the same amount: if the sign is at 50 and that spot
        // shows 10, both move 40 and the sign comes out there.
        player.Position += sign.Node.Position - camera.ScreenToWorld(wanted);
        // Without the cut the camera would glide over many frames; with it the whole move falls
        // into the single step below, where a sign placed by the old camera would show.
        CameraController.Instance.cameraBrain.Cut();
        game.Step();

        // Takes the text's own bounds through the world to the screen with the camera as it stands
        // after the step, so the check uses the view that is drawn.
        var drawn = sign.TextBounds.Transform(sign.Node.LocalToWorld * camera.WorldToScreenMatrix);
        Assert.True(drawn.X >= 0 && drawn.XMax <= Screen.Size.X, $"{drawn} on a screen {Screen.Size.X} wide");
    }

    [Fact]
    public void The_words_of_a_sign_in_the_world_stay_readable_as_the_camera_draws_back()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(1);
        var camera = CameraController.Instance.Camera;
        var sign = game.Root.AddChild("Locked", camera.Node.Position).AddLevelLock(4);
        game.Wait(0.5);
        var near = SizeAtFullWidth(sign.levelText);

        CameraController.Instance.cameraPlayer.Size = 30;
        game.Wait(1);
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(1);
        // Makes sure that the wider view has really arrived at the camera in use; otherwise the
        // size below would be measured on the old view and prove nothing.
        Assert.Equal((30f, 30f), (CameraController.Instance.cameraPlayer.Size, Camera.Top!.Size));
        // The words may shrink as the camera draws back, but not below the least readable size,
        // nor may they grow past their size up close. Half a unit is left for rounding.
        Assert.InRange(
            SizeAtFullWidth(sign.levelText),
            TextStyle.LeastSize - 0.5f,
            Math.Max(near, TextStyle.LeastSize) + 0.5f
        );

        static float SizeAtFullWidth(Label label)
        {
            // The length of the matrix's first row is the number of pixels that one unit along the
            // text covers. Dividing by the screen's width over 1080 makes sizes comparable between
            // windows: size 40 at scale 0.5 on a screen 540 wide gives 40.
            var toScreen = label.Node.LocalToWorld * Camera.Top!.WorldToScreenMatrix;
            return label.Format.Size * new Vector2(toScreen.M11, toScreen.M12).Length() / (Screen.Size.X / 1080);
        }
    }

    [Theory]
    [InlineData("English", "Income x2")]
    [InlineData("Hindi", "आय x2")]
    public void The_doubler_offers_itself_free_on_a_line_of_its_own_above_its_x2(string language, string sign)
    {
        using var game = TestGame.In("Surface_1").After(DoublerStand.questUnlock);
        game.App.Run(() => Localization.Language = Language.Find(language)!);
        game.Wait(1);
        var stand = SceneTree.Find<DoublerStand>()!;
        Assert.True(stand.freeText.IsActive);
        var free = stand.freeText.Get<WorldText>();
        // The free line is a child of the node that carries the x2 text, so the parent leads to
        // the other sign.
        var x2 = stand.freeText.Parent!.Get<WorldText>();
        Assert.Equal(sign, x2.Text);

        // Each text's bounds are in its own space, so both are brought into the world before their
        // edges are compared.
        Rect InWorld(WorldText text) => text.TextBounds.Transform(text.Node.LocalToWorld);
        Assert.True(InWorld(free).Y >= InWorld(x2).YMax, $"{InWorld(free)} over {InWorld(x2)}");
    }

    [Fact]
    public void A_sign_gives_way_to_a_bubble_that_comes_first_which_stays_itself()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(1);
        var middle = CameraController.Instance.Camera.ScreenToWorld(Screen.Size / 2);
        // Both signs hang from the same point. Only the order's bubble carries CoversWorldSigns,
        // so the lock fades and the order keeps its full alpha.
        var order = game.Root.AddChild("Order", middle).AddWorldCanvas();
        order.AddFittingBubble(new Insets(18)).With(new CoversWorldSigns()).AddIcon(Constants.ID.GEM_ID, 96);
        var under = game.Root.AddChild("Locked", middle).AddLevelLock(4);
        game.Wait(0.5);

        Assert.Equal((0f, 1f), (under.canvas.Get<CanvasGroup>().Alpha, order.Get<CanvasGroup>().Alpha));
    }

    /// <summary>
    /// The first sign of each row is the one expected to give way. Where no distance is given the
    /// two stand 0.3 apart sideways and overlap, so rank alone decides; in the rows of equal rank
    /// the first stands higher, which puts it behind.
    /// </summary>
    [Theory]
    [InlineData(SignRank.Board, SignRank.Work, 0)]
    [InlineData(SignRank.Need, SignRank.Speech, 0)]
    [InlineData(SignRank.Label, SignRank.Board, 0)]
    [InlineData(SignRank.Speech, SignRank.PlayerSpeech, 0)]
    [InlineData(SignRank.Lock, SignRank.Board, 0)]
    [InlineData(SignRank.Label, SignRank.Lock, 0)]
    // Of one rank, the one behind gives way to the one in front of it, nearer the viewer, that covers a good part of it.
    [InlineData(SignRank.Board, SignRank.Board, 0, 0.3f, 0.2f)]
    [InlineData(SignRank.Need, SignRank.Need, 0, 0.6f, 0.3f)]
    // But not where it only touches it.
    [InlineData(SignRank.Board, SignRank.Board, 1, 1.4f, 0.5f)]
    public void Of_two_signs_of_the_world_that_meet_the_one_that_matters_less_gives_way(
        SignRank under,
        SignRank over,
        float underAlpha,
        float apartX = 0.3f,
        float apartY = 0
    )
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(1);
        var middle = CameraController.Instance.Camera.ScreenToWorld(Screen.Size / 2);
        var (lower, upper) = (AddSign(under, new Vector2(apartX, apartY)), AddSign(over, default));
        game.Wait(0.5);
        Assert.Equal((underAlpha, 1f), (lower.Alpha, upper.Alpha));

        // Once the other has moved off it, it shows again.
        upper.Node.Parent!.Position = middle + new Vector2(0, 6);
        // Six units up leaves the lower sign uncovered, so its alpha must come back without its
        // being touched.
        game.Wait(0.5);
        Assert.Equal(1, lower.Alpha);

        CanvasGroup AddSign(SignRank rank, Vector2 offset)
        {
            // The offset moves the sign from the middle of the screen; its parent node holds that
            // position, which is why the test moves the parent later.
            var canvas = game.Root.AddChild("Sign", middle + offset).AddWorldCanvas(rank: rank);
            canvas.AddFittingBubble(new Insets(18)).AddIcon(Constants.ID.GEM_ID, 96);
            return canvas.GetOrAdd<CanvasGroup>();
        }
    }

    /// <summary>
    /// Two signs of one rank that butt into each other, as the bubbles of toilets side by side in a small window: the one
    /// behind steps clear, up or aside, and both read whole.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.5f)]
    [InlineData(1.4f, 0.2f)]
    [InlineData(0.2f, 1.2f)]
    public void Of_two_signs_of_one_rank_that_butt_into_each_other_the_one_behind_steps_clear(
        float apartX,
        float apartY
    )
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(1);
        var middle = CameraController.Instance.Camera.ScreenToWorld(Screen.Size / 2);
        var front = AddSign(default);
        var behind = AddSign(new Vector2(apartX, apartY));
        game.Wait(0.5);

        var (one, two) = (Drawn(front), Drawn(behind));
        var meet = one.Intersect(two);
        // An overlap of up to 2 pixels in either direction passes as touching, since the signs may
        // end edge to edge.
        Assert.True(meet.IsEmpty || meet.Width <= 2 || meet.Height <= 2, $"{one} meets {two}");
        // Full alpha on both shows that the overlap was ended by moving and not by fading one out.
        Assert.Equal((1f, 1f), (front.GetOrAdd<CanvasGroup>().Alpha, behind.GetOrAdd<CanvasGroup>().Alpha));

        UiNode AddSign(Vector2 offset)
        {
            var canvas = game.Root.AddChild("Sign", middle + offset).AddWorldCanvas(rank: SignRank.Board);
            canvas.AddFittingBubble(new Insets(18)).AddIcon(Constants.ID.GEM_ID, 96);
            return canvas;
        }

        // Measures the first image found under the canvas, which is what is seen of the sign.
        static Rect Drawn(UiNode canvas) => canvas.FindInChildren<Image>()!.Node.ScreenRect;
    }

    /// <summary>
    /// A trolley's bubble, which the other signs give way to, lies over the player's words as they stand at the trolley:
    /// the words read whole, where a price board gives way to it.
    /// </summary>
    [Fact]
    public void What_the_player_is_told_reads_whole_over_the_bubble_of_a_trolley()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        game.Wait(1);
        var thought = PlayerController.Instance.notiThought;
        thought.Show("Can't carry anymore!");
        game.Wait(0.5);
        // Read while the bubble shows; the middle of the words is where the trolley's bubble and
        // the price board are both put.
        var words = thought.textNoti.Node.ScreenRect;
        var camera = CameraController.Instance.Camera;
        var at = camera.ScreenToWorld(words.Center);
        AddTrolleySign(at);
        var board = game.Root.AddChild("Board", at).AddWorldCanvas(rank: SignRank.Board);
        board.AddFittingBubble(new Insets(18)).AddIcon(Constants.ID.GEM_ID, 96);
        game.Wait(0.5);

        Assert.True(thought.Node.IsActive);
        // The player's words keep full alpha with the trolley's bubble on them, while the board at
        // the same point fades out.
        Assert.Equal(1, thought.Node.FindInChildren<ClearOfHud>()!.Node.Get<CanvasGroup>().Alpha);
        Assert.Equal(0, board.GetOrAdd<CanvasGroup>().Alpha);

        // No rank is passed here; the marker on the bubble is what makes other signs give way.
        void AddTrolleySign(Vector2 position) =>
            game
                .Root.AddChild("Trolley", position)
                .AddWorldCanvas()
                .AddFittingBubble(new Insets(12))
                .With(new CoversWorldSigns())
                .AddIcon(Constants.ID.GEM_ID, 64);
    }

    /// <summary>A box 200 by 100 wanted at the middle of a screen of the reference size, with things in its way.</summary>
    [Theory]
    [InlineData("nothing in the way", "", 540, 960)]
    [InlineData("a button over the spot: the nearest step clear of it, up or down", "440,900,200,100", 540, 1060)]
    [InlineData("a band across the screen: the nearer side of it", "0,860,1080,300", 540, 800)]
    [InlineData("a button beside the way up: to the side", "0,860,1080,300;300,700,200,200", 630, 800)]
    [InlineData("all but the foot: down to it, inside the edge", "0,0,1080,1800", 540, 1860)]
    public void A_toast_or_caption_takes_the_nearest_spot_that_covers_nothing(
        string why,
        string inTheWay,
        float x,
        float y
    )
    {
        using var game = TestGame.ManagersOnly();
        // Each obstacle is written as x, y, width and height, with semicolons between obstacles.
        var rects = inTheWay
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(rect => rect.Split(',').Select(float.Parse).ToArray())
            .Select(n => new Rect(n[0], n[1], n[2], n[3]))
            .ToList();
        // In the row with the band, which spans y 860 to 1160, a box 100 high must be centered at
        // 810 or less, or at 1210 or more. The result of 800 is 160 away from the wanted 960,
        // while the far side would be at least 250 away.
        var spot = ClearSpot.Find(new Vector2(540, 960), new Vector2(200, 100), rects);
        // Checked before the exact spot, so a box that covers something fails with the words of
        // its row.
        Assert.True(ClearSpot.Covered(Rect.Around(spot, new Vector2(200, 100)), rects) == 0, why);
        Assert.Equal(new Vector2(x, y), spot);
    }

    [Fact]
    public void The_line_that_says_gems_are_short_covers_no_amount_or_button_of_the_shop()
    {
        // With no gems at all, the press on the shop's button below cannot be paid for and brings
        // up the line about missing gems.
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2").With(gems: 0);
        game.Wait(1);
        ShopPanelController.Instance.OnClickShowFreeTime();
        game.Wait(1);
        var toast = NotifyTextController.Instance;
        game.Tap(SceneTree.Find<TimeFreeController>()!.coolDownState.FindInChildren<KitButton>()!);
        game.Wait(0.5);

        Assert.Equal(Localization.Get("text_missing_gem"), toast.contentText.Text);
        var board = toast.board!.ScreenRect;
        // A covered area of 0 means that the toast's board overlaps none of the hard obstacles on
        // the screen.
        Assert.Equal(0, ClearSpot.Covered(board, ClearSpot.InTheWay(toast.Node).Hard));
    }
}
