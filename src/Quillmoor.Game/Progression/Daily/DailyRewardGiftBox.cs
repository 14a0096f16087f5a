using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>A gift box on the calendar's bar, which the claim of its day opens. A tap shows what is in it.</summary>
public sealed class DailyRewardGiftBox : Component
{
    public const string KEY_CLAIM = DailyRewardElement.KEY_CLAIM;

    public required Node toolTip;

    /// <summary>The day of the calendar's streak that opens it, on the bar under it.</summary>
    public Label? textDay;
    public required LevelUpRewardElement[] rewardElements;
    public required Node claimed;
    public required Node highLight;
    public required Button button;
    public bool showed;

    public int Day { get; private set; }

    /// <summary>The press that opened the tooltip does not close it.</summary>
    private bool opening;

    protected override void OnUpdate()
    {
        if (showed && Input.PointerPressed && !opening)
            HideTooltip();
        opening = false;
    }

    public void SetupData(DailyRewardConfig row, bool claimedToday)
    {
        Day = row.day;
        if (textDay is { } dayText)
            dayText.Text = string.Format(
                CultureInfo.InvariantCulture,
                GameUtils.GetTranslateText("day_", "Day {0}"),
                row.day
            );
        var claims = DailyRewardUI.Claimed;
        foreach (var (index, cell) in rewardElements.Index())
        {
            cell.Node.SetActive(index < row.rewardsProcessing.Length);
            if (index < row.rewardsProcessing.Length)
                cell.SetupData(row.rewardsProcessing[index].id, row.rewardsProcessing[index].Count);
        }
        claimed.SetActive(claims >= row.day && Prefs.HasKey(KEY_CLAIM + row.day));
        highLight.SetActive(!claimedToday && row.day == claims + 1);
        button.Interactable = row.day >= claims;
    }

    public void ShowTooltip()
    {
        AudioManager.Instance.PlaySfx(Sounds.ToolTip);
        toolTip.SetActive(true);
        (showed, opening) = (true, true);
    }

    private void HideTooltip()
    {
        toolTip.SetActive(false);
        showed = false;
    }
}
