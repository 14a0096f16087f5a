/*
 * Builds the SDK's demo scenes and the template for its in-house video. Register ties each scene
 * name to a Build method, which starts with Screen for the camera and canvas, stacks labels in a
 * card with AddCard and AddLine, and hands those labels and the buttons to the SDK's sample
 * components. Those components do the work; the code here only lays out and connects. Apart from
 * the main scene, each one also gets a back button from AddBack.
 */
using Quillmoor.Drelm.Ads;
using Quillmoor.Drelm.Samples;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The SDK's demo scenes, laid out with the game's kit. They are opened only by name (the launch option --scene), never in
/// play, and they reset the SDK's stored times.
/// </summary>
public static class SdkSampleLayouts
{
    /// <summary>
    /// Shared by the cards and the paragraphs under them; AddLine derives its text width from it.
    /// </summary>
    private const float PanelWidth = 980;
    /// <summary>
    /// Paired buttons stand 245 to either side of the middle. At 460 wide that leaves a gap of 30
    /// between them and puts their outer edges at 475, inside the card's half width of 490.
    /// </summary>
    private const float ButtonWidth = 460;
    private const float ButtonHeight = 124;
    private const float WideButton = 940;

    /// <summary>
    /// Both styles wrap, which together with FitHeight in AddLine lets a long text grow downwards
    /// instead of running out of the card.
    /// </summary>
    private static readonly TextStyle Line = TextStyle.Body with { Size = 34, Wrap = true };
    private static readonly TextStyle Fine = TextStyle.Note with { Size = 28, Wrap = true };

    /// <summary>
    /// Only stores the builders. A sample's components, and whatever they reset, come into being
    /// when its scene is loaded.
    /// </summary>
    public static void Register()
    {
        SceneTree.Register(SampleScenes.Main, BuildMain);
        SceneTree.Register(SampleScenes.Ads, BuildAds);
        SceneTree.Register(SampleScenes.Leaderboard, BuildLeaderboard);
        SceneTree.Register(SampleScenes.Notification, BuildNotification);
        SceneTree.Register(SampleScenes.EventBatch, BuildEventBatch);
    }

    /// <summary>The in-house video over everything, made for a landscape or a portrait creative.</summary>
    public static Template<DrelmVideoAds> VideoView(bool landscape) =>
        new(() =>
        {
            // The order is far above PlayScreen's highest, 900 for notices, so the video covers
            // popups and toasts too.
            var root = Canvas.OnScreen(landscape ? "Landscape video" : "Portrait video", 31_000).Node;
            root.AddFill(Palette.Ink);
            // A landscape screen is wider than the canvas's reference, so that video takes the screen's whole width.
            var picture = landscape
                ? root.AddImage(null).Fill(90, 420, 90, 120)
                : root.AddImage(PanelArt.Rounded(Palette.Slate, Palette.Gold, 30))
                    .Sized(838, 1468)
                    .At(0, 90)
                    .AddImage(null)
                    .Sized(810, 1440)
                    .Stretched();
            // The ring is 150 across and the cross 164 on the same spot, so the cross overlaps it
            // by 7 on each side. Move or resize them together.
            var ring = root.AddRing(150, color: Palette.Gold).At(Anchor.TopRight, -110, -110);
            // The cross comes where the ring stood, and hides it.
            var close = root.AddRoundButton(Palette.Red, "close", 164).At(Anchor.TopRight, -110, -110);
            var install = root.AddFatButton(Palette.Green, "Play Quillmoor", "next", 620, 150)
                .At(Anchor.Bottom, 0, landscape ? 200 : 90);
            // The view is given its parts here and finds none by name, so a part left out of this
            // list stays unset. The player and the view share the canvas's root node.
            var view = root.Add(
                new DrelmVideoAds
                {
                    videoPlayer = root.Add(new FramePlayer()),
                    videoImage = picture,
                    closeBtn = close.Node,
                    installBtn = install.Node,
                    countDownText = ring.Caption,
                    countDownCircle = ring.Filling,
                }
            );
            // The clicks are connected last because their handlers are methods of the view, which
            // itself needs the buttons first.
            close.OnClick(view.OnClickClose);
            install.OnClick(view.OnClickAds);
            return view;
        });

    /// <summary>
    /// The common ground of every sample scene. The title serves both as the canvas's name and as
    /// the ribbon's text. Callers place their content on the returned canvas, and put components on
    /// nodes under the root instead.
    /// </summary>
    private static UiNode Screen(Node root, string title)
    {
        root.AddChild("Camera").Add(new Camera { Background = Palette.Ink });
        var canvas = root.AddChild(Canvas.OnScreen(title).Node);
        canvas.AddFill(Palette.Slate);
        canvas.AddImage(PanelArt.Rounded(Palette.Ink.WithAlpha(0.35f), Palette.None, 60)).Fill(30);
        canvas.AddRibbon(title, 700).At(Anchor.Top, 0, -150);
        return canvas;
    }

    /// <summary>
    /// The controller receives the button and handles it, so no click is connected here. The main
    /// scene leaves this out.
    /// </summary>
    private static void AddBack(Node root, UiNode canvas)
    {
        var back = canvas.AddRoundButton(Palette.Blue, "back", 112).At(Anchor.TopLeft, 110, -150);
        root.AddChild(nameof(BackController)).Add(new BackController { btnBack = back });
    }

    /// <summary>A card whose lines are stacked from the top.</summary>
    private static LineLayout AddCard(UiNode canvas, float height, float y)
    {
        // A negative y goes down from the top edge. The scenes pass -280 to start below the
        // ribbon, which is at -150.
        var card = canvas.AddPlainCard(PanelWidth, height).At(Anchor.Top, 0, y);
        return card.AddColumn(14, padding: new Insets(40, 36, 40, 36)).Fill();
    }

    /// <summary>
    /// The 80 taken off the width is the card's padding of 40 on both sides, so change the two
    /// together. The height of 48 is where a line starts before it is fitted to its text. Lines
    /// stack in the order of the calls.
    /// </summary>
    private static Label AddLine(LineLayout column, string text = "", TextStyle? style = null) =>
        column.AddLabel(style ?? Line, text).Aligned(TextAlignment.Left).Sized(PanelWidth - 80, 48).FitHeight();

    /// <summary>A heading, and under it the properties' JSON.</summary>
    private static Label AddProperties(LineLayout column)
    {
        // The heading never changes, so only the label below it is returned for a component to
        // fill.
        AddLine(column, "User properties:", Fine with { Color = Palette.Ink });
        return AddLine(column, "{}", Fine);
    }

    private static void BuildMain(Node root)
    {
        var canvas = Screen(root, "Drelm SDK");
        // Ten lines at their starting height of 48, nine gaps of 14 and padding of 72 take 678,
        // which leaves 222 of the 900 for texts that wrap.
        var facts = AddCard(canvas, 900, -280);
        // An initialiser runs from top to bottom, so the order of these assignments is also the
        // order of the lines on the card. Rearranging them moves the text on screen.
        var ui = new MainGameUI
        {
            txtLoginStatus = AddLine(facts, "Logging in...", Line with { Color = Palette.Green.Darker(0.5f) }),
            txtUpdateMessage = AddLine(facts, "Checking for an update..."),
            txtDeviceId = AddLine(facts, "DeviceId: "),
            txtOS = AddLine(facts, "OS: "),
            txtVersion = AddLine(facts, "Version: "),
            txtPackageName = AddLine(facts, "PackageName: "),
            txtSdkVersion = AddLine(facts, "SdkVersion: "),
            txtUserProperties = AddProperties(facts),
            txtLog = AddLine(facts, "", Fine),
            btnAdsInhouse = canvas
                .AddFatButton(Palette.Green, "In-house ads", "video", ButtonWidth, ButtonHeight)
                .At(Anchor.Bottom, -245, 470),
            btnLeaderboard = canvas
                .AddFatButton(Palette.Gold, "Leaderboard", "trophy", ButtonWidth, ButtonHeight)
                .At(Anchor.Bottom, 245, 470),
            btnNotification = canvas
                .AddFatButton(Palette.Violet, "SDK calls", "bell", ButtonWidth, ButtonHeight)
                .At(Anchor.Bottom, -245, 320),
        };
        // The inner Add returns the UI component, so the controller already holds it when it is
        // added itself.
        var controller = root.AddChild(nameof(MainSampleController))
            .Add(new MainSampleController { gameUI = root.AddChild(nameof(MainGameUI)).Add(ui) });
        // This button is no field of MainGameUI, so its click is connected here, once the
        // controller exists.
        canvas
            .AddFatButton(Palette.Blue, "Check update", "refresh", ButtonWidth, ButtonHeight)
            .At(Anchor.Bottom, 245, 320)
            .OnClick(controller.CheckUpdate);
        canvas
            .AddParagraph("A developer's tour of the services. It starts the play and session times from zero.", Fine)
            .Sized(PanelWidth, 90)
            .At(Anchor.Bottom, 0, 150);
    }

    private static void BuildAds(Node root)
    {
        var canvas = Screen(root, "In-house ads");
        AddBack(root, canvas);
        // The leaderboard and notification scenes add the same login component. Each scene carries
        // its own, because it can be opened directly by name without passing through the main one.
        root.AddChild(nameof(SampleLogin)).Add<SampleLogin>();

        // Both shapes are given as templates, so no video canvas is laid out by this call.
        var inHouse = root.AddChild(nameof(AdInhouseController))
            .Add(
                new AdInhouseController
                {
                    landscapeTemplate = VideoView(landscape: true),
                    portraitTemplate = VideoView(landscape: false),
                }
            );
        // The two network samples sit on child nodes and are in place before their parent gets its
        // controller. That controller is given the in-house one, which therefore has to be made
        // first.
        var layer = root.AddChild(nameof(CustomAdsController));
        layer.AddChild(nameof(SampleMAXAdsController)).Add<SampleMAXAdsController>();
        layer.AddChild(nameof(SampleIronSourceAdsController)).Add<SampleIronSourceAdsController>();
        layer.Add(new CustomAdsController { adInhouseController = inHouse });
        root.AddChild(nameof(DrelmAdsEventController)).Add<DrelmAdsEventController>();

        var card = AddCard(canvas, 400, -280);
        AddLine(card, "Seconds played, minimised time left out:");
        // This label and the reward line are kept because TestAdsController writes to them; the
        // lines between are fixed text.
        var time = AddLine(card, "0", TextStyle.Title with { Color = Palette.Ink, Outline = default });
        AddLine(card, "A video counts as play. Its reward comes when you close it, after 15 seconds.", Fine);
        var reward = AddLine(card, "", Line with { Color = Palette.Green.Darker(0.5f) });
        var tester = root.AddChild(nameof(TestAdsController))
            .Add(new TestAdsController { textTime = time, textReward = reward });
        canvas.AddVideoButton("Watch a video", WideButton, 150).At(0, -20).OnClick(tester.ShowVideoAds);

        // The icon appears by itself some seconds after the scene opens, once a campaign has been fetched.
        var iconArea = canvas.AddNode("Icon").Sized(300, 360).At(Anchor.Bottom, 0, 330);
        var background = iconArea.AddBubble(300, 360).Named("Icon background");
        var picture = background.AddImage(null).Sized(220).At(0, 30);
        background.AddLabel(TextStyle.Caption, "Try it!").Sized(260, 50).At(Anchor.Bottom, 0, 40);
        // The component sits on the surrounding area, not on the bubble that it is given as
        // background.
        var icon = iconArea.Add(new DrelmAdsIcon { adsImage = picture, iconBackground = background.Node });
        // The button goes on the bubble's node, so a tap beside the picture but within the bubble
        // counts as well.
        background.Node.Add(new Button()).OnClick(icon.OnClickAds);
        canvas
            .AddParagraph("Our own ad appears here ten seconds after the scene opens.", Fine)
            .Sized(PanelWidth, 60)
            .At(Anchor.Bottom, 0, 120);
    }

    private static void BuildLeaderboard(Node root)
    {
        var canvas = Screen(root, "Leaderboard");
        AddBack(root, canvas);
        root.AddChild(nameof(SampleLogin)).Add<SampleLogin>();
        var card = AddCard(canvas, 760, -280);
        AddLine(card, "Global leaderboard", TextStyle.Heading);
        // One label takes the whole board, starting empty. It grows with its text, but the card
        // stays 760 high.
        var lines = AddLine(card, "", Line with { Size = 40 });
        var score = canvas.AddInputField("Your score", 620).At(Anchor.Bottom, 0, 520);
        var send = canvas
            .AddFatButton(Palette.Green, "Send score", "trophy", ButtonWidth, ButtonHeight)
            .At(Anchor.Bottom, -245, 340);
        var reload = canvas
            .AddFatButton(Palette.Blue, "Reload", "refresh", ButtonWidth, ButtonHeight)
            .At(Anchor.Bottom, 245, 340);
        // The controller wants the input component itself, hence the lookup on the field's node.
        // It also takes both buttons, so their clicks are not connected in this method.
        root.AddChild(nameof(LeaderboardController))
            .Add(
                new LeaderboardController
                {
                    txtLeaderboard = lines,
                    inputScore = score.Node.Get<InputField>(),
                    btnUpdateScore = send,
                    btnReload = reload,
                }
            );
    }

    private static void BuildNotification(Node root)
    {
        var canvas = Screen(root, "SDK calls");
        AddBack(root, canvas);
        root.AddChild(nameof(SampleLogin)).Add<SampleLogin>();
        var card = AddCard(canvas, 440, -280);
        // The sample is created before the help lines but added after them. Creating it makes its
        // three labels, which puts them at the top of the card.
        var sample = new DrelmSample
        {
            txtStatus = AddLine(card, "Waiting for a login..."),
            txtErrorMessage = AddLine(card, "", Line with { Color = Palette.Red.Darker() }),
            txtJsonStatus = AddLine(card, ""),
        };
        AddLine(
            card,
            "Keys: Esc sends a ranking score, Backspace reads the events, Enter claims the ended ones.",
            Fine
        );
        AddLine(card, "S starts and E stops the watch and the task; C reports the task as nearly done.", Fine);
        root.AddChild(nameof(DrelmSample)).Add(sample);
        // These three need nothing from the layout: each stands on a node of its own and is given
        // no label or button.
        root.AddChild(nameof(DrelmDurationSample)).Add<DrelmDurationSample>();
        root.AddChild(nameof(Test)).Add<Test>();
        root.AddChild(nameof(TestSetting)).Add<TestSetting>();
        // The buttons call the same sample object that was added above, so their results can show
        // in its labels.
        canvas
            .AddFatButton(Palette.Green, "Send events", "mail", ButtonWidth, ButtonHeight)
            .At(Anchor.Top, -245, -860)
            .OnClick(sample.SendEvent);
        canvas
            .AddFatButton(Palette.Blue, "Check JSON", "tick", ButtonWidth, ButtonHeight)
            .At(Anchor.Top, 245, -860)
            .OnClick(sample.CheckJsonSerializer);
    }

    private static void BuildEventBatch(Node root)
    {
        // No SampleLogin is added here, unlike in the scenes above: logging in is a step the
        // tester takes with a button.
        var canvas = Screen(root, "Event batch");
        AddBack(root, canvas);
        var card = AddCard(canvas, 300, -280);
        AddLine(card, "Every preference was deleted as this scene opened.", Line with { Color = Palette.Red.Darker() });
        AddLine(card, "Log in, then send two level logs; they leave in the next page.", Fine);
        // The component gets no label, so the card's text stays as written whatever the buttons
        // do. It must exist before they are connected to its methods.
        var batch = root.AddChild(nameof(TestEventBatch)).Add<TestEventBatch>();
        canvas
            .AddFatButton(Palette.Green, "Log in", "person", ButtonWidth, ButtonHeight)
            .At(Anchor.Bottom, -245, 400)
            .OnClick(batch.Login);
        canvas
            .AddFatButton(Palette.Blue, "Send events", "mail", ButtonWidth, ButtonHeight)
            .At(Anchor.Bottom, 245, 400)
            .OnClick(batch.SendEvent);
    }
}
