/*
 * Builds the shortage panel on a world canvas over an unlock board: rows for what is missing, a
 * line for what a video gives, and the gem and video buttons. Rows and parts are made once in a
 * fixed number, and NotEnoughResourcePanel.SetData later fills or hides them. Because the panel
 * lies in the world, its buttons also get colliders that catch the touch. AddTo leaves the panel
 * hidden and stores it on the board.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// The look of the <see cref="NotEnoughResourcePanel"/>: a card over a zone's board with what is missing, the gems for
/// all of it and what a video gives.
/// </summary>
public static class NotEnoughResourceLayout
{
    /// <summary>
    /// Caps the kinds of goods the panel can list; SetData stops at the first entry that has no
    /// row.
    /// </summary>
    private const int Rows = 3;
    private const float Width = 600;
    private const float ButtonWidth = 250;
    private const float ButtonHeight = 96;
    private const float FindSide = 64;

    /// <summary>Hangs a hidden panel over the board's price.</summary>
    public static NotEnoughResourcePanel AddTo(UnlockUI board)
    {
        var canvas = board.Node.AddWorldCanvas(new Vector2(0, 3.1f), order: 5);
        // The width is fixed while the height follows the content, and the bottom pivot makes a
        // taller card grow upward, away from the board.
        var card = canvas
            .AddPlainCard(Width, 0)
            .Named(nameof(NotEnoughResourcePanel))
            .With(LineLayout.Column(spacing: 14, padding: new Insets(28, 34, 28, 26)))
            .FitHeight()
            .Pivoted(Anchor.Bottom);
        card.AddLabel(TextStyle.Name with { Size = 38 }, ("text_not_enough", "Still missing")).Sized(Width - 56, 48);
        var rows = card.AddColumn(spacing: 8).FitContent().Named("Requirements");
        // ToArray makes the three rows now and once; a lazy query would add new rows to the card
        // each time it was enumerated. The same goes for the parts below.
        var requirements = Enumerable.Range(0, Rows).Select(_ => AddRequirement(rows)).ToArray();

        card.AddLabel(TextStyle.Note, ("text_video_gives", "A video gives")).Sized(Width - 56, 40);
        var gives = card.AddRow(spacing: 22).FitContent().Named("VideoGives");
        var parts = Enumerable.Range(0, Rows).Select(_ => AddPart(gives)).ToArray();

        var buttons = card.AddRow(spacing: 24).FitContent().Named("Buttons");
        // The price is blank until SetData has worked it out.
        var gems = buttons.AddPriceButton(Constants.ID.GEM_ID, "", ButtonWidth, ButtonHeight);
        // Declared ahead of its value so that the video button's handler can capture the variable;
        // by the time of a click it holds the panel assigned below.
        NotEnoughResourcePanel? panel = null;
        var video = buttons.AddRewardedButton(
            AdsTypeEnum.get_resource_unlock_zone,
            ("text_get", "Get"),
            source => panel?.OnClickWatchAds(source),
            width: ButtonWidth,
            height: ButtonHeight
        );

        var animator = card.AddSpringMotion();
        panel = card.Node.Add(
            new NotEnoughResourcePanel
            {
                resourceRequirements = requirements,
                resourceMissings = parts,
                resourceTransform = card.Node,
                gemText = gems.Caption,
                animator = animator,
            }
        );
        // The joystick lies over the whole world and gives way only to a collider that listens.
        MakeTouchable(gems, panel.OnClickGemBtn);
        // These colliders call the rewarded button's own handlers. The panel hears of the result
        // through the callback given to AddRewardedButton.
        MakeTouchable(video.adsButton, video.OnClickWatchAds);
        MakeTouchable(video.ticketButton, video.OnClickUseTicket);
        foreach (var requirement in requirements)
        {
            // The lookup counts on AddRequirement having put a button in each row.
            var find = requirement.Node.FindInChildren<Button>()!;
            MakeTouchable(find.Node, new Vector2(FindSide), requirement.OnClickFindResource);
        }
        card.Node.SetActive(false);
        board.notEnoughResourcePanel = panel;
        return panel;
    }

    /// <summary>
    /// The collider covers the button's full size, while the button's face is what the
    /// ButtonCollider is given.
    /// </summary>
    private static void MakeTouchable(KitButton button, Action onClick) =>
        MakeTouchable(button.Node, new Vector2(ButtonWidth, ButtonHeight), onClick, button.Face.Node);

    /// <summary>
    /// Without a separate face, as with the round find buttons, the node serves as both.
    /// </summary>
    private static void MakeTouchable(Node button, Vector2 size, Action onClick, Node? face = null)
    {
        // A trigger can be hit by a touch without blocking what moves through the world.
        button.Add(new BoxCollider(size.X, size.Y) { IsTrigger = true, IsQueryOnly = true });
        button.Add(new ButtonCollider { button = face ?? button }).onClick.Bind(onClick);
    }

    private static ResourceRequirement AddRequirement(IUiElement rows)
    {
        var row = rows.AddRow(spacing: 14).FitContent().Named("Requirement");
        var icon = row.AddIcon(null, 64);
        var text = row.AddLabel(TextStyle.Large with { Size = 42, Color = Palette.Red }).FitWidth();
        // Where the item comes from; the row's id is known only when it is filled.
        var find = row.AddRoundButton(Palette.Amber, "pin", FindSide).Named("Find");
        // The row keeps the find button's node so that Setup can show or hide it for each item.
        return row.Node.Add(
            new ResourceRequirement
            {
                icon = icon,
                quantityText = text,
                findButton = find.Node,
            }
        );
    }

    /// <summary>
    /// A part has no button, as it just tells what the video will pay.
    /// </summary>
    private static ResourceMissing AddPart(IUiElement row)
    {
        var part = row.AddRow(spacing: 8).FitContent().Named("Part");
        var icon = part.AddIcon(null, 52);
        var text = part.AddLabel(TextStyle.Name with { Size = 34 }).FitWidth();
        return part.Node.Add(new ResourceMissing { icon = icon, missingText = text });
    }
}
