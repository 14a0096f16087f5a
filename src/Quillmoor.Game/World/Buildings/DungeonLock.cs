namespace Quillmoor.Game.World;

/// <summary>
/// What the dungeon's door waits for while it is shut, on a bubble with a padlock: the quest that opens it and, while the
/// hotel is short of the level at which the door's wing opens, that level beside it. It follows the quests, the level, the
/// wing and the language as they change, and hides once the door has opened. On a signpost it then says that the way down
/// is open, until the player first goes down.
/// </summary>
public sealed class DungeonLock : Component, IMessageHandle
{
    public const string OpensAfterKey = "text_opens_after";
    public const string NowOpenKey = "text_dungeon_open";

    /// <summary>Set once the player has gone down into the dungeon.</summary>
    public const string VisitedKey = "dungeon_visited";

    private const float WordsWidthPixels = 400;

    /// <summary>The number of the run that a player who has never won one goes down to.</summary>
    private const int FirstRun = 1;

    public required string doorId;
    public required string zoneId;
    public required Node bubble;
    public required Label stepText;
    public required Node levelBadge;
    public required Label levelText;

    /// <summary>What says that the way down has opened, where there is one.</summary>
    public Node? openMark;

    /// <summary>Whether the door has been built, which it is as soon as what opens it holds.</summary>
    public bool IsOpen => DataWrapperUpgrade.PeekUpgradeLevel(doorId) > 0;

    /// <summary>Whether the player has been down before, in this hotel or another, or has won a run there.</summary>
    public static bool HasVisited => Prefs.HasKey(VisitedKey) || DataWrapperInfo.DungeonLoop > FirstRun;

    public void Handle(Message message) => Refresh();

    protected override void OnEnable()
    {
        Bus.Subscribe(
            this,
            KeshMessageType.OnCompleteQuest,
            KeshMessageType.OnLevelUp,
            KeshMessageType.OnUpgrade,
            KeshMessageType.OnUnlockZone
        );
        Localization.Changed.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnCompleteQuest,
            KeshMessageType.OnLevelUp,
            KeshMessageType.OnUpgrade,
            KeshMessageType.OnUnlockZone
        );
        Localization.Changed.Remove(Refresh);
    }

    private void Refresh()
    {
        var open = IsOpen;
        bubble.SetActive(!open);
        openMark?.SetActive(open && !HasVisited);
        if (open)
            return;

        var data = ConfigWrapperBuilding.GetBuildingData(doorId);
        var quest = data?.unlockQuests.FirstOrDefault(id => !DataWrapperQuest.IsQuestCompletedInMap(id));
        var step = quest is null ? "" : GameUtils.GetTranslateText($"name_{quest}");
        stepText.Text = string.Format(GameUtils.GetTranslateText(OpensAfterKey, "Opens after: {0}"), step).Trim();

        var level = Math.Max(ConfigWrapperZone.GetZoneData(zoneId).unlockLevel, data?.levelUnlock ?? 0);
        levelBadge.SetActive(DataWrapperInfo.Level < level);
        var hotel = DataWrapperMap.CurrentMap;
        levelText.Text = $"{level + hotel.starmap * ConfigWrapperLevel.MaxLevelHotel(hotel.ID)}";
    }

    /// <summary>
    /// The bubble of the door of <paramref name="door"/>'s hotel, hanging over <paramref name="parent"/> at
    /// <paramref name="localPosition"/>: a padlock, the words of what opens it, and the level badge.
    /// </summary>
    public static DungeonLock Add(Node parent, Place door, Vector2 localPosition, Node? openMark = null)
    {
        var root = parent.AddChild("DungeonLock", localPosition);
        var canvas = root.AddWorldCanvas(rank: SignRank.Lock);
        var row = canvas.AddFittingBubble(new Insets(22, 12)).AddRow(spacing: 10).FitContent();
        row.AddIcon("lock", 64);
        var words = row.AddLabel(TextStyle.Name with { Size = 30, Wrap = true }).FitContent();
        words.Node.Get<SizeFitter>().MaxSize = new Vector2(WordsWidthPixels, float.PositiveInfinity);
        var badge = row.AddIcon(Constants.ID.EXP_ID, 84);
        var level = badge.AddLabel(TextStyle.Caption).Fill(top: 8);
        return root.Add(
            new DungeonLock
            {
                doorId = door.Id,
                zoneId = door.Zone.Id,
                bubble = canvas,
                stepText = words,
                levelBadge = badge.Node,
                levelText = level,
                openMark = openMark,
            }
        );
    }
}
