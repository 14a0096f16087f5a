namespace Quillmoor.Game.Hotel;

/// <summary>
/// Builds a bar in the lobby: the counter with three stools before it, the serving strip behind it with a spot across
/// from each stool, the bottle shelf at the back, the queue, the cash stack and the two bartenders.
/// </summary>
public static class BarTemplate
{
    public const int Stools = 3;
    public const int Bartenders = 2;

    /// <summary>The counter's solid, in the bar's own cells.</summary>
    public static readonly Rect CounterFootprint = Rect.Around(
        new(3.65f, 4.5f),
        new(TavernArt.CounterDepthCells, TavernArt.CounterLengthCells)
    );
    public static readonly Rect ShelfFootprint = Rect.Around(
        new(6.1f, 4.5f),
        new(TavernArt.ShelfDepthCells, TavernArt.ShelfLengthCells)
    );

    /// <summary>Where servers count, behind the counter.</summary>
    public static readonly Rect ServingStrip = new(4.5f, 0.6f, 1.7f, 7.8f);

    private const float WorkRadius = 0.6f;
    private const float BarHeight = 2.4f;
    private const float LampHeight = 3.6f;
    private const int CashLayers = 4;

    private static readonly float[] StoolY = [2, 4.5f, 7];

    /// <summary>The bar's standing points: stools, the spots across from them, the queue, the bartenders and the cash.</summary>
    public static Dictionary<string, Vector2> Points { get; } = BuildPoints();

    public static Node Build(Place place)
    {
        var frame = new BuildingFrame(place, looks: 3, icon: "od_3");
        var built = frame.Built;
        // Each meets a wall that stands close beside its end.
        var (counter, shelf) = (Passage.ToWalls(place, CounterFootprint), Passage.ToWalls(place, ShelfFootprint));
        place.AddUpright(built, "Counter", CounterFootprint, TavernArt.Counter(place.Theme), counter);
        place.AddUpright(built, "Shelf", ShelfFootprint, TavernArt.Shelf(place.Theme), shelf);
        for (var level = 1; level <= 3; level++)
        {
            for (var lamp = 0; lamp < level; lamp++)
            {
                var along = 4.5f + (lamp - (level - 1) / 2f) * 2.4f;
                frame
                    .Look(level)
                    .AddChild("Lamp", place.Local(CounterFootprint.Center.X, along) + new Vector2(0, LampHeight))
                    .Add(new SpriteRenderer(TavernArt.Lamp) { SortingLayer = SortingLayer.Foreground });
            }
        }

        var cash = CashStack.AddTo(built, place.Local("cash"), layers: CashLayers);
        var service = built.AddChild("Service");
        service.Add(place.CreateCollider(ServingStrip, isTrigger: true));
        var relay = service.Add(new ColliderEventSender());

        var toCounter = place.Local(CounterFootprint.Center) - place.Local("stool0");
        var bar = new BarRoom
        {
            listOutputPos = cash,
            listWaitingPos =
            [
                .. Enumerable
                    .Range(0, BarRoom.MostWaiting)
                    .Select(spot => built.AddChild($"Wait{spot}", place.Local($"wait{spot}"))),
            ],
            directionWait = FacingOf(toCounter),
        };
        for (var number = 0; number < Stools; number++)
            bar.listChairCustomer.Add(AddStool(place, built, number));
        for (var number = 0; number < Bartenders; number++)
            bar.npcs.Add(AddBartender(place, built, bar, number));

        relay.onTriggerEnter.Add(bar.OnServerEnter);
        relay.onTriggerExit.Add(bar.OnServerExit);
        return frame.Attach(bar).Node;
    }

    private static Dictionary<string, Vector2> BuildPoints()
    {
        var points = new Dictionary<string, Vector2> { ["pay"] = new(-1.5f, 4.5f), ["cash"] = new(-1, 7) };
        for (var number = 0; number < Stools; number++)
        {
            points[$"stool{number}"] = new(2.7f, StoolY[number]);
            points[$"move{number}"] = new(1.5f, StoolY[number]);
            points[$"serve{number}"] = new(5.2f, StoolY[number]);
        }
        for (var spot = 0; spot < BarRoom.MostWaiting; spot++)
            points[$"wait{spot}"] = new(0.5f - spot * 1.3f, 0.4f);
        for (var number = 0; number < Bartenders; number++)
            points[$"bartender{number}"] = new(5.1f, 3.2f + number * 2.6f);
        return points;
    }

    /// <summary>A stool, the spot behind the counter where it is served, and the work that the spot is.</summary>
    private static ChairBar AddStool(Place place, Node parent, int number)
    {
        var node = parent.AddChild($"Stool{number}", place.Local($"stool{number}"));
        node.Add(new SpriteRenderer(TavernArt.Stool(place.Theme)) { FlipX = place.IsMirrored, SortOffset = 0.05f });
        var move = parent.AddChild($"Stool{number} front", place.Local($"move{number}"));

        var work = node.AddChild("Work", place.Local($"serve{number}") - node.LocalPosition);
        work.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Violet)) { SortingLayer = SortingLayer.Background });
        work.Add(new CircleCollider(WorkRadius) { IsTrigger = true });

        // The work sits below the spot, so that the stool alone hears who comes and passes on one at a time.
        var giver = work.AddChild("Giver")
            .Add(new ObjectGiveResource { propTargetPos = work, animationHarvest = AnimationHumanoid.Enum.None });
        giver.OnCompleteClip = Sounds.CashRegister;
        return node.Add(
            new ChairBar
            {
                id = "chair_bar",
                groupActive = work,
                groupInactive = node.AddChild("Served"),
                activePoint = work,
                objectGiveResource = giver,
                progressBarHarvest = work.AddWorkBar(new Vector2(0, BarHeight)),
                charactersCanActive = [CharacterType.Player, CharacterType.Receptionist],
                targetMovePoint = move,
                sitDownPoint = node,
                direction = FacingOf(place.Local(CounterFootprint.Center) - node.LocalPosition),
            }
        );
    }

    private static Node AddBartender(Place place, Node parent, BarRoom bar, int number)
    {
        var parts = StaffTemplate.Person(
            $"{place.Id}_npc{number + 1}",
            StaffKind.Bartender,
            CharacterType.Receptionist,
            place.Local($"bartender{number}")
        );
        parts.Root.Add(
            new Bartender
            {
                bar = bar,
                harvester = parts.Kit.Harvester,
                animator = parts.Figure.Body,
                animatorHand = parts.Figure.Hands,
                handObject = parts.Figure.Load,
            }
        );
        parts.Root.SetActive(false);
        parent.AddChild(parts.Root);
        return parts.Root;
    }

    // Seated guests look toward the counter, as the restaurant's chairs have them look toward the table.
    private static Direction FacingOf(Vector2 toward) => toward.X > 0 ? Direction.R : Direction.U;
}
