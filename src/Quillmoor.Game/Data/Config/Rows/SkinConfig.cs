namespace Quillmoor.Game.Data;

/// <summary>A look of the player and how it is earned.</summary>
public sealed class SkinConfig
{
    public string skin_id = "skin_main_0";
    public string skinName = "Reception";

    /// <summary>The name in the chosen language; the table holds the English one.</summary>
    public string ShownName => Localization.Get($"name_{skin_id}", skinName);

    public string tier = "normal";

    /// <summary>0 three videos or a hotel, 1 gems, 2 videos, 3 a pack, 4 the hotel fund or the login rewards.</summary>
    public int source;

    /// <summary>By source: a hotel id, a number of gems or videos, "hotelfund" or "dailyLogin".</summary>
    public string price = "";

    /// <summary>The hotel whose fund gives the skin.</summary>
    public string mapId = "";

    /// <summary>Only the first entry counts.</summary>
    public BonusSkin[] bonus = [];
}
