/*
 * Checks a source that rests and fills up again, one that is spent for good, and a bush that
 * shakes on contact, all with only the managers running. The sources are built by hand and
 * harvested by direct calls on them or on their giver, so no test has to wait for a character to
 * do the work. The bush is the workshop's own and is set off by moving the player.
 */
namespace Quillmoor.Game.Tests;

public sealed class ResourceTests
{
    private const string Sword = "t_3";

    [Fact]
    public void A_source_gives_nothing_without_its_tool_and_rests_once_spent_even_when_it_is_set_up_again()
    {
        using var game = TestGame.ManagersOnly();
        var map = game.OpenWorkshop();
        var source = AddSource(map.Start + new Vector2(1, 0), respawnSeconds: 60);
        var player = game.Player.Controller;

        // No frame runs between this call and the count, so what is counted is what the call
        // itself dropped.
        source.DropResourceToGround(player.harvester, 1);
        Assert.Empty(Drops(game));
        DataWrapperItem.UnlockTool(Sword);
        source.DropResourceToGround(player.harvester, 1);
        Assert.Single(Drops(game));

        source.CompleteHarvest();
        Assert.False(source.IsActive || source.groupActive.ActiveSelf);
        Assert.True(source.groupInactive.ActiveSelf);

        // A source set up again while its rest is running stays spent until the rest is over.
        source.Node.SetActive(false);
        source.Node.SetActive(true);
        Assert.False(source.IsActive);
        // One second more than the rest of 60 seconds given to AddSource.
        game.Wait(61);
        Assert.True(source.IsActive && source.groupActive.ActiveSelf);
    }

    [Fact]
    public void A_one_time_source_stays_spent_for_good()
    {
        using var game = TestGame.ManagersOnly();
        var map = game.OpenWorkshop();
        var root = new Node("Stump") { LocalPosition = map.Start };
        var giver = root.Add(new ObjectGiveResource { propTargetPos = root });
        var picture = root.Add(new SpriteRenderer());
        var once = root.Add(
            new ResourceUnrespawnable
            {
                uniqueId = "stump_1",
                objectGiveResource = giver,
                picture = picture,
                spriteInactive = CreatureArt.Spear,
            }
        );
        SceneTree.Active!.Root.AddChild(root);
        game.Step(2);
        Assert.False(once.IsSpent);

        // Only the giver is completed here; the one-time source has to learn of it through its
        // objectGiveResource reference, and then swaps the picture and switches the giver off.
        giver.CompleteActive();
        Assert.True(once.IsSpent);
        Assert.Same(CreatureArt.Spear, picture.Sprite);
        Assert.False(giver.Enabled);
    }

    private static ResourceNonstop AddSource(Vector2 position, int respawnSeconds)
    {
        var root = new Node("Berries") { LocalPosition = position };
        var full = root.AddChild("Full");
        full.Add(new CircleCollider(0.8f) { IsTrigger = true });
        var giver = full.Add(new ObjectGiveResourceContinously { propTargetPos = root });
        var source = root.Add(
            new ResourceNonstop
            {
                id = "berries",
                groupActive = full,
                groupInactive = root.AddChild("Spent"),
                objectGiveResource = giver,
                harvestPoint = root,
                toolId = Sword,
                charactersCanHarvest = [CharacterType.Player],
            }
        );
        SceneTree.Active!.Root.AddChild(root);
        source.harvestData.reward = "m_1";
        source.harvestData.respawnTime = respawnSeconds;
        return source;
    }

    /// <summary>
    /// Searches under both the active scene and the game's home root; Distinct keeps a drop that is
    /// found by both searches from counting twice. Drops that are switched off are left out.
    /// </summary>
    private static List<GroundProp> Drops(TestGame game) =>
        [
            .. SceneTree
                .Active!.Root.FindAllInChildren<GroundProp>()
                .Concat(game.Root.FindAllInChildren<GroundProp>())
                .Where(drop => drop.Node.IsActive)
                .Distinct(),
        ];

    [Fact]
    public void A_bush_shakes_once_each_time_the_player_walks_into_it()
    {
        using var game = TestGame.ManagersOnly();
        var map = game.OpenWorkshop();
        // Single also demands that the workshop holds exactly one such bush.
        var bush = SceneTree.FindAll<ShakeOnContact>().Single();
        game.Step(2);
        Assert.False(bush.animator.Enabled);

        for (var pass = 0; pass < 2; pass++)
        {
            game.Player.TeleportTo(Workshop.Bush);
            // No frame separates the teleport from this check, so the shake has to start with the
            // move itself.
            Assert.True(bush.animator.Enabled);
            game.Wait(1);
            Assert.False(bush.animator.Enabled);
            Assert.Equal(0, bush.Node.LocalRotation);
            // Leaving has to be noticed as well, or the second pass would be no new entry and the
            // bush would stay still.
            game.Player.TeleportTo(map.Start);
        }
    }
}
