/*
 * Leads the player to the place where a quest is done. FocusQuest picks an open quest by priority
 * and passes it to FocusQuestByIdQuest, which finds the map object named in the quest's
 * requirement and asks the camera to visit and highlight it. OnClick works apart from this: it
 * concerns the quest shown in the bar and follows that quest's focusPos to a settings page or a
 * point on the map. The choice rests on mainQuests, whose insertion order stands for age.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

// Showing the player where a quest is to be done.
public sealed partial class QuestUI
{
    private const string FocusState = "OnFocus";
    private const string StorePageFocus = "new_version";
    private const string ZoneQuestWithGoods = "q_zn_2";
    private const string ZoneTutorialKey = "unlock_zone";
    private const int SecondHotelBuildingLength = 9;

    private static readonly string[] RoomKinds = ["rm_", "wc_", "st_", "pk_", "sn_", "cf_"];

    public SoundClip clickClip = Sounds.Click;

    /// <summary>A zone, else a room, else the oldest quest; empty when there is nothing to point at.</summary>
    public string GetCurrentQuestByPriority()
    {
        // The direction arrow asks in every frame, so these are plain loops.
        foreach (var (id, _) in mainQuests)
        {
            // A zone quest is taken without CheckValidQuestId, which reads a building and a level
            // from the id.
            if (id.Contains("zn"))
                return id;
        }
        foreach (var (id, _) in mainQuests)
        {
            if (IsRoomQuest(id) && CheckValidQuestId(id))
                return id;
        }
        // The count is tested first because GetAt(0) would throw on an empty dictionary. Entries
        // keep their order of insertion, so the first is the oldest.
        return mainQuests.Count > 0 && mainQuests.GetAt(0).Key is var oldest && CheckValidQuestId(oldest) ? oldest : "";
    }

    /// <summary>Whether the quest's building is still below the level that the id ends in.</summary>
    public bool CheckValidQuestId(string questId)
    {
        // The number of characters after "q_" that name the building: "q_rm_1_2_1" gives "rm_1_2"
        // with 6, and "q_h2_rm_1_2_1" gives "h2_rm_1_2" with 9.
        var length = questId.StartsWith("q_h2", StringComparison.Ordinal)
            ? SecondHotelBuildingLength
            : QuestId.FirstHotelBuildingLength;
        // The level is the last character alone, so it has one digit and the id must not be empty.
        // With an id ending in 3, levels 0 to 2 are still valid and 3 is not.
        return DataWrapperBuilding.GetBuilding(QuestId.Cut(questId, length)).Level < questId[^1] - '0';
    }

    public void FocusQuest()
    {
        if (DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST))
            FocusQuestByIdQuest(GetCurrentQuestByPriority());
    }

    public void FocusQuestByIdQuest(string questId)
    {
        if (
            ConfigWrapperQuest.GetQuestData(questId) is { } quest
            && MapManager.Existing?.GetObjectByExactlyId(quest.requirement.id) is { } target
        )
        {
            // An object without a focus anchor of its own is focused at its node; the highlight
            // plays on the same node that the camera visits.
            var anchor = target.focusAnchor ?? target.Node;
            CameraController.Instance.AddObjectFocus(anchor, () => Highlight(anchor));
            if (target is ZoneObject && questId == ZoneQuestWithGoods)
                FocusStorage(quest.requirement.id);
        }
        // Runs even when the quest or its object was not found.
        DataWrapperQuest.AnnounceIfHotelIsFull();
    }

    public void OnClickDirection() => Hud.WhenCameraRests(FocusQuest);

    public void OnClick()
    {
        if (ShownQuest is not { } state)
            return;

        Log.Info($"Quest: {state.Id}");
        // A reached quest gets no click sound here and keeps its hand.
        if (!IsReached(state))
        {
            AudioManager.Instance.PlaySfx(clickClip);
            if (tutHand.ActiveSelf)
                DismissHand();
        }

        var focusPos = ConfigWrapperQuest.GetQuestData(state.Id)?.focusPos ?? "";
        // The field holds either the name of the store page or a position such as "12.5,3", whose
        // parts after the second are ignored. Empty text splits into a single part and so does
        // nothing.
        if (focusPos == StorePageFocus)
            SettingPanelController.GoToStore();
        else if (focusPos.Split(',') is [var x, var y, ..])
            PointAt(x, y, focusPos);
    }

    private static bool IsRoomQuest(string questId)
    {
        foreach (var kind in RoomKinds)
        {
            if (questId.Contains(kind))
                return true;
        }
        return false;
    }

    private static void Highlight(Node anchor)
    {
        if (anchor.Find<Animator>() is { } animator)
            animator.Play(FocusState);
        else
            Log.Info($"focusObject {anchor.Name} not have component animator");
    }

    /// <summary>Shows where the goods are that a zone asks for beside cash.</summary>
    private void FocusStorage(string zoneId)
    {
        // A single requirement means there are no goods beside cash, so there is no storage to
        // show.
        if (
            ConfigWrapperZone.GetZoneData(zoneId).requirements.Length < 2
            || Node.Scene?.Root.FindInChildren<StorageBuilding>() is not { } storage
        )
            return;

        CameraController.Instance.AddObjectFocus(
            storage.Node,
            () =>
            {
                // Checked when the callback runs, not when the focus is requested, and recorded
                // before the tutorial starts, so that a second focus does not start it again.
                if (DataWrapperInfo.IsDoneTutorial(ZoneTutorialKey))
                    return;
                DataWrapperInfo.AddTutorial(ZoneTutorialKey);
                // The first zone that asks for goods says so once the view is back.
                SceneTree.Find<UnlockZoneTutorial>(includeInactive: true)?.OnFocusReFillState();
            }
        );
    }

    private static void PointAt(string x, string y, string focusPos)
    {
        try
        {
            // The invariant culture reads "12.5" alike on devices whose language writes a decimal
            // comma. Text that is no number is logged with the whole field, and no arrow appears.
            var point = new Vector2(
                float.Parse(x, CultureInfo.InvariantCulture),
                float.Parse(y, CultureInfo.InvariantCulture)
            );
            ArrowFind.Existing?.Focus(point);
        }
        catch (FormatException error)
        {
            Log.Error($"{error.Message} at: {focusPos}");
        }
    }
}
