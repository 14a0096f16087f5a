namespace Quillmoor.Game.Hotel;

/// <summary>Builds the members of staff: a figure in uniform with the carry loop of the player, and the job on top.</summary>
public static class StaffTemplate
{
    private const float BodyRadius = 0.22f;
    private const float WorkRadius = 0.5f;
    private const float NoticeHeight = 2.1f;
    private const float FigureAnimationSpeed = 2;

    /// <summary>A detached person, standing at a place, whose id names its saved inventory and level.</summary>
    public sealed record Parts(Node Root, Figure Figure, CarryKit Kit);

    public static Parts Person(string id, StaffKind kind, CharacterType type, Vector2 localPosition)
    {
        var root = new Node(id) { LocalPosition = localPosition }.OnLayer(Constants.LayerName.CHARACTER);
        root.Add(new Body(BodyKind.Kinematic));
        root.Add(new CircleCollider(BodyRadius) { IsTrigger = true });
        var look = root.AddChild("Look");
        var figure = Figure.Staff(look, kind);
        var kit = CarryKit.AddTo(root, figure, type, workRadius: WorkRadius);
        return new Parts(root, figure, kit);
    }

    /// <summary>A harvesting member of staff, whose job <paramref name="make"/> puts on the person.</summary>
    public static T Harvesting<T>(
        string id,
        StaffKind kind,
        CharacterType type,
        Vector2 localPosition,
        Func<Parts, T> make
    )
        where T : NPCHarvest
    {
        var parts = Person(id, kind, type, localPosition);
        var staff = make(parts);
        staff.id = id;
        staff.skinIds = StaffLooks.SkinIds(kind);
        staff.offsetAnimationSpeed = FigureAnimationSpeed;
        staff.notiChangeResource = parts.Root.AddThought(NoticeHeight);
        return parts.Root.Add(staff);
    }

    /// <summary>A room cleaner, who works the furniture of its zone.</summary>
    public static NPCHarvest Cleaner(string id, Vector2 localPosition) =>
        Harvesting(
            id,
            StaffKind.Cleaner,
            CharacterType.Cleaner,
            localPosition,
            person => new NPCHarvest(person) { idObjectActives = ["f_1", "f_2", "f_3", "f_4"] }
        );

    /// <summary>A table cleaner who clears the restaurant's chairs where they stand.</summary>
    public static TableCleaner ChairCleaner(string id, Vector2 localPosition) =>
        Harvesting(
            id,
            StaffKind.TableCleaner,
            CharacterType.Cleaner,
            localPosition,
            person => new TableCleaner(person) { idObjectActives = [Chair.RegistryKey] }
        );

    /// <summary>The car park's attendant, who stands at the barrier.</summary>
    public static ParkingAttendant Attendant(string id, Vector2 localPosition) =>
        Harvesting(
            id,
            StaffKind.ParkingAttendant,
            CharacterType.ParkingAttendant,
            localPosition,
            person => new ParkingAttendant(person)
        );

    /// <summary>A receptionist, who stands at its desk. Its work radius reaches the desk only once it has settled.</summary>
    public static Reception Receptionist(string id, Vector2 localPosition)
    {
        var parts = Person(id, StaffKind.Receptionist, CharacterType.Receptionist, localPosition);
        var reception = new Reception(parts)
        {
            id = id,
            skinIds = StaffLooks.SkinIds(StaffKind.Receptionist),
            bodyTrigger = parts.Root.Get<CircleCollider>(),
        };
        return parts.Root.Add(reception);
    }

    /// <summary>A restocker of a storehouse, who serves the toilets and stacks that share its key.</summary>
    public static Loader Restocker(string id, string storageId, string key, Vector2 localPosition)
    {
        var parts = Person(id, StaffKind.Restocker, CharacterType.Loader, localPosition);
        return parts.Root.Add(
            new Loader(parts)
            {
                id = id,
                idStorage = storageId,
                ld_id = key,
                skinIds = StaffLooks.SkinIds(StaffKind.Restocker),
                offsetAnimationSpeed = FigureAnimationSpeed,
            }
        );
    }
}
