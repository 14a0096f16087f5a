/*
 * Builds the bottom strip of the HUD and wires it to its controller. AddTo lays out two rows of
 * buttons and the order widget, creates the BottomRegionController from the finished nodes, and
 * only then attaches the click handlers, since they are methods of that controller. The notifiers
 * go on last, each on the button that it marks. No state is kept here: the nodes live in the given
 * Hud, and the controller is returned.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="BottomRegionController"/>.</summary>
public static class BottomBarLayout
{
    private const float Margin = 38;
    private const float Gap = 14;
    /// <summary>
    /// Together with the margin of 38 this makes Height 204, so changing either number also moves
    /// whatever is placed by Height.
    /// </summary>
    private const float ButtonSide = 166;

    // A little wider than tall, so that the longer captions ("Cửa hàng", "Trang bị") keep a margin inside the face.
    private const float ButtonWidth = 182;

    /// <summary>How far up from the bottom of the screen the bar's buttons reach.</summary>
    public const float Height = Margin + ButtonSide;

    // The first goods come with the toilets, and the first equipment with the dungeon.
    private const string BackpackQuest = "q_wc_0_1_1";
    private const string EquipmentQuest = "q_m4";

    public static BottomRegionController AddTo(Hud hud)
    {
        // The slide of 260 is longer than the 204 that the buttons reach up, so the whole bar
        // clears the bottom edge.
        var group = hud.AddGroup("Bottom", slideY: -260);
        group.Add(new CoversWorldSigns());
        var left = group.AddRow(Gap).FitContent().At(Anchor.BottomLeft, Margin, Margin).Named("LeftArea");
        var shop = left.AddIconButton(Palette.Amber, "shop", ("text_hud_shop", "Shop"), ButtonSide, ButtonWidth);
        var ability = left.AddIconButton(
            Palette.Amber,
            Constants.ID.ABILITY_RESOURCE,
            ("text_hud_ability", "Ability"),
            ButtonSide,
            ButtonWidth
        );

        var right = group.AddRow(Gap).FitContent().At(Anchor.BottomRight, -Margin, Margin).Named("RightArea");
        var gear = right
            .AddIconButton(Palette.Amber, "equipment", ("text_hud_gear", "Gear"), ButtonSide, ButtonWidth)
            .With(new QuestIconController { questUnlock = EquipmentQuest });
        // Kept in a variable because two owners switch the same dot: the bar through
        // equipmentNoti, and GearNote through dot.
        var gearDot = AddDot(gear);
        var bag = right
            .AddIconButton(Palette.Amber, "backpack", ("text_hud_bag", "Bag"), ButtonSide, ButtonWidth)
            .With(new QuestIconController { questUnlock = BackpackQuest });
        var map = right.AddIconButton(Palette.Amber, "map", ("text_hud_map", "Map"), ButtonSide, ButtonWidth);

        // A group of its own, so that the order leaves sideways while the bar leaves downward. It
        // starts at 560, well above the bar's 204.
        var order = hud.AddGroup("Order", slideX: 260)
            .AddNode("OrderButton")
            .Sized(166)
            .At(Anchor.BottomRight, -Margin, 560);
        order.Add(new CoversWorldSigns());
        order.AddRays(300);
        var tray = order.AddBoard(166, 166);
        // Starts without a sprite; OnCustommerOrder loads the icon of the ordered item into it.
        var ordered = tray.AddIcon(null, 112).At(0, 6).Pulsing(amount: 0.12f, seconds: 0.7f);
        tray.AddIcon("bell", 70).CenteredOn(Anchor.TopLeft, 10, -8).Turned(18);

        var bar = group.Add(
            new BottomRegionController
            {
                shopBtn = shop.Node,
                abilityBtn = ability.Node,
                mapBtn = map.Node,
                leftArea = left.Node,
                rightArea = right.Node,
                equipmentNoti = gearDot,
                safeAreaAnimator = group.Get<Animator>(),
                orderButton = order,
                iconOrder = ordered,
                iconAnimator = ordered.Node.Get<Animator>(),
                HandTutorial = Hud.AddHand(order).At(10, -120),
            }
        );

        shop.OnClick(bar.OnClickShop).MakeLiftable(Hud.LiftedOrder);
        ability.OnClick(bar.OnClickAbility).MakeLiftable(Hud.LiftedOrder);
        map.OnClick(bar.OnClickMap).MakeLiftable(Hud.LiftedOrder);
        // These two are not made liftable, and their handlers open the panel without waiting for
        // the camera.
        gear.OnClick(bar.OnClickEquipment);
        bag.OnClick(bar.OnClickBackpack);
        order.MakeButton(tray).OnClick(bar.OnClickOrderItem).MakeLiftable(Hud.LiftedOrder);

        ability.Node.Add(new AbilityNotify { NotifyObject = AddDot(ability) });
        gear.Node.Add(new GearNote { dot = gearDot });
        map.Node.Add(new MapNotify { noti = AddDot(map) });
        AddShopNotes(shop);
        return bar;
    }

    /// <summary>
    /// Hidden at first, so that no dot shows before its notifier has looked.
    /// </summary>
    private static Node AddDot(KitButton button) => button.Face.AddRedDot().Hidden().Node;

    private static void AddShopNotes(KitButton shop)
    {
        const float HopPixels = 14;
        var note = shop.AddNode("FreeGift").Sized(112).CenteredOn(Anchor.Top, 0, 82).Hidden();
        var bubble = note.AddBubble(112, 108);
        // As progress runs from 0 to 1 the sine lifts the bubble from 0 to 14 at the half and back
        // to 0, so the loop joins without a jump.
        var hop = new Clip(ShopNotifycation.RewardState, 1)
            .Looping()
            .Drive(progress => bubble.At(0, HopPixels * MathF.Sin(progress * MathF.PI)));
        // The animator must sit on the same node as ShopNotifycation, which fetches it from its
        // own node and plays these two states by name. The idle clip drives nothing, so playing it
        // ends the hop.
        shop.Node.Add(new Animator(hop, new Clip(ShopNotifycation.IdleState, 0.1f)));
        shop.Node.Add(
            new ShopNotifycation
            {
                NotifycationObject = AddDot(shop),
                NotiFreeTime = note,
                rewardFreeTimeIcon = bubble.AddIcon(null, 72).At(0, 5),
            }
        );
    }
}
