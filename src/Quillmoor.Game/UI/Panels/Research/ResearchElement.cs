/*
 * Shows one building of the research track and chooses its mark from the state of the building's
 * first unlock quest. SetupData must run before Init, since it stores the building that Init
 * reads; Init can then be repeated at each redraw.
 */
namespace Quillmoor.Game.UI;

/// <summary>One entry of the research track: done, open now, or still locked and grey.</summary>
public sealed class ResearchElement : UiComponent
{
    public required Label textPrice;
    public required Label textName;
    public required Image icon;
    public required Image iconCost;
    public required Node panelLock;
    public required Node tickUnlock;
    public required Node panelCanUnlock;

    public BuildingData Data { get; private set; } = new();

    public Action? onClickUnlock;

    /// <summary>The quest that opens the entry.</summary>
    public string Quest => Data.unlockQuests.FirstOrDefault() ?? "";

    public void SetupData(BuildingData data, Action unlock)
    {
        (Data, onClickUnlock) = (data, unlock);
        textPrice.Text = data.researchPrice.Count.Shorten();
        (iconCost.Enabled, icon.Enabled) = (false, false);
        // Both images were just switched off and return in Show only once a sprite arrives, so a
        // missing cost icon leaves no blank picture.
        SpriteManager.LoadIconUI(data.researchPrice.id, sprite => Show(iconCost, sprite));
        SpriteManager.LoadIconUI($"research_{data.id}", sprite => Show(icon, sprite ?? Icons.Find("research")));
    }

    public void Init(bool canUnlock)
    {
        var done = DataWrapperQuest.IsQuestCompleted(Quest);
        panelLock.SetActive(!canUnlock && !done);
        tickUnlock.SetActive(done);
        var progress = DataWrapperQuest.GetQuestState(Quest)?.Progress ?? 0;
        var needed = ConfigWrapperQuest.GetQuestData(Quest)?.requirement.Count ?? 0;
        // With 3 of 5 done the button shows. At 5 of 5, before the quest counts as completed,
        // lock, tick and button are all hidden.
        panelCanUnlock.SetActive(canUnlock && !done && progress < needed);
        textName.Text = GameUtils.GetTranslateText($"name_{Data.id}");
        icon.Greyed = !canUnlock && !done;
    }

    /// <summary>What researching does is not settled, so the button does nothing.</summary>
    public void OnClickUnlock() { }

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }
}
