namespace Quillmoor.Game.UI;

/// <summary>
/// One short line that rises over the game and fades: below the player, or under the counters while a panel is up, whose
/// column may still be scrolling; and where that would cover an amount or a button, at the nearest spot that covers none.
/// </summary>
public sealed class NotifyTextController : SingleInstance<NotifyTextController>
{
    public const string AppearState = "NotifyAppear";

    public required Animator animator;
    public required Label contentText;

    /// <summary>The board that rises, and how far it rises, in the HUD's pixels.</summary>
    public UiNode? board;
    public float rise;

    /// <summary>Where the line's rise starts, in the HUD's pixels from the screen's middle; the clip adds the rise.</summary>
    public Vector2 Start { get; private set; } = new(0, ToastLayouts.LineStartY);

    public void ShowNotify(string contentNoti)
    {
        animator.Enabled = true;
        contentText.Text = contentNoti;
        Start = FreeStart();
        animator.Restart(AppearState);
    }

    private Vector2 FreeStart()
    {
        var overPanel = PopupManager.Existing?.IsAnyPopupUp == true;
        var wanted = new Vector2(0, overPanel ? ToastLayouts.OverPanelStartY : ToastLayouts.LineStartY);
        if (board is null || Node is not UiNode frame || frame.Width <= 0)
            return wanted;
        Layout.Flush();
        var scale = frame.ScreenRect.Width / frame.Width;
        // The whole way that the board rises is kept clear.
        var size = (board.Size + new Vector2(0, rise)) * scale;
        var middle = new Vector2(wanted.X, wanted.Y + rise / 2);
        var inTheWay = ClearSpot.InTheWay(Node);
        var spot = ClearSpot.Find(ClearSpot.ToScreen(frame, middle), size, inTheWay.Hard, inTheWay.Soft);
        var found = frame.ScreenToLocal(spot);
        return new Vector2(found.X, found.Y - rise / 2);
    }

    public void OnShowNotifyDone() => animator.Enabled = false;
}
