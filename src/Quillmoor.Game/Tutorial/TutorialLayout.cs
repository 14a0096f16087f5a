namespace Quillmoor.Game.Tutorial;

/// <summary>Puts a hotel's guides in place: pointers, hints, the dim layer, dialogs and the step lists of each guide.</summary>
public static partial class TutorialLayout
{
    public const int HintsOrder = PlayScreen.HudOrder + 50;

    private const float HintCaptionWidth = 620;

    /// <summary>How far the walking hint's words hang below the hint, and how far they keep above the bottom bar.</summary>
    private const float MoveCaptionDrop = 20;
    private const float HintGap = 16;

    /// <summary>How far from the first desk towards the guests' street the gate's view is centred.</summary>
    private const float GateTowardsStreet = 0.3f;

    public static void AddTo(
        Node root,
        PlayScreen screen,
        HotelMap map,
        PlayerController player,
        BottomRegionController bottom
    )
    {
        var guides = root.AddChild("Guides");
        ArrowTutorial.Template.Spawn(guides);
        DirectArrowPlayer.AddTo(player.Node);
        guides.AddChild(TutorialOverlay.Template.Build().Node);
        var hints = AddHints(guides);
        guides.AddChild("TextTut").Add<TextTut>();
        AddEquipmentGuides(guides);
        DialogLayout.AddTo(guides);
        guides.AddChild("StoryDialogs").Add<StoryDialogs>();

        var direct = AddDeskPointer(screen.Bars);
        AddFirstGuides(guides, map, screen, hints);
        AddGuidesOfEveryHotel(guides, screen, map, bottom);

        if (map.Plan.HotelId != Constants.ID.FIRST_MAP)
        {
            AddLaterHotelGuides(guides, map, bottom);
            return;
        }
        AddFirstHotelGuides(guides, screen, bottom);
        AddFeatureGuide(
            guides,
            new CleanerTutorial(),
            (steps, guide) => steps.Add(nameof(guide.OnFocusCleaner), guide.OnFocusCleaner)
        );
        AddFeatureGuide(
            guides,
            new BooterSpeedTutorial
            {
                // The pick-up may already lie at the nearest point, where a new one is not laid.
                spawnVehicle = () =>
                    SpawnObjectManager.Existing is { } spawner
                        ? spawner.SpawnNewVehicle() ?? spawner.vehicleObject.OrNull()
                        : null,
            },
            (steps, guide) => steps.Add(nameof(guide.OnFocusBoosterState), guide.OnFocusBoosterState)
        );
        AddFeatureGuide(
            guides,
            new DailyMissionTutorial
            {
                iconButton = screen
                    .Hud.SelfAndDescendants()
                    .FirstOrDefault(node => node.Name == TopBarLayout.DailyMissionButton),
            },
            (steps, guide) => steps.Add(nameof(guide.OnClickIconState), guide.OnClickIconState)
        );
        AddFeatureGuide(
            guides,
            new DirectTutorial { directButton = direct.questDirect },
            (steps, guide) =>
                steps
                    .Add(nameof(guide.WaittingState), guide.WaittingState)
                    .Add(nameof(guide.OnClickButtonState), guide.OnClickButtonState)
        );
        AddFeatureGuide(
            guides,
            new DailyOfferShopTutorial { shopButton = bottom.shopBtn },
            (steps, guide) =>
                steps
                    .Add(nameof(guide.WaitState), guide.WaitState)
                    .Add(nameof(guide.OnClickState), guide.OnClickState)
                    .Delay(1)
                    .Add(nameof(guide.OnFreeState), guide.OnFreeState)
                    .Add(nameof(guide.EndState), guide.EndState)
        );
    }

    /// <summary>The desk's pointer at the screen's edge, in a group of the HUD.</summary>
    private static DirectQuestController AddDeskPointer(Hud hud)
    {
        var frame = hud.AddGroup("DeskPointer");
        var button = frame.AddNode("DeskPointer").Sized(150).At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        button.MakeLiftable(Hud.LiftedOrder);
        var arrow = button.AddNode("Arrow").Fill();
        arrow.AddIcon("arrow", 72).At(Anchor.Right, 36, 0).ClickThrough();
        var face = button.AddImage(ControlArt.RoundButton(Palette.Green)).Sized(124);
        face.AddIcon(Constants.ID.COIN_ID, 80).At(0, 4);
        var pointer = frame.Add(new DirectQuestController { questDirect = button, questDirectArrow = arrow });
        button.MakeButton(face).OnClick(pointer.OnClickIcon);
        return pointer;
    }

    /// <summary>The first hotel's road from the gate to the first clean room, and the welcome of the others.</summary>
    private static void AddFirstGuides(Node parent, HotelMap map, PlayScreen screen, JoystickSuggest hints)
    {
        var firstDesk = map.Plan.All(PlaceKind.Desk).FirstOrDefault();
        // The gate is framed with the street that guests come by and the desk that they head for, nearer the desk so
        // that the whole desk shows beside the entrance.
        var gate = parent.AddChild(
            "GateWay",
            firstDesk is null ? map.Start : Vector2.Lerp(firstDesk.Center, firstDesk.World("spawn"), GateTowardsStreet)
        );
        if (map.Plan.HotelId == Constants.ID.FIRST_MAP)
        {
            var camera = parent
                .AddChild("TutorialCamera", map.Start)
                .Add(
                    new VirtualCamera
                    {
                        ScreenAnchor = CameraController.PlayerAnchor,
                        Size = Constants.CameraSize.DEFAULT,
                    }
                );
            var first = parent.AddChild(nameof(FirstTutorialController));
            var steps = new TutorialSteps(first);
            var guide = new FirstTutorialController
            {
                tutorialCamera = camera,
                joystickSuggest = hints,
                stateMachine = steps.Machine,
                gateWay = gate,
                joyStick = screen.JoystickCanvas.Node,
            };
            // The opening shows the gate with the street and the desk, then the first guest coming in while the view
            // rests on the player. The gate comes first: the view held on the player would outrank the gate's camera.
            steps
                .Add(nameof(guide.OnFirstRoomState), guide.OnFirstRoomState)
                .Add(nameof(guide.OnWellcomeState), guide.OnWellcomeState)
                .Add(nameof(guide.OnMoveState), guide.OnMoveState)
                .Add(nameof(guide.OnReceiverCustomerState), guide.OnReceiverCustomerState)
                .Add(nameof(guide.OnCleanState), guide.OnCleanState)
                .StartingByItself();
            first.Add(guide);

            var unlock = parent.AddChild(nameof(UnlockRoomTutorial));
            var unlockSteps = new TutorialSteps(unlock);
            var unlockGuide = unlock.Add(new UnlockRoomTutorial { stateMachine = unlockSteps.Machine });
            unlockSteps.Add(nameof(unlockGuide.FocusRoomState), unlockGuide.FocusRoomState);

            var receive = parent.AddChild(nameof(ReceiverCustomerState));
            var receiveSteps = new TutorialSteps(receive);
            var receiveGuide = receive.Add(new ReceiverCustomerState { stateMachine = receiveSteps.Machine });
            receiveSteps
                .Add(nameof(receiveGuide.OnReceiverState), receiveGuide.OnReceiverState)
                .Add(nameof(receiveGuide.OnClaimCashState), receiveGuide.OnClaimCashState)
                .Add(nameof(receiveGuide.FocusRoomState), receiveGuide.FocusRoomState);
            return;
        }

        var welcome = parent.AddChild(nameof(WelcomeTutorial));
        var welcomeSteps = new TutorialSteps(welcome);
        var welcomeGuide = new WelcomeTutorial
        {
            hotelGate = gate,
            frontDesk = firstDesk is null ? null : map.RootOf(firstDesk),
            stateMachine = welcomeSteps.Machine,
        };
        welcomeSteps
            .Add(nameof(welcomeGuide.OnFocusGate), welcomeGuide.OnFocusGate)
            .Add(nameof(welcomeGuide.ReceiverCustomerState), welcomeGuide.ReceiverCustomerState)
            .Add(nameof(welcomeGuide.CleanRoomState), welcomeGuide.CleanRoomState)
            .StartingByItself();
        welcome.Add(welcomeGuide);
    }

    /// <summary>A guide under its own node, with its step machine beside it.</summary>
    private static void AddFeatureGuide<T>(Node parent, T guide, Action<TutorialSteps, T> addSteps)
        where T : FeatureTutorial
    {
        var node = parent.AddChild(typeof(T).Name);
        var steps = new TutorialSteps(node);
        guide.stateMachine = steps.Machine;
        addSteps(steps, guide);
        node.Add(guide);
    }

    private static JoystickSuggest AddHints(Node parent)
    {
        var canvas = Canvas.OnScreen("Hints", HintsOrder);
        parent.AddChild(canvas.Node);
        var frame = canvas.AddNode("Frame").Fill().ClickThrough();

        // Where the stick appears under a thumb, with a hand that drags it round, and its words above the bottom bar.
        var move = frame
            .AddNode("MoveHint")
            .Sized(420)
            .At(Anchor.Bottom, 0, BottomBarLayout.Height + HintGap + MoveCaptionDrop);
        move.Add(new CoversWorldSigns());
        var ring = move.AddImage(ControlArt.JoystickBase).Sized(260).At(Anchor.Center, 0, 0).ClickThrough();
        ring.Tinted(Color.White.WithAlpha(0.7f));
        var hand = move.AddNode("Hand").Sized(130);
        hand.AddIcon("hand", 130).ClickThrough();
        move.Add(
            new Animator(
                new Clip("Circle", 2.4f)
                    .Looping()
                    .Drive(progress =>
                    {
                        var angle = progress * MathF.Tau;
                        hand.AnchoredPosition =
                            new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 70 + new Vector2(30, -40);
                    })
            )
            {
                RealTime = true,
            }
        );
        var moveWords = AddHintCaption(move, ("text_tut_move", "Hold and drag to walk"), -MoveCaptionDrop);

        // After the first quest: follow the quest bar.
        var follow = frame.AddNode("QuestHint").Sized(HintCaptionWidth, 150).At(Anchor.Top, 20, -300);
        follow.AddIcon("arrow_up", 80).At(Anchor.Top, 0, 0).Pulsing(amount: 0.15f, seconds: 0.8f).ClickThrough();
        AddHintCaption(follow, ("text_tut_follow_quest", "Tap the quest to see where to go"), 0);

        return parent
            .AddChild("JoystickSuggest")
            .Add(
                new JoystickSuggest
                {
                    joystick = move,
                    moveWords = moveWords,
                    suggestObject = follow,
                }
            );
    }

    /// <summary>A hint's words on a dark pill along the bottom of the hint.</summary>
    private static Node AddHintCaption(UiNode hint, Words words, float y)
    {
        var pill = hint.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.72f), 64))
            .Sized(HintCaptionWidth, 64)
            .At(Anchor.Bottom, 0, y);
        pill.AddLabel(TextStyle.Caption, words).Fill(20, 0, 20, 0);
        return pill.Node;
    }

    /// <summary>Two notes that the first weapon brings: where the gear is, and that it grows with the hotel.</summary>
    private static void AddEquipmentGuides(Node parent)
    {
        var canvas = Canvas.OnScreen("EquipmentGuides", TutorialOverlay.DimOrder);
        parent.AddChild(canvas.Node);
        Node Guide(string name, Words words)
        {
            // The note lies on the canvas itself, so that it stretches and takes taps; its one step shows it.
            var panel = canvas.AddNode($"{name}Note").Fill().Hidden();
            panel.AddFill(KitColors.Dim);
            var card = panel.AddBubble(760, 220);
            card.AddParagraph(words, TextStyle.Body with { Size = 40 }).Sized(680, 150);
            var steps = new TutorialSteps(canvas.Node, name).Add("Note", () => panel.SetActive(true));
            var note = steps.Machine.Node.Children[0];
            note.Get<CommonState>().onExitState.Add(() => panel.SetActive(false));
            var click = note.Add(new ClickTutorialElement { delay = 0.3f, content = card.Node });
            panel.MakeClickable().OnClick(click.OnClickChangeState);
            steps.StartingByItself();
            steps.Machine.Node.SetActive(false);
            return steps.Machine.Node;
        }
        parent
            .AddChild("EquipmentTut")
            .Add(
                new EquipmentTut
                {
                    tutEquipment1 = Guide(
                        "Equipment1",
                        ("text_tut_equipment_1", "Your first weapon is ready! Open your Gear to equip it.")
                    ),
                    tutEquipment2 = Guide(
                        "Equipment2",
                        ("text_tut_equipment_2", "Upgrade your gear to go deeper into the dungeon.")
                    ),
                }
            );
    }
}
