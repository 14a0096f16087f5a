namespace Quillmoor.Game.MiniGame;

/// <summary>What flies in: a booster, the story's resource or tickets.</summary>
public enum TypeEffect
{
    Undo = 0,
    Replay = 1,
    Screwdriver = 2,
    Hammer = 3,
    ResourceStory = 4,
    Ticket = 5,
}

/// <summary>The look of one flying item: an icon on a round face of its booster's colour.</summary>
public readonly record struct FlyPicture(Sprite? Icon, Color Face);

/// <summary>Shrinks its target a little and lets it spring back, on the real clock, so that it also plays under a popup.</summary>
public sealed class EffectScale : Component
{
    public Node? tfTaget;
    public Vector2 vecOrigin = Vector2.One;
    public Vector2 vecScale = new(0.9f);
    public float duraction = 0.1f;
    public Tween? sequence;

    public void OnAnim()
    {
        var target = tfTaget ?? Node;
        sequence?.Stop();
        sequence = target.ScaleTo(vecScale, duraction).InRealTime().OnEnd(OnComplete);
    }

    public void OnComplete()
    {
        var target = tfTaget ?? Node;
        target.LocalScale = vecScale;
        sequence = target.ScaleTo(vecOrigin, duraction).InRealTime();
    }
}

/// <summary>The answer of a counter that takes something: a burst of sparks and a pulse.</summary>
public sealed class EffectAndAnim : Component
{
    public Node? taget;
    public UiParticles? particleSystem;
    public EffectScale? effectScale;

    public void OnOpen()
    {
        particleSystem?.Cloud.Play();
        OnAnim();
    }

    public void OnAnim() => effectScale?.OnAnim();
}

/// <summary>
/// A few icons that fly on curves from where something was won to the counter that takes it. The first to land runs
/// the start step, each one that lands adds its share, and the last ends the flight and goes back to the pool.
/// </summary>
public sealed class EffectFly : BehaviourCore
{
    public const int MaxIcons = 5;
    private const float FlightSeconds = 0.6f;
    private const float StaggerSeconds = 0.08f;
    private const float IconSize = 110;

    public Action? completeStart;
    public Action? completeEnd;
    public Action<float>? completeAItem;
    public float addValue;

    private int landed;
    private int flying;
    private Routine? run;

    public void OnSetUp(
        FlyPicture? picture,
        int amount,
        Node emitter,
        Node attractor,
        Action? completeStart,
        Action<float>? completeAItem,
        Action? completeEnd
    )
    {
        (this.completeStart, this.completeAItem, this.completeEnd) = (completeStart, completeAItem, completeEnd);
        flying = Math.Clamp(amount, 1, MaxIcons);
        addValue = (float)amount / flying;
        landed = 0;
        foreach (var child in Node.Children.ToList())
            child.DestroyNow();
        StartOneRoutine(ref run, Fly(picture, emitter.Position, attractor));
    }

    public void OnFirstParticleFinish() => completeStart?.Invoke();

    public void OnParticleFinish() => completeAItem?.Invoke(addValue);

    public void OnLastParticleFinish()
    {
        completeEnd?.Invoke();
        smartPool?.Despawn(Node, resetParent: false);
    }

    protected override void OnDisable()
    {
        addValue = 0;
        (completeStart, completeAItem, completeEnd) = (null, null, null);
    }

    private IEnumerator<Wait> Fly(FlyPicture? picture, Vector2 from, Node attractor)
    {
        var icons = new List<(Node Icon, Vector2 Bend, float Start)>();
        for (var index = 0; index < flying; index++)
        {
            var face = ((UiNode)Node).AddImage(ControlArt.RoundButton(picture?.Face ?? Palette.Gold)).Sized(IconSize);
            face.ClickThrough().AddImage(picture?.Icon).Sized(IconSize * 0.62f).ClickThrough();
            var icon = face.Node;
            icon.Position = from;
            var bend = from + new Vector2(Rng.Range(-160f, 160f), Rng.Range(80f, 240f));
            icons.Add((icon, bend, index * StaggerSeconds));
        }
        var clock = 0f;
        while (landed < flying)
        {
            yield return Wait.NextFrame;
            clock += Time.RealDelta;
            var to = attractor.IsGone ? from : attractor.Position;
            foreach (var (icon, bend, start) in icons)
            {
                if (!icon.ActiveSelf)
                    continue;
                var t = Math.Clamp((clock - start) / FlightSeconds, 0, 1);
                icon.Position = Constant.CalculateBezierPoint(t * t, from, bend, to, to);
                icon.LocalScale = new Vector2(1 - 0.4f * t);
                if (t < 1)
                    continue;
                icon.SetActive(false);
                if (landed++ == 0)
                    OnFirstParticleFinish();
                OnParticleFinish();
            }
        }
        OnLastParticleFinish();
    }
}

/// <summary>Sends fly effects from the pool, one picture for each kind of effect.</summary>
public sealed class FlyParticleSystem : BehaviourCore
{
    public Dictionary<TypeEffect, FlyPicture> effectFlyParticles = [];
    public Template effectFlyTemplate = new(() => new UiNode("EffectFly").Add(new EffectFly()).Node);
    public Node? parent;

    public EffectFly? OnSpawnEffect(
        TypeEffect type,
        int amount,
        Node emitter,
        Node attractor,
        Action? completeStart,
        Action<float>? completeAItem,
        Action? completeEnd
    )
    {
        if (smartPool is not { } pool)
            return null;
        var copy = pool.Spawn(effectFlyTemplate, parent ?? Node);
        copy.LocalScale = Vector2.One;
        ((UiNode)copy).Fill();
        copy.MoveToFront();
        var fly = copy.Get<EffectFly>();
        fly.OnSetUp(
            effectFlyParticles.TryGetValue(type, out var picture) ? picture : null,
            amount,
            emitter,
            attractor,
            completeStart,
            completeAItem,
            completeEnd
        );
        return fly;
    }
}
