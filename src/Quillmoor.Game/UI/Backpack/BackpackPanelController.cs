/*
 * Keeps one cell per kind of carried item and lets the player mark cells and drop what they hold.
 * Show fills the cells from the stored items each time the popup opens; while it is enabled, bus
 * messages about received and consumed items update single cells through UpdateElement. A tap on a
 * cell comes back through OnClickItem into the set of marked ids, which OnClickDropItemBtn empties
 * from storage. Cells whose count falls to zero are hidden and kept, so code here must look at
 * whether a cell is active, not whether it exists.
 */
namespace Quillmoor.Game.UI;

/// <summary>Lists what the player carries, by kind on tabs, shows how full the bag is, and drops what is marked.</summary>
public sealed class BackpackPanelController : BasePopup<BackpackPanelController>, IMessageHandle
{
    public const string PLAYER_ID = Constants.ID.PLAYER_ID;

    private const int InfoTab = 2;
    /// <summary>
    /// The share of the bag from which the count changes colour: 18 of 20 is 0.9 and does, 17 of 20
    /// is 0.85 and does not.
    /// </summary>
    private const float FullShare = 0.9f;
    private const float HintSeconds = 1.5f;
    private const float HintLeaveSeconds = 0.5f;

    public required Tab[] tabs;
    public required Template<BackpackElement> backpackElement;
    public required Label backpackCapacityTxt;
    public required KitButton dropItemBtn;
    public required Animator dropItemTooltip;

    /// <summary>
    /// Cells by item id. Entries are never removed, so an item that runs out and returns gets its
    /// old cell back.
    /// </summary>
    private readonly Dictionary<string, BackpackElement> inventory = [];
    private readonly HashSet<string> choosingElements = [];
    /// <summary>
    /// False only while the hint is showing, so that repeated presses do not start a second hint
    /// over the first.
    /// </summary>
    private bool isAllowedToDropItem = true;

    /// <summary>
    /// This is the live set, not a copy, so it changes under a caller who holds on to it.
    /// </summary>
    public IReadOnlyCollection<string> Chosen => choosingElements;

    public int CurrentTab { get; private set; }

    /// <summary>Goods and materials on the first tab, supplies and tokens on the second; nothing else gets a cell.</summary>
    private static int? TabOf(string id) =>
        id switch
        {
            ['m' or 'p', ..] => 0,
            ['s', ..] or Constants.ID.ABILITY_RESOURCE => 1,
            _ => null,
        };

    public void Show()
    {
        choosingElements.Clear();
        ShowDropReady();
        this.OpenPopup();
        SetupData();
        OnClickTabButton(0);
        // The wait runs on real time because the popup can hold the game paused, and a scaled
        // delay would then not run out.
        this.DelayInvoke(FitScrolling, PopupExtension.UsualSeconds, followTimeScale: false);
    }

    public override void OnClickClose() => this.ClosePopup();

    public void Handle(Message message)
    {
        if (message.type is KeshMessageType.OnReceiveItem or KeshMessageType.OnConsumeItem)
            UpdateElement(message.Text());
    }

    public void SetupData()
    {
        foreach (var item in DataWrapperItem.GetAllItems(PLAYER_ID).Where(item => item.id.Length > 0))
        {
            // Items without a tab are skipped, though they may still be part of the carried count,
            // which comes from storage and not from the cells.
            if (TabOf(item.id) is not { } tab)
                continue;
            if (inventory.TryGetValue(item.id, out var cell))
                cell.UpdateQuantity(item.Count);
            else
                AddCell(item.id, tab).SetupData(item.id, item.Count);
        }
        UpdateBackpackCapacity();
    }

    /// <summary>Tokens change with play all the time, so only the opening brings their cell up to date.</summary>
    public void UpdateElement(string id)
    {
        if (id is not ['m' or 'p' or 's', ..] || TabOf(id) is not { } tab)
            return;
        if (!inventory.TryGetValue(id, out var cell))
        {
            cell = AddCell(id, tab);
            // The zero sets name and picture but leaves the new cell hidden; the update below then
            // shows it only if something is really carried.
            cell.SetupData(id, 0);
        }
        cell.UpdateQuantity(DataWrapperItem.GetItem(PLAYER_ID, id));
        UpdateBackpackCapacity();
    }

    public void UpdateBackpackCapacity()
    {
        var (carried, most) = (
            DataWrapperItem.GetInventoryCount(PLAYER_ID),
            DataWrapperItem.GetMaxInventory(PLAYER_ID)
        );
        // Without the check for a positive limit, a limit of 0 would divide to infinity and colour
        // any carried count as full.
        var color = most > 0 && (float)carried / most >= FullShare ? "FF6261" : "C7854D";
        backpackCapacityTxt.Text = $"<color=#{color}>{carried}</color>/{most}";
        // Runs after the cells have their new counts, since a page is empty when no cell in it is
        // active, even if hidden ones remain.
        foreach (var tab in tabs)
            tab.emptyNote?.SetActive(!tab.elementHolder.Children.Any(child => child.ActiveSelf));
    }

    public void OnClickTabButton(int tabIndex)
    {
        CurrentTab = tabIndex;
        foreach (var (i, tab) in tabs.Index())
        {
            tab.region.SetActive(i == tabIndex);
            // Setting the toggle silently matters: its change handler calls this method, so a
            // notifying set would call back into it.
            tab.btnTab.SetWithoutNotify(i == tabIndex);
        }
        backpackCapacityTxt.Node.Parent?.SetActive(tabIndex != InfoTab);
        dropItemBtn.Node.SetActive(tabIndex != InfoTab);
    }

    /// <summary>
    /// Also called with false when a marked cell is enabled again; removing an id that is no longer
    /// in the set does nothing.
    /// </summary>
    public void OnClickItem(string id, bool active)
    {
        if (active)
            choosingElements.Add(id);
        else
            choosingElements.Remove(id);
        ShowDropReady();
    }

    /// <summary>Drop looks grey until something is marked; a press then still says what to do first.</summary>
    private void ShowDropReady() => dropItemBtn.LooksShort = choosingElements.Count == 0;

    public void OnClickDropItemBtn()
    {
        if (!isAllowedToDropItem)
            return;
        if (choosingElements.Count == 0)
        {
            StartRoutine(ShowHint());
            return;
        }

        // Walks a copy, so the set may change while cells are updated. The lookup below finds a
        // cell for each id, because ids get marked through cells that AddCell registered.
        foreach (var id in choosingElements.ToList())
        {
            DataWrapperItem.SetItem(PLAYER_ID, id, 0);
            inventory[id].UpdateQuantity(DataWrapperItem.GetItem(PLAYER_ID, id));
        }
        // The hidden cells keep their mark for now; BackpackElement takes it off when the cell is
        // next enabled.
        choosingElements.Clear();
        ShowDropReady();
        UpdateBackpackCapacity();
    }

    /// <summary>
    /// Listening stops while the panel is disabled, so Show has to read the items afresh.
    /// </summary>
    protected override void OnEnable() =>
        Bus.Subscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

        // The hint's routine ends here, so it must not leave the button deaf.
        isAllowedToDropItem = true;
        dropItemTooltip.Node.SetActive(false);
    }

    private BackpackElement AddCell(string id, int tab)
    {
        var cell = backpackElement.Spawn(tabs[tab].elementHolder);
        cell.onClick.Add(OnClickItem);
        inventory[id] = cell;
        return cell;
    }

    /// <summary>
    /// Drop presses are ignored for 1.5 + 0.5 = 2 seconds in all. The waits use real time so that
    /// the hint also leaves while the game is paused.
    /// </summary>
    private IEnumerator<Wait> ShowHint()
    {
        isAllowedToDropItem = false;
        dropItemTooltip.Node.SetActive(true);
        dropItemTooltip.Play(KitMotion.Appear);
        yield return Wait.RealSeconds(HintSeconds);
        dropItemTooltip.Play(KitMotion.Disappear);
        yield return Wait.RealSeconds(HintLeaveSeconds);
        dropItemTooltip.Node.SetActive(false);
        isAllowedToDropItem = true;
    }

    private void FitScrolling()
    {
        foreach (var tab in tabs)
            tab.scroll?.EnableOnlyIfNeeded();
    }

    /// <summary>One page of the panel and the tab that opens it.</summary>
    public sealed class Tab
    {
        public required string name;
        public required Node region;
        public required Toggle btnTab;
        public ScrollView? scroll;
        /// <summary>
        /// Cells are spawned in here, and its active children decide whether the empty note shows,
        /// so nothing else should be added to it on a goods page.
        /// </summary>
        public required UiNode elementHolder;

        /// <summary>Says that nothing of this kind is carried.</summary>
        public Node? emptyNote;
    }
}
