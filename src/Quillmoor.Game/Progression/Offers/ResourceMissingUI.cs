namespace Quillmoor.Game.Progression;

/// <summary>
/// Shows what an equipment action lacks, one row per item, and says where each is found. It closes by itself, and lets
/// the action go on, once nothing that it shows is missing any more.
/// </summary>
public sealed class ResourceMissingUI : BasePopup<ResourceMissingUI>, IMessageHandle
{
    public const string UnlockQuest = "q_m4";
    private const int OneRowMost = 3;

    public required IReadOnlyList<ResourceMissingElement> elements;
    public required Node panelOneRow;

    /// <summary>The wider layout for more than three rows; without one, the first holds them all.</summary>
    public Node? panelTwoRow;
    public required Animator popupAnimator;
    public SoundClip? appearClip;
    public Action? onComplete;

    protected override void Initialize() => Node.SetActive(false);

    /// <summary>Nothing opens before the dungeon's first quest is done.</summary>
    public void Show(IReadOnlyList<CountObject> missing, Action? onCompleted)
    {
        if (!DataWrapperQuest.IsQuestCompleted(UnlockQuest))
            return;
        onComplete = onCompleted;
        foreach (var (i, row) in elements.Index())
        {
            row.Node.SetActive(i < missing.Count);
            if (i < missing.Count)
                row.Setup(missing[i].id, missing[i].Count);
        }
        this.OpenPopup();
        if (appearClip is { } clip)
            AudioManager.Instance.PlaySfx(clip);
        panelOneRow.SetActive(missing.Count <= OneRowMost || panelTwoRow is null);
        panelTwoRow?.SetActive(missing.Count > OneRowMost);
    }

    public void Handle(Message message)
    {
        foreach (var row in elements)
        {
            if (!row.Node.ActiveSelf)
                break;
            if (!row.IsCompleted)
                return;
        }
        var completed = onComplete;
        onComplete = null;
        Bus.Unsubscribe(this, KeshMessageType.OnDataChange);
        if (completed is not null)
            ManagerExtension.DelayInvoke(completed, 0);
        OnClickClose();
    }

    public override void OnClickClose()
    {
        if (Node.IsActive)
            this.ClosePopup();
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);
}

/// <summary>One missing item: its picture, how many are missing, and a tick once none are.</summary>
public sealed class ResourceMissingElement : UiComponent
{
    public required Image icon;
    public required Label textAmount;
    public required Label textGem;
    public required Node tick;
    public required Node btnBuy;
    public required Label whereTxt;
    public string id = "";
    public int amount;

    public bool IsCompleted => tick.ActiveSelf;

    /// <summary>How long the find waits, in game time, to see whether the arrow took the view.</summary>
    private const float FindSeconds = 0.2f;

    public void Setup(string itemId, int missing)
    {
        (id, amount) = (itemId, missing);
        var hotel = DataWrapperMap.CurrentMap;
        var scale = ConfigWrapperLevel.GetHotelLevelData(hotel.id, hotel.levelMap)?.scaleReward ?? 1;
        var perOne = ConfigWrapperItem.GetItemData(itemId)?.gemPerOne ?? 1;
        textGem.Text = ((int)Math.Ceiling(perOne * missing / Math.Max(scale, 0.01f))).Shorten();
        icon.Sprite = Icons.Find(itemId) ?? Icons.Find(Constants.ID.COIN_ID);
        tick.SetActive(missing <= 0);
        btnBuy.SetActive(missing > 0);
        textAmount.Node.SetActive(missing > 0);
        textAmount.Text = $"{GameUtils.GetTranslateText($"name_{itemId}", itemId)} x{missing.Shorten()}";
        whereTxt.Text = GameUtils.GetTranslateText(
            $"text_where_{itemId}",
            ConfigWrapperItem
                .GetItemData(itemId)
                ?.source.Any(chest => chest.StartsWith("o_d", StringComparison.Ordinal)) == true
                ? "In the dungeon's chests"
                : "Found while you play"
        );
    }

    /// <summary>Items are not sold for gems here.</summary>
    public void OnClickBuy() { }

    /// <summary>
    /// Closes every popup and shows where the item comes from: its source in this scene, or the hotel's way down to the
    /// dungeon for what the dungeon's chests hold, and says so. An item with no source here sends the player to the shop.
    /// </summary>
    public void OnClickFind()
    {
        var source = MapManager.Existing?.FindObject(id) ?? DungeonWayFor(id);
        PopupManager.Instance.CloseAll();
        if (source is not null)
            ArrowFind.Existing?.Focus(source);
        var where = whereTxt.Text;
        ManagerExtension.DelayInvoke(
            () =>
            {
                if (ArrowFind.Existing is { Node.IsActive: true })
                {
                    NotifyTextController.Existing?.ShowNotify(where);
                    return;
                }
                ShopPanelController.Instance.ShowTab();
            },
            FindSeconds
        );
    }

    /// <summary>The door of the hotel's dungeon building, for an item that only the dungeon's chests give.</summary>
    private static Node? DungeonWayFor(string itemId) =>
        ConfigWrapperItem.GetItemData(itemId)?.source is { Length: > 0 } sources
        && sources.All(chest => chest.StartsWith("o_d", StringComparison.Ordinal))
        && SceneTree.Active?.Root.FindInChildren<DungeonBuilding>() is { } building
            ? building.dungeonDoor
            : null;
}
