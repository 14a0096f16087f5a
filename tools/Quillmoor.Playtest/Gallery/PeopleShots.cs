/*
 * Lays figures, poses and effects out on sheets, one set-up method to a shot. A set-up starts with
 * Grid, which spawns a camera over the sheet and hands back a function. A call to that function
 * takes the next cell, so the order of calls is the order in the picture. The set-up then sets
 * skins and animator values, and last it runs the game for a short time, which decides the moment
 * of the clips and effects that is caught.
 */
namespace Quillmoor.Playtest;

/// <summary>Every look, every clip and every pooled effect, laid out in rows.</summary>
internal sealed class PeopleShots : IShotList
{
    private static readonly Vector2 Sheet = new(1440, 1440);

    public IEnumerable<Shot> Shots =>
        [
            new("people-player-skins", ShowPlayerSkins) { ScreenSize = Sheet },
            new("people-guests-and-staff", ShowGuestsAndStaff) { ScreenSize = Sheet },
            new("people-clips", game => ShowClips(game, fromBehind: false, 0.2)) { ScreenSize = Sheet },
            new("people-clips-later", game => ShowClips(game, fromBehind: false, 0.95)) { ScreenSize = Sheet },
            new("people-clips-from-behind", game => ShowClips(game, fromBehind: true, 0.3)) { ScreenSize = Sheet },
            new("people-on-a-canvas", ShowOnCanvas),
            new("people-effects", ShowEffects) { ScreenSize = Sheet },
        ];

    private static void ShowPlayerSkins(GameDriver game)
    {
        var next = Grid(game, columns: 8, rows: 5);
        foreach (var id in PlayerLooks.Ids)
        {
            Figure.Player(next(), id);
            Figure.Player(next(), id).Body.Animator.SetFloat("Vertical", 1);
        }
        for (var serial = 0; serial <= 6; serial++)
        {
            var hero = Figure.Player(next());
            // Serial 0 gets slots 0 to 2, the others 0 to 3: serial 2 asks for 0/e_0_2, 1/e_1_2,
            // 2/e_2_2 and 3/e_3_2.
            hero.Skeleton.SetSkins([
                .. Enumerable.Range(0, serial == 0 ? 3 : 4).Select(slot => $"{slot}/e_{slot}_{serial}"),
            ]);
            hero.Body.Animator.SetBool("Combat", true);
        }
        game.Wait(0.3);
    }

    private static void ShowGuestsAndStaff(GameDriver game)
    {
        var next = Grid(game, columns: 8, rows: 5);
        for (var i = 0; i < 12; i++)
        {
            var guest = Figure.Guest(next());
            // Two guests in turn share an outfit and six share a skeleton: i = 9 gives customer_1,
            // outfit 9 / 2 % 3 + 1 = 2 and Vertical -1.
            guest.Skeleton.Data = Assets.LoadNow<SkeletonData>($"customer_{i / 6}");
            guest.Skeleton.SetSkins($"head/{i / 2 % 3 + 1}", $"top/{i / 2 % 3 + 1}", $"bot/{i / 2 % 3 + 1}");
            guest.Body.Animator.SetFloat("Vertical", i % 2 == 0 ? 1 : -1);
        }
        Figure.Vip(next());
        Figure.Vip(next()).Body.Animator.SetFloat("Vertical", 1);
        foreach (var kind in Enum.GetValues<StaffKind>())
        {
            // Ranks count from 1 and include the top one. Guests and VIPs have used 14 of the 40
            // cells, which leaves 26 for kinds times ranks.
            for (var rank = 1; rank <= StaffLooks.Ranks; rank++)
            {
                var staff = Figure.Staff(next(), kind);
                staff.Skeleton.Data = Assets.LoadNow<SkeletonData>(StaffLooks.Id(kind, rank));
                staff.Body.Animator.SetBool("Active", rank == StaffLooks.Ranks);
            }
        }
        game.Wait(0.3);
    }

    private static void ShowClips(GameDriver game, bool fromBehind, double seconds)
    {
        var next = Grid(game, columns: 7, rows: 5);
        var triggers = new List<(Animator Animator, string Name)>();

        Figure Pose(Figure figure, float backSign, string settings)
        {
            var animator = figure.Body.Animator;
            // Guests and players turn opposite ways: callers pass the sign that shows the back, -1
            // for guests and 1 for players, and a front view flips it.
            animator.SetFloat("Vertical", fromBehind ? backSign : -backSign);
            foreach (var setting in settings.Split(' '))
            {
                // A name is set as a bool, a float and a trigger alike, so the lists below need
                // not say which kind it is.
                animator.SetBool(setting, true);
                animator.SetFloat(setting, 1);
                triggers.Add((animator, setting));
            }
            return figure;
        }

        foreach (var settings in "Speed,Speed Run,Speed NeedWc,NeedWc,Order,Sit,Eat,Drink,DrinkTea,RunGym".Split(','))
            Pose(Figure.Guest(next()), -1, settings);
        foreach (
            var settings in "Speed,Speed Combat,hasVehicle,None,Pick,Reap,AttackFarm,Dig,Mining,Chop,Throw,Die".Split(
                ','
            )
        )
            Pose(Figure.Player(next()), 1, settings).Skeleton.SetSkins("0/e_0_1");
        for (var attack = 1; attack <= 3; attack++)
        {
            var hero = Pose(Figure.Player(next()), 1, "Combat");
            hero.Skeleton.SetSkins("0/e_0_2");
            hero.Body.Animator.SetInteger("Attack", attack);
        }
        Pose(Figure.Player(next()), 1, "").Body.Animator.Play("Stun");
        foreach (var settings in new[] { "", "Speed" })
        {
            var porter = Pose(Figure.Player(next()), 1, settings);
            porter.Body.Animator.SetLayerWeight(1, 1);
            for (var i = 0; i < 3; i++)
                porter
                    .Load.AddChild("Goods", new Vector2(0, 0.14f * i))
                    .Add(new SpriteRenderer(CashArt.Bundle(Palette.Green)) { SortingOrder = i });
        }

        // The 28 figures so far fill four rows of seven. This call leaves the first cell of the
        // fifth row empty, and the bed takes the second.
        next();
        var bed = next();
        bed.Add(new SpriteRenderer(BedArt.Bed(RoomStyle.Bedroom(HotelTheme.Garden, 1, 1), Tidiness.SleptIn)));
        Pose(Figure.Guest(bed), -1, "IsSleeping");

        // Triggers are set again before each step, since a transition uses its trigger up. A
        // second counts as 60 steps: 0.2 gives 12 and 0.95 gives 57.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            triggers.ForEach(trigger => trigger.Animator.SetTrigger(trigger.Name));
            game.Step();
        }
    }

    private static void ShowOnCanvas(GameDriver game)
    {
        var next = Grid(game, columns: 4, rows: 4);
        var runner = Figure.Player(next());
        runner.Node.Position = new Vector2(6.5f, -9);
        runner.Body.Animator.SetFloat("Speed", 1);
        runner.Skeleton.Node.Add(new AfterImage(runner.Skeleton) { IsOn = true });
        // The move lasts longer than the 0.45 seconds waited below, so the runner is caught about
        // three quarters along, still in motion.
        runner.Node.MoveTo(new Vector2(3, -9), 0.6f).WithEase(Ease.Linear);

        var canvas = game.Root.AddChild(Canvas.OnScreen("People").Node);
        T Place<T>(T graphic, float x, float y)
            where T : Graphic =>
            canvas
                .AddChild(new UiNode("Item") { Size = new Vector2(240), LocalPosition = new Vector2(x, y) })
                .Add(graphic);

        Place(new UiParticles(EffectArt.Celebration) { PixelsPerUnit = 130 }, 0, 0);
        var hero = Place(
            new UiSkeleton(Assets.LoadNow<SkeletonData>("skin_main_0_body")) { PixelsPerUnit = 220 },
            0,
            -250
        );
        hero.SetSkins("0/e_0_1", "1/e_1_2", "2/e_2_1");
        hero.Track.Play("Guard", loop: true);
        // Rows of four, 250 apart and centred on x = 0: i = 5 lands at 250 - 375 = -125 and 780 -
        // 270 = 510.
        foreach (var (i, id) in PlayerLooks.Ids.Take(8).Index())
            Place(new Image(Assets.LoadNow<Sprite>($"icon_{id}.png")), i % 4 * 250 - 375, 780 - i / 4 * 270);
        game.Wait(0.45);
    }

    private static void ShowEffects(GameDriver game)
    {
        var next = Grid(game, columns: 4, rows: 4, cellUnits: 6);
        var names = Enum.GetValues<Constants.ObjectFxName>()[1..];
        // The named effects get the first cells but start only after the one-second wait. At the
        // shot they are 0.3 seconds old, and the two particle systems below 1.3.
        var spots = Array.ConvertAll(names, _ => next());
        next().Add(new Particles(EffectArt.Burning));
        next().Add(new Particles(EffectArt.RadiusRing));
        game.Wait(1);
        foreach (var (name, spot) in names.Zip(spots))
        {
            Figure.Player(spot);
            name.Spawn(spot.Position, spot);
            if (name is Constants.ObjectFxName.fx_walk or Constants.ObjectFxName.fx_vehicle)
                spot.MoveTo(spot.Position - new Vector2(1.5f, 0), 0.4f).WithEase(Ease.Linear);
        }
        game.Wait(0.3);
    }

    /// <summary>Sets up a camera over a square grid and returns what hands out a node on each of its cells in turn.</summary>
    private static Func<Node> Grid(GameDriver game, int columns, int rows, float cellUnits = 2.4f)
    {
        // Rows set the side of a square and the columns share its width: 8 by 5 cells of 2.4 units
        // make a side of 12, with cells 1.5 wide and the first node at (0.825, -2.04).
        var side = rows * cellUnits;
        game.Spawn(
            new Camera { Size = side / 2 + cellUnits / 3, Background = Color.Hex(0xb9d8a5) },
            new Vector2(side, -side) / 2
        );
        // The returned function keeps this count, so a new Grid starts again at the first cell.
        var taken = 0;
        return () =>
        {
            var (row, column) = Math.DivRem(taken++, columns);
            return game.Root.AddChild(
                "Cell",
                new Vector2((column + 0.55f) * side / columns, -(row + 0.85f) * cellUnits)
            );
        };
    }
}
