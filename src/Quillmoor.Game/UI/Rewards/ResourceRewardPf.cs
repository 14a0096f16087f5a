namespace Quillmoor.Game.UI;

/// <summary>A reward cell that can count its amount up to a multiple, as the level-up popup's wheel asks.</summary>
public sealed class ResourceRewardPf : Component
{
    private const float CountSeconds = 1;
    private const float SecondsBeforeCount = 0.25f;

    public required LevelUpRewardElement cell;

    /// <summary>A cell in no scene yet, that springs in when it is added.</summary>
    public static ResourceRewardPf Build(float width = 200)
    {
        var cell = LevelUpRewardElement.Build(width);
        return cell.Node.Add(new ResourceRewardPf { cell = cell });
    }

    public void Display(CountObject shown) => cell.SetupData(shown.id, shown.Count);

    /// <summary>Counts from the amount shown up to what the multiplier will pay, which drops what lies after the point.</summary>
    public void DisplayChange(float scale)
    {
        // A skin or a vehicle's minutes show no amount to count.
        if (cell.textQuantity.Text is not ['x', .. var shown])
            return;
        var from = shown.LengthenToInt();
        var to = (int)(from * scale);
        Tween
            .Count(this, from, to, CountSeconds, amount => cell.textQuantity.Text = $"x{amount.Shorten()}")
            .WithDelay(SecondsBeforeCount)
            .WithEase(Ease.Linear);
    }
}
