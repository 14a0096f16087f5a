/*
 * Checks how sprites, icons and tiles are loaded, cached, assigned and replaced. Tests register
 * assets under chosen names or rely on those already there, place components through EmptyHotel,
 * and step the game so that pending loads can answer. They then look at what the callbacks
 * received or what the renderers and tilemaps show.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class SpriteLoadingTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_and_hotel_has_its_pictures()
    {
        BaseItem[] items =
        [
            .. ConfigWrapperItem.GetAllCurrencyData(),
            .. ConfigWrapperItem.GetAllMaterialData(),
            .. ConfigWrapperItem.GetAllProductData(),
            .. ConfigWrapperItem.GetAllSpecialItemData(),
        ];
        var missing = new List<string>();
        // Each callback remembers the name it was made for and notes it only when the sprite is
        // null.
        Action<Sprite?> Check(string what) => sprite => missing.AddRange(sprite is null ? [what] : []);
        foreach (
            var id in items.Select(item => item.id).Concat(ConfigWrapperItem.GetAllToolData().Select(tool => tool.id))
        )
        {
            SpriteManager.LoadIcon(id, Check(id));
            SpriteManager.LoadIconUI($"{id}_icon", Check($"{id}_icon"));
        }
        foreach (var hotel in HotelScene.Ids)
            SpriteManager.LoadMapIcon(hotel, Check(hotel));
        game.Step();

        // Joining the names makes a failure list every missing picture at once, not just the
        // first.
        Assert.Equal("", string.Join(' ', missing));
    }

    [Fact]
    public void An_icon_comes_later_at_first_and_at_once_from_then_on_and_so_does_a_miss()
    {
        var got = new List<Sprite?>();
        SpriteManager.LoadIcon("c_1", got.Add);
        SpriteManager.LoadIcon("c_404", got.Add);
        Assert.Empty(got);
        game.Step();

        SpriteManager.LoadIcon("c_1", got.Add, "Surface_2");
        SpriteManager.LoadIcon("c_404", got.Add);
        SpriteManager.LoadIconUI("c_1", got.Add);
        Assert.NotNull(got[0]);
        // Four answers are here for five requests. A repeated LoadIcon answers at once, hit or
        // miss and whatever the hotel, but LoadIconUI for the same id is still waiting for a step.
        Assert.Equal([got[0], null, got[0], null], got);
    }

    [Fact]
    public void Failures_are_told_apart_from_loads()
    {
        var told = new List<string>();
        SpriteManager.LoadSprite("nothing.png", _ => told.Add("sprite"), () => told.Add("no sprite"));
        // An empty key calls neither callback, so only the sprite and tile x leave an entry.
        SpriteManager.LoadTile("", _ => told.Add("tile"), told.Add);
        SpriteManager.LoadTile("x", _ => told.Add("tile"), told.Add);
        game.Step();

        Assert.Equal(["no sprite", "Not Fount tile with key Tile/x "], told);
    }

    [Theory]
    [InlineData("cash", "c_1")]
    [InlineData("lobby", "bell")]
    public void A_picture_is_chosen_by_hotel(string spriteId, string icon)
    {
        // The lobby picture exists only under a name ending in the hotel's number, so seeing the
        // bell shows that the number was added to the id.
        Assets.Register("lobby_1.png", () => Icons.Get("bell"));
        var picture = Place(new SpriteRenderer());
        picture.Node.Add(new SpriteChangeByHotel { spriteId = spriteId });
        game.Step(2);

        Assert.Equal(icon, picture.Sprite?.Name);
    }

    [Fact]
    public void A_load_passes_over_an_asker_that_is_gone()
    {
        var (kept, gone) = (Place(new SpriteRenderer()), Place(new SpriteRenderer()));
        kept.Node.Add(new SpriteAtlasLoader { assetRefString = "c_2" });
        // This asker is destroyed before the step that answers the load. The other, waiting for
        // the same picture, must still get it.
        gone.Node.Add(new SpriteAtlasLoader { assetRefString = "c_2" }).Node.DestroyNow();
        game.Step();

        Assert.Equal(("c_2", null), (kept.Sprite?.Name, gone.Sprite));
    }

    /// <summary>
    /// The atlas holds only the bell. An unknown id or a missing atlas leaves the bed that the
    /// renderer already had.
    /// </summary>
    [Theory]
    [InlineData("Props", "bell", "bell")]
    [InlineData("Props", "unknown", "bed")]
    [InlineData("Missing", "bell", "bed")]
    public void An_early_assignment_is_served_when_the_atlas_arrives(string atlas, string id, string shown)
    {
        Assets.Register("Props", () => new SpriteAtlas(Icons.Get("bell")));
        var picture = Place(new SpriteRenderer(Icons.Get("bed")));
        // The assignment is made before any step, so the atlas has not arrived and the request has
        // to be kept until it does.
        Place(new AtlasManager { atlasRef = atlas }).AssignSprite(id, picture);
        game.Step();

        Assert.Equal(shown, picture.Sprite!.Name);
    }

    [Theory]
    [InlineData(true, "Floor")]
    [InlineData(false, "Surface_1_floor")]
    public void The_first_hotel_s_tiles_are_swapped_after_a_while_for_one_that_loads(bool loads, string shown)
    {
        // Without this registration the load finds no tile, and the old floor must stay.
        if (loads)
            Assets.Register(LoadTileByAddress.TileAddress, () => new Tile("Floor"));
        var layer = Place(new Tilemap(Place(new Grid(new Vector2(1, 0.5f)))));
        layer.SetTile(new Cell(0, 0), new Tile("Surface_1_floor"));
        layer.SetTile(new Cell(1, 0), new Tile("Lawn"));
        layer.Node.Add(new LoadTileByAddress { mainTileMap = layer });

        // Nothing has changed at 4.9 s; the next wait reaches 5.1 s, so the swap falls in between.
        game.Wait(4.9);
        Assert.Equal("Surface_1_floor", layer.GetTile(new Cell(0, 0))?.Name);
        game.Wait(0.2);

        // Lawn is not the first hotel's floor, so it stays whether or not the new tile loads.
        Assert.Equal((shown, "Lawn"), (layer.GetTile(new Cell(0, 0))?.Name, layer.GetTile(new Cell(1, 0))?.Name));
        Assert.Equal(2, game.Log.Count(entry => entry.Message.StartsWith("Tile found at", StringComparison.Ordinal)));
    }

    [Fact]
    public void Tidying_keeps_the_last_child_of_a_name_and_sets_blank_pictures_aside()
    {
        var tool = Place(new SpriteReplaceUtil(), Vector2.One);
        var (first, last) = (tool.Node.AddChild("Tree"), tool.Node.AddChild("Tree"));
        last.Add(new SpriteRenderer());

        // Of two children with one name, the earlier is moved under the returned node and the
        // later is kept. CheckNull then moves that one too, as its renderer has no sprite.
        Assert.Equal([first], tool.RemoveDuplicate().Children);
        Assert.Equal([last], tool.CheckNull().Children);
        // The moved child keeps its place in the world, the tool's own position, although its
        // parent has changed.
        Assert.Equal(Vector2.One, first.Position);
    }
}
