/*
 * Shows the player what a finished quest has opened. Handle passes the quest's id on; the player
 * is locked, the markers of the newly available quests are hidden, and each quest then either
 * joins the camera queue, with Reveal as its arrival callback, or is revealed on the spot.
 * FocusToQuestByIdQuest goes round the queue and the availability check, and neither locks the
 * player nor brings the view back.
 */
namespace Quillmoor.Game.World;

public sealed partial class CameraController
{
    /// <summary>A new quest's object is in view anyway up to so many units from the player.</summary>
    private const float NearbyUnits = 6;

    /// <summary>A guide takes the camera when these appear.</summary>
    private static readonly string[] QuestsWithoutSwing =
    [
        "q_zn_2_restaurant",
        "q_rc_7_2_1",
        "q_rm_1_1_2",
        "q_rm_0_3_1",
        "q_rm_0_1_2",
        "q_rc_7_1_1",
        "q_h2_wt_restaurant_1_1",
    ];

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest)
            FocusNewQuestOnQuestComplete(message.Text());
    }

    /// <summary>Shows a quest's object until <see cref="ResetCam"/>.</summary>
    public void FocusToQuestByIdQuest(string questId)
    {
        if (ConfigWrapperQuest.GetQuestData(questId) is not { } quest || MarkerOf(ObjectOf(quest)) is not { } marker)
            return;
        marker.Node.SetActive(false);
        Focus(marker.Node, () => Reveal(marker));
    }

    /// <summary>
    /// A quest without predecessors passes the first test; level and stars may equal their limits.
    /// </summary>
    private static bool CheckQuestAvailable(QuestData quest) =>
        quest.previous.All(DataWrapperQuest.IsQuestCompletedInMap)
        && DataWrapperInfo.Level >= quest.unlockLevel
        && DataWrapperMap.CurrentMap.starmap >= quest.star;

    private static MapObject? ObjectOf(QuestData quest) =>
        MapManager.Existing?.GetObjectByExactlyId(quest.requirement.id);

    /// <summary>
    /// Null when the object, its anchor or the anchor's animator is missing, which callers take as
    /// nothing to show.
    /// </summary>
    private static Animator? MarkerOf(MapObject? target) => target?.focusAnchor?.Find<Animator>();

    private static void Reveal(Animator marker)
    {
        marker.Node.SetActive(true);
        marker.Restart("OnFocus");
    }

    private void FocusNewQuestOnQuestComplete(string questId)
    {
        PlayerController.Existing?.LockMovement();
        var spawned = (ConfigWrapperQuest.GetQuestData(questId)?.next ?? [])
            .Select(ConfigWrapperQuest.GetQuestData)
            .OfType<QuestData>()
            .Where(CheckQuestAvailable)
            .ToList();
        foreach (var quest in spawned)
        {
            QuestSpawnFunnel.LogFTUEWhenQuestSpawn(quest.id);
            // All markers are hidden before the first visit, so that none is seen before its own
            // reveal.
            MarkerOf(ObjectOf(quest))?.Node.SetActive(false);
        }

        // With nothing opened, no visit will release the lock taken above, so it is released here.
        if (spawned.Count == 0)
            ReturnToPlayer();
        spawned.ForEach(FocusToQuest);
    }

    private void FocusToQuest(QuestData quest)
    {
        var target = ObjectOf(quest);
        if (target is null)
            Log.Info($"Không tìm được focus object với id : {quest.requirement.id}");
        else if (MarkerOf(target) is { } marker)
        {
            // The limit is strict: a target exactly 6 units away counts as near and gets no swing.
            if (
                Vector2.Distance(target.Node.Position, PlayerPosition) > NearbyUnits
                && !QuestsWithoutSwing.Contains(quest.id)
            )
            {
                AddObjectFocus(marker.Node, () => Reveal(marker));
                return;
            }
            Reveal(marker);
        }
        // Reached when this quest queued no visit: its object or marker is missing, or it was
        // revealed without a swing.
        ReturnToPlayer();
    }
}
