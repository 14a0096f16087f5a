/*
 * Runs single enemy moves in a dungeon's start room and checks where they go, whom they hit and
 * when they may begin. xUnit makes a new instance of the class for each test case, so each case
 * starts its own game and Dispose ends it. Place builds an enemy and puts it in the room, Attack
 * finds its attack state, and the tests then let game time run until the state machine reports a
 * named state.
 */
namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The moves with a motion of their own, each used by a real enemy in the quiet start room.</summary>
public sealed class MoveTests : IDisposable
{
    private readonly TestGame game = TestGame.InDungeon();

    public void Dispose() => game.Dispose();

    private Stage Room => game.StageOf(StageType.Start);

    [Fact]
    public void A_charge_aims_rushes_through_the_hero_and_ends_at_the_wall()
    {
        var boar = Place("e_4", StageTemplates.Entry + new Vector2(0, 4.5f));
        game.PutHeroAt(Room.teleportIn.Position);
        var start = boar.Node.Position;
        var hp = game.Hero.Hp;
        var attack = Attack(boar);
        // The cast throws if the boar's first move is anything but a charge, so the test depends
        // on the order of its moves.
        var move = (ChargeAttack)attack.attackMoves[0].data;

        game.WaitUntil(() => boar.behaviourStateMachine.CurrentState?.Name == "Attacking", maxSeconds: 5);
        // Half of the move's waitTime falls within the aiming, while the arrow still shows.
        game.Wait(move.waitTime * 0.5);
        Assert.True(boar.Node.Get<Charger>().chargeArrow.Node.ActiveSelf);
        game.WaitUntil(() => boar.behaviourStateMachine.CurrentState?.Name == "Idle", maxSeconds: 6);

        Assert.True(game.Hero.Hp < hp);
        Assert.True(
            boar.Node.Position.Y < Room.teleportIn.Position.Y,
            "The charge stopped short of the wall behind the hero."
        );
        // Guards the check above: the boar must have covered ground itself.
        Assert.True(Vector2.Distance(start, boar.Node.Position) > 3);
    }

    [Theory]
    [InlineData(-3.5f, 4)]
    [InlineData(3, 2.5f)]
    [InlineData(-1, -4)]
    public void A_charge_arrow_points_at_the_hero_however_it_is_aimed(float x, float y)
    {
        game.PutHeroAt(Room.teleportIn.Position);
        game.Steer(Vector2.Zero);
        var boar = Place("e_4", default);
        boar.Node.Position = game.Hero.Node.Position + new Vector2(x, y);
        var arrow = boar.Node.Get<Charger>().chargeArrow.Node;

        game.WaitUntil(() => arrow.ActiveSelf, maxSeconds: 5);

        // Subtracting the two mapped points drops the arrow's position and leaves the direction of
        // its own x axis in the world.
        var drawn = arrow.ToWorld(Vector2.UnitX) - arrow.ToWorld(Vector2.Zero);
        var aim = game.Hero.Node.Position - boar.Node.Position;
        // Atan2 of the cross and dot products is the angle between the two directions, whatever
        // their lengths: drawn (1, 0) and aim (0, 2) give Atan2(2, 0), which is 90 degrees.
        var off = MathF.Abs(MathF.Atan2(drawn.X * aim.Y - drawn.Y * aim.X, Vector2.Dot(drawn, aim))) * 180 / MathF.PI;
        // The turn's formula comes within some 7 degrees of the slant's true turn.
        Assert.True(off < 7.5f, $"The arrow points {off:0.0} degrees away from the hero.");
        game.Release();
    }

    [Fact]
    public void A_jump_marks_the_heros_place_and_lands_there()
    {
        var skeleton = Place("e_6", StageTemplates.Entry + new Vector2(3, 2.5f));
        game.PutHeroAt(Room.teleportIn.Position);
        // A thumb on the screen holds the hero where it stands, or its own fighting would walk it off the mark.
        game.Steer(Vector2.Zero);
        var hp = game.Hero.Hp;

        game.WaitUntil(() => skeleton.behaviourStateMachine.CurrentState?.Name == "Attacking", maxSeconds: 5);
        // Read as the attack begins, since the landing is measured against this place.
        var target = game.Hero.Node.Position;
        Assert.True(skeleton.Node.FindChild("Landing mark")!.ActiveSelf);
        game.WaitUntil(() => skeleton.behaviourStateMachine.CurrentState?.Name == "Idle", maxSeconds: 5);

        game.Release();

        Assert.True(Vector2.Distance(target, skeleton.Node.Position) < 1.2f);
        Assert.True(game.Hero.Hp < hp);
    }

    [Fact]
    public void A_boss_uses_its_special_moves_only_once_they_are_unlocked()
    {
        var ogre = Place("e_3", new Vector2(0, 2));
        var attack = Attack(ogre);
        game.PutHeroAt(Room.teleportIn.Position);

        // The hero stands in the leap's area but out of the club's reach.
        game.Wait(3);
        // A used move shows up in cooldownMoves, so its absence here means that the boss held it
        // back.
        Assert.DoesNotContain(attack.attackMoves[1].data, attack.cooldownMoves);
        attack.SetSkillAvailable(true);
        game.WaitUntil(
            () =>
                attack.cooldownMoves.Contains(attack.attackMoves[1].data)
                || attack.cooldownMoves.Contains(attack.attackMoves[2].data),
            maxSeconds: 5
        );
        // Using a special move takes the permission away again.
        Assert.False(attack.canUseSpecialSkill);
    }

    private Enemy Place(string id, Vector2 local)
    {
        var enemy = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == id));
        enemy.Init(1, isNormalMode: true, Room.volume);
        // The position is set once the enemy is the room's child, so it counts from the room and
        // not from the world.
        Room.Node.AddChild(enemy.Node).LocalPosition = local;
        return enemy;
    }

    private static StateAttack Attack(Enemy enemy) => enemy.Node.FindInChildren<StateAttack>(includeInactive: true)!;
}
