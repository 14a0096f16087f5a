namespace Quillmoor.Game.UI;

/// <summary>Paying with gems, as the player sees it.</summary>
public static class Gems
{
    private const float CountSeconds = 0.5f;
    private const float CountDelaySeconds = 0.25f;

    /// <summary>Takes the gems and has their counter count down. With too few, the shop opens instead.</summary>
    public static bool TrySpend(
        int price,
        string detail,
        string source = nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY)
    )
    {
        if (!DataWrapperItem.CheckEnoughGem(price))
            return false;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, price, source, detail);
        TopRegionController.Existing?.UpdateGem(CountSeconds, CountDelaySeconds);
        return true;
    }
}
