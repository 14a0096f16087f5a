namespace Quillmoor.Game.UI;

/// <summary>Hands a reward of any kind to the player: an item, minutes on a vehicle, or a skin.</summary>
public static class RewardPayment
{
    /// <summary>The source that the reward popup gives a ride, whatever paid for the popup.</summary>
    public const string RewardVehicleSource = "daily_reward";

    /// <param name="id">An item, "vehicle..." or "skin_...". Every other id, equipment's too, is stored as an item.</param>
    /// <param name="amount">What goes into the inventory.</param>
    /// <param name="minutes">How long a vehicle lasts.</param>
    /// <param name="source">Where analytics is told it came from.</param>
    public static void Grant(string id, int amount, int minutes, string source)
    {
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, amount, source);
        if (id.StartsWith(Constants.ID.BUFF_SPEED, StringComparison.Ordinal))
            GiveVehicle(minutes, RewardVehicleSource);
        else if (id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.Ordinal))
            GiveSkin(id);
    }

    /// <summary>Adds a skin to the collection and tells those who show it.</summary>
    public static void GiveSkin(string id)
    {
        Bus.Send(KeshMessageType.OnGiveSkin, id);
        DataWrapperSkin.AddSkin(id);
    }

    /// <summary>
    /// Sends the icons of a currency to the top bar, which counts up as they land; false for any other reward, and in a
    /// scene without the top bar, where nothing flies.
    /// </summary>
    public static bool FlyToCounter(CountObject reward, Node spawnPos)
    {
        var isCash = reward.id == DataWrapperInfo.HotelCurrency;
        if (
            TopRegionController.Existing is not { } top
            || !top.UpdateCounter(reward.id, time: isCash ? 0.5f : 1, delay: 1)
        )
            return false;
        ItemProp.Spawn(reward.id, reward.Count, spawnPos, isOverlay: true);
        return true;
    }

    /// <summary>Puts the player on a random unlocked ride for some minutes; nothing when no other ride is unlocked.</summary>
    public static void GiveVehicle(int minutes, string source)
    {
        Bus.Send(KeshMessageType.OnGiveBoosterSpeed);
        FirebaseServiceController.Existing?.LogBooster("booster_speed");
        if (ConfigWrapperElement.GetRandomVehicleUnlocked() is { } vehicle)
            PlayerController.Existing?.AddVehicle(vehicle, $"vehicle_{minutes}m", source);
    }
}
