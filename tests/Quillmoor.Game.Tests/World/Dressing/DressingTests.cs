/*
 * Checks how scenery components react to quests, levels and colliders, each set up by hand in a
 * bare hotel. The constructor opens that hotel with a player at the map's start. The tests then
 * place components on nodes of their own, change the game state or move a body, and read the
 * result. Trigger contacts show only after the game has been stepped.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class DressingTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();
    private readonly HotelMap map;

    public DressingTests() => map = Open(game, withPlayer: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Walls_and_props_wait_for_their_quest_and_a_wall_without_a_building_goes()
    {
        UnStaticWall Wall(string id)
        {
            var looks = Place(new StateSwitcher());
            Array.ForEach(["Hidden", "Waiting", "Wall"], name => looks.AddState(name));
            return Place(new UnStaticWall { id = id, levelHolder = looks });
        }

        // Both walls are built alike, but only rm_0_2 is kept: the wall with id rm_404 is expected
        // to be gone after one step.
        var (wall, stray) = (Wall("rm_0_2"), Wall("rm_404"));
        var holder = new Node();
        var prop = holder.AddChild("Prop");
        holder.Add(new ShowOnCompleteQuest { unlockQuest = "q_tut_0" });
        game.Root.AddChild(holder);
        // An unrelated quest must change nothing: the wall stays at index 1, "Waiting", and the
        // prop stays hidden.
        Complete("q_other");
        game.Step();
        Assert.Equal((1, false, false), (wall.levelHolder.CurrentIndex, prop.IsActive, stray.Exists()));

        // No step follows, so wall and prop must both change while the message is being sent.
        Complete("q_tut_0");
        Assert.Equal((2, true), (wall.levelHolder.CurrentIndex, prop.IsActive));
    }

    [Fact]
    public void Tiles_take_the_look_of_the_last_level_reached_and_change_when_the_popup_closes()
    {
        Assets.RegisterFamily("Tile/Surface_1/Hall/corner/", level => new Tile($"Level{level}"));
        var layer = Place(new Tilemap(map.Scenery.PathGrid));
        layer.SetTile(default, new Tile("hall_corner"));
        game.With(level: 7);
        Place(
            new ObjectUpgradeByLevel
            {
                KEY_OBJECT = "Hall",
                tilemap = layer,
                levelUpgarde = [1, 5, 10],
            }
        );
        game.Wait(1);

        // The look comes from the highest threshold not above the level: 8 lies between 5 and 10
        // and gives Level5, while 10 meets its threshold exactly and gives Level10.
        foreach (var (level, look) in new[] { (8, "Level5"), (10, "Level10") })
        {
            game.With(level: level);
            Bus.Send(KeshMessageType.OnCloseLevelupUI);
            game.Step();
            Assert.Equal(look, layer.GetTile(default)!.Name);
        }
    }

    [Fact]
    public void A_stair_lifts_the_player_by_the_way_climbed()
    {
        // The stair is centred on the player's start, so the player stands halfway between bottom
        // (-2) and top (2): half of maxHeight 2 gives depth 1.
        var node = Place(new BoxCollider(1, 4) { IsTrigger = true }, map.Start).Node;
        node.Add(
            new Stair
            {
                maxHeight = 2,
                topPoint = node.AddChild("Top", new(0, 2)),
                bottomPoint = node.AddChild("Bottom", new(0, -2)),
            }
        );
        game.Step(3);

        Assert.Equal(1, PlayerController.Instance.Node.Depth, 0.01f);
    }

    [Theory]
    [InlineData(Constants.Tag.PLAYER, 0.5f, true)]
    [InlineData(Constants.Tag.ROOM, 1, false)]
    public void A_wall_fades_for_the_player_and_shrinks_for_a_room(string tag, float alpha, bool isTall)
    {
        // Both components share one trigger, and each case proves that the visitor's tag sets off
        // one and leaves the other alone.
        var wall = Place(new CircleCollider { IsTrigger = true }).Node;
        var (picture, tall) = (wall.Add(new SpriteRenderer()), wall.AddChild("Tall"));
        wall.Add(new ShowPlayerBehindObject { spriteRenderer = picture });
        wall.Add(new HideWall { wall3X3 = tall });
        var visitor = Place(new Body()).Node;
        visitor.Tag = tag;
        visitor.Add(new CircleCollider());
        game.Step(3);
        Assert.Equal((alpha, isTall), (picture.Alpha, tall.IsActive));

        // Moving the visitor off the trigger must undo either effect.
        visitor.Position = new Vector2(0, -5);
        game.Step(3);
        Assert.Equal((1, true), (picture.Alpha, tall.IsActive));
    }
}
