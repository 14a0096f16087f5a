namespace Quillmoor.Game.MiniGame;

/// <summary>Holds the game still while its node is on, and gives back the time scale that it found.</summary>
public sealed class TimeScale : Component
{
    public float currentTimeScale;

    protected override void OnEnable()
    {
        currentTimeScale = Time.Scale;
        DebugLogger.Log("TimeScale = 0");
        Time.Scale = 0;
    }

    protected override void OnDisable() => Time.Scale = currentTimeScale;
}
