namespace Quillmoor.Game.MiniGame;

/// <summary>
/// One step of a lesson: the cover with its hole over one target. While it shows, the game stands still; tapping the
/// target does what is taught and completes the step.
/// </summary>
public abstract class TaskBase : BehaviourCore
{
    /// <summary>The hole in the cover, moved over the target.</summary>
    public required UiNode holeTranfrom;

    /// <summary>What the player taps, in the hole.</summary>
    public UiNode? tapTarget;

    /// <summary>The words, placed beside the hole on the side with more room.</summary>
    public UiNode? caption;

    /// <summary>Raised when the step is done; the lesson moves on.</summary>
    public Signal onCompleteEvent { get; } = new();

    private static HashSet<TaskBase> Shown => App.Local<HashSet<TaskBase>>();

    /// <summary>Whether a lesson holds the game; a popup that closes meanwhile leaves time standing.</summary>
    public static bool IsAnyShown
    {
        get
        {
            Shown.RemoveWhere(task => !task.Exists() || !task.Node.IsActive);
            return Shown.Count > 0;
        }
    }

    public virtual void OnClickTarget() => onCompleteEvent.Invoke();

    public void SetTimeScale(float scale) => Time.Scale = scale;

    public virtual void Setup() { }

    protected override void OnEnable()
    {
        Shown.Add(this);
        Time.Scale = 0;
        PlaceCutOut(TargetOnScreen() ?? new Vector2(Screen.Width, Screen.Height) / 2);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Time.Scale = IsAnyShown ? 0 : 1;
    }

    /// <summary>
    /// While the step holds the game, a tap that misses its target does nothing on the board; the words and the lit
    /// target give a bounce instead, so that a player who had not seen the step coming sees what it waits for.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || Time.Scale != 0 || UIController.Existing is { HoldsScreen: true })
            return;
        if (tapTarget is { } target && target.ScreenRect.Contains(Input.PointerPosition))
            return;
        Nudge(caption);
        Nudge(holeTranfrom);
    }

    private static void Nudge(UiNode? part)
    {
        if (part is null)
            return;
        part.StopTweens();
        part.LocalScale = new Vector2(NudgeScale);
        part.ScaleTo(1, NudgeSeconds).WithEase(Ease.OutBack).InRealTime();
    }

    private const float NudgeScale = 1.12f;
    private const float NudgeSeconds = 0.35f;

    /// <summary>Where the target is, in screen pixels; null puts the hole in the middle.</summary>
    protected abstract Vector2? TargetOnScreen();

    private void PlaceCutOut(Vector2 screenPoint)
    {
        var area = (UiNode)holeTranfrom.Parent!;
        var local = area.ScreenToLocal(screenPoint) - area.Rect.Center;
        holeTranfrom.At(local.X, local.Y);
        if (caption is null)
            return;
        var room = (area.Rect.Width - caption.Width) / 2 - LessonLayout.CaptionGap;
        var gap = holeTranfrom.Height / 2 + caption.Height / 2 + LessonLayout.CaptionGap;
        var (above, below) = (local.Y + gap, local.Y - gap);
        var y = local.Y > 0 ? below : above;
        if (AvoidOnScreen() is { } avoid)
        {
            var away = area.ScreenToLocal(avoid).Y - area.Rect.Center.Y < local.Y ? above : below;
            var reach = area.Rect.Height / 2 - caption.Height / 2 - LessonLayout.CaptionGap;
            y = Math.Abs(away) <= reach ? away : y;
        }
        caption.At(Math.Clamp(local.X, -room, room), y);
    }

    /// <summary>A point, in screen pixels, that the words must not hide; they go to the other side of the hole.</summary>
    protected virtual Vector2? AvoidOnScreen() => null;
}
