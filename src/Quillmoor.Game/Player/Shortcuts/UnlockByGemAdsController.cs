namespace Quillmoor.Game.Player;

/// <summary>Knows which quests can be cut short for gems or a video, and keeps one shortcut per delivery point.</summary>
public sealed class UnlockByGemAdsController : SingleInstance<UnlockByGemAdsController>
{
    public Template<UnlockByGemAdsUI> UIObject = HoldRingLayout.Shortcut;

    private readonly Dictionary<ObjectTakeResource, UnlockByGemAdsUI> listCurrentQuest = [];

    private static int Tier => PlayerClassifyController.Instance.GetPlayerClassifyTier();

    /// <summary>The row for this class of player, or one that lists no quest.</summary>
    public static UnlockByAdsGemCondition GetConfig() =>
        ConfigWrapperCommon
            .GetConfig()
            .unlockByGemAdsConditions.ElementAtOrDefault(PlayerClassifyController.Instance.GetPlayerClassifyLevel())
        ?? new();

    public bool CheckQuestUnlockByAds(string questId) => Lists(GetConfig().questUnlockByAds, questId);

    public bool CheckQuestUnlockByGem(string questId) => Lists(GetConfig().questUnlockByGem, questId);

    /// <summary>The shortcut that a quest is listed for; the video wins over gems.</summary>
    public ShortcutFace? FaceFor(string questId) =>
        CheckQuestUnlockByAds(questId) ? ShortcutFace.Video
        : CheckQuestUnlockByGem(questId) ? ShortcutFace.Gems
        : null;

    public void InitUI(ObjectTakeResource objectTakeResource, Vector2 position, ShortcutFace state)
    {
        if (listCurrentQuest.ContainsKey(objectTakeResource))
            return;
        var shortcut = UIObject.Spawn(position, Node);
        shortcut.SetState(state, position, objectTakeResource);
        listCurrentQuest.Add(objectTakeResource, shortcut);
    }

    public void RemoveUI(ObjectTakeResource objectTakeResource) => listCurrentQuest.Remove(objectTakeResource);

    public bool CanShowGemUI() =>
        DataWrapperItem.Gem >= UnlockByGemAdsUI.GemPrice && GetConfig().numberquestgem.ElementAtOrDefault(Tier) >= 0;

    protected override void OnStart()
    {
        if (PlayerPrefController.FirstUnlockByGemAds == 0 && Tier < GetConfig().numberquestgem.Length)
            PlayerPrefController.FirstUnlockByGemAds = 1;
    }

    private static bool Lists(ListString[] byTier, string questId) =>
        byTier.ElementAtOrDefault(Tier)?.data.Contains(questId) == true;
}
