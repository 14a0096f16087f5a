namespace Quillmoor.Game.Hotel;

/// <summary>
/// The car park: a barrier across the drive with a queue of cars before it, the spot where the barrier is worked, the
/// attendant who takes that over, and the cash slots. The drive runs along the place's front, toward +x.
/// </summary>
public static class CarParkTemplate
{
    private const int CarCount = 3;
    private const float DriveMiddle = 3;
    private const float FrontCar = 5.5f;
    private const float LeaveAt = 27.5f;
    private const float SpotRadius = 0.7f;
    private const float ArmOpenDegrees = 80;
    private const float ArmSeconds = 0.45f;
    private const float BarHeight = 2.3f;

    /// <summary>The arm's pivot, at the top of the post.</summary>
    private const float ArmLift = 1.05f;
    private const float ArmBeforePost = 0.01f;
    private static readonly Vector2 PostAt = new(9.3f, 6.3f);
    private static readonly Color[] Paints = [Palette.Blue, Palette.Orange, Palette.Teal, Palette.Red, Palette.Violet];

    /// <summary>The place's own step between two cars of the queue.</summary>
    private static float CarStepCells => 2 * CarBarie.QueueStep.X;

    public static Node Build(Place place)
    {
        var frame = new BuildingFrame(place, looks: 1, icon: "car");
        var built = frame.Built;
        var work = built.AddChild("Work", place.Local("work"));

        var attendant = StaffTemplate.Attendant($"{place.Id}_npc", place.Local("work"));
        built.AddChild(attendant.Node);
        attendant.Node.SetActive(false);

        var barrier = AddBarrier(place, built, work, attendant);
        var parking = frame.Attach(new ParkingBuilding { npc = attendant.Node, activePoint = work });
        parking.focusAnchor = barrier.Node;
        return frame.Root;
    }

    private static CarBarie AddBarrier(Place place, Node built, Node work, ParkingAttendant attendant)
    {
        var root = built.AddChild("Barrier", place.Local(PostAt));
        root.Add(new SpriteRenderer(ServiceArt.BarrierPost));
        // The post is solid; its arm, which the cars pass under, is not.
        place.AddSolid(root, Rect.Around(PostAt, new Vector2(ServiceArt.BarrierPostCells)));
        // The arm sorts by the ground under its pivot, a hair before the post: it runs out over the drive, nearer than
        // anyone who stands behind the post.
        var arm = root.AddChild("Arm", new Vector2(0, ArmLift));
        arm.Add(new SpriteRenderer(ServiceArt.BarrierArm) { SortOffset = -ArmLift - ArmBeforePost });
        var lift = new Animator(
            new Clip("open", ArmSeconds).Track(
                angle => arm.LocalRotation = angle,
                (0, 0),
                (ArmSeconds, ArmOpenDegrees)
            ),
            new Clip("close", ArmSeconds).Track(
                angle => arm.LocalRotation = angle,
                (0, ArmOpenDegrees),
                (ArmSeconds, 0)
            )
        );
        root.Add(lift);

        var zone = work.AddChild("Zone");
        var workable = zone.AddChild("Workable");
        workable.Add(new CircleCollider(SpotRadius) { IsTrigger = true });
        workable.Add(
            new SpriteRenderer(StayArt.WorkSpot(Palette.Green))
            {
                SortingLayer = SortingLayer.Background,
                SortingOrder = 1,
            }
        );
        var done = work.AddChild(new Node("Done") { ActiveSelf = false });
        var hint = AddHint(work);

        var cars = built.AddChild("Cars");
        var queue = Enumerable.Range(0, CarCount).Select(place => AddCar(cars, place)).ToList();
        var barrier = root.Add(
            new CarBarie
            {
                id = CarBarie.ResourceId,
                skeletonBarie = lift,
                groupActive = workable,
                groupInactive = done,
                activePoint = work,
                objectGiveResource = work.Add(
                    new ObjectGiveResource { propTargetPos = work, animationHarvest = AnimationHumanoid.Enum.Pick }
                ),
                progressBarHarvest = work.AddWorkBar(new Vector2(0, BarHeight)),
                charactersCanActive = [CharacterType.Player, CharacterType.ParkingAttendant],
                endPoint = built.AddChild("End", place.Local(LeaveAt, DriveMiddle)),
                startPoint = built.AddChild("Start", queue[^1].LocalPosition),
                listOutputPos = CashStack.AddTo(built, place.Local("cash"), layers: 5).Slots,
                parkingAttendant = attendant,
                tutorial = hint,
                listCar = queue,
                interactiveZone = zone,
            }
        );
        return barrier;

        Node AddCar(Node parent, int index)
        {
            var car = parent.AddChild($"Car{index}", place.Local(FrontCar - index * CarStepCells, DriveMiddle));
            var body = car.Add(new SpriteRenderer { FlipX = true });
            car.Add(
                new Car
                {
                    carSprite = body,
                    carSprites = [.. Paints.Select(paint => (Sprite)CarArt.Car(paint, fromBehind: true))],
                }
            );
            return car;
        }
    }

    /// <summary>A bobbing arrow over the work spot, for the hotel's first sight of the car park.</summary>
    private static Node AddHint(Node parent)
    {
        const float Hover = 1.5f;
        var hint = parent.AddChild(new Node("Hint") { ActiveSelf = false });
        var arrow = hint.AddChild("Arrow", new Vector2(0, Hover));
        arrow.Add(new SpriteRenderer(Icons.Get("arrow_down", 80)) { SortingLayer = SortingLayer.UI });
        hint.Add(
            new Animator(
                new Clip("Bob", 0.7f)
                    .Looping()
                    .Drive(progress => arrow.LocalPosition = new Vector2(0, Hover + 0.25f * Keys.Wave(progress)))
            )
        );
        return hint;
    }
}
