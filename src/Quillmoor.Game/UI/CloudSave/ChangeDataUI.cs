namespace Quillmoor.Game.UI;

/// <summary>
/// After a sign-in, lets the player keep the save of this device or take the one in the account's cloud copy. Each
/// showing takes one choice.
/// </summary>
public sealed class ChangeDataUI : BasePopup<ChangeDataUI>
{
    private const float WaitSeconds = 15;

    public required Animator animator;
    public required Node panelWait;
    public required Column local;
    public required Column cloud;

    public bool hasClick;
    public GameData? cloudGameData;

    /// <summary>The cloud's answer is awaited, or the two saves are on show, and neither has been taken.</summary>
    public bool IsChoosing => Node.ActiveSelf && !hasClick && (panelWait.ActiveSelf || animator.Node.ActiveSelf);

    private UiNode Dialog => (UiNode)animator.Node;

    /// <summary>Only the waiting face shows, until the cloud answers or for 15 s.</summary>
    public void Wait()
    {
        panelWait.SetActive(true);
        Dialog.Scaled(0).SetActive(false);
        this.OpenPopup();
        this.DelayInvoke(() => panelWait.SetActive(false), WaitSeconds);
    }

    public void Show(GameData cloudData)
    {
        panelWait.SetActive(false);
        Dialog.Scaled(1).SetActive(true);
        this.OpenPopup();
        animator.Play(KitMotion.Appear);
        hasClick = false;

        var hotel = DataWrapperMap.CurrentMap.id;
        local.Fill(
            ConfigWrapperMap.GetCurrentMapConfig()?.ShownName ?? hotel,
            DataWrapperInfo.GetLevelHotel(hotel),
            DataWrapperItem.Gem,
            DataWrapperItem.AbilityResource,
            hotel
        );

        var inventory = cloudData.inventories.Find(held => held.ObjectId == Constants.ID.PLAYER_ID)?.Items ?? [];
        int Held(string id) => inventory.Find(item => item.id == id)?.Count ?? 0;
        var shown = cloudData.maps.FirstOrDefault();
        var pictured = Constants.ID.FIRST_MAP;
        foreach (var map in cloudData.maps.Where(map => map.levelMap >= 2))
            (shown, pictured) = (map, map.id);
        cloud.Fill(
            ConfigWrapperMap.GetMapConfig(shown?.id)?.ShownName ?? shown?.id ?? "",
            shown?.LevelHotel ?? 0,
            Held(Constants.ID.GEM_ID),
            Held(Constants.ID.ABILITY_RESOURCE),
            pictured
        );
        cloudGameData = cloudData;
    }

    /// <summary>Keeps this device's save and makes it the cloud copy.</summary>
    public void OnClickLocal()
    {
        if (!TakeChoice())
            return;
        AccountTransactionController.IsUnsettled = false;
        FirebaseServiceController.Existing?.PostData();
        OnClickClose();
        DataWrapperMap.ChangeMap(DataManager.Instance.gameData.currentMap);
    }

    /// <summary>Puts the cloud copy in place of this device's save, on disk at once, and opens its hotel.</summary>
    public void OnClickCloud()
    {
        if (cloudGameData is not { } copy || !TakeChoice())
            return;
        AccountTransactionController.IsUnsettled = false;
        var data = DataManager.Instance;
        data.ReplaceData(copy);
        data.CheckSaveDataImmediate(forced: true);
        Bus.Send(KeshMessageType.OnDataChange, true, "");
        Bus.Send(KeshMessageType.OnReplaceData);
        OnClickClose();
        DataWrapperMap.ChangeMap(data.gameData.currentMap);
    }

    public override void OnClickClose()
    {
        hasClick = true;
        animator.Play(KitMotion.Disappear);
        this.DelayInvoke(Node.Destroy, PopupExtension.UsualSeconds, followTimeScale: false);
    }

    private bool TakeChoice()
    {
        if (hasClick)
            return false;
        hasClick = true;
        return true;
    }

    /// <summary>One save's hotel, level, gems and tokens.</summary>
    public sealed class Column
    {
        public required Label textHotelName;
        public required Label textLevel;
        public required Label textGem;
        public required Label textToken;
        public required Image imageHotel;

        public void Fill(string hotelName, int level, int gems, int tokens, string pictureHotel)
        {
            textHotelName.Text = hotelName;
            textLevel.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            textGem.Text = gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
            textToken.Text = tokens.ToString(System.Globalization.CultureInfo.InvariantCulture);
            SpriteManager.LoadMapIcon($"hotel_front_{pictureHotel}", sprite => imageHotel.Sprite = sprite);
        }
    }
}
