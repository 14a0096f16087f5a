/*
 * Lets the player browse, buy and wear bolt skins, and flags new ones with red dots. A tapped
 * BoltView raises OnSelectEvent, which BoltSelectionView hears while it is enabled: it moves the
 * highlight and refreshes the picture, text and buttons for that skin. Picking a cell only changes
 * boltIndex in the view; Save is what writes the choice to the data manager. Hiding SetBoltPopup
 * raises OnCloseEvent, on which BoltSkinButton counts the flagged skins again.
 */
using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>One skin's cell in the skin popup: its picture, lock, highlight and red dot.</summary>
public sealed class BoltView : BehaviourCore
{
    public static readonly Color LockTint = new(0.5f, 0.5f, 0.5f, 1);

    public Node? selectImage;
    public Image? icon;
    public Node? lockObject;
    public Node? notify;
    public Color lockColor = LockTint;
    public BoltProfile boltProfile = BoltProfile.Shipped;
    public int index;
    public bool unlock;

    /// <summary>A cell was tapped: its skin and whether it is unlocked.</summary>
    public static Signal<int, bool> OnSelectEvent => App.Local<Events>().Select;

    public void SetBolt(int index)
    {
        this.index = index;
        icon?.Sprite = boltProfile.GetFullGraphic(index);
    }

    public void Unlock(bool unlock)
    {
        this.unlock = unlock;
        icon?.Color = unlock ? Color.White : lockColor;
        lockObject?.SetActive(!unlock);
    }

    public void ShowNotify(bool show)
    {
        DebugLogger.Log($"Bolt {index} new: {show}");
        notify?.SetActive(show);
    }

    /// <summary>
    /// Highlighting a cell also counts as having seen its skin: the flag is cleared in the saved
    /// data and the dot goes out. Removing the highlight leaves both alone.
    /// </summary>
    public void Select(bool enable)
    {
        selectImage?.SetActive(enable);
        if (!enable)
            return;
        dataManager?.ClearBoltIndexNotify(index);
        notify?.SetActive(false);
    }

    public void OnClickBoltButton() => OnSelectEvent.Invoke(index, unlock);

    private sealed class Events
    {
        public Signal<int, bool> Select { get; } = new();
    }
}

/// <summary>The large picture and the line about the skin that is selected.</summary>
public sealed class BoltInfoView : Component
{
    public Image? boltIcon;
    public Label? infoText;

    public void Setup(Sprite picture, string info)
    {
        boltIcon?.Sprite = picture;
        // An empty line switches the whole label node off, so no blank text block remains.
        infoText?.Node.SetActive(info.Length > 0);
        infoText?.Text = info;
    }
}

/// <summary>The skin list with the selected skin's picture, and the buttons to buy or wear it.</summary>
public sealed class BoltSelectionView : BehaviourCore
{
    public List<BoltView> boltViews = [];
    public BoltInfoView? boltInfoView;
    public Node? equippedObject;
    public Node? equipObject;
    public Node? buyObject;
    public Label? priceText;
    public BoltProfile boltProfile = BoltProfile.Shipped;
    public int boltIndex;

    private static int RealBoltIndex => DataManager.Existing?.RealBoltIndex ?? 0;

    protected override void OnEnable()
    {
        BoltView.OnSelectEvent.Add(SelectBolt);
        Init();
    }

    /// <summary>
    /// Without this, a list that is shown again would handle each tap twice.
    /// </summary>
    protected override void OnDisable() => BoltView.OnSelectEvent.Remove(SelectBolt);

    public void Init()
    {
        if (dataManager is not { } save)
            return;
        var most = save.MaxBoltIndex(3);
        var worn = save.RealBoltIndex;
        foreach (var (index, view) in boltViews.Index())
        {
            view.SetBolt(index);
            view.Unlock(save.IsUnlockBolt(index, most, boltProfile.GetPrice(index)));
            // Must come before Select, which puts the dot out again for the worn skin; the other
            // way round its dot would light on opening.
            view.ShowNotify(save.data.BoltIndexNotify.Contains(index));
            view.Select(index == worn);
        }
        boltIndex = save.BoltIndex;
        InfoBolt(worn, true);
    }

    public void SelectBolt(int index, bool unlock)
    {
        // Walks all the cells so that the former highlight goes out as the new one lights.
        foreach (var (position, view) in boltViews.Index())
            view.Select(position == index);
        boltIndex = index;
        InfoBolt(index, unlock);
    }

    public void InfoBolt(int index, bool unlock)
    {
        var worn = RealBoltIndex;
        equippedObject?.SetActive(unlock && index == worn);
        equipObject?.SetActive(unlock && index != worn);
        var buy = IsShowBuy(index, unlock);
        buyObject?.SetActive(buy);
        // Written only while the buy button shows; a hidden button keeps its former price text.
        if (buy)
            priceText?.Text = boltProfile.GetPrice(index).ToString(CultureInfo.InvariantCulture);
        boltInfoView?.Setup(boltProfile.GetFullGraphic(index), GetInfoBolt(index));
    }

    /// <summary>
    /// A locked skin is for sale when it has a price. An unlocked one stays for sale while it is
    /// neither basic nor bought: with a price of 500 and no entry in BoltIndexUnlock the result is
    /// true, and the equip button may show beside it; once bought it is false.
    /// </summary>
    public bool IsShowBuy(int index, bool unlock)
    {
        var price = boltProfile.GetPrice(index);
        if (!unlock)
            return price > 0;
        return !boltProfile.GetIsBasic(index) && price > 0 && !Bought(index);
    }

    /// <summary>
    /// A bought skin with a price gets no text, which makes Setup hide the label.
    /// </summary>
    public string GetInfoBolt(int index) =>
        boltProfile.GetPrice(index) > 0 && Bought(index) ? "" : boltProfile.GetInfo(index);

    /// <summary>Buys the selected skin when the coins reach; it is then owned, not worn.</summary>
    public void OnClickBuyButton()
    {
        if (dataManager is not { } save)
            return;
        var price = boltProfile.GetPrice(boltIndex);
        if (save.Coin < price)
            return;
        save.SetCoinWithUI(-price);
        // Has to precede SelectBolt, whose refresh asks Bought whether to keep the buy button and
        // the text.
        save.AddBoltIndexUnlock(boltIndex);
        // An index outside the list skips only the cell's repaint; the purchase is already booked
        // by then.
        if (boltIndex >= 0 && boltIndex < boltViews.Count)
            boltViews[boltIndex].Unlock(true);
        SelectBolt(boltIndex, true);
    }

    /// <summary>Wears the selected skin.</summary>
    public void Save()
    {
        if (dataManager is not { } save)
            return;
        // Set before InfoBolt, which reads the worn index afresh to choose between the equipped
        // mark and the equip button.
        save.BoltIndex = boltIndex;
        save.SaveData(this, quitGame: false);
        InfoBolt(boltIndex, true);
    }

    private static bool Bought(int index) => DataManager.Existing?.data.BoltIndexUnlock.Contains(index) == true;
}

/// <summary>The bolt skin popup.</summary>
public sealed class SetBoltPopup : PopupBase
{
    /// <summary>Raised whenever the popup hides, so that the skin button looks at its red dot again.</summary>
    public static Signal OnCloseEvent => App.Local<Events>().Close;

    public override void OnSetup() { }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnCloseEvent.Invoke();
    }

    private sealed class Events
    {
        public Signal Close { get; } = new();
    }
}

/// <summary>The button that opens the skin popup, with a red dot while a skin is flagged as new.</summary>
public sealed class BoltSkinButton : BehaviourCore
{
    public Node? notify;

    protected override void OnEnable()
    {
        SetBoltPopup.OnCloseEvent.Add(CheckNotify);
        CheckNotify();
    }

    protected override void OnDisable() => SetBoltPopup.OnCloseEvent.Remove(CheckNotify);

    /// <summary>
    /// Without a data manager the comparison with null gives false, so the dot goes out.
    /// </summary>
    public void CheckNotify() => notify?.SetActive(dataManager?.data.BoltIndexNotify.Count > 0);

    public void OnClickShowPopup() => uiController?.ShowSetBoltPopup();
}

/// <summary>Places a bolt where it stands, under its own parent.</summary>
public sealed class CreateBolt : Component
{
    public Template? boltPrefab;

    public void MakeBolt()
    {
        // A bolt needs both a template and a parent to hang under; lacking either, nothing is
        // made.
        if (boltPrefab is null || Node.Parent is not { } parent)
            return;
        NodePool.Spawn(boltPrefab, Node.Position, parent).Rotation = 0;
    }
}
