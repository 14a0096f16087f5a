/*
 * Builds guides and hangs them under a shared guides node, wiring each to the buttons, rooms and
 * machines it points at. Most go through AddFeatureGuide, which takes the guide and a function
 * that lists its steps; the ticket, storeroom and refill guides are put together by hand. Guides
 * for a restaurant, gym, bar or take-away look for their place in the map first and add nothing if
 * the hotel has none. Caption and Arrow make hidden helpers for the guides' steps to use, and
 * AddGuest houses the guests that some guides bring.
 */
namespace Quillmoor.Game.Tutorial;

// The guides that open with a feature: abilities, fund, orders, the map, the WC's storeroom, skins and prestige.
public static partial class TutorialLayout
{
    private const float GuideCaptionWidth = 760;
    private const float CaptionMinHeight = 150;
    private const float ArrowBob = 0.3f;
    private const float ArrowSeconds = 0.8f;
    private const float ArrowPixels = 120;
    private const int ArrowOrder = 1100;

    private static void AddGuidesOfEveryHotel(
        Node guides,
        PlayScreen screen,
        HotelMap map,
        BottomRegionController bottom
    )
    {
        AddOrderGuide(guides, bottom);
        var caption = (
            "text_tut_storage",
            "Toilet paper is kept in the storeroom. Take 3 rolls: one for each empty toilet."
        );
        // Each washroom gets a function and not a finished guide: the guide and its caption are
        // built when the room calls it, a new caption for each call. Roots without a WCRoom are
        // passed over.
        foreach (var room in map.RootsOf(PlaceKind.Washroom).Select(root => root.Find<WCRoom>()).OfType<WCRoom>())
            room.TutorialUnlockStorage = wc => UnlockStorageTutorial.Build(wc, Caption("StorageCaption", caption));
        AddZoneRefill(guides);
        AddTicketGuide(guides, screen);
    }

    /// <summary>Ready for whatever starts it; it points at the ticket counter and the first video button.</summary>
    private static void AddTicketGuide(Node guides, PlayScreen screen)
    {
        var node = guides.AddChild(nameof(TicketTutorial));
        // The order matters here: the guide needs the machine when it is made, the steps need the
        // guide's methods, and the guide joins its node last, once both are complete.
        var steps = new TutorialSteps(node);
        var guide = new TicketTutorial
        {
            stateMachine = steps.Machine,
            ticketResourceArea = screen
                .Hud.SelfAndDescendants()
                .FirstOrDefault(found => found.Name == TopBarLayout.TicketCounter),
        };
        steps
            .Add(nameof(guide.OnFocusResourceState), guide.OnFocusResourceState)
            .Add(nameof(guide.OnTicketButtonState), guide.OnTicketButtonState);
        node.Add(guide);
    }

    private static void AddFirstHotelGuides(Node guides, PlayScreen screen, BottomRegionController bottom)
    {
        // The first step goes by the guide's own constant and not by its method's name, so code
        // that looks the step up must use ClickStepName.
        AddFeatureGuide(
            guides,
            new UnlockAbilityState { abilityButton = bottom.abilityBtn },
            (steps, guide) =>
                steps
                    .Add(UnlockAbilityState.ClickStepName, guide.OnClickState)
                    .Delay(0.6f)
                    .Add(nameof(guide.OnUpgradeState), guide.OnUpgradeState)
                    .Add(nameof(guide.EndState), guide.EndState)
        );
        // The level button is found by its node's name in the HUD. If no node has that name,
        // levelButton is null and the guide is still added.
        AddFeatureGuide(
            guides,
            new HotelFundTutorial
            {
                levelButton = screen
                    .Hud.SelfAndDescendants()
                    .FirstOrDefault(node => node.Name == TopBarLayout.LevelButton),
            },
            (steps, guide) =>
                steps
                    .Add(nameof(guide.OnClickLevelState), guide.OnClickLevelState)
                    .Delay(1)
                    .Add(nameof(guide.OnFreeState), guide.OnFreeState)
        );
        // MapOpen is a step without a method of the guide's. ChangeMapState is wrapped in a
        // function so that the overlay's canvas is read when the step runs and not while the
        // guides are being built, when there may be no overlay yet; without one it gets null.
        AddFeatureGuide(
            guides,
            new MapTutorial { mapButton = bottom.mapBtn },
            (steps, guide) =>
                steps
                    .Add(nameof(guide.OnClickIconMapState), guide.OnClickIconMapState)
                    .Add("MapOpen")
                    .Add(nameof(guide.ChangeMapState), () => guide.ChangeMapState(TutorialOverlay.Existing?.DimCanvas))
        );
    }

    /// <summary>
    /// The first four calls each check that the hotel has their place, so a hotel without a gym,
    /// for example, simply gets no gym guide. The skin and prestige guides need only buttons of the
    /// bottom region and are added without a check.
    /// </summary>
    private static void AddLaterHotelGuides(Node guides, HotelMap map, BottomRegionController bottom)
    {
        AddRestaurantGuide(guides, map);
        AddGymGuide(guides, map);
        AddBarGuide(guides, map);
        AddTakeAwayGuide(guides, map);
        // The skin guide points at the same button as the ability guide, so a change to abilityBtn
        // touches both.
        AddFeatureGuide(
            guides,
            new UnlockSkinTutorial { skinButton = bottom.abilityBtn },
            (steps, guide) =>
                steps
                    .Add(nameof(guide.OnClickState), guide.OnClickState)
                    .Add("PopupOpening")
                    .Add(nameof(guide.EndState), guide.EndState)
        );
        AddFeatureGuide(
            guides,
            new PrestigeTutorial { mapButton = bottom.mapBtn },
            (steps, guide) =>
                steps
                    .Add(nameof(guide.OnClickMapButtonState), guide.OnClickMapButtonState)
                    .Delay(0.8f)
                    .Add(nameof(guide.OnClickMap1State), guide.OnClickMap1State)
                    .Delay(0.8f)
                    .Add(nameof(guide.OnClickPretigeState), guide.OnClickPretigeState)
                    .Delay(0.8f)
                    .Add(nameof(guide.OnClickLetGoState), guide.OnClickLetGoState)
                    .Add(nameof(guide.EndState), guide.EndState)
        );
    }

    /// <summary>The restaurant's guide with a guest of its own, waiting unseen at the hall's door.</summary>
    private static void AddRestaurantGuide(Node guides, HotelMap map)
    {
        // Only the first restaurant of the plan gets a guide, and without one no guest is built
        // either.
        if (map.Plan.All(PlaceKind.Restaurant).FirstOrDefault() is not { } hall)
            return;
        var door = hall.World("pay");
        var guest = CustomerTemplate.Guest.Build();
        // Put to sleep before AddGuest hangs it in the scene, so that it is not seen there ahead
        // of its turn.
        guest.Node.ActiveSelf = false;
        // Points where the dish can be had, machines ahead of serveries. The guide takes the
        // first, so a servery is used only when no pizza machine makes the dish; with neither, its
        // servery is null.
        var dishes = map.RootsOf(PlaceKind.PizzaMachine)
            .Select(root => root.Find<ProductionAutoBuilding>())
            .OfType<ProductionAutoBuilding>()
            .Where(machine => machine.itemReturn == RestaurantTutorial.Dish)
            .Select(machine => machine.activePoint)
            .Concat(
                map.RootsOf(PlaceKind.Servery)
                    .Select(root => root.Find<Servery>())
                    .OfType<Servery>()
                    .Where(servery => servery.itemReturn == RestaurantTutorial.Dish)
                    .Select(servery => servery.activePoint)
            );
        // The focus is the centre of the hall's Restaurant, or the hall's root node when it has no
        // Restaurant or no centre is set.
        var guide = new RestaurantTutorial
        {
            customer = guest,
            servery = dishes.FirstOrDefault(),
            restaurantFocus = map.RootOf(hall).Find<Restaurant>()?.center ?? map.RootOf(hall),
        };
        AddFeatureGuide(
            guides,
            guide,
            (steps, tour) =>
                steps
                    .Add(nameof(tour.FocusGateState), tour.FocusGateState)
                    .Add(nameof(tour.FocusRestaurantState), tour.FocusRestaurantState)
                    .Add(nameof(tour.OnFocusCustomerState), tour.OnFocusCustomerState)
                    .Add(nameof(tour.OnFocusServeryState), tour.OnFocusServeryState)
                    .Add(nameof(tour.WaitingPlayerGetOrder), tour.WaitingPlayerGetOrder)
                    .Add(nameof(tour.OnReFocusCustomerState), tour.OnReFocusCustomerState)
                    .Add(nameof(tour.OnCleanTableState), () => tour.OnCleanTableState())
                    .Add(nameof(tour.OnCompleteState), tour.OnCompleteState)
        );
        // Everything from here on needs the guide's node, so it must come after AddFeatureGuide.
        // The guide and its guest share the one spot by the door.
        guide.Node.Position = door;
        AddGuest(guides, guest);
        guest.Node.Position = door;
        guide.arrowObject = Arrow(guide.Node, "Arrow");
    }

    /// <summary>The gym's guide, with a guest of its own and a caption for each of its steps.</summary>
    private static void AddGymGuide(Node guides, HotelMap map)
    {
        // The map's first gym is used, and its root is where the desk and the towels are looked
        // for.
        if (map.RootsOf(PlaceKind.Gym).FirstOrDefault() is not { } gym)
            return;
        var guest = CustomerTemplate.Guest.Build();
        guest.Node.ActiveSelf = false;
        // The desk and the towel stack are searched for among inactive nodes too, so parts that
        // are still switched off are found. The storage is the first storehouse that gives out
        // towels, or null if none does.
        var guide = new GymTutorial
        {
            customer = guest,
            frontDesk = gym.FindInChildren<FrontDeskGym>(includeInactive: true),
            towelStack = gym.FindInChildren<TowelStack>(includeInactive: true),
            storage = map.RootsOf(PlaceKind.Storehouse)
                .Select(root => root.Find<StorageBuilding>())
                .OfType<StorageBuilding>()
                .FirstOrDefault(storage => storage.itemReturn == GymTutorial.Towel),
        };
        // The steps below pick these by index: 0 for the desk, 1 for the towels, 2 for the
        // cleaning. Keep both lists in the same order when adding one.
        var captions = new[]
        {
            Caption(
                "GymDeskCaption",
                ("text_tut_gym_desk", "A gym guest! Work the gym desk to send them to a treadmill.")
            ),
            Caption(
                "GymTowelCaption",
                ("text_tut_gym_towel", "Guests need towels. Bring some from the gym's storeroom.")
            ),
            Caption("GymCleanCaption", ("text_tut_gym_clean", "Wipe the treadmill down once the guest is done.")),
        };
        AddFeatureGuide(
            guides,
            guide,
            (steps, tour) =>
                steps
                    .Add(nameof(tour.FocusCustomerState), () => tour.FocusCustomerState(captions[0]))
                    .Add(nameof(tour.GetResourceState), () => tour.GetResourceState(captions[1]))
                    .Add(nameof(tour.CleanState), () => tour.CleanState(captions[2]))
        );
        AddGuest(guides, guest);
        guest.Node.Position = gym.Position;
        // Captions are made without a parent, before the guide has a node, and are hung under it
        // here so that they belong to the guide.
        foreach (var caption in captions)
            guide.Node.AddChild(caption);
    }

    /// <summary>The bar's guide, with a guest of its own that comes in from the hotel's gate.</summary>
    private static void AddBarGuide(Node guides, HotelMap map)
    {
        // The bar's room, and with it the whole guide, is taken from the first bar root in the
        // map.
        if (map.RootsOf(PlaceKind.Bar).FirstOrDefault() is not { } root)
            return;
        var guest = CustomerTemplate.Guest.Build();
        guest.Node.ActiveSelf = false;
        var caption = Caption("BarCaption", ("text_tut_bar", "Stand behind the counter to serve the guest a drink."));
        var guide = new BarTutorial
        {
            customer = guest,
            bar = root.Find<BarRoom>(),
            boxText = caption,
        };
        // Served names a second step that runs no method of the guide's; the work is all in
        // OnReceiverCustomerState.
        AddFeatureGuide(
            guides,
            guide,
            (steps, tour) => steps.Add(nameof(tour.OnReceiverCustomerState), tour.OnReceiverCustomerState).Add("Served")
        );
        AddGuest(guides, guest);
        // Unlike the gym's guest, which is placed at the gym itself, this one is placed at the
        // map's start and has the way to the bar ahead of it.
        guest.Node.Position = map.Start;
        guide.Node.AddChild(caption);
    }

    /// <summary>The take-away's guide, where its counter stands, with the sealing machine that packs the pizza.</summary>
    private static void AddTakeAwayGuide(Node guides, HotelMap map)
    {
        // Machines under the take-away counters come before those that stand alone, and inactive
        // ones count. The order decides which is chosen below, both for a match and for the
        // fallback.
        var sealers = map.RootsOf(PlaceKind.TakeAway)
            .Concat(map.RootsOf(PlaceKind.SealingMachine))
            .SelectMany(root => root.FindAllInChildren<ProductionManualBuilding>(includeInactive: true))
            .ToList();
        // Leaving here on an empty list is what lets the fallback below take sealers[0].
        if (sealers.Count == 0)
            return;
        // Prefers the first sealer whose building data says that it produces the take-away food,
        // and otherwise takes the first of all. The pizza machine has no such fallback and stays
        // null if none makes that food.
        var guide = new TakeAwayTutorial
        {
            sealingMachine =
                sealers.Find(machine =>
                    ConfigWrapperBuilding.GetBuildingData(machine.id)?.produce.ingredient == TakeAwayTutorial.Food
                ) ?? sealers[0],
            pizzaMachine = map.RootsOf(PlaceKind.PizzaMachine)
                .Select(root => root.Find<ProductionAutoBuilding>())
                .OfType<ProductionAutoBuilding>()
                .FirstOrDefault(machine => machine.itemReturn == TakeAwayTutorial.Food),
        };
        AddFeatureGuide(
            guides,
            guide,
            (steps, tour) =>
                steps.Add(nameof(tour.FocusState), tour.FocusState).Add(nameof(tour.WaitUserState), tour.WaitUserState)
        );
    }

    private static void AddOrderGuide(Node guides, BottomRegionController bottom)
    {
        var text = Caption(
            "OrderCaption",
            ("text_tut_order_go", "Pick the item up at the trolley and bring it to the guest.")
        );
        // The caption is given to the guide here, and its last step reads it back from textCanvas
        // when it runs.
        var guide = new OrderTutorial { IconButton = bottom.orderButton, textCanvas = text };
        AddFeatureGuide(
            guides,
            guide,
            (steps, order) =>
                steps
                    .Add(nameof(order.WaittingState), order.WaittingState)
                    .Add(nameof(order.OnClickIconState), () => order.OnClickIconState())
                    .Add(nameof(order.OnTextState), () => order.OnTextState(order.textCanvas))
        );
        // The caption and both arrows hang under the guide's node, which it has only after
        // AddFeatureGuide. There are two arrows so that the trolley and the guest can each have
        // their own.
        guide.Node.AddChild(text);
        guide.arrow = Arrow(guide.Node, "ToTrolley");
        guide.arrowCutomer = Arrow(guide.Node, "ToGuest");
    }

    /// <summary>The refill scene of the first zone that asks for goods: a box that fills, and a button to go on.</summary>
    private static void AddZoneRefill(Node guides)
    {
        var canvas = Canvas.OnScreen(nameof(UnlockZoneTutorial), TutorialOverlay.DimOrder);
        guides.AddChild(canvas.Node);
        // The guide is a component of this panel and not of the canvas, so showing or hiding the
        // panel takes the dimming, the card and the guide together.
        var panel = canvas.AddNode("Panel").Fill().Hidden();
        panel.AddFill(KitColors.Dim);
        var card = panel.AddBubble(GuideCaptionWidth, 560);
        var refill = card.AddNode("Refill").Sized(260).At(Anchor.Top, 0, -40).Hidden();
        var box = refill.AddIcon("box", 220);
        // Swells the box from 1 to 1.12 and back in 1.2 s. The first and last scales are equal, so
        // the loop has no jump.
        var fill = new Clip("fill", 1.2f)
            .Looping()
            .Track(scale => box.Node.LocalScale = new Vector2(scale), (0, 1), (0.6f, 1.12f), (1.2f, 1));
        // Shrinks the box to nothing in 0.3 s. It drives the same scale as the fill clip, which is
        // why both belong to one animator.
        var end = new Clip(UnlockZoneTutorial.EndClip, 0.3f).Track(
            scale => box.Node.LocalScale = new Vector2(scale),
            (0, 1),
            (0.3f, 0)
        );
        var animator = refill.Add(new Animator(fill, end) { RealTime = true }.StartingIn("fill"));
        // The text is 760 - 80 = 680 wide and centred, which leaves 40 on either side within the
        // card.
        var prompt = card.AddParagraph(
                ("text_tut_zone_refill", "This zone wants supplies from the storeroom as well as cash."),
                TextStyle.Body
            )
            .Sized(GuideCaptionWidth - 80, 120)
            .At(Anchor.Center, 0, -40)
            .Hidden();
        var go = card.AddFatButton(Palette.Green, ("text_continue", "Continue"), width: 360).At(Anchor.Bottom, 0, 40);
        var guide = panel.Add(
            new UnlockZoneTutorial
            {
                refillSkeleton = animator,
                continueObject = go.Node,
                continueText = prompt.Node,
            }
        );
        // Wired last, since the handler is a method of the guide, which in turn needs the button's
        // node to be made.
        go.OnClick(guide.OnClickContinue);
    }

    /// <summary>
    /// A guide's own guest lives where the hotel's guests do, so that it stays for its service once the guide is gone,
    /// and goes on while the guides are put away for a trip to the puzzle.
    /// </summary>
    private static void AddGuest(Node guides, Customer guest) => (guides.Parent ?? guides).AddChild(guest.Node);

    /// <summary>
    /// A caption at the top of the screen, under the quest bar, that lets taps through. Its top stays put and it grows
    /// down to hold as many lines as its text takes.
    /// </summary>
    private static Node Caption(string name, Words words)
    {
        // The canvas comes back hidden and without a parent: the caller hangs it in the tree or
        // hands it to a guide, and a step has to show it.
        var canvas = Canvas.OnScreen(name, HintsOrder);
        var (bubble, text) = canvas.AddCaptionBubble(GuideCaptionWidth, CaptionMinHeight, words);
        // The bubble and its text are each made click-through, since a tap may land on either.
        bubble.At(Anchor.Top, 0, -560).ClickThrough();
        text.ClickThrough();
        canvas.Node.Add(new CoversWorldSigns());
        canvas.Node.SetActive(false);
        return canvas.Node;
    }

    /// <summary>A bobbing arrow of the guide's own, hidden until it is placed.</summary>
    /// <summary>A hidden arrow whose owner places its node over what it points at, and which stays in view.</summary>
    private static Node Arrow(Node parent, string name)
    {
        var root = parent.AddChild(name);
        // The picture's side in world units. At 100 pixels to a unit, say, 120 pixels would make
        // 1.2 units, and the point would lie half of that, 0.6, below the middle.
        var units = ArrowPixels / Sprite.DefaultPixelsPerUnit;
        // The owner moves the root, while ArrowInView and the picture sit on this child. A shift
        // of the child to stay in view thus leaves the owner's placing as it was.
        var aside = root.AddChild("Aside");
        aside.Add(
            new ArrowInView
            {
                Side = units,
                Bob = ArrowBob,
                PointDrop = units / 2,
            }
        );
        ArrowFind.AddBobbingArrow(aside, 0, ArrowBob, ArrowSeconds, ArrowPixels, ArrowOrder);
        root.SetActive(false);
        return root;
    }
}
