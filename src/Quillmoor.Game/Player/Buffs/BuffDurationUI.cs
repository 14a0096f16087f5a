namespace Quillmoor.Game.Player;

/// <summary>Shows how long the running buffs have left, and starts each visit's run clocks afresh.</summary>
public sealed class BuffDurationUI : SingleInstance<BuffDurationUI>
{
    private const float ResetDelaySeconds = 5;

    /// <summary>The name of the running ride's definition.</summary>
    public static string buffVehicleId
    {
        get => App.Local<Ride>().BuffName;
        set => App.Local<Ride>().BuffName = value;
    }

    public Node? IconVehicleTransform { get; init; }

    protected override void OnStart() => StartRoutine(ResetRun());

    /// <summary>A little after the hotel opens, the VIP's wait and the pause between fires begin again.</summary>
    private static IEnumerator<Wait> ResetRun()
    {
        yield return Wait.Seconds(ResetDelaySeconds);
        while (!TimeManager.HasInit)
            yield return Wait.NextFrame;
        DataWrapperTimestamp.ResetTimestamp();
    }

    private sealed class Ride
    {
        public string BuffName { get; set; } = "";
    }
}
