namespace Quillmoor.Game.Tutorial;

/// <summary>Puts a hotel's guides in place: pointers, hints, the dim layer, dialogs and the step lists of each guide.</summary>
public static class TutorialLayout
{
    public const int HintsOrder = PlayScreen.HudOrder + 50;

    private const float HintCaptionWidth = 620;

    public static void AddTo(Node root, PlayScreen screen, HotelMap map, PlayerController player, BottomRegionController bottom)
    {
        var guides = root.AddChild("Guides");
        ArrowTutorial.Template.Spawn(guides);
        DirectArrowPlayer.AddTo(player.Node);
        guides.AddChild(TutorialOverlay.Template.Build().Node);
        AddHints(guides);
        guides.AddChild("TextTut").Add<TextTut>();
        AddEquipmentGuides(guides);
        DialogLayout.AddTo(guides);
        guides.AddChild("StoryDialogs").Add<StoryDialogs>();

        if (map.Plan.HotelId != Constants.ID.FIRST_MAP)
            return;
        AddFeatureGuide(
            guides,
            new CleanerTutorial(),
            (steps, guide) => steps.Add(nameof(guide.OnFocusCleaner), guide.OnFocusCleaner)
        );
        AddFeatureGuide(
            guides,
            new BooterSpeedTutorial(),
            (steps, guide) => steps.Add(nameof(guide.OnFocusBoosterState), guide.OnFocusBoosterState)
        );
        AddFeatureGuide(
            guides,
            new DailyMissionTutorial { iconButton = screen.Hud.SelfAndDescendants().FirstOrDefault(node => node.Name == TopBarLayout.DailyMissionButton) },
            (steps, guide) => steps.Add(nameof(guide.OnClickIconState), guide.OnClickIconState)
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

    private static void AddHints(Node parent)
    {
        var canvas = Canvas.OnScreen("Hints", HintsOrder);
        parent.AddChild(canvas.Node);
        var frame = canvas.AddNode("Frame").Fill().ClickThrough();

        // Where the stick appears under a thumb, with a hand that drags it round.
        var move = frame.AddNode("MoveHint").Sized(420).At(Anchor.Bottom, 0, 190);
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
                        hand.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 70 + new Vector2(30, -40);
                    })
            ) { RealTime = true }
        );
        move.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.72f), 64))
            .Sized(HintCaptionWidth, 64)
            .At(Anchor.Bottom, 0, -20)
            .AddLabel(TextStyle.Caption, ("text_tut_move", "Hold and drag to walk"))
            .Fill(20, 0, 20, 0);

        // After the first quest: follow the quest bar.
        var follow = frame.AddNode("QuestHint").Sized(HintCaptionWidth, 150).At(Anchor.Top, 20, -300);
        follow.AddIcon("arrow_up", 80).At(Anchor.Top, 0, 0).Pulsing(amount: 0.15f, seconds: 0.8f).ClickThrough();
        follow.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.72f), 64))
            .Sized(HintCaptionWidth, 64)
            .At(Anchor.Bottom, 0, 0)
            .AddLabel(TextStyle.Caption, ("text_tut_follow_quest", "Tap the quest to see where to go"))
            .Fill(20, 0, 20, 0);

        parent.AddChild("JoystickSuggest").Add(new JoystickSuggest { joystick = move, suggestObject = follow });
    }

    /// <summary>Two notes that the first weapon brings: where the gear is, and that it grows with the hotel.</summary>
    private static void AddEquipmentGuides(Node parent)
    {
        var canvas = Canvas.OnScreen("EquipmentGuides", TutorialOverlay.DimOrder);
        parent.AddChild(canvas.Node);
        Node Guide(string name, Words words)
        {
            var steps = new TutorialSteps(canvas.Node, name);
            var note = steps.Machine.AddState("Note");
            var panel = note.AddChild(new UiNode("Panel")).Fill();
            var dim = panel.AddFill(Palette.Ink.WithAlpha(0.55f));
            var card = panel.AddBubble(760, 220);
            card.AddParagraph(words, TextStyle.Body with { Size = 40 }).Sized(680, 150);
            var click = note.Add(new ClickTutorialElement { delay = 0.3f, content = card.Node });
            dim.MakeClickable().OnClick(click.OnClickChangeState);
            steps.StartingByItself();
            steps.Machine.Node.SetActive(false);
            return steps.Machine.Node;
        }
        parent.AddChild("EquipmentTut")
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
