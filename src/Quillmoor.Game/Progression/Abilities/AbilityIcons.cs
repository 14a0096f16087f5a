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
        ["hotelBonus"] = "c_1",
        ["tipBonus"] = "heart",
    };

    public static Sprite Of(string abilityId, float size) =>
        Icons.Get(Pictures.GetValueOrDefault(abilityId, "star_empty"), size);
}
