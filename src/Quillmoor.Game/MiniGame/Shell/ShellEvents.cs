namespace Quillmoor.Game.MiniGame;

/// <summary>The shell's static events. They belong to the app, so they outlive the puzzle's scene.</summary>
internal sealed class ShellEvents
{
    public static ShellEvents Current => App.Local<ShellEvents>();

    public Signal DataLoaded { get; } = new();
    public Signal StartTimer { get; } = new();
    public Signal<bool> ShowEmergencyPack { get; } = new();
}
