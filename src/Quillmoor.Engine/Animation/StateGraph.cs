namespace Quillmoor.Engine;

/// <summary>The states of one animator layer and the rules for moving between them. Animators can share one.</summary>
public sealed class StateGraph(string name = "Base")
{
    private readonly Dictionary<string, (Clip Clip, Func<Animator, float>? Speed)> states = [];
    private readonly List<Func<Animator, AnimatorLayer, string?>> rules = [];

    public string Name => name;

    /// <summary>The state entered whenever the animator's node is switched on. With none, the layer waits.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Adds a state named as its clip, optionally with a speed that follows the parameters.</summary>
    public StateGraph Add(Clip clip, Func<Animator, float>? speed = null)
    {
        states[clip.Name] = (clip, speed);
        return this;
    }

    /// <summary>Enters a state when a trigger is set: from one state, or from any.</summary>
    public StateGraph OnTrigger(string trigger, string to, string? from = null) =>
        When(animator => animator.IsTriggered(trigger), to, from);

    /// <summary>Enters a state while a condition holds: from one state, or from any.</summary>
    public StateGraph When(Func<Animator, bool> condition, string to, string? from = null) =>
        Choose((animator, layer) => (from is null || layer.State == from) && condition(animator) ? to : null);

    public StateGraph AfterEnd(string from, string to) =>
        Choose((_, layer) => layer.State == from && layer.IsFinished ? to : null);

    /// <summary>
    /// Adds a rule that names the state to be in, or null to leave it to the later rules. Naming the running state
    /// lets it run on; naming a finished one plays it again.
    /// </summary>
    public StateGraph Choose(Func<Animator, AnimatorLayer, string?> rule)
    {
        rules.Add(rule);
        return this;
    }

    internal bool TryGet(string state, out (Clip Clip, Func<Animator, float>? Speed) found) =>
        states.TryGetValue(state, out found);

    internal string? Decide(Animator animator, AnimatorLayer layer)
    {
        foreach (var rule in rules)
        {
            if (rule(animator, layer) is { } state)
                return state;
        }
        return null;
    }
}
