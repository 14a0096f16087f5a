/*
 * Builds the dialog screen in code and returns the DialogManager that runs it. AddTo makes the
 * canvas, the stage, the scrolling column and the continue button, hands them to the manager with
 * two bubble templates and the cast, then wires a tap on the stage to OnClick and the button to
 * OnClickClose. The templates hold only a recipe: a bubble is built when one is invoked, mirrored
 * for the left or the right side, with a DialogElement that keeps its parts.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>The dialog screen: a dimmed stage, a column of speech bubbles and a continue button, and the cast.</summary>
public static class DialogLayout
{
    public const int Order = PlayScreen.PopupOrder + 300;

    /// <summary>The speaker of the lines on the left: the player, who runs the hotel.</summary>
    public const string Manager = "Manager";

    private const float BubbleWidth = 1000;
    private const float PortraitSize = 210;
    /// <summary>
    /// What the portrait leaves free, less a gap: 1000 - 210 - 30 = 760.
    /// </summary>
    private const float CardWidth = BubbleWidth - PortraitSize - 30;

    /// <summary>Who may speak, with a look each.</summary>
    private static readonly (string Name, string Look, Color Board)[] Cast =
    [
        (Manager, "icon_skin_main_0.png", Palette.Blue),
        ("Olive", GuestLooks.Vip, Palette.Violet),
        ("Rosa", StaffLooks.Id(StaffKind.Receptionist, 1), Palette.Teal),
        ("Theo", GuestLooks.Second, Palette.Amber),
    ];

    public static IEnumerable<string> Speakers => Cast.Select(speaker => speaker.Name);

    public static DialogManager AddTo(Node root)
    {
        var canvas = Canvas.OnScreen("Dialog", Order);
        root.AddChild(canvas.Node);
        var stage = canvas.AddNode("Stage").Fill();
        stage.AddFill(KitColors.Dim);
        var scroll = stage
            .AddScrollView(LineLayout.Column(24, Anchor.Top).StretchAcross())
            .At(Anchor.Bottom, 0, 300)
            .Sized(BubbleWidth, 1100);
        // An empty strip that the manager keeps as the column's last child, below the newest
        // bubble. OnClickClose relies on that place to spare it when it recycles the bubbles.
        var holder = scroll.Content.AddNode("Holder").Sized(BubbleWidth, 40);
        var next = stage
            .AddFatButton(Palette.Green, ("text_continue", "Continue"))
            .At(Anchor.Bottom, 0, 120)
            .Named("Continue");

        // The initializer sets the canvas and the cast, which OnWake reads, before Add attaches
        // the component. The stage is both the manager's own node and its canvas, so hiding the
        // dialog switches the manager off too.
        var manager = stage.Add(
            new DialogManager
            {
                canvas = stage,
                btnContinue = next.Node,
                dialogHolder = holder,
                dialogElementLeft = BubbleTemplate(speakerOnLeft: true),
                dialogElementRight = BubbleTemplate(speakerOnLeft: false),
                characterInfos = [.. Cast.Select(Character)],
                elementScroll = scroll,
            }
        );
        stage.MakeClickable().OnClick(manager.OnClick);
        next.OnClick(manager.OnClickClose);
        return manager;
    }

    private static CharacterInfo Character((string Name, string Look, Color Board) speaker)
    {
        // A look ending in .png is loaded as a finished sprite, any other as skeleton data from
        // which a portrait is made. If nothing loads, the avatar array stays empty, and
        // DialogElement.Init then leaves the bubble's picture and boards as they are.
        var portrait =
            speaker.Look.EndsWith(".png", StringComparison.Ordinal) ? Assets.LoadNow<Sprite>(speaker.Look)
            : Assets.LoadNow<SkeletonData>(speaker.Look) is { } look ? Portrait.Of(look)
            : null;
        return new CharacterInfo
        {
            name = speaker.Name,
            avatar = portrait is null ? [] : [portrait],
            background = PanelArt.Cell(speaker.Board),
            nameBackground = ControlArt.Pill(speaker.Board.Darker(0.2f), 44, Palette.Ink),
        };
    }

    private static Template<DialogElement> BubbleTemplate(bool speakerOnLeft) =>
        new(() =>
        {
            var side = speakerOnLeft ? Anchor.TopLeft : Anchor.TopRight;
            var other = speakerOnLeft ? Anchor.TopRight : Anchor.TopLeft;
            // The extra 30 makes room for the name plate, which is 48 high and centred on the
            // portrait's lower edge, so 24 of it hangs below.
            var root = new UiNode(speakerOnLeft ? "LineLeft" : "LineRight").Sized(BubbleWidth, PortraitSize + 30);

            var avatar = root.AddImage(PanelArt.Cell(Palette.Blue)).Sized(PortraitSize).At(side);
            var window = avatar.AddNode("Window").Fill(8).With(new Mask());
            // At 210 × 1.9 = 399 high the picture is taller than its window, and the mask cuts off
            // what runs past it.
            var picture = window.AddImage().Sized(PortraitSize * 1.05f, PortraitSize * 1.9f).At(Anchor.Top, 0, 24);
            picture.Node.Pivot = new Vector2(0.5f, 1);
            var plate = avatar
                .AddImage(ControlArt.Pill(Palette.Blue, 44, Palette.Ink))
                .Sized(PortraitSize - 20, 48)
                .CenteredOn(Anchor.Bottom, 0, 0);
            var name = plate.AddLabel(TextStyle.Small).Fill(10, 0, 10, 0);

            var card = root.AddPlainCard(CardWidth, PortraitSize).At(other);
            var text = card.AddParagraph(style: TextStyle.Body with { Size = 36 }).Fill(34, 24, 34, 24);
            text.Aligned(TextAlignment.Left);

            var animator = root.AddSpringMotion();
            return root.Add(
                new DialogElement
                {
                    animator = animator,
                    avatarBg = avatar,
                    characterImage = picture,
                    nameBg = plate,
                    textName = name,
                    textContent = text,
                }
            );
        });
}
