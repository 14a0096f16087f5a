namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// Every tile that a building of a finished hotel can ask for by its own naming exists: a missing one leaves a room
/// without its floor or walls.
/// </summary>
public class TileLintTests
{
    [Theory, MemberData(nameof(ContentLint.Hotels), MemberType = typeof(ContentLint))]
    public void Every_look_of_every_room_has_its_tiles(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        var (asked, missing) = (0, new List<string>());
        foreach (var building in SceneTree.FindAll<BaseBuilding>())
        foreach (var look in LooksOf(building))
        foreach (var (_, _, tileId) in building.TilesOf(look))
        {
            asked++;
            if (Assets.LoadNow<Tile>($"Tile/{tileId}") is null)
                missing.Add($"{building.id} in look {look} asks for the missing tile {tileId}");
        }
        Assert.True(missing.Count == 0, string.Join('\n', missing));
        Assert.InRange(asked, 100, int.MaxValue);
    }

    /// <summary>Bare, and each level that a quest of the hotel raises the room to in each look that it is offered.</summary>
    private static IEnumerable<string> LooksOf(BaseBuilding building) =>
        building switch
        {
            BedRoom room =>
            [
                RoomLooks.Bare,
                .. from level in Enumerable.Range(1, HighestLevel(room.id))
                from skin in Enumerable.Range(1, UpgradeRoomLayout.Looks)
                select RoomLooks.Bedroom(level, skin),
            ],
            StorageBuilding => [StorageBuilding.BareLook, StorageBuilding.BuiltLook],
            _ => [],
        };

    private static int HighestLevel(string buildingId) =>
        ConfigWrapperQuest
            .GetAllMainQuestsByMap(DataWrapperMap.CurrentMap.id)
            .Where(quest => quest.requirement.id == buildingId)
            .Select(quest => quest.requirement.Count)
            .DefaultIfEmpty(1)
            .Max();
}
