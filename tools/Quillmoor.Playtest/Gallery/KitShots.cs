/*
 * Builds sample sheets of the interface kit on a bare screen, without bringing the game to any
 * quest. Of makes the screen, has a build method fill it, adds it to the scene and waits. Popup,
 * Hud, Controls and Languages each lay out one sheet, and TopBar is shared by the first two.
 * IconPages cuts the icon list into a fixed number of pages that AllIcons draws as grids. Amounts
 * and captions are mostly literals, and no click handlers are attached here.
 */
using Quillmoor.Art;
using Quillmoor.Game.UI;

namespace Quillmoor.Playtest;

/// <summary>The interface kit: its pieces, a popup made of them, the icons and the scripts of the twelve languages.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("kit-popup", Popup),
            Of("kit-hud", Hud),
            Of("kit-controls", Controls),
            .. IconPages(),
            Of("kit-languages", Languages),
        ];

    /// <summary>
    /// Together with IconPageCount this gives room for 72 x 3 = 216 icons. AllIcons lays them out
    /// in cells of 150, so a larger page also has to fit the screen.
    /// </summary>
    private const int IconsPerPage = 72;
    private const int IconPageCount = 3;
    private const float NameSize = 16;

    /// <summary>The icons, a screenful at a time; icons beyond the last page are an error, for a page to be added.</summary>
    private static IEnumerable<Shot> IconPages() =>
        Enumerable
            .Range(0, IconPageCount)
            .Select(page =>
                Of(
                    $"kit-icons-{page + 1}",
                    screen =>
                    {
                        // Pages count from 0 here and from 1 in the shot's name: kit-icons-2 has
                        // page 1, skips 72 names and shows the 73rd to the 144th. A page past the
                        // end of the list comes out empty.
                        AllIcons(screen, Icons.Names.Skip(page * IconsPerPage).Take(IconsPerPage));
                        // Checked on the last page only, so that one overflow is not reported by
                        // each sheet. With 216 icons nothing is logged; with 217 the last one is
                        // left out and the error says so.
                        if (page == IconPageCount - 1 && Icons.Names.Count > IconPageCount * IconsPerPage)
                            Log.Error(
                                $"The icon sheets show {IconPageCount * IconsPerPage} of {Icons.Names.Count} icons."
                            );
                    }
                ) with
                {
                    // The icons' names are for developers.
                    IsRead = false,
                }
            );

    /// <summary>
    /// Unlike the Of methods of the lists that play the game, this one leaves FirstScene at its
    /// default, as the sheet needs no game state. The shot's name also names the canvas.
    /// </summary>
    private static Shot Of(string name, Action<UiNode> build) =>
        new(
            name,
            game =>
            {
                var screen = Canvas.OnScreen(name).Node;
                screen.AddFill(Palette.Lawn);
                build(screen);
                // The screen joins the scene only once it is filled, so its pieces start together,
                // and the wait then gives them time to settle.
                game.Root.AddChild(screen);
                game.Wait(0.5);
            }
        );

    private static void Popup(UiNode screen)
    {
        TopBar(screen);
        var popup = PopupFrame.Create("LevelUp");
        popup.Window.AddRays().At(0, 420);
        var card = popup.AddCard("LEVEL UP!").At(0, -70);
        card.AddLabel(TextStyle.Heading, "Rewards");
        var rewards = card.AddRow(spacing: 18).FitContent();
        rewards.AddRewardCell("c_1", "450");
        rewards.AddRewardCell("c_2", "10");
        rewards.AddRewardCell("c_3", "4");
        var buttons = card.AddRow(spacing: 34, padding: new Insets(0, 0, 0, 40)).FitContent();
        buttons.AddFatButton(Palette.Blue, "Claim");
        buttons.AddVideoButton("Get x2");
        // The with expression makes a changed copy of the style, so the larger size stays with
        // this label and the shared Title style keeps its own.
        popup.Window.AddIcon("c_999", 270).At(0, 500).AddLabel(TextStyle.Title with { Size = 104 }, "4").At(0, -12);
        screen.AddChild(popup.Node);
    }

    /// <summary>
    /// Offsets count from the named anchor with y pointing up, so (23, -23) from TopLeft is 23 in
    /// from the left and 23 down, and pieces on the right take a negative x.
    /// </summary>
    private static void TopBar(UiNode screen)
    {
        var level = screen.AddRing(icon: "c_999").At(Anchor.TopLeft, 23, -23);
        (level.Fraction, level.Caption.Text) = (0.66f, "3");
        var counters = screen.AddRow(spacing: 34).FitContent().At(Anchor.TopRight, -27, -44);
        foreach (var (currency, amount) in new[] { ("c_1", "1.2k"), ("c_2", "35"), ("c_3", "8"), ("c_4", "3") })
            counters.AddCounter(currency, amount);

        // The widths are tied together. On a board 626 wide, the label starts at 136 and ends at
        // 500, while the icon on the right starts at 626 - 24 - 88 = 514, which leaves 14 between
        // them. A wider label or icon would make them touch.
        var quest = screen.AddBoard(626, 144).At(Anchor.Top, 0, -139);
        quest.AddCell(100, 100).At(Anchor.Left, 20, 5).AddIcon("bed", 80);
        quest
            .AddLabel(TextStyle.Name, "Unlock a new room")
            .Sized(364, 44)
            .At(Anchor.TopLeft, 136, -22)
            .Aligned(TextAlignment.Left);
        // Shows 80 of 200, a bar filled to 40 percent.
        quest.AddBar(364).At(Anchor.TopLeft, 135, -71).Show(80, 200);
        quest.AddIcon("c_999", 88).At(Anchor.TopRight, -24, -14).AddLabel(TextStyle.Caption, "+5").At(0, -46);
        screen.AddIconButton(KitColors.Steel, "settings", side: 110).At(Anchor.TopRight, -27, -143);
        screen.AddIconButton(Palette.Teal, "gift", side: 120).At(Anchor.TopLeft, 27, -207).AddRedDot();
        screen.AddIconButton(Palette.Teal, "missions", side: 120).At(Anchor.TopLeft, 27, -349).AddBadge("3");
    }

    private static void Hud(UiNode screen)
    {
        TopBar(screen);
        // Starts 520 down to stay clear of TopBar, whose lowest button begins at 349 and is 120
        // high, so it ends at 469.
        var column = screen.AddColumn(spacing: 44).Fill(top: 520);
        // Three columns and six buttons make two full rows: the plain colours above, the priced
        // and video buttons below. The long caption tests how text fits a cell 320 wide.
        var fat = column.AddGrid(new Vector2(320, 130), spacing: 24, columns: 3).FitContent();
        foreach (
            var (color, name) in new[]
            {
                (Palette.Amber, "Go"),
                (Palette.Red, "Sell all"),
                (Palette.Violet, "Eine sehr lange Aufschrift"),
            }
        )
            fat.AddFatButton(color, name);
        fat.AddPriceButton("c_2", "25");
        fat.AddVideoButton("Free");
        fat.AddPriceButton("c_1", "9.9k").Interactable = false;

        var world = column.AddRow(spacing: 50).FitContent();
        var price = world.AddBubble(214, 104);
        price.AddIcon("c_1", 76).At(Anchor.Left, 16, 5);
        price.AddLabel(TextStyle.Name with { Size = 42 }, "120").Fill(90, 10, 16, 0);
        world.AddBar(100, 26, Palette.Gold).Fraction = 0.7f;
        world.AddRing(110, "video", Palette.Gold).Fraction = 0.3f;
        world.AddRoundButton(Palette.Green, "plus");
        world.AddImage(ControlArt.Spinner);
        // The knob is a child of the base, so its offset is measured from the base and the two
        // move together in the column.
        column.AddImage(ControlArt.JoystickBase).AddImage(ControlArt.JoystickKnob).At(44, 30);

        var bottom = screen.AddRow(spacing: 10).DockBottom(166, inset: 40);
        foreach (
            var (icon, name) in new[]
            {
                ("shop", "Shop"),
                ("c_3", "Ability"),
                ("backpack", "Bag"),
                ("equipment", "Gear"),
                ("mini_game", "Puzzle"),
                ("map", "Map"),
            }
        )
            bottom.AddIconButton(Palette.Amber, icon, name);
    }

    private static void Controls(UiNode screen)
    {
        var popup = PopupFrame.Create("Controls");
        var card = popup.AddCard("Daily missions", width: 940, ribbon: Palette.Teal);
        card.AddCloseButton();
        // The tabs share one group, which makes them alternatives to each other instead of three
        // separate switches.
        var (tabs, group) = (card.AddRow(spacing: 14).FitContent(), new ToggleGroup());
        tabs.AddTab(group, "Today");
        tabs.AddTab(group, "Week").AddRedDot();
        tabs.AddTab(group, "Skins");

        var list = card.AddScrollList(height: 620);
        // Index() pairs each icon with its position, and that position doubles as the row's
        // progress out of 3. The rows run from 0 to 4, so the list shows empty, partial, full and
        // overfull bars, and Claim can be pressed from the third row on.
        foreach (var (done, icon) in new[] { "broom", "bell", "s_1", "f_1", "fire" }.Index())
        {
            var row = list.Content.AddListRow(icon, "Keep the guests happy");
            row.Details.AddBar(400).Show(done, 3);
            row.Action.AddFatButton(Palette.Green, "Claim", width: 220, height: 104).Interactable = done >= 2;
        }

        // The tags are part of the sample: the paragraph shows a colour and a size changing in the
        // middle of wrapped text.
        card.AddParagraph(
            "Finish missions to earn <color=#c566f2>gems</color>. They are <size=130%>new</size> every day, so come back tomorrow for more."
        );
        card.AddSlider(700).Fraction = 0.4f;
        var switches = card.AddRow(spacing: 40).FitContent();
        switches.AddSwitch(isOn: true);
        switches.AddSwitch();
        switches.AddTickBox(isOn: true);
        switches.AddTickBox();
        switches.AddRewardCell("e_1", "x20", width: 120).AddBadge("NEW");
        card.AddInputField("Your name", 700);
        screen.AddChild(popup.Node);
    }

    private static void AllIcons(UiNode screen, IEnumerable<string> names)
    {
        var grid = screen.AddGrid(new Vector2(150, 150), spacing: 2).Fill(12);
        foreach (var name in names)
        {
            var cell = grid.AddCell(150, 150);
            cell.AddIcon(name, 96).At(0, 18);
            // The label's box is two lines high, which is the most that Broken returns. The icon
            // is raised by 18 and the label lowered by 48 to share the cell.
            cell.AddLabel(TextStyle.Name with { Size = NameSize }, Broken(name))
                .Sized(146, NameSize * TextLayout.LineHeight * 2)
                .At(0, -48);
        }
    }

    /// <summary>A long name goes on two lines, broken after the underscore nearest its middle.</summary>
    private static string Broken(string name)
    {
        if (name.Length <= 15)
            return name;
        var middle = name.Length / 2;
        var breaks = Enumerable.Range(0, name.Length).Where(i => name[i] == '_').ToList();
        if (breaks.Count == 0)
            return name;
        // For a name such as daily_reward_button, of 19 characters, the middle is 9 and the
        // underscores are at 5 and 12. The one at 12 is nearer, so the lines are "daily_reward_"
        // and "button". On a tie MinBy keeps the earlier underscore. The + 1 leaves the underscore
        // on the first line.
        var at = breaks.MinBy(i => Math.Abs(i - middle)) + 1;
        return $"{name[..at]}\n{name[at..]}";
    }

    private static void Languages(UiNode screen)
    {
        var popup = PopupFrame.Create("Languages");
        var card = popup.AddCard("Languages", width: 940, ribbon: Palette.Blue);
        card.Column.Spacing = 8;
        foreach (var language in Language.All)
        {
            card.AddLabel(TextStyle.Caption with { Size = 42 }, language.NativeName);
            // Reads the text from each language's own table, so the sheet shows them side by side
            // without switching the game's language.
            card.AddLabel(TextStyle.Body, Localization.TextsOf(language)["text_welcome_guest"]);
        }
        screen.AddChild(popup.Node);
    }
}
