using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's door in the hotel: a picture of the game and the way to its levels.</summary>
public sealed class MiniGamePopup : BasePopup<MiniGamePopup>
{
    public required Template<ChooseLevelMiniGamePopup> chooserTemplate;
    public ChooseLevelMiniGamePopup? currentPopupChooseLevel;

    /// <summary>The level that the player is at and the reward that it wins, shown while there is one to play.</summary>
    public required Node nextLevel;
    public required Label levelText;
    public required Image rewardIcon;
    public required Label rewardText;

    /// <summary>The prize's pill, and in its place the words of what opens the level while the hotel holds it back.</summary>
    public Node? prize;
    public Label? lockedText;

    protected override void OnEnable()
    {
        var entry = MiniGameManager.TwistPinData;
        nextLevel.SetActive(entry is not null && MiniGameManager.Existing is not null);
        lockedText?.Node.SetActive(false);
        if (entry is null || MiniGameManager.Existing is not { } hub)
            return;
        var isLocked = entry.currentLevel > entry.levelUnlocked;
        prize?.SetActive(!isLocked);
        if (lockedText is not null)
        {
            lockedText.Node.SetActive(isLocked);
            lockedText.Text = isLocked ? MiniGameManager.LockedLevelWords(entry.currentLevel) : "";
        }
        levelText.Text = entry.currentLevel.ToString(CultureInfo.InvariantCulture);
        var reward = hub.GetShownReward(entry.currentLevel);
        rewardIcon.Sprite = Icons.Get(reward.id, rewardIcon.Node.Width);
        rewardText.Text = reward.Count.Shorten();
    }

    public void Show() => Enqueue(() => this.OpenPopup());

    public void ClickChooseLevel(MiniGameManager.MiniGameKey keyMiniGame)
    {
        try
        {
            var chooser = chooserTemplate.Build();
            PopupManager.Instance.Node.AddChild(chooser.Node);
            chooser.Node.OpenPopup();
            currentPopupChooseLevel = chooser;
            chooser.SetupData(MiniGameManager.KeyName(keyMiniGame));
            chooser.onClosePopup = Show;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        OnClickClose();
    }

    public void OnClickChooseLevel() => ClickChooseLevel(MiniGameManager.MiniGameKey.TWISTPIN);

    public override void OnClickClose()
    {
        Dequeue();
        this.ClosePopup();
    }
}
