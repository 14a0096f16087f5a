namespace Quillmoor.Game.Progression;

/// <summary>Sparkles on a counter when a reward's icon arrives, from a pool of its own kind.</summary>
public sealed class PlayFxItemController : Component
{
    private const float SecondsShown = 1.2f;

    public enum FXName
    {
        UI_get_item = 0,
        UI_get_exp = 1,
    }

    public FXName FxResourceName;

    /// <summary>Where the sparkles start; the controller's own node when none is set.</summary>
    public UiNode? spawnPos;

    public void Play()
    {
        var name = FxResourceName.ToString();
        if (NodePool.FindTemplate(name) is null)
            NodePool.Register(name, new Template<UiParticles>(() => Build(FxResourceName)));
        var at = spawnPos ?? (UiNode)Node;
        NodePool.Spawn(name, at);
    }

    private static UiParticles Build(FXName name)
    {
        var root = new UiNode(name.ToString()).Sized(0).ClickThrough();
        var effect = name == FXName.UI_get_exp ? EffectArt.SpecialItem : EffectArt.Collect;
        root.Add(new RecycleAfter { seconds = SecondsShown });
        return root.Add(new UiParticles(effect));
    }

    /// <summary>Hands the copy back to the pool once its burst is over.</summary>
    private sealed class RecycleAfter : Component
    {
        public float seconds;

        protected override void OnEnable() =>
            this.DelayInvoke(() => NodePool.Recycle(Node), seconds, followTimeScale: false);
    }
}
