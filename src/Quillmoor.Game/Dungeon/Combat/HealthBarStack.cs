namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Keeps the health bars of the hero and of the enemies in the hero's room apart, so that each can be read however
/// close the fighters stand: a bar that would cover one lower on the screen is lifted just clear of it. The hero's bar
/// stays where it is.
/// </summary>
public sealed class HealthBarStack : Component
{
    /// <summary>The gap left between two stacked bars, in bar heights.</summary>
    private const float GapHeights = 0.25f;

    private static readonly Comparison<Shown> LowestFirst = (a, b) =>
        a.IsHero != b.IsHero ? (a.IsHero ? -1 : 1) : a.Rect.Y.CompareTo(b.Rect.Y);

    private readonly List<Shown> shown = [];
    private readonly List<Rect> placed = [];

    /// <summary>Where each bar's canvas rests on its fighter, before any lift.</summary>
    private readonly Dictionary<Node, Vector2> rests = [];

    private PlayerCombat? hero;

    /// <summary>How far a bar is lifted to clear those below it, in world units.</summary>
    private static float Lift(Rect bar, List<Rect> below)
    {
        var (lift, gap) = (0f, bar.Height * GapHeights);
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var other in below)
            {
                if (!(bar with { Y = bar.Y + lift }).Overlaps(other))
                    continue;
                lift = other.YMax + gap - bar.Y;
                moved = true;
            }
        }
        return lift;
    }

    protected override void OnLateUpdate()
    {
        shown.Clear();
        hero = hero.OrNull() ?? PlayerController.Existing?.Node.Find<PlayerCombat>();
        Collect(hero, isHero: true);
        if (Stage.currentStagePlayerIsIn is { } room)
        {
            foreach (var enemy in room.enemies)
                Collect(enemy, isHero: false);
        }
        if (shown.Count < 2)
            return;

        shown.Sort(LowestFirst);
        placed.Clear();
        foreach (var bar in shown)
        {
            var lift = Lift(bar.Rect, placed);
            placed.Add(bar.Rect with { Y = bar.Rect.Y + lift });
            if (lift != 0)
                bar.Canvas.Position += new Vector2(0, lift);
        }
    }

    /// <summary>Puts the fighter's bar back at its rest and notes where it shows, if it does.</summary>
    private void Collect(BaseCombatCharacter? fighter, bool isHero)
    {
        if (fighter?.healthBar?.Node is not UiNode { IsActive: true } bar || bar.Parent is not { } canvas)
            return;
        if (!rests.TryGetValue(canvas, out var rest))
            rests[canvas] = rest = canvas.LocalPosition;
        canvas.LocalPosition = rest;
        shown.Add(new Shown(canvas, bar.WorldRect, isHero));
    }

    private readonly record struct Shown(Node Canvas, Rect Rect, bool IsHero);
}
