namespace Quillmoor.Game.MiniGame;

/// <summary>The undo record of a wave: a snapshot before every move, played back in three seconds of real time.</summary>
public sealed class ObjectStateInLevel : Component
{
    private const float PauseSeconds = 1;
    private const float MoveSeconds = 1;

    public BaseObject[] baseObjects = [];

    private readonly Stack<CommandHandler> commandList = [];

    /// <summary>True when an undo starts, false when it has ended.</summary>
    public static Signal<bool> OnUndoEvent => BoardEvents.Current.Undoing;

    /// <summary>Whether an undo is possible now.</summary>
    public static Signal<bool> OnEnableUndoEvent => BoardEvents.Current.UndoPossible;

    public bool EnableUndo => commandList.Count > 0;

    private IEnumerable<BaseObject> Pieces => baseObjects.Where(piece => piece.Exists());

    public void GetBaseObjects() => baseObjects = [.. Node.FindAllInChildren<BaseObject>(includeInactive: true)];

    public void SaveState()
    {
        foreach (var piece in Pieces)
            piece.SaveState();
        commandList.Push(new CommandHandler([.. Pieces.Select(MoveObject.Of)]));
        OnEnableUndoEvent.Invoke(true);
    }

    public void Undo()
    {
        if (commandList.TryPop(out var snapshot))
            StartRoutine(PlayBack(snapshot));
    }

    protected override void OnEnable()
    {
        PlayerController.OnChangeEvent.Add(SaveState);
        OnEnableUndoEvent.Invoke(EnableUndo);
    }

    protected override void OnDisable() => PlayerController.OnChangeEvent.Remove(SaveState);

    private IEnumerator<Wait> PlayBack(CommandHandler snapshot)
    {
        OnUndoEvent.Invoke(true);
        yield return Wait.RealSeconds(PauseSeconds);

        var states = snapshot.MoveObjects.Where(state => state.Piece.Exists());
        foreach (var state in states)
        {
            if (state.IsShow)
                state.Glide(MoveSeconds);
            else
                state.Apply();
        }
        yield return Wait.RealSeconds(MoveSeconds);

        // The wait can end a frame before the tweens, and a bar must not rejoin the simulation short of its bolts.
        foreach (var state in states)
        {
            state.Piece.Node.StopTweens();
            state.Apply();
            state.Piece.EnablePhysic(true);
            state.Piece.UndoState();
        }
        yield return Wait.RealSeconds(PauseSeconds);

        OnUndoEvent.Invoke(false);
        OnEnableUndoEvent.Invoke(EnableUndo);
    }
}
