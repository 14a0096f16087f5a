/*
 * InitUI spawns an offer and records it under its zone, which blocks a second one there until the
 * offer is claimed or a scene change empties the record.
 */
namespace Quillmoor.Game.UI;

/// <summary>Places the VIP skin offer beside level-3 rooms, one at a time in each zone.</summary>
public sealed class ChangeSkinRoomController : SingleInstance<ChangeSkinRoomController>, IMessageHandle
{
    public Template<ChangeSkinVipUI> ChangeSkinRoomUITemplates = ChangeSkinVipUI.Template;

    /// <summary>The offer shown in each zone.</summary>
    public Dictionary<string, ChangeSkinVipUI> listCurrentQuest = [];

    protected override void OnStart() => Bus.Subscribe(this, KeshMessageType.OnChangeScene);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnChangeScene);

    public void Handle(Message message) => listCurrentQuest = [];

    public bool CheckUIInZone(string zoneId) => listCurrentQuest.ContainsKey(zoneId);

    public void InitUI(BaseBuilding building, string zoneID, float x, float y)
    {
        // The level of the first map decides, whichever map is being played; a missing map counts
        // as level 0.
        var first = DataWrapperMap.GetMapById(Constants.ID.FIRST_MAP);
        if ((first?.levelMap ?? 0) < ConfigWrapperCommon.GetConfig().levelUnlockUpgradeVip || CheckUIInZone(zoneID))
            return;
        var widget = ChangeSkinRoomUITemplates.Spawn(Node);
        // The widget runs this callback when its reward is claimed, which frees the zone for
        // another offer.
        widget.SetState(x, y, building, () => listCurrentQuest.Remove(zoneID));
        listCurrentQuest[zoneID] = widget;
    }
}
