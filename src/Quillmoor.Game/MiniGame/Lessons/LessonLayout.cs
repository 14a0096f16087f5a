/*
 * Builds a lesson from a plan: a canvas with a cover, one hidden step for each thing to tap, and
 * the lesson that runs them. Build picks the lesson and step types by kind, AddTask lays out a
 * step's nodes and wires its tap, and Lesson links each step's completion to NextTask. The hole's
 * place is not set here: TaskBase moves it over the target when the step is enabled. The wave is
 * read only by the move lesson, which needs real pieces to point at.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The looks of the puzzle's lessons: a dark cover with a lit hole, a tapping hand and a few words.</summary>
public static class LessonLayout
{
    /// <summary>Over the puzzle's interface and its popups.</summary>
    public const int SortingOrder = 30;

    /// <summary>
    /// Kept by TaskBase between the hole and the words, and between the words and the edges of the
    /// area. Over a board hole the two centres lie 230 / 2 + 190 / 2 + 30 = 240 apart.
    /// </summary>
    public const float CaptionGap = 30;

    /// <summary>
    /// Each size also sets where the dark panels start and how large the tappable middle is, so
    /// changing one moves them all together.
    /// </summary>
    private const float BoardHole = 230;
    private const float ButtonHole = 330;
    private const float ClockHole = 380;
    private const float CaptionWidth = 800;
    private const float CaptionHeight = 190;

    /// <summary>The panels round the hole reach this far, past any screen's edge.</summary>
    private const float Reach = 8000;

    /// <summary>The lesson of <paramref name="plan"/>, with its own canvas, to go under the root of <paramref name="wave"/>.</summary>
    public static TutorialBase Build(Level wave, LessonPlan plan)
    {
        var canvas = Canvas.OnScreen("Lesson" + plan.Kind, SortingOrder);
        var cover = canvas.AddNode("Cover").Fill();
        var steps = cover.AddNode("Steps").Fill();
        var root = canvas.Node;
        // A kind without an arm of its own falls to the last one and gets the replay lesson.
        TutorialBase lesson = plan.Kind switch
        {
            LessonKind.Move => MoveLesson(root, steps, wave, plan),
            LessonKind.Timer => Lesson(
                root,
                new TutLevel1Stage2(),
                AddTask(
                    steps,
                    ClockHole,
                    ("text_minigame_lesson_timer", "Both boards share one clock. Clear them before it runs out!"),
                    (hole, caption) => new TaskL1S2T1 { holeTranfrom = hole, caption = caption }
                )
            ),
            LessonKind.Undo => Lesson(
                root,
                new TutLevel3Stage1 { canvas = steps },
                BoosterTask(
                    steps,
                    (
                        "text_minigame_lesson_undo",
                        "Not the move you wanted? Undo takes it back. This one is free, and {0} more are yours!"
                    ),
                    (hole, caption) => new TaskL3S1T1 { holeTranfrom = hole, caption = caption }
                )
            ),
            LessonKind.Screwdriver => Lesson(
                root,
                new TutLevel5Stage1(),
                BoosterTask(
                    steps,
                    (
                        "text_minigame_lesson_screwdriver",
                        "The screwdriver takes out any bolt you tap next. Try one, and keep {0}!"
                    ),
                    (hole, caption) => new TaskL5S1T1 { holeTranfrom = hole, caption = caption }
                )
            ),
            LessonKind.Hammer => Lesson(
                root,
                new TutLevel7Stage1(),
                BoosterTask(
                    steps,
                    (
                        "text_minigame_lesson_hammer",
                        "Stuck? The hammer knocks a bar off the board. This blow is free, and {0} more are yours!"
                    ),
                    (hole, caption) => new TaskL7S1T1 { holeTranfrom = hole, caption = caption }
                )
            ),
            _ => Lesson(
                root,
                new TutLevel9Stage2(),
                BoosterTask(
                    steps,
                    (
                        "text_minigame_lesson_replay",
                        "Replay builds this board again, with the clock set back. Keep {0}!"
                    ),
                    (hole, caption) => new TaskL9S2T1 { holeTranfrom = hole, caption = caption }
                )
            ),
        };
        return lesson;
    }

    private static TutorialBase MoveLesson(UiNode root, UiNode steps, Level wave, LessonPlan plan)
    {
        // The plan's first point must be a bolt's and its second a hole's, both as local
        // positions; First throws if nothing lies there. Inactive bolts are searched too.
        var bolt = wave.Node.FindAllInChildren<Bolt>(includeInactive: true).First(bolt => At(bolt, plan.Targets[0]));
        var hole = wave.GetAllBoardHoles().First(hole => At(hole, plan.Targets[1]));
        var lift = AddTask(
            steps,
            BoardHole,
            ("text_minigame_lesson_lift", "Tap a bolt to twist it out."),
            (cut, caption) =>
                new TaskL1S1T1
                {
                    holeTranfrom = cut,
                    caption = caption,
                    target = bolt.Node,
                }
        );
        // Takes the same bolt as the lifting step besides the hole, so the two steps speak of one
        // move.
        var place = AddTask(
            steps,
            BoardHole,
            ("text_minigame_lesson_place", "Now tap an empty hole to screw it in. Free every bar to win!"),
            (cut, caption) =>
                new TaskL1S1T2
                {
                    holeTranfrom = cut,
                    caption = caption,
                    target = hole.Node,
                    bolt = bolt,
                }
        );
        // The order of the arguments is the order of the steps in taskBases, so lifting has to
        // come before placing.
        return Lesson(root, new TutLevel1Stage1(), lift, place);
    }

    /// <summary>
    /// The {0] in a booster's words is left as it is here; the BoosterTask class fills it with
    /// giftBooster when the step is enabled, so "keep {0}" reads "keep 3" by default.
    /// </summary>
    private static TaskBase BoosterTask(UiNode steps, Words words, Func<UiNode, UiNode, TaskBase> make) =>
        AddTask(steps, ButtonHole, words, make);

    /// <summary>
    /// Compares by distance, since positions are floats and may differ by a rounding error from the
    /// plan's.
    /// </summary>
    private static bool At(Component piece, Vector2 point) => Vector2.Distance(piece.Node.LocalPosition, point) < 0.01f;

    private static TutorialBase Lesson(UiNode root, TutorialBase lesson, params TaskBase[] tasks)
    {
        // The steps and their callbacks are set before the lesson joins the canvas, so that it has
        // them when it starts. The last step calls NextTask as well, which must cope with no step
        // being left.
        lesson.taskBases = tasks;
        foreach (var task in tasks)
            task.onCompleteEvent.Add(lesson.NextTask);
        root.Add(lesson);
        return lesson;
    }

    /// <summary>A step: the cover round a hole, the hand in it, the words beside it, and the hole's button.</summary>
    private static TaskBase AddTask(UiNode steps, float holeSize, Words words, Func<UiNode, UiNode, TaskBase> make)
    {
        var step = steps.AddNode("Step").Fill();
        var hole = step.AddNode("Hole").Sized(holeSize);
        hole.AddImage(LessonArt.Spotlight).Fill().Named("Spotlight");
        var half = holeSize / 2;
        // Four panels frame the hole and, as its children, move with it. For a hole of 230 the
        // left one is centred at -115 - 4000 = -4115 and so ends at -115, the hole's edge. The
        // side panels take the full height and the other two are only as wide as the hole, so none
        // overlap and the dark stays even.
        hole.AddNode(new ColorFill(LessonArt.Dim)).Sized(Reach, 2 * Reach).At(-half - Reach / 2, 0);
        hole.AddNode(new ColorFill(LessonArt.Dim)).Sized(Reach, 2 * Reach).At(half + Reach / 2, 0);
        hole.AddNode(new ColorFill(LessonArt.Dim)).Sized(holeSize, Reach).At(0, half + Reach / 2);
        hole.AddNode(new ColorFill(LessonArt.Dim)).Sized(holeSize, Reach).At(0, -half - Reach / 2);
        // The tappable part is 70% of the hole, 161 of 230; a tap on the rim counts as a miss,
        // which TaskBase answers with a bounce.
        var target = hole.AddNode("Target").Sized(holeSize * 0.7f);
        target.Add(new ColorFill(Palette.None));
        Quillmoor.Game.Tutorial.HandTutorialController.AddTo(hole, new Vector2(20, -24)).focusObject = target;

        var caption = step.AddBubble(CaptionWidth, CaptionHeight).Named("Caption");
        // A longer translation shrinks inside the bubble rather than running over its edge.
        caption.AddLabel(TextStyle.Body with { Size = 42 }, words).Sized(CaptionWidth - 70, CaptionHeight - 50);

        var task = make(hole, caption.Node);
        // TaskBase tells a hit from a miss by this node; left null, every tap would bounce the
        // words.
        task.tapTarget = target;
        step.Add(task);
        target.MakeClickable().OnClick(task.OnClickTarget);
        // Steps start hidden because an enabled one stops the game's time and counts as shown; the
        // lesson brings up each in its turn.
        step.SetActive(false);
        return task;
    }
}
