namespace Quillmoor.Game.UI;

/// <summary>
/// The research track of the hotel: each entry is a building with a price in research points, from the first at the
/// bottom to the last at the top, and a bar climbs to the entry that the current quest asks for.
/// </summary>
public sealed class ResearchUI : BasePopup<ResearchUI>, IMessageHandle
{
    public const string ConfigKey = "ConfigResearch";
    public const string ResearchPoints = "s_1";

    public required Template<ResearchElement> elementTemplate;
    public required UiNode elementHolder;
    public required ScrollView scrollElement;

    /// <summary>Fills upward along the track, its parent, from 0 to 1.</summary>
    public required Image sliderProgress;
    public required Label textGem;

    public readonly List<ResearchElement> elements = [];

    public bool IsShown => Node.ActiveSelf;

    public static void ShowStatic() => Instance.Show();

    public static void Close() => Existing?.OnClickClose();

    public void Show()
    {
        Node.OpenPopup();
        Init();
        scrollElement.VerticalPosition = sliderProgress.FillAmount;
    }

    public override void OnClickClose() => Node.SetActive(false);

    /// <summary>Redraws every entry and the points counter.</summary>
    public void Init()
    {
        textGem.Text = DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, ResearchPoints).Shorten();
        var first = DataWrapperQuest.MainQuest.FirstOrDefault()?.Id;
        var reached = false;
        foreach (var (i, entry) in elements.Index())
        {
            entry.Init(!reached && first is not null && first == entry.Quest);
            if (reached || DataWrapperQuest.IsQuestCompleted(entry.Quest))
                continue;
            sliderProgress.FillAmount = (i + 1f) / elements.Count;
            reached = true;
        }
    }

    public void Handle(Message message) => Init();

    /// <summary>Adds an entry for each building that has a research price, in order.</summary>
    public void AddEntries(IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            if (ConfigWrapperBuilding.GetBuildingData(id) is not { researchPrice.Count: > 0 } data)
                continue;
            var entry = elementTemplate.Spawn(elementHolder);
            entry.Node.SiblingIndex = 0;
            entry.SetupData(data, () => entry.Init(true));
            elements.Add(entry);
        }
        // The bar's ground is the track that runs past every entry, over them.
        var track = (UiNode)sliderProgress.Node.Parent!;
        track.MoveToFront();
        track.Size = new Vector2(track.Size.X, ResearchLayout.EntryPitch * elements.Count);
    }

    protected override void Initialize() =>
        AddEntries(FirebaseServiceController.GetConfigByMap<string>(PlayerPrefController.CurrentMap, ConfigKey));

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);
}
