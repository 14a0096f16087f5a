namespace Quillmoor.Game.UI;

/// <summary>
/// The hotel's level, the experience toward the next one and what that one pays. The top bar's tap on the experience does
/// not open it: <see cref="Show"/> does nothing.
/// </summary>
public sealed class LevelupInfoUI : BasePopup<LevelupInfoUI>
{
    public required Label textLevel;
    public required Label textExp;
    public required ProgressBar sliderExp;
    public required ScrollView scroll;
    public required Image levelIcon;
    public required Template<LevelUpRewardElement> rewardElement;

    private readonly List<LevelUpRewardElement> rewardElements = [];

    public void Show() { }

    public override void OnClickClose() => this.ClosePopup();

    protected override void OnEnable()
    {
        var hotel = DataWrapperMap.CurrentMap.id;
        var (level, exp) = (DataWrapperInfo.Level, DataWrapperInfo.Exp);
        var row = ConfigWrapperLevel.GetHotelLevelData(hotel, level);
        var isMax = level >= ConfigWrapperLevel.MaxLevelHotel(hotel);
        textLevel.Text = $"{DataWrapperInfo.GetLevelHotel(hotel)}";
        textExp.Text = isMax ? GameUtils.GetTranslateText("text_max", "MAX") : $"{exp}/{row?.exp ?? 0}";
        sliderExp.Fraction = isMax || row is not { exp: > 0 } ? 1 : (float)exp / row.exp;

        rewardElements.ForEach(cell => cell.Node.Destroy());
        rewardElements.Clear();
        foreach (var reward in isMax ? [] : row?.rewards ?? [])
        {
            var cell = rewardElement.Spawn(scroll.Content);
            cell.SetupData(reward.id, reward.Count);
            rewardElements.Add(cell);
        }
        scroll.EnableOnlyIfNeeded();
    }
}
