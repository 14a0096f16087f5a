/*
 * Swaps a stand between an active and an inactive look, and opens the buff window when the player
 * walks up to an active one. OnEnable sets the look from the quest alone; OnStart then hides a
 * free boost that was already taken, or subscribes to quest messages so that Handle can activate
 * the stand later. The window gets OnTaken as its callback, which retires only the free boost.
 */
namespace Quillmoor.Game.World;

/// <summary>
/// A stand that offers a buff to the player who walks up, once its quest is done. The free speed boost "buff_7" is
/// taken once for the whole game.
/// </summary>
public sealed class AdBuffObject : MapObject, IMessageHandle
{
    public const string FreeSpeedBuff = "buff_7";
    public const string FreeSpeedKey = "free_boost_speed";

    public string buffName = "";
    public required Node groupActive;
    public required Node groupInactive;

    private string UnlockQuest => ConfigWrapperObject.GetObjectData(id).unlockQuest;

    /// <summary>
    /// A saved time above 0 is the record of the taking; a stand with another buff never counts as
    /// taken.
    /// </summary>
    private bool IsTaken => buffName == FreeSpeedBuff && DataWrapperTimestamp.GetTimestamp(FreeSpeedKey) > 0;

    protected override void OnEnable() => SetActive(DataWrapperQuest.IsQuestCompleted(UnlockQuest));

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    protected override void OnStart()
    {
        if (IsTaken)
            SetActive(false);
        else if (!DataWrapperQuest.IsQuestCompleted(UnlockQuest))
        {
            SetActive(false);
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        }
    }

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest && message.Text() == UnlockQuest)
            SetActive(true);
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        groupActive.SetActive(isActive);
        groupInactive.SetActive(!isActive);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // SetActive leaves the stand's own node alone, so a locked or used stand has to be ruled
        // out here.
        if (other.Node.Tag == Constants.Tag.PLAYER && IsActive)
            BuffUI.Instance.Show(buffName, OnTaken);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER)
            BuffUI.Existing?.OnClickClose();
    }

    private void OnTaken()
    {
        // Other buffs leave the stand active, to be offered again.
        if (buffName != FreeSpeedBuff)
            return;
        SetActive(false);
        DataWrapperTimestamp.SetTimestamp(FreeSpeedKey, TimeManager.UnixTimeNow);
        Bus.Send(KeshMessageType.OnMiningResource, id);
    }
}
