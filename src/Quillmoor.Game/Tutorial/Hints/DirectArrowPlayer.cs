namespace Quillmoor.Game.Tutorial;

/// <summary>
/// The arrow at the player's feet that turns toward a target, and hides within reach of it. While the first cleaner
/// is not hired, it finds by itself the next place that the player can pay for. It runs round the feet on the floor's
/// ellipse, so that pointing away from the viewer it lies below the player's face rather than over it.
/// </summary>
public sealed class DirectArrowPlayer : SingleInstance<DirectArrowPlayer>
{
    public const float HideDistance = 3;
    private const string SearchUntilQuest = "q_cl_0_1_1";
    private const float ArrowPixels = 72;

    /// <summary>The half-width and half-depth of the ring that it runs round the feet on.</summary>
    public static readonly Vector2 Ring = new(1.2f, 0.42f);

    /// <summary>Drawn pointing down at rotation 0.</summary>
    public required Node questDirectArrow;
    public Node? focusTarget;
    public int valueCashRequiment;

    /// <summary>An arrow under the player, around its feet.</summary>
    public static DirectArrowPlayer AddTo(Node player)
    {
        var holder = player.AddChild(nameof(DirectArrowPlayer));
        var pivot = holder.AddChild("Arrow", RingPoint(0));
        // Ahead of the feet, in the direction it points. It keeps its whole shape, whose head reads at any turn.
        var picture = pivot.AddChild("Picture");
        picture.Add(
            new SpriteRenderer(Icons.Get("arrow_down", ArrowPixels)) { SortingLayer = SortingLayer.Foreground }
        );
        pivot.SetActive(false);
        return holder.Add(new DirectArrowPlayer { questDirectArrow = pivot });
    }

    public void Focus(Node target)
    {
        valueCashRequiment = 0;
        focusTarget = target;
        // Turned at once, so that it never shows for a frame the way to its last target; a target that is not yet
        // shown is pointed at once it is.
        if (target.IsActive)
            TurnTowardTarget(target);
        else
            questDirectArrow.SetActive(false);
    }

    public void StopTarget()
    {
        focusTarget = null;
        questDirectArrow.SetActive(false);
    }

    /// <summary>Where on the ring round the feet the arrow lies when turned <paramref name="degrees"/> from pointing down.</summary>
    public static Vector2 RingPoint(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(Ring.X * sin, -Ring.Y * cos);
    }

    /// <summary>The turn, counter-clockwise in degrees, of an arrow drawn pointing down toward a target.</summary>
    public static float TurnToward(Vector2 from, Vector2 to)
    {
        var direction = to - from;
        if (direction == Vector2.Zero)
            return 0;
        var angle = float.RadiansToDegrees(
            MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(direction), -Vector2.UnitY), -1, 1))
        );
        return direction.X >= 0 ? angle : -angle;
    }

    protected override void OnUpdate()
    {
        if (focusTarget is { } target && target.Exists() && target.IsActive)
        {
            TurnTowardTarget(target);
            return;
        }
        // An arrow whose target is gone would point the player at nothing.
        questDirectArrow.SetActive(false);
        if (!DataWrapperQuest.IsQuestCompleted(SearchUntilQuest))
            focusTarget = FindQuestFocus();
    }

    /// <summary>Hides the arrow within reach of the target, or else shows it turned toward it.</summary>
    private void TurnTowardTarget(Node target)
    {
        var (from, to) = (Node.Position, target.Position);
        var isNear = Vector2.Distance(from, to) < HideDistance;
        questDirectArrow.SetActive(!isNear);
        if (isNear)
            return;
        var turn = TurnToward(from, to);
        questDirectArrow.LocalRotation = turn;
        questDirectArrow.LocalPosition = RingPoint(turn);
    }

    /// <summary>The anchor of the priority quest's target, when the player holds the cash for its next payment.</summary>
    public static Node? FindQuestFocus()
    {
        var questId = QuestUI.Existing?.GetCurrentQuestByPriority() ?? "";
        if (questId.Length == 0 || ConfigWrapperQuest.GetQuestData(questId) is not { } quest)
            return null;
        var targetId = quest.requirement.id;
        if (MapManager.Existing?.GetObjectByExactlyId(targetId) is not { } target)
            return null;
        var missing = MissingFor(questId, targetId);
        var currency = DataWrapperInfo.HotelCurrency;
        if (!missing.TryGetValue(currency, out var cash))
            return null;
        return DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, currency) >= cash ? target.focusAnchor : null;
    }

    private static IReadOnlyDictionary<string, int> MissingFor(string questId, string targetId)
    {
        if (targetId.StartsWith("Surface_", StringComparison.Ordinal))
        {
            return DataWrapperMap
                .GetZone(targetId)
                .GetCurrentUnlockProgress(ConfigWrapperZone.GetZoneData(targetId).requirements);
        }
        var level = questId[^1] - '0';
        var building = DataWrapperBuilding.GetBuilding(targetId);
        if (level <= 1)
        {
            return building.GetCurrentUnlockProgress(
                ConfigWrapperBuilding.GetBuildingData(targetId)?.unlockRequirements ?? []
            );
        }
        return building.GetCurrentUpgradeProgress(ConfigWrapperUpgrade.GetUpgradeRequiment(targetId, level - 2));
    }
}
