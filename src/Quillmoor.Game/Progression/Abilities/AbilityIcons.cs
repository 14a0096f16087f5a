namespace Quillmoor.Game.Progression;

/// <summary>The pictures of the seven abilities and of the skins' bonuses, which share their ids.</summary>
public static class AbilityIcons
{
    private static readonly Dictionary<string, string> Pictures = new()
    {
        ["capacity"] = "backpack",
        ["radiusActive"] = "hand",
        ["radiusCollect"] = "magnet",
        ["speedActive_player"] = "hammer",
        ["speedMove_player"] = "speed",
        ["tipBonus"] = "heart",
    };

    /// <summary>The hotel's income is drawn in the cash of the hotel being played, as its counter shows it.</summary>
    public const string IncomeId = "hotelBonus";

    public static Sprite Of(string abilityId, float size) =>
        Icons.Get(
            abilityId == IncomeId ? DataWrapperInfo.HotelCurrency : Pictures.GetValueOrDefault(abilityId, "star_empty"),
            size
        );
}
