/*
 * Builds a page on its own canvas where the player picks a profile, adds one or cancels, and
 * passes the result to the caller's callback. Show lays out the card, creates the component and
 * then connects the buttons to it. Every button leads to End, which removes the page and reports
 * the choice once. The latest chooser is kept in a holder local to the app, from which Open reads
 * it.
 */
using Quillmoor.Art;
using Quillmoor.Game.UI;

namespace Quillmoor.LocalServices;

/// <summary>The page of an account platform: the profiles of this machine to pick from, a new one, or Cancel.</summary>
public sealed class ProfileChooser : UiComponent
{
    /// <summary>Above the game's popups and the loading screen.</summary>
    private const int SortingOrder = 31_000;

    private static readonly Color[] AvatarColors = [Palette.Teal, Palette.Violet, Palette.Orange, Palette.Blue];

    private Action<LocalProfile?> onEnd = _ => { };
    private bool ended;

    public required InputField NameField { get; init; }

    public required Button CancelButton { get; init; }

    public required Button AddButton { get; init; }

    /// <summary>One button per profile, in the order of the profiles.</summary>
    public required IReadOnlyList<Button> ProfileButtons { get; init; }

    /// <summary>The chooser that is open, if any.</summary>
    public static ProfileChooser? Open => App.Local<Holder>().Shown.OrNull();

    /// <param name="platform">The platform's name, as the page shows it.</param>
    /// <param name="onEnd">Told the chosen profile, or null when the player cancelled.</param>
    public static ProfileChooser Show(string platform, Color color, Action<LocalProfile?> onEnd)
    {
        var profiles = LocalProfiles.Current;
        var canvas = Canvas.OnScreen("Accounts", SortingOrder);
        SceneTree.Keep(canvas.Node);
        var frame = PopupFrame.Create(nameof(ProfileChooser));
        canvas.Node.AddChild(frame.Node);
        var card = frame.AddCard(
            ($"text_account_{platform.ToLowerInvariant()}", $"Sign in with {platform}"),
            ribbon: color
        );
        card.AddParagraph(("text_account_choose", "Choose an account to go on to Quillmoor."));

        var buttons = new List<Button>();
        // Declared before the rows because their click handlers capture it, while the component
        // itself can only be created once the list of buttons is complete. It is assigned below,
        // before Show returns.
        ProfileChooser? chooser = null;
        foreach (var (profile, index) in profiles.Profiles.Select((profile, index) => (profile, index)))
        {
            var row = card.AddListRow(null, profile.Name, actionWidth: 0, height: 150);
            // The colours repeat after the last one: with four of them, the fifth profile has
            // index 4, and 4 % 4 = 0 gives the first again.
            row.Icon.Sprite = PanelArt.Rounded(AvatarColors[index % AvatarColors.Length], Palette.Ink, 54);
            // Taking the first letter needs a name that is not empty. LocalProfiles.Add sees to
            // that by turning a blank name into a guest name.
            row.Icon.AddLabel(TextStyle.Large with { Color = Palette.White }, profile.Name[..1].ToUpperInvariant())
                .Fill();
            row.Details.AddLabel(TextStyle.Body with { Size = 32, Color = Palette.Slate }, profile.Email)
                .Aligned(TextAlignment.Left);
            buttons.Add(row.MakeClickable().OnClick(() => chooser?.End(profile)));
        }

        var adding = card.AddRow(spacing: 24).FitContent();
        var name = adding.AddInputField(("text_account_name", "Your name"), 420);
        var add = adding.AddFatButton(color, ("text_account_add", "New account"), width: 300, height: 110);
        var cancel = card.AddFatButton(Palette.Grey, ("text_cancel", "Cancel"), width: 300, height: 110);

        chooser = canvas.Node.Add(
            new ProfileChooser
            {
                NameField = name,
                AddButton = add,
                CancelButton = cancel,
                ProfileButtons = buttons,
                onEnd = onEnd,
            }
        );
        // The new profile is stored first and then counts as the one chosen. With two profiles
        // present, a blank field adds "Guest 3".
        add.OnClick(() => chooser.End(profiles.Add(name.Text)));
        cancel.OnClick(() => chooser.End(null));
        App.Local<Holder>().Shown = chooser;
        return chooser;
    }

    private void End(LocalProfile? profile)
    {
        // Only the first choice counts; later clicks must not call the callback again.
        if (ended)
            return;
        ended = true;
        // This node is the canvas itself, so the whole page goes with it. The callback comes last
        // because it runs the caller's code, which may open another chooser.
        Node.Destroy();
        onEnd(profile);
    }

    private sealed class Holder
    {
        /// <summary>
        /// End leaves this set, and the next Show replaces it; Open passes it through OrNull before
        /// handing it out.
        /// </summary>
        public ProfileChooser? Shown { get; set; }
    }
}
