namespace Quillmoor.Game.Player;

/// <summary>Shows how long the running buffs have left.</summary>
public sealed class BuffDurationUI : SingleInstance<BuffDurationUI>
{
    /// <summary>The name of the running ride's definition.</summary>
    public static string buffVehicleId
    {
        get => App.Local<Ride>().BuffName;
        set => App.Local<Ride>().BuffName = value;
    }

    public Node? IconVehicleTransform { get; init; }

    private sealed class Ride
    {
        public string BuffName { get; set; } = "";
    }
}
