namespace Quillmoor.Engine;

/// <summary>
/// Plays clips as named states, by name or by rules over its parameters. Unknown states, triggers and layers are
/// ignored. Switching it off pauses it; switching its node off and on returns it to its default states.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private const float BlendSeconds = 0.09f;

    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, bool> flags = [];
    private List<string> pendingTriggers = [];
    private List<string> triggers = [];
    private PoseBlender? blender;

    /// <summary>An animator with a state for each clip and no default state.</summary>
    public Animator(params Clip[] clips)
        : this(new StateGraph())
    {
        foreach (var clip in clips)
            Graph.Add(clip);
    }

    public Animator(StateGraph graph) => AddLayer(graph, weight: 1);

    /// <summary>Raised with the number of each <see cref="Clip.Event"/> that is passed.</summary>
    public Signal<int> EventFired { get; } = new();

    /// <summary>The states and rules of the first layer.</summary>
    public StateGraph Graph => layers[0].Graph;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The state of the first layer.</summary>
    public string? State => layers[0].State;

    public float Speed { get; set; } = 1;

    /// <summary>Runs at full speed whatever the time scale, as a popup shown during a pause must.</summary>
    public bool RealTime { get; set; }

    /// <summary>While set nothing is posed, but time, transitions and events go on.</summary>
    public bool Culled { get; set; }

    /// <summary>What the clips' bone functions pose.</summary>
    public Puppet? Puppet { get; set; }

    /// <summary>Has the last word on every pose, for what follows the parameters in all states.</summary>
    public Action<Animator, Pose>? FinishPose { get; set; }

    protected override void OnEnable()
    {
        App.Local<AnimationLoop>().Add(this);
        foreach (var layer in layers)
        {
            if (layer.State is null && layer.Graph.DefaultState is { } state)
                layer.Enter(state, rewind: true);
        }
        Show(0);
    }

    protected override void OnDisable()
    {
        App.Local<AnimationLoop>().Remove(this);
        if (Node.IsActive)
            return;
        pendingTriggers.Clear();
        blender = null;
        foreach (var layer in layers)
            layer.Leave();
    }

    public Animator AddLayer(StateGraph graph, float weight = 0)
    {
        layers.Add(new AnimatorLayer(graph, weight));
        return this;
    }

    /// <summary>Names the state to play whenever the node is switched on.</summary>
    public Animator StartingIn(string state)
    {
        Graph.DefaultState = state;
        return this;
    }

    /// <summary>Enters a state. One that is running runs on; one that has finished plays again.</summary>
    public void Play(string state) => Enter(state, rewind: false);

    /// <summary>Enters a state at its start, even if it is running.</summary>
    public void Restart(string state) => Enter(state, rewind: true);

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => flags[name] = value;

    /// <summary>Offers a trigger to the rules at the next step. Used or not, it is gone after that.</summary>
    public void SetTrigger(string name)
    {
        if (!pendingTriggers.Contains(name))
            pendingTriggers.Add(name);
    }

    /// <summary>For rules: whether a trigger was set since the previous step.</summary>
    public bool IsTriggered(string name) => triggers.Contains(name);

    public void SetLayerWeight(int index, float weight)
    {
        if (index <= 0 || index >= layers.Count || layers[index].Weight == weight)
            return;
        layers[index].Weight = Math.Clamp(weight, 0, 1);
        blender?.Begin(BlendSeconds);
    }

    public void SetLayerWeight(string name, float weight)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Graph.Name == name)
                SetLayerWeight(i, weight);
        }
    }

    void IAnimated.Animate(float gameSeconds, float realSeconds)
    {
        var seconds = RealTime ? realSeconds : gameSeconds;
        (triggers, pendingTriggers) = (pendingTriggers, triggers);
        pendingTriggers.Clear();
        foreach (var layer in layers)
        {
            var before = layer.State;
            if (layer.Graph.Decide(this, layer) is { } state && layer.Enter(state, rewind: false) && state != before)
                blender?.Begin(BlendSeconds);
            layer.Advance(this, seconds * Speed);
        }
        Show(seconds);
    }

    private void Enter(string state, bool rewind)
    {
        foreach (var layer in layers)
        {
            if (!layer.Enter(state, rewind))
                continue;
            blender?.Begin(BlendSeconds);
            Show(0);
            return;
        }
    }

    private void Show(float seconds)
    {
        if (Culled)
            return;
        if (Puppet?.Pose is not { } pose)
        {
            foreach (var layer in layers)
                layer.Show(null);
            return;
        }

        if (blender?.Pose != pose)
            blender = new PoseBlender(pose);
        pose.Reset();
        foreach (var layer in layers)
            blender.Layer(layer);
        FinishPose?.Invoke(this, pose);
        blender.Finish(seconds);
    }
}
