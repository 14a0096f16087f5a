/*
 * Runs one routine per view that polls the timer each frame and rewrites the label only when the
 * whole second changes. Once the timer stops running, for whatever reason, the label ends at
 * 00:00.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Shows what is left of a level's time as minutes and seconds.</summary>
public sealed class TimerView : Component
{
    private const int SecPerMin = 60;

    public required ITextDisplay text;

    private Routine? display;

    /// <summary>
    /// The casts drop the fraction: 125.9 becomes 125, giving "02:05".
    /// </summary>
    public static string GetRemainingText(float remaining) =>
        $"{(int)remaining / SecPerMin:00}:{(int)remaining % SecPerMin:00}";

    public void StartTimerRoutine() => StartTimerRoutine(GameController.Instance.Timer);

    public void StartTimerRoutine(Timer timer)
    {
        // Otherwise two routines would write to the same label.
        display?.Stop();
        display = StartRoutine(Display(timer));
    }

    public void TimeOutCompleteEffect() { }

    private IEnumerator<Wait> Display(Timer timer)
    {
        int? shown = null;
        while (timer.Running)
        {
            if (shown != (int)timer.Remaining)
                text.Text = GetRemainingText(timer.Remaining);
            shown = (int)timer.Remaining;
            yield return Wait.NextFrame;
        }
        text.Text = GetRemainingText(0);
    }
}
