namespace Quillmoor.Game.UI;

/// <summary>The countdown of an action that keeps vibrating while it lasts.</summary>
public sealed class RepeatedVibration(HapticType type)
{
    private float secondsLeft;

    /// <summary>Call once per frame or step of the action.</summary>
    public void Tick()
    {
        if (secondsLeft > 0)
        {
            secondsLeft -= Time.Delta;
            return;
        }

        Vibration.Play(type);
        secondsLeft = HapticControlPanel.Existing?.GetHapticElement(type)?.RepeatSeconds ?? 0;
    }
}
