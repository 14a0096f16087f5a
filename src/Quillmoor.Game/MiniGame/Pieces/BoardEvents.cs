namespace Quillmoor.Game.MiniGame;

/// <summary>The board's static events. They belong to the app, so they outlive the puzzle's scene.</summary>
internal sealed class BoardEvents
{
    public static BoardEvents Current => App.Local<BoardEvents>();

    public Signal<Vector2, bool> BarReleased { get; } = new();
    public Signal AboutToChange { get; } = new();
    public Signal<bool> Undoing { get; } = new();
    public Signal<bool> UndoPossible { get; } = new();
    public Signal HammerUsed { get; } = new();
    public Signal ReplayUsed { get; } = new();
    public Signal UndoUsed { get; } = new();
    public Signal<bool> ScrewdriverMode { get; } = new();
}
