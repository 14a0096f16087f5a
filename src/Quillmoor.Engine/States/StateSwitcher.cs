namespace Quillmoor.Engine;

/// <summary>Keeps at most one of its node's children active. It can be switched before it has woken.</summary>
public class StateSwitcher : Component
{
    /// <summary>Entered at the start, unless a state has been chosen by then.</summary>
    public Node? DefaultState { get; set; }

    /// <summary>Whether choosing the current state leaves and enters it again.</summary>
    public bool AllowReentry { get; init; }

    public Node? CurrentState { get; private set; }

    public int CurrentIndex => CurrentState?.SiblingIndex ?? -1;

    public int StateCount => Node.Children.Count;

    /// <summary>Raised with a state just before it is activated.</summary>
    public Signal<Node> Entered { get; } = new();

    /// <summary>Raised with a state just after it was deactivated.</summary>
    public Signal<Node> Exited { get; } = new();

    /// <summary>Adds an empty state, hidden until it is chosen.</summary>
    public Node AddState(string name) => Node.AddChild(new Node(name) { ActiveSelf = false });

    /// <summary>An index that names no state changes nothing and gives null.</summary>
    public Node? ChangeState(int index) =>
        index >= 0 && index < StateCount ? ChangeState(Node.Children[index]) : Refuse(index.ToString());

    public Node? ChangeState(string name) => Node.FindChild(name) is { } state ? ChangeState(state) : Refuse(name);

    public Node? ChangeState(Node state)
    {
        if (state.Parent != Node)
            return Refuse(state.Name);
        if (state == CurrentState && !AllowReentry)
        {
            state.SetActive(true);
            return state;
        }

        Exit();
        CurrentState = state;
        HideOthers();
        Entered.Invoke(state);

        // A listener may have moved on already.
        if (CurrentState == state)
            state.SetActive(true);
        return CurrentState;
    }

    public void Exit()
    {
        if (CurrentState is not { } state)
            return;
        CurrentState = null;
        state.SetActive(false);
        Exited.Invoke(state);
    }

    protected override void OnWake() => HideOthers();

    protected override void OnStart()
    {
        if (CurrentState is null && DefaultState is not null)
            ChangeState(DefaultState);
    }

    private void HideOthers()
    {
        for (var i = 0; i < StateCount; i++)
        {
            if (Node.Children[i] != CurrentState)
                Node.Children[i].SetActive(false);
        }
    }

    private Node? Refuse(string state)
    {
        Log.Warning($"{Node.Path} has no state '{state}'.");
        return null;
    }
}
