namespace Quillmoor.Game.UI;

/// <summary>A label that counts from the number that it shows to the amount that the player has.</summary>
internal sealed class CurrencyCounter(Label text, Func<int> stored)
{
    private Tween? tween;

    public void Show() => Write(stored());

    /// <summary>A count that is running will land on the stored amount by itself.</summary>
    public void ShowUnlessCounting()
    {
        if (tween is not { IsRunning: true })
            Show();
    }

    /// <summary>Counts beside any count that is running, so that each one's end is still called.</summary>
    public void Count(float seconds, float delay, Action? onEnd = null) =>
        tween = Tween
            .Count(text, text.Text.LengthenToInt(), stored(), seconds, Write)
            .WithEase(Ease.Linear)
            .WithDelay(delay)
            .OnEnd(onEnd);

    /// <summary>Replaces the running count with one that takes half the time.</summary>
    public void Recount(float seconds, float delay)
    {
        tween?.Stop();
        Count(seconds / 2, delay);
    }

    private void Write(int amount) => text.Text = amount.Shorten();
}
