namespace Quillmoor.Game.Scenes;

/// <summary>The looks that each kind of room can show, by the names that end their tile addresses.</summary>
public static class RoomLooks
{
    /// <summary>The look of every room before it is built.</summary>
    public const string Bare = "0";

    public static string Bedroom(int level, int skin) => $"{level}.{skin}";

    /// <summary>A bedroom has one look for each level and skin; other rooms have one for each level, named by it.</summary>
    public static Dictionary<string, RoomStyle> Of(PlaceKind kind, HotelTheme theme)
    {
        var looks = new Dictionary<string, RoomStyle> { [Bare] = RoomStyle.Bare(theme) };
        switch (kind)
        {
            case PlaceKind.Bedroom:
                for (var level = 1; level <= RoomStyle.Levels; level++)
                for (var skin = 1; skin <= RoomStyle.Skins; skin++)
                    looks[Bedroom(level, skin)] = RoomStyle.Bedroom(theme, level, skin);
                break;
            case PlaceKind.Washroom:
                looks["1"] = RoomStyle.Washroom(theme);
                break;
            case PlaceKind.Storehouse:
                looks["1"] = RoomStyle.Store(theme);
                break;
            default:
                looks["1"] = RoomStyle.Dining(theme) with { Level = 1, Flooring = Flooring.Planks };
                looks["2"] = RoomStyle.Dining(theme);
                looks["3"] = RoomStyle.Dining(theme) with
                {
                    Level = 3,
                    Flooring = Flooring.Marble,
                    Floor = Palette.Linen,
                };
                break;
        }
        return looks;
    }
}
