namespace Quillmoor.Game.UI;

/// <summary>The two toasts. Neither takes the pointer, and the line rises below the player, apart from the tutorials' slots.</summary>
public static class ToastLayouts
{
    private const float TextWidthPixels = 760;
    private const float LineSeconds = 2.2f;
    private const float BelowQuestY = -470;

    /// <summary>Where the line starts to rise, below the player, and how far it rises.</summary>
    public const float LineStartY = -480;

    /// <summary>Where it starts over a panel: high, under the counters, over the panel's title rather than its column.</summary>
    public const float OverPanelStartY = 600;
    private const float LineRise = 90;

    private static readonly Insets BoardPadding = new(44, 26);

    public static Notify BuildNotify()
    {
        var root = new UiNode(nameof(Notify)).Fill();
        root.Add(new CanvasGroup { BlocksInput = false });
        return root.Add(
            new Notify
            {
                canvas = root.Add(new Canvas()),
                positionTexts =
                [
                    // The first guest's words, said while the HUD is away: high up, clear of the player and of the
                    // rooms behind, whose way they tell, and where the quest bar's hints go once the bar is back.
                    AddBelowQuestSlot(root, Notify.Position.Center),
                    AddBelowQuestSlot(root, Notify.Position.BelowQuest),
                ],
            }
        );
    }

    public static NotifyTextController BuildLine()
    {
        var root = new UiNode("Toast").Fill();
        var group = root.Add(new CanvasGroup { BlocksInput = false, Alpha = 0 });
        var (board, text) = AddTextBoard(root);
        NotifyTextController? toast = null;
        var appear = new Clip(NotifyTextController.AppearState, LineSeconds)
            .Track(alpha => group.Alpha = alpha, (0, 0), (0.15f, 1), (LineSeconds - 0.4f, 1), (LineSeconds - 0.1f, 0))
            .Track(
                y => board.At(toast!.Start.X, toast.Start.Y + y),
                (0, 0),
                (0.25f, LineRise * 2 / 3),
                (LineSeconds, LineRise)
            );
        var animator = root.Add(new Animator(appear) { RealTime = true, Enabled = false });
        toast = root.Add(
            new NotifyTextController
            {
                animator = animator,
                contentText = text,
                board = board.Node,
                rise = LineRise,
            }
        );
        appear.OnEnd(toast.OnShowNotifyDone);
        return toast;
    }

    /// <summary>A slot under the quest bar, and as wide, so that it leaves the buttons on both edges uncovered.</summary>
    private static Notify.PositionText AddBelowQuestSlot(UiNode root, Notify.Position position)
    {
        var (board, text) = AddTextBoard(root, QuestBarLayout.Width - BoardPadding.Total.X);
        board.CenteredOn(Anchor.Top, QuestBarLayout.OffsetX, BelowQuestY).Named($"{position}");
        return new Notify.PositionText
        {
            position = position,
            slotText = text,
            board = board.Node,
            group = board.Node.Add(new CanvasGroup { BlocksInput = false }),
        };
    }

    private static (Image Board, Label Text) AddTextBoard(UiNode root, float textWidth = TextWidthPixels)
    {
        var board = root.AddBoard(0, 0).With(LineLayout.Column(padding: BoardPadding)).FitContent();
        var text = board.AddLabel(TextStyle.Name with { Size = 40, Wrap = true }).FitContent();
        text.Node.Get<SizeFitter>().MaxSize = new Vector2(textWidth, float.PositiveInfinity);
        return (board, text);
    }
}
