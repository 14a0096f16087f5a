using System.Globalization;

namespace Quillmoor.Game.Framework;

/// <summary>The testers' panel of a hotel. It shows only on a device that the backend names as one of the test environment.</summary>
public sealed class CheatUtils : Component
{
    public const string Source = "Cheat";
    public const string SourceDetail = "Add_Item";

    private const float BuffSeconds = 300;
    private const int HighestTier = 5;

    /// <summary>The inventory to add to; empty means the player's.</summary>
    public InputField? ifObjectId;
    public required InputField ifItemId;

    /// <summary>An amount, or the tier of a piece of equipment.</summary>
    public required InputField ifItemCount;

    /// <summary>Read by nothing.</summary>
    public InputField? ifQuest;
    public Label? adsFullCoolDown;
    public Label? textTime;

    /// <summary>Hidden until the backend has answered that this is a test.</summary>
    public required Node toolCanvas;

    protected override void OnWake() => toolCanvas.SetActive(false);

    protected override void OnStart() => StartRoutine(ShowToTesters());

    public void OnClickAddItem()
    {
        var itemId = ifItemId.Text.Trim();
        var amountText = ifItemCount.Text.Trim();
        if (itemId.Length == 0 || amountText.Length == 0 || itemId == Constants.ID.EXP_COMBAT_ID)
            return;
        if (!int.TryParse(amountText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            Log.Warning($"Cheat: '{amountText}' is not a whole number.");
            return;
        }

        if (itemId == Constants.ID.EXP_ID)
            DataWrapperInfo.AddExp(amount);
        else if (itemId.StartsWith("e_", StringComparison.Ordinal))
            AddEquipment(itemId, tier: amount);
        else
            AddItem(itemId, amount);
    }

    public void OnClickCheatSpeed()
    {
        BuffManager.Instance.TakeBuff(Constants.ID.BUFF_SPEED, BuffSeconds, "");
        BuffManager.Instance.TakeBuff("buff_2", BuffSeconds, "");
    }

    public void OnClickUpgradeSpeed() => LevelUp(AbilityParam.SpeedMove);

    public void OnClickUpgradeClean() => LevelUp(AbilityParam.SpeedActive);

    public void OnClickUpgradeHomeInCome() => LevelUp(AbilityParam.HotelBonus);

    public void OnClickUpgradeTip() => LevelUp(AbilityParam.TipBonus);

    public void OnClickUpgradeCapacity() => LevelUp(AbilityParam.Capacity);

    /// <summary>Gets off the vehicle, or onto one for three minutes.</summary>
    public void Vehicle()
    {
        if (PlayerController.Existing is not { } player)
            return;
        if (player.hasVehicle)
            player.RemoveVehicle();
        else
            player.AddVehicle("vehicle_1", "vehicle_3m", "");
    }

    /// <summary>No quest is completed from here.</summary>
    public void OnClickCheatQuest() { }

    /// <summary>This game shows no full-screen adverts.</summary>
    public void OnClickAdsInterReward() { }

    private static void LevelUp(AbilityParam ability) =>
        DataWrapperCharacter.LevelUpParam(DataWrapperCharacter.PlayerId, ability);

    private static void AddEquipment(string equipmentId, int tier)
    {
        // A tier out of range would break every later read of the piece.
        if (tier is < 0 or > HighestTier)
        {
            Log.Warning($"Cheat: equipment comes in tiers 0 to {HighestTier}, not {tier}.");
            return;
        }
        DataWrapperEquipment.AddEquipment(equipmentId, tier, 1);
    }

    private void AddItem(string itemId, int amount)
    {
        var owner = ifObjectId?.Text.Trim() is { Length: > 0 } typed ? typed : Constants.ID.PLAYER_ID;
        DataWrapperItem.AddItem(owner, itemId, amount, Source, SourceDetail);
        if (itemId == Constants.ID.COIN_ID)
            TopRegionController.Existing?.UpdateCoin(1, 0);
        else if (itemId == Constants.ID.GEM_ID)
            TopRegionController.Existing?.UpdateGem(1, 0);
    }

    private IEnumerator<Wait> ShowToTesters()
    {
        while (DrelmController.Existing is not { isGetConfigDone: true })
            yield return Wait.NextFrame;
        toolCanvas.SetActive(DrelmController.Instance.isTester);
    }
}
