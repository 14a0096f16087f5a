/*
 * Builds the level-up popup as a node tree and hands its changing parts to a LevelUpUI. Build
 * makes the frame and card, fills the card's column from the top down, then adds the component and
 * last the click handlers, which need it. The wheel's place in the card stays an empty node of the
 * dial's size; BuildWheel makes what fills it. Dial, lights, labels and stop data all come from
 * the Sectors table, so a change there reaches them together.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="LevelUpUI"/> and of its <see cref="RewardWheel"/>.</summary>
public static class LevelUpLayout
{
    private const float CellWidth = 196;
    private const float NewWidth = 176;
    private const float WheelRadius = 280;
    /// <summary>
    /// Three of these and two gaps of 24 take 762 of the 770 inside the card, so there is little
    /// room to widen them.
    /// </summary>
    private const float ButtonWidth = 238;
    private const float ButtonHeight = 132;

    /// <summary>Where the needle swings between, inside the half circle.</summary>
    private const float SwingFrom = 8;
    /// <summary>
    /// As far from 180 as SwingFrom is from 0, so the swing is even about the middle sector and
    /// reaches into every sector.
    /// </summary>
    private const float SwingTo = 172;

    /// <summary>The richest sector lies in the middle, where the needle passes quickest.</summary>
    private static readonly (float Angle, float Coefficient, Color Color)[] Sectors =
    [
        (180, 1.5f, Palette.Teal),
        (144, 2, Palette.Blue),
        (108, 3, Palette.Violet),
        (72, 2, Palette.Blue),
        (36, 1.5f, Palette.Teal),
    ];

    public static Template<RewardWheel> Wheel { get; } = new(BuildWheel);

    /// <summary>
    /// A sector runs down to the next one's angle and the last to 0, so Sectors must stay in
    /// falling order: sector 1 spans 108 to 144.
    /// </summary>
    private static float LowerBound(int sector) => sector + 1 < Sectors.Length ? Sectors[sector + 1].Angle : 0;

    public static LevelUpUI Build()
    {
        var frame = PopupFrame.Create(nameof(LevelUpUI));
        frame.Window.AddRays(1000).CenteredOn(Anchor.Top, 0, -300);
        var card = frame.AddCard(("text_level_up", "LEVEL UP!")).At(Anchor.Top, 0, -430);
        card.Column.Spacing = 22;
        var star = card.AddIcon(Constants.ID.EXP_ID, 250).CenteredOn(Anchor.Top, 0, 150).OutsideLayout();
        var level = star.AddLabel(TextStyle.Title with { Size = 84 }).Fill(top: 24, bottom: 12);

        card.AddLabel(TextStyle.Heading, ("text_rewards", "Rewards"));
        var rewards = card.AddRow(spacing: 18).Sized(card.InnerWidth, CellWidth * 1.13f).Named("Rewards");
        card.AddLabel(TextStyle.Heading, ("text_new_available", "Now open"));
        var news = card.AddRow(spacing: 18).Sized(card.InnerWidth, NewWidth * 1.05f).Named("NewAvailable");
        var dial = WheelArt.DialSize(WheelRadius);
        var wheel = card.AddNode("Wheel").Sized(dial.X, dial.Y);

        var buttons = card.AddRow(spacing: 24).Sized(card.InnerWidth, ButtonHeight).Named("Buttons");
        var plain = buttons.AddFatButton(
            Palette.Blue,
            ("text_claim", "Claim"),
            width: ButtonWidth,
            height: ButtonHeight
        );
        var gems = buttons.AddPriceButton(Constants.ID.GEM_ID, $"{LevelUpUI.GemPrice}", ButtonWidth, ButtonHeight);
        gems.AddBadge("x2", Palette.Violet);
        // Reads the balance each time it is asked, not once at build, and against the same price
        // that the button shows.
        gems.ShortWhen = () => DataWrapperItem.Gem < LevelUpUI.GemPrice;
        // Made before the popup, which needs its captions, so its callbacks look the popup up only
        // when they run.
        var video = buttons.AddRewardedButton(
            AdsTypeEnum.ads_x2reward_island,
            "x1",
            onReward: type => Popup().OnClickWatchAds(type),
            onClose: () => Popup().OnAdsClose(),
            width: ButtonWidth,
            height: ButtonHeight
        );

        // Where the buttons were, once the wheel has stopped: the multiplier that the rewards are about to take.
        var taken = buttons
            .AddImage(ControlArt.Pill(Palette.Gold, ButtonHeight, Palette.Ink))
            .Sized(ButtonWidth * 1.5f, ButtonHeight)
            .Named("Taken")
            .OutsideLayout()
            .At(0, 0)
            .Pulsing(0.06f, 0.8f);
        var takenText = taken.AddLabel(TextStyle.Title).Fill(top: 6);
        // Off from the start, since it lies over the middle of the row, where the buttons are.
        taken.Node.SetActive(false);

        var popup = frame.Node.Add(
            new LevelUpUI
            {
                takenScale = taken.Node,
                takenScaleText = takenText,
                NewAvailablePf = new(() => UI.NewAvailablePf.Build(NewWidth)),
                ResourceRewardPf = new(() => UI.ResourceRewardPf.Build(CellWidth)),
                rewardWheelPf = Wheel,
                newAvailableTransform = news.Node,
                resourceRewardTransform = rewards.Node,
                rewardWheelTransform = wheel,
                levelText = level,
                scaleRewardText = video.adsButton.Caption,
                scaleRewardTextTicket = video.ticketButton.Caption,
                btnJusClaim = plain,
                btnDoubleGem = gems,
                btnClaimAds = video,
            }
        );
        plain.OnClick(popup.OnClickClose);
        gems.OnClick(popup.OnClickGemBtn);
        video.OnPress(popup.StopWheel);
        return popup;

        LevelUpUI Popup() => frame.Node.Get<LevelUpUI>();
    }

    private static RewardWheel BuildWheel()
    {
        // Rising from 0 to 180, six bounds for five colours. Both lists are reversed, so that
        // colour i lies between bounds i and i + 1, as teal does between 0 and 36.
        var bounds = Sectors.Select(sector => sector.Angle).Append(0).Reverse().ToArray();
        var colors = Sectors.Reverse().Select(sector => sector.Color).ToArray();
        var root = new UiNode("RewardWheel").Fill();
        root.AddImage(WheelArt.Dial(WheelRadius, bounds, colors)).Fill();
        var hub = root.AddNode("Hub").Sized(0).At(Anchor.Bottom, 0, WheelArt.HubHeight(WheelRadius));

        // Halfway through each sector, for its light and its label: 162, 126, 90, 54 and 18
        // degrees.
        var middles = Sectors.Select((sector, i) => (sector.Angle + LowerBound(i)) / 2).ToArray();
        // Each light is as wide as its sector and pivoted at its left end, so turning it to the
        // middle angle lays it over the sector: 162 covers 144 to 180. Keep the order of Sectors,
        // as the stop data picks its light by index.
        var lights = Sectors
            .Select(
                (sector, i) =>
                    hub.AddImage(WheelArt.Light(WheelRadius, sector.Angle - LowerBound(i)))
                        .Tinted(Color.White.WithAlpha(0.5f))
                        .Pivoted(Anchor.Left)
                        .Turned(middles[i])
                        .ClickThrough()
                        .Named($"Light {i}")
                        .Node
            )
            .ToArray();
        var glow = hub.AddImage(PanelArt.Glow).Sized(240).Tinted(Palette.Gold.WithAlpha(0.9f)).ClickThrough().Hidden();
        var sectors = Sectors
            .Select(
                (sector, i) =>
                {
                    var angle = middles[i] * MathF.PI / 180;
                    // The label's centre is 184.8 from the hub; the middle sector, at 90 degrees,
                    // gets about (0, 184.8).
                    var where = 0.66f * WheelRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                    var label = hub.AddLabel(TextStyle.Caption with { Size = 46 }, $"x{sector.Coefficient:0.#}")
                        .Sized(130, 64)
                        .At(where.X, where.Y);
                    var stop = new Clip(RewardWheel.StopState, 0.5f)
                        .Looping()
                        .Drive(progress => label.Scaled(1 + 0.22f * Keys.Wave(progress)));
                    // The angle here is the sector's upper bound, not its middle, so the five
                    // entries carry 180, 144, 108, 72 and 36.
                    return new RewardWheel.PointerRotateData
                    {
                        angle = sector.Angle,
                        coefficient = sector.Coefficient,
                        lightImage = lights[i],
                        scaleText = label.Node.Add(new Animator(stop) { RealTime = true }),
                    };
                }
            )
            .ToArray();
        var needle = hub.AddImage(WheelArt.Needle)
            .Pivoted(new Vector2(32f / 300, 0.5f))
            .Turned(SwingFrom)
            .ClickThrough();
        // Keeps the needle in step with WheelRadius: 280 gives a scale of about 0.93.
        needle.Node.LocalScale = new Vector2(WheelRadius / 300);

        return root.Add(
            new RewardWheel
            {
                pointer = needle.Node,
                pointerRotateDatas = sectors,
                pointerRotationEndValue = SwingTo,
                hightLightFx = glow.Node,
            }
        );
    }
}
