namespace Quillmoor.Game.Progression;

/// <summary>Offers a finished hotel's prestige: its rewards now, and the hotel begun again from level 1 for one more star.</summary>
public sealed class PrestigePopup : Component
{
    public required IReadOnlyList<LevelUpRewardElement> rewards;

    /// <summary>Set once the rewards of this showing are paid, so that the prestige runs once.</summary>
    private bool hasClaimed;

    public MapConfig? mapConfig { get; private set; }

    public MapState? mapState { get; private set; }

    public ListCountObject? rewardPrestige { get; private set; }

    public void Setup(string hotelId)
    {
        hasClaimed = false;
        (mapConfig, mapState) = (ConfigWrapperMap.GetMapConfig(hotelId), DataWrapperMap.GetMapById(hotelId));
        if (mapConfig is null)
            Log.Error($"Get map config failed with map id = {hotelId}");
        else
            SetupReward();
    }

    /// <summary>The first and the second prestige both give the first list, the third the second, and so on.</summary>
    public void SetupReward()
    {
        if (mapConfig is null || mapConfig.rewardPrestige.Count == 0)
            return;
        var entry = Math.Clamp((mapState?.starmap ?? 0) - 1, 0, mapConfig.rewardPrestige.Count - 1);
        rewardPrestige = mapConfig.rewardPrestige[entry];
        foreach (var (index, cell) in rewards.Index())
        {
            if (index >= rewardPrestige.data.Count)
            {
                cell.Node.SetActive(false);
                continue;
            }
            var (id, amount) = InHotelCash(rewardPrestige.data[index]);
            cell.SetupData(id, amount);
        }
    }

    public void OnClickLetsGo()
    {
        if (hasClaimed || mapConfig is null)
            return;
        hasClaimed = true;
        ClaimReward();
        DataWrapperMap.PrestigeMapByMapId(mapConfig.mapId);
        OnClickClose();
    }

    public void ClaimReward()
    {
        foreach (var reward in rewardPrestige?.data ?? [])
        {
            var (id, amount) = InHotelCash(reward);
            DataWrapperItem.AddItem(
                Constants.ID.PLAYER_ID,
                id,
                amount,
                nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
                "Prestige"
            );
        }
    }

    public void OnClickLater() => OnClickClose();

    public void OnClickClose() => this.ClosePopup();

    /// <summary>"gem_cash" is this hotel's cash at this hotel's rate.</summary>
    private (string Id, int Amount) InHotelCash(CountObject reward) =>
        reward.id == Constants.ID.GEM_CASH && mapConfig is { } hotel
            ? (hotel.resourceCurrency, reward.Count * DataWrapperItem.ExchangeRateGemToCoinInMap(hotel.mapId))
            : (reward.id, reward.Count);
}
