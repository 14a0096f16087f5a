namespace Quillmoor.Game.UI;

/// <summary>The two toasts. Neither takes the pointer, and the line rises below the player, apart from the tutorials' slots.</summary>
public static class ToastLayouts
{
    private const float TextWidthPixels = 760;
    private const float LineSeconds = 2.2f;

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
                    AddSlot(root, Notify.Position.Center, Anchor.Center, 0, 260, TextWidthPixels),
                    // As wide as the quest bar over it, so that it leaves the buttons on both edges uncovered.
                    AddSlot(
                        root,
                        Notify.Position.BelowQuest,
                        Anchor.Top,
                        QuestBarLayout.OffsetX,
                        -400,
                        QuestBarLayout.Width - BoardPadding.Total.X
                    ),
                ],
            }
        );
    }

    public static NotifyTextController BuildLine()
    {
        var root = new UiNode("Toast").Fill();
        var group = root.Add(new CanvasGroup { BlocksInput = false, Alpha = 0 });
        var (board, text) = AddTextBoard(root);
        var appear = new Clip(NotifyTextController.AppearState, LineSeconds)
            .Track(alpha => group.Alpha = alpha, (0, 0), (0.15f, 1), (LineSeconds - 0.4f, 1), (LineSeconds - 0.1f, 0))
            .Track(y => board.At(0, y), (0, -480), (0.25f, -420), (LineSeconds, -390));
        var animator = root.Add(new Animator(appear) { RealTime = true, Enabled = false });
        var toast = root.Add(new NotifyTextController { animator = animator, contentText = text });
        appear.OnEnd(toast.OnShowNotifyDone);
        return toast;
    }

    private static Notify.PositionText AddSlot(
        UiNode root,
        Notify.Position position,
        Vector2 anchor,
        float x,
        float y,
        float textWidth
    )
    {
        var (board, text) = AddTextBoard(root, textWidth);
        board.CenteredOn(anchor, x, y).Named($"{position}");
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
