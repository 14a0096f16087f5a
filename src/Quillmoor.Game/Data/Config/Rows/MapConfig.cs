using System.Globalization;

namespace Quillmoor.Game.Data;

/// <summary>One hotel: what opens it, what it earns and what a prestige changes.</summary>
public sealed class MapConfig
{
    public string mapId = "";

    /// <summary>The hotel that must reach <see cref="levelUnlock"/> first; empty while this one is not available.</summary>
    public string mapIdPrevious = "";
    public int levelUnlock;
    public string resourceCurrency = "";
    public string mapName = "";

    /// <summary>The name in the chosen language; the table holds the English one.</summary>
    public string ShownName => Localization.Get($"name_{mapId}", mapName);
    public float scaleSpeedCustomer;

    /// <summary>The price of a stay, by bedroom level.</summary>
    public float[] homeIncomes = [];

    /// <summary>The price of a dish, by restaurant level.</summary>
    public int[] restaurantIncomes = [];

    /// <summary>The chance of a tip from 0 to 1, by bedroom level.</summary>
    public float[] rateTips = [];

    /// <summary>The chance of a WC visit from 0 to 1, by bedroom level.</summary>
    public float[] rateWc = [];
    public int incomeWC;

    /// <summary>The hotel levels from which each <see cref="coefficient"/> holds.</summary>
    public int[] levelCoefficient = [];

    /// <summary>What one gem is worth, as a share of the dearest open quest.</summary>
    public float[] coefficient = [];
    public int maxStarHotel;
    public float[] scaleCashInComePrestige = [];
    public float[] scaleCashQuestPrestige = [];
    public List<ListCountObject> rewardPrestige = [];

    /// <summary>The caption of the locked hotel on the world map.</summary>
    public string GetTextLock()
    {
        if (mapIdPrevious.Length == 0)
            return GameUtils.GetTranslateText("text_coming_soon", "Coming Soon");

        return string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_hotel_to_unlock", "{0} Level {1} to Unlock"),
            ConfigWrapperMap.GetMapConfig(mapIdPrevious)?.ShownName,
            levelUnlock
        );
    }
}
