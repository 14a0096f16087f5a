namespace Quillmoor.Game.Dungeon;

/// <summary>The backpack's second page: how many the player holds of each material and token other than cash and gems.</summary>
public sealed class ItemUpgradePanelController : UiComponent, IMessageHandle
{
    private const float ScrollCheckSeconds = 0.25f;
    private static readonly string[] Left = [Constants.ID.COIN_ID, Constants.ID.GEM_ID, Constants.ID.ABILITY_RESOURCE];

    public required Template<BackpackElement> elementTemplate;
    public required UiNode itemHolder;
    public required ScrollView scrollElement;

    /// <summary>Says that nothing is held yet.</summary>
    public Node? emptyNote;

    /// <summary>Says where shards are found while none is held.</summary>
    public Node? noShardNote;

    public readonly Dictionary<string, BackpackElement> elements = [];

    /// <summary>The materials that raise gear by a tier.</summary>
    private static IEnumerable<string> Shards =>
        ConfigWrapperItem.GetAllCurrencyData().Where(currency => currency.tier > 0).Select(currency => currency.id);

    protected override void OnWake()
    {
        foreach (var currency in ConfigWrapperItem.GetAllCurrencyData().Where(currency => !Left.Contains(currency.id)))
            elements[currency.id] = elementTemplate.Spawn(itemHolder);
    }

    protected override void OnEnable()
    {
        Init();
        this.DelayInvoke(scrollElement.EnableOnlyIfNeeded, ScrollCheckSeconds, followTimeScale: false);
        Bus.Subscribe(this, KeshMessageType.OnDataChange);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);

    public void Init()
    {
        foreach (var (id, cell) in elements)
            cell.SetupData(id, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, id));
        emptyNote?.SetActive(elements.Values.All(cell => !cell.Node.ActiveSelf));
        noShardNote?.SetActive(!Shards.Any(id => elements.TryGetValue(id, out var cell) && cell.Node.ActiveSelf));
    }

    public void Handle(Message message) => Init();
}
