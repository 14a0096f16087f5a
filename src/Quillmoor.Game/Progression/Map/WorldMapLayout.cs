/*
 * Builds the whole world map screen and returns its controller with the pieces wired together. The
 * number of hotels sets the height of the scrolled content, and one list of positions places the
 * landscape, the road and the cells. The order of building matters: the controller takes the
 * finished popups, and each cell takes the controller, whose list of maps therefore starts empty
 * and is filled afterwards. Heights count upward from the foot of the content. Names, levels and
 * prices of a hotel are left to MapCell and the popups, which write them into the labels made
 * here.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="MapCanvasController"/>: a winding road up a landscape, a hotel at each bend.</summary>
public static class WorldMapLayout
{
    private const float CellSize = 470;
    private const float CellHeight = CellSize + 120;
    private const float HeaderHeight = 200;

    /// <summary>The sky over the highest hotel, its skyline reaching down behind it.</summary>
    private const float SkyHeight = 520;
    /// <summary>
    /// Must stay above CellHeight, which is 590, or the cells of neighbouring hotels overlap; 600
    /// leaves a gap of 10.
    /// </summary>
    private const float Rise = 600;
    private const float FirstY = 330;
    /// <summary>
    /// How far a hotel stands from the middle. A cell then reaches 190 + 235 = 425 to its side,
    /// within the 540 of half the content's width.
    /// </summary>
    private const float Swing = 190;
    /// <summary>
    /// MapCell shows one star more than the prestiges, so the row is full from the second prestige
    /// on.
    /// </summary>
    private const int MostStars = 3;
    private const float ButtonWidth = 330;
    private const float ButtonHeight = 140;

    /// <summary>The landscape reaches past the sides of the widest window.</summary>
    private const float LandWidth = 1400;

    /// <summary>What the map shows at once under the header, on a screen of the reference size.</summary>
    private const float ViewHeight = 1920 - HeaderHeight;

    private static readonly Color Sky = Color.Hex(0x9fd8e8);

    public static MapCanvasController Build()
    {
        var root = new UiNode(nameof(MapCanvasController)).Fill();
        root.AddFill(Sky);
        // The map scrolls under the header, so that its title never covers a hotel.
        var list = root.AddScrollView(null).Fill(top: HeaderHeight);
        var hotels = HotelScene.Ids;
        // The foot of the first hotel, a rise for each further one, the last cell and the sky,
        // less the part of the sky that hangs down over that cell. Three hotels give 330 + 1200 +
        // 590 + 520 = 2640, less SkylinePixels.
        var contentHeight = FirstY + (hotels.Count - 1) * Rise + CellHeight + SkyHeight - MapArt.SkylinePixels;
        var content = list.Content.Sized(1080, contentHeight);
        // Each position is the middle of a cell's foot. Even indices stand on the left and odd
        // ones on the right: (-190, 330), (190, 930), (-190, 1530).
        var positions = hotels.Select((_, i) => new Vector2(i % 2 == 0 ? -Swing : Swing, FirstY + i * Rise)).ToArray();
        AddLandscape(content, hotels, positions, contentHeight);
        var road = content.AddNode("Road").Fill();

        for (var i = 0; i + 1 < positions.Length; i++)
            AddRoad(road, positions[i], positions[i + 1]);

        var header = root.AddNode("Header").DockTop(HeaderHeight);
        header.AddRibbon(("text_world_map", "World Map"), 760, Palette.Amber).CenteredOn(Anchor.Top, 0, -110);
        // Level with the ribbon, and as far in from the edge as the HUD's own buttons.
        var close = header.AddCloseButton();
        // The offset places the button's middle, so half its width is added to keep its edge, not
        // its middle, at the margin.
        close.Node.CenteredOn(Anchor.TopRight, -Hud.EdgeMargin - close.Node.Width / 2, -110);
        var fx = content.AddImage(PanelArt.Glow).Tinted(Palette.Gold).Sized(620).ClickThrough().Hidden();

        var info = BuildInfo(root);
        var prestige = BuildPrestige(root);
        // The info popup's travel button is also the controller's tutorial button, so a change to
        // it in BuildInfo reaches both.
        var map = root.Add(
            new MapCanvasController
            {
                scrollRect = list,
                content = content,
                maps = [],
                FxUnlock = fx.Node,
                buttonGoTutorial = info.moveButton,
                mapInfoPopup = info,
                prestigePopup = prestige,
            }
        );
        // How far the content can scroll. It has to be above zero, because the scroll position of
        // each cell is divided by it.
        var range = contentHeight - ViewHeight;
        map.maps =
        [
            .. hotels.Select(
                (id, i) =>
                {
                    var cell = BuildCell(content, id, positions[i], map);
                    // The share of the scrolling, 0 at the foot, that brings the cell's middle to
                    // the middle of the view. The first hotel gives 330 + 295 - 860 = -235, which
                    // is held to 0, since the map cannot scroll below its foot; the second gives
                    // 365 divided by the range. The upper limit does the same for hotels near the
                    // top.
                    cell.currentPosition = Math.Clamp((positions[i].Y + CellHeight / 2 - ViewHeight / 2) / range, 0, 1);
                    return cell;
                }
            ),
        ];
        close.OnClick(map.OnClickClose);
        return map;
    }

    /// <summary>A band of each hotel's own landscape round it, from the foot of the map to the sky over the last.</summary>
    private static void AddLandscape(
        UiNode content,
        IReadOnlyList<string> hotels,
        IReadOnlyList<Vector2> positions,
        float contentHeight
    )
    {
        var land = content.AddNode("Landscape").Fill().ClickThrough();
        // The lower edge of the sky picture, which lies SkylinePixels below the top of the last
        // hotel's cell.
        var skyFoot = contentHeight - SkyHeight;
        for (var i = 0; i < hotels.Count; i++)
        {
            // Neighbouring bands meet 40 below the upper hotel's foot, so the first covers 0 to
            // 890 and the second, if another follows, 890 to 1490. The last one runs on to the top
            // of its cell, overlapping the sky by SkylinePixels so that no gap opens between them.
            var bottom = i == 0 ? 0 : positions[i].Y - 40;
            var top = i + 1 < hotels.Count ? positions[i + 1].Y - 40 : skyFoot + MapArt.SkylinePixels;
            // Hotels beyond the number of themes share the last theme instead of reading past the
            // end of the list.
            var theme = HotelTheme.All[Math.Min(i, HotelTheme.All.Count - 1)];
            var band = MapArt.Band(theme, LandWidth, top - bottom, hotelOnLeft: positions[i].X < 0, hasEdge: i > 0);
            // The picture is EdgePixels taller than its band and set lower by as much, so its top
            // stays in place and the extra strip reaches into the band below. For the first band
            // that strip falls below the foot of the map.
            land.AddImage(band)
                .Sized(LandWidth, top - bottom + MapArt.EdgePixels)
                .At(Anchor.Bottom, 0, bottom - MapArt.EdgePixels)
                .ClickThrough();
        }
        land.AddImage(MapArt.Sky(HotelTheme.All[^1], LandWidth, SkyHeight))
            .Sized(LandWidth, SkyHeight)
            .At(Anchor.Top, 0, 0)
            .ClickThrough();
    }

    private static void AddRoad(UiNode road, Vector2 from, Vector2 to)
    {
        // This counts the gaps, not the stones: steps 1 to 8 lay eight stones and leave out both
        // ends, where the hotels have their positions.
        const int Stones = 9;
        for (var step = 1; step < Stones; step++)
        {
            var t = step / (float)Stones;
            // The sine is zero at both hotels and greatest halfway, so the road leaves and arrives
            // on the line between them and bulges toward the side it is heading for. From (-190,
            // 330) to (190, 930), step 4 lies at x = -21 on the line and is pushed by 118 to about
            // 97.
            var bend = MathF.Sin(t * MathF.PI) * (from.X > to.X ? -120 : 120);
            var at = Vector2.Lerp(from, to, t) + new Vector2(bend, 0);
            road.AddImage(MapArt.Stone).Sized(60, 40).At(Anchor.Bottom, at.X, at.Y).ClickThrough();
        }
    }

    private static MapCell BuildCell(UiNode content, string id, Vector2 at, MapCanvasController map)
    {
        var root = content.AddNode(id).Sized(CellSize, CellHeight).At(Anchor.Bottom, at.X, at.Y);
        var back = root.AddImage(PanelArt.Disc).Tinted(Color.White.WithAlpha(0.45f)).Sized(CellSize).At(0, 60);
        var front = root.AddImage().Sized(CellSize * 0.95f).At(0, 70);
        var button = front.MakeButton(front, squeeze: 0.96f);
        // The picture can be given a sorting order of its own, but that is switched off here, so
        // it keeps its usual place until other code switches it on.
        front.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;

        var plate = root.AddBoard(440, 160).CenteredOn(Anchor.Bottom, 0, 70);
        // Of the board's 160 this leaves a strip 60 high, from 86 to 146; the row below starts at
        // 18 and its pill of 62 ends at 80, clear of the name.
        var name = plate.AddLabel(TextStyle.Name with { Size = 40 }).Fill(left: 20, bottom: 86, right: 20, top: 14);
        // The level says what it is: the word stands beside the number, and the stars are the prestiges.
        var info = plate.AddRow(spacing: 12).FitContent().At(Anchor.Bottom, 0, 18);
        var levelText = AddLevelPill(info);
        var starRow = info.AddRow(spacing: 6).FitContent();
        // The order counts, because MapCell compares each star's index with the number of
        // prestiges.
        var stars = Enumerable.Range(0, MostStars).Select(_ => starRow.AddIcon(Constants.ID.EXP_ID, 56).Node).ToArray();

        var boxes = root.AddNode("Box").Fill();
        var switcher = boxes.Add<StateSwitcher>();
        var offline = switcher.AddState("offlineState");
        var current = switcher.AddState("currentMapState");
        var pin = new UiNode("Here").Sized(300, 70);
        current.AddChild(pin);
        pin.CenteredOn(Anchor.Top, 0, -30);
        var here = pin.AddImage(ControlArt.Pill(Palette.Green, 64, Palette.Ink)).Fill();
        here.AddIcon("pin", 64).CenteredOn(Anchor.Left, 4);
        here.AddLabel(TextStyle.Caption with { Size = 30 }, ("text_you_are_here", "You are here")).Fill(58, 4, 14, 0);
        var locked = switcher.AddState("lockState");
        // This label goes to the cell as nameHotelLockText, so a locked hotel is still named while
        // its plate is hidden.
        var lockedName = AddCover(locked, "lock", front);
        var soon = switcher.AddState("comingSoonState");
        // Written once here; MapCell does not touch this label and only switches the state.
        AddCover(soon, "cloud", front).Text = GameUtils.GetTranslateText("text_coming_soon", "Coming Soon");

        // One panel for the whole cell: MapCell switches this node on and off, and the switcher on
        // it chooses what it holds.
        var action = root.AddNode("Action").Sized(440, 150).CenteredOn(Anchor.Top, 0, 40);
        var actions = action.Add<StateSwitcher>();
        var go = actions.AddState("goState");
        var carryOn = actions.AddState("continueState");
        var lockAction = actions.AddState("lockActionState");
        var bubble = new UiNode("Bubble").Sized(440, 150);
        lockAction.AddChild(bubble);
        var board = bubble.AddBubble(440, 130).At(0, 10);
        board.AddIcon("lock", 64).CenteredOn(Anchor.Left, 48);
        var condition = board.AddLabel(TextStyle.Name with { Size = 32, Wrap = true }).Fill(90, 10, 20, 10);
        var cell = root.Add(
            new MapCell
            {
                mapID = id,
                nameHotelText = name,
                nameHotelLockText = lockedName,
                levelHotelText = levelText,
                conditionUnlockText = condition,
                iconBack = back,
                iconFront = front,
                boxStateMachine = switcher,
                offlineState = offline,
                currentMapState = current,
                lockState = locked,
                comingSoonState = soon,
                actionStateMachine = actions,
                goState = go,
                continueState = carryOn,
                lockActionState = lockAction,
                startHotels = stars,
                namePlate = plate.Node,
                controller = map,
            }
        );
        // The presses are wired only now because their handlers are methods of the cell just made.
        AddButton(go, ("text_go", "Go"), cell.OnClickGo);
        AddButton(carryOn, ("text_continue", "Continue"), cell.OnClickContinue);
        button.OnClick(cell.OnClickIconHotel);
        // MapCell hides the panel only when it draws, which waits for the delayed reading, so
        // without this the panel would show at first.
        action.SetActive(false);
        return cell;
    }

    /// <summary>An amber pill that reads "Level 12": the word, and the number that is returned to be filled.</summary>
    private static Label AddLevelPill(LineLayout row)
    {
        // Of the 234 across, the word takes 14 to 138 and the number 140 to 222, so the two do not
        // meet.
        var pill = row.AddImage(ControlArt.Pill(Palette.Amber, 62, Palette.Ink)).Sized(234, 62);
        pill.AddLabel(TextStyle.Caption with { Size = 28 }, ("text_level", "Level")).Fill(14, 4, 96, 4);
        return pill.AddLabel(TextStyle.Large with { Size = 40 }).Fill(140, 2, 12, 2);
    }

    private static void AddButton(Node state, Words words, Action onClick)
    {
        // The state comes as a plain Node, so a UiNode of the button's size goes between them to
        // carry the button.
        var holder = new UiNode("Button").Sized(300, 120);
        state.AddChild(holder);
        holder.AddFatButton(Palette.Green, words, width: 300, height: 120).OnClick(onClick);
    }

    /// <summary>Darkens the picture in a state of its own and names the hotel over it.</summary>
    private static Label AddCover(Node state, string icon, Image picture)
    {
        // Takes its size from the picture, which must therefore be sized before this is called:
        // 446.5 wide gives a cover of about 402. The offset of 70 below matches the picture's own,
        // so both share a middle.
        var cover = new UiNode("Cover").Sized(picture.Node.Width * 0.9f, picture.Node.Width * 0.9f);
        state.AddChild(cover);
        cover.At(0, 70);
        cover.AddImage(PanelArt.Disc).Tinted(Palette.Ink.WithAlpha(0.55f)).Fill().ClickThrough();
        cover.AddIcon(icon, 150).At(0, 40).ClickThrough();
        return cover.AddLabel(TextStyle.Caption with { Size = 40 }).Sized(360, 60).At(0, -80);
    }

    private static MapInfoPopup BuildInfo(UiNode root)
    {
        var frame = PopupFrame.Create(nameof(MapInfoPopup));
        root.AddChild(frame.Node);
        // The card's title is handed to the popup as nameMapText, so the hotel's name appears on
        // the ribbon card itself.
        var card = frame.AddCard("", ribbon: Palette.Teal);
        card.Column.Spacing = 20;
        var picture = card.AddImage(PanelArt.Disc).Tinted(Palette.Sand).Sized(330);
        var icon = picture.AddImage().Sized(330);

        var levelRow = card.AddRow(spacing: 18).FitContent().Named("Level");
        var level = AddLevelPill(levelRow);
        var slider = levelRow.AddBar(420, 46);

        card.AddLabel(TextStyle.Heading, ("text_idle_cash", "Idle cash"));
        var idle = card.AddRow(spacing: 40).FitContent().Named("Idle");
        // The first pill holds the cash per hour and the second the cash earned so far. Their
        // icons go into cashImages in this order, and the popup's Setup reads index 1, so two are
        // needed.
        var (rateIcon, rate) = AddAmount(idle);
        var (totalIcon, total) = AddAmount(idle);
        var collect = card.AddRow(spacing: 24).FitContent().Named("Collect");
        // Wider than the video's, for the words of what the price buys.
        var gems = collect.AddPriceButton(Constants.ID.GEM_ID, $"{MapInfoPopup.GemPrice}", 420, ButtonHeight);
        // This button is made before the popup that it reports to, so the callback looks the popup
        // up only when it runs, after it has been added to the frame.
        var video = collect.AddRewardedButton(
            AdsTypeEnum.get_idle_hotel,
            ("text_collect", "Collect"),
            placement => Popup().OnWatchAdsComplete(placement),
            width: ButtonWidth - 20,
            height: ButtonHeight
        );

        var prestigeArea = card.AddColumn(spacing: 16).FitContent().Named("Prestige");
        var prestigeLine = prestigeArea.AddRow(spacing: 10).FitContent().Named("Requirement");
        var prestigeTick = prestigeLine.AddIcon("tick", 46);
        var prestigeInfo = prestigeLine.AddLabel(TextStyle.Note with { Size = 34, Wrap = false }).FitWidth();
        // The tick is 46 wide and the spacing 10, so taking off 60 keeps tick and text together
        // within the card, with 4 to spare.
        prestigeInfo.Node.Get<SizeFitter>().MaxSize = new Vector2(card.InnerWidth - 60, 46);
        var prestige = prestigeArea.AddFatButton(
            Palette.Violet,
            ("text_prestige", "Prestige"),
            "crown",
            width: 460,
            height: ButtonHeight
        );
        prestige.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        // These words are only the start: SetupButton changes them to "Continue" when the popup
        // shows the hotel the player is in.
        var move = card.AddFatButton(Palette.Amber, ("text_move_here", "Travel here"), "map", 460, ButtonHeight);
        move.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;

        var popup = frame.Node.Add(
            new MapInfoPopup
            {
                levelSlider = slider,
                nameMapText = card.Title,
                levelMapText = level,
                processingPerHourText = rate,
                processingTotalText = total,
                prestigeInfoText = prestigeInfo,
                prestigeReachedTick = prestigeTick.Node,
                cashImages = [rateIcon, totalIcon],
                hotelIcon = icon,
                prestigeButton = prestige,
                gemButton = gems,
                adsButton = video,
                prestigeArea = prestigeArea.Node,
                content = card.Column,
                moveButton = move,
            }
        );
        gems.OnClick(popup.ClickGemBtn);
        prestige.OnClick(popup.ClickPrestigeUpgrade);
        move.OnClick(popup.ClickMoveTo);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        // The popup starts hidden and is kept for every hotel; Setup fills it again for the one to
        // be shown.
        frame.Node.SetActive(false);
        return popup;

        MapInfoPopup Popup() => frame.Node.Get<MapInfoPopup>();
    }

    private static (Image Icon, Label Amount) AddAmount(LineLayout row)
    {
        var pill = row.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), 70)).Sized(330, 70);
        // No picture is given here, because it depends on the hotel's currency, which SetupImage
        // loads. Centred 10 from the edge and 86 wide, the icon reaches to 53, short of the text
        // that starts at 70.
        var icon = pill.AddIcon(null, 86).CenteredOn(Anchor.Left, 10);
        return (icon, pill.AddLabel(TextStyle.Counter, "0").Fill(left: 70, right: 16));
    }

    private static PrestigePopup BuildPrestige(UiNode root)
    {
        var frame = PopupFrame.Create(nameof(PrestigePopup));
        root.AddChild(frame.Node);
        frame.Window.AddRays(1000).CenteredOn(Anchor.Center, 0, 260);
        var card = frame.AddCard(("text_prestige", "Prestige"), ribbon: Palette.Violet);
        card.AddIcon("crown", 200);
        card.AddParagraph(
            (
                "text_prestige_des",
                "Begin this hotel again from level 1 for one more star. Its guests pay more, and these are yours now."
            )
        );
        var row = card.AddRow(spacing: 18).Sized(card.InnerWidth, 226 * 1.13f).Named("Rewards");
        // Three places for rewards, filled by index; SetupReward hides those that the hotel's list
        // does not reach.
        var cells = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                var cell = LevelUpRewardElement.Build(200);
                row.Node.AddChild(cell.Node);
                return cell;
            })
            .ToArray();
        var buttons = card.AddRow(spacing: 30).FitContent().Named("Buttons");
        var later = buttons.AddFatButton(Palette.Blue, ("text_later", "Later"), width: ButtonWidth);
        // The button is named by the tutorial's own constant, so that both sides share one name
        // and the name must not be replaced by a literal here.
        var go = buttons
            .AddFatButton(Palette.Green, ("text_lets_go", "Let's go"), width: ButtonWidth)
            .Named(PrestigeTutorial.LetGoButtonName);
        go.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        var popup = frame.Node.Add(new PrestigePopup { rewards = cells });
        // Later and the close button only close the popup, so nothing is paid and the hotel keeps
        // its level. Only the other button pays the rewards and then runs the prestige.
        later.OnClick(popup.OnClickLater);
        go.OnClick(popup.OnClickLetsGo);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        frame.Node.SetActive(false);
        return popup;
    }
}
