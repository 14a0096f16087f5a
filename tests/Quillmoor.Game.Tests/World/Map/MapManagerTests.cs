/*
 * Checks how map objects and item sources are looked up, when the next hotel unlocks, and which
 * physics layers collide. The constructor opens the bare hotel without a player, and the lookup
 * tests place their own objects in it. The manager is read through its singleton, so a lookup
 * reflects the scene as it stands at that moment.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class MapManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public MapManagerTests() => Open(game);

    private static MapManager Map => MapManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_variant_is_found_by_its_base_too_but_not_exactly_and_not_once_it_is_gone()
    {
        // Nothing may answer to "lamp" beforehand, or the later matches would prove nothing.
        Assert.Empty(Map.GetObjectsById("lamp"));
        var red = Place(new MapObject { id = "lamp_red", isVariantId = true });
        var plain = Place(new MapObject { id = "torch", isVariantId = true });

        // "lamp_red" answers to its base "lamp" as a variant, while the exact lookup needs the
        // whole id. "torch" has no suffix to drop and is still found by its full id.
        Assert.Same(red, Map.GetObjectById("lamp"));
        Assert.Same(red, Map.GetObjectByExactlyId("lamp_red"));
        Assert.Null(Map.GetObjectByExactlyId("lamp"));
        // The type argument narrows the search: the id matches, but the object is no ZoneObject.
        Assert.Null(Map.GetObjectById<ZoneObject>("lamp"));
        Assert.Same(plain, Map.GetObjectById("torch"));

        red.Node.DestroyNow();
        Assert.Null(Map.GetObjectById("lamp"));
    }

    [Fact]
    public void An_item_comes_from_the_nearest_source_that_can_be_used()
    {
        var id = ConfigWrapperItem.GetItemData("s_1")!.source[0];
        MapObject Source(float x) => Place(new MapObject { id = id }, new Vector2(x, 0));
        // The near source and its twin lie equally far from the origin, at 2 and -2, and the one
        // placed first is expected.
        var (far, near, twin) = (Source(9), Source(2), Source(-2));
        Assert.Same(near, Map.GetSourceById("s_1"));

        near.IsActive = twin.IsActive = false;
        Assert.Same(far, Map.GetSourceById("s_1"));
        // With all three switched off, the lookup does not return null but falls back to the
        // nearest source.
        far.IsActive = false;
        Assert.Same(near, Map.GetSourceById("s_1"));
        Assert.All(["", "t_404", "m_404"], unknown => Assert.Null(Map.GetSourceById(unknown)));
    }

    [Fact]
    public void The_next_hotel_opens_at_its_level_and_no_sooner()
    {
        // The level is read from the configuration, so the test checks both sides of the threshold
        // whatever its value.
        var level = ConfigWrapperMap.GetMapConfig("Surface_2")!.levelUnlock;
        ReachLevel(level - 1);
        Assert.Single(DataWrapperMap.GetAllMaps(), hotel => hotel.isUnlock);

        ReachLevel(level);
        Assert.Equal(
            ["Surface_1", "Surface_2"],
            DataWrapperMap.GetAllMaps().Where(hotel => hotel.isUnlock).Select(hotel => hotel.id)
        );
    }

    /// <summary>
    /// Each row names two layers and whether they collide. Pad and PadReach are opposites: Pad
    /// meets Character but not Player, PadReach meets Player but not Character.
    /// </summary>
    [Theory]
    [InlineData("Character", "Default", true)]
    [InlineData("Character", "OnlyPlayer", true)]
    [InlineData("Character", "Character", false)]
    [InlineData("Damageable", "Ground", true)]
    [InlineData("Damage", "Damageable", true)]
    [InlineData("Damage", "Default", false)]
    [InlineData("Noninteractive", "Default", false)]
    [InlineData("Player", "Default", true)]
    [InlineData("Player", "OnlyPlayer", true)]
    [InlineData("Player", "Character", false)]
    [InlineData("Pad", "Character", true)]
    [InlineData("Pad", "Player", false)]
    [InlineData("PadReach", "Player", true)]
    [InlineData("PadReach", "Character", false)]
    public void Layers_meet_as_the_game_needs(string first, string second, bool meet) =>
        Assert.Equal(meet, PhysicsWorld.Main.Layers[PhysicsLayers.Get(first), PhysicsLayers.Get(second)]);
}
