namespace Quillmoor.Playtest;

/// <summary>
/// Looks over a running hotel once a second: who and what had something to do and made no progress for two game
/// minutes, how many guests have had their stay, and how each fire ended.
/// </summary>
/// <remarks>
/// Progress is read from what each kind shows: a guest's state, cell or order; a member of staff's cell, load or job;
/// the work that remains on a piece to be worked; a toilet's supplies; a car's order.
/// </remarks>
internal sealed class HotelWatch
{
    public const double StuckSeconds = 120;

    private const double LookSeconds = 1;

    private readonly Dictionary<object, Track> tracks = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Customer> stayed = [];
    private readonly SortedSet<string> stuck = [];
    private double lastLook = double.NegativeInfinity;
    private BedRoom? burning;

    /// <summary>Guests that slept in a room and then left the hotel by the way out.</summary>
    public int GuestsServed { get; private set; }

    public int FiresWon { get; private set; }

    public int FiresLost { get; private set; }

    /// <summary>Each one that made no progress for two minutes, once, as it stood when it was found.</summary>
    public IReadOnlyCollection<string> Stuck => stuck;

    /// <summary>What a subject is doing, as far as it shows progress, and whether it has something to do at all.</summary>
    private readonly record struct Look(string Name, string Doing, bool HasWork);

    private sealed class Track(string doing, double since)
    {
        public string Doing = doing;
        public double Since = since;
        public bool Reported;
    }

    /// <summary>After a reload, on a clock that starts again: what was seen before has gone.</summary>
    public void StartAgain()
    {
        tracks.Clear();
        stayed.Clear();
        burning = null;
        lastLook = double.NegativeInfinity;
    }

    /// <summary>Looks again if a second has passed.</summary>
    public void LookNow()
    {
        if (Time.RealNow - lastLook < LookSeconds || SceneTree.Active?.Root is not { } root)
            return;
        if (MapManager.Existing is null || ZoneManager.Existing is null)
            return;
        lastLook = Time.RealNow;
        WatchFire();
        CountStays(root);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var (subject, look) in Subjects(root))
        {
            seen.Add(subject);
            if (!tracks.TryGetValue(subject, out var track) || track.Doing != look.Doing || !look.HasWork)
            {
                tracks[subject] = new Track(look.Doing, Time.RealNow);
                continue;
            }
            if (!track.Reported && Time.RealNow - track.Since >= StuckSeconds)
            {
                track.Reported = true;
                var entry = $"{look.Name}: {look.Doing}";
                stuck.Add(entry);
                Console.WriteLine($"{Time.RealNow / 60, 5:0.00} min  stuck for 2 minutes: {entry}");
            }
        }
        foreach (var gone in tracks.Keys.Where(subject => !seen.Contains(subject)).ToList())
            tracks.Remove(gone);
    }

    private void WatchFire()
    {
        if (RoomFireController.Existing is not { } fire)
            return;
        if (fire.HasRoomFire)
        {
            burning ??= fire.room;
            return;
        }
        if (burning is not { } room)
            return;
        burning = null;
        // A beaten fire lets go of its room; a lost one keeps it while the flames spread.
        var beaten = fire.room is null;
        if (beaten)
            FiresWon++;
        else
            FiresLost++;
        Console.WriteLine($"{Time.RealNow / 60, 5:0.00} min  fire in {room.id} {(beaten ? "beaten" : "lost")}");
    }

    private void CountStays(Node root)
    {
        foreach (var guest in root.FindAllInChildren<Customer>())
        {
            if (guest.customerState == Customer.State.InRoom)
                stayed.Add(guest);
        }
        foreach (var guest in stayed.Where(guest => !guest.Exists()).ToList())
        {
            stayed.Remove(guest);
            if (guest.customerState != Customer.State.RunFire)
                GuestsServed++;
        }
    }

    private IEnumerable<(object, Look)> Subjects(Node root)
    {
        foreach (var guest in root.FindAllInChildren<Customer>().Where(guest => guest.Exists() && guest.Node.IsActive))
            yield return (guest, LookAt(guest));
        foreach (var vip in root.FindAllInChildren<CustomerVip>().Where(vip => vip.Exists() && vip.Node.IsActive))
            yield return (vip, LookAt(vip));
        foreach (var cleaner in root.FindAllInChildren<NPCHarvest>().Where(IsOnDuty))
            yield return (cleaner, LookAt(cleaner));
        foreach (var loader in root.FindAllInChildren<Loader>().Where(IsOnDuty))
            yield return (loader, LookAt(loader));
        foreach (var waiter in root.FindAllInChildren<Waiter>().Where(IsOnDuty))
            yield return (waiter, LookAt(waiter));
        foreach (var cleaner in root.FindAllInChildren<CleanerTable>().Where(IsOnDuty))
            yield return (cleaner, LookAt(cleaner));
        foreach (var work in root.FindAllInChildren<ObjectCanActive>().Where(IsWaitingWork))
            yield return (work, LookAt(work));
        foreach (var toilet in root.FindAllInChildren<Toilet>().Where(toilet => toilet.Level > 0 && toilet.NeedFill))
            yield return (toilet, LookAt(toilet));
        foreach (var car in root.FindAllInChildren<CarTakeAway>().Where(car => car.Exists() && car.isFirst))
            yield return (car, LookAt(car));
    }

    private static bool IsOnDuty(Component staff) => staff.Exists() && staff.Node.IsActive;

    private static bool IsWaitingWork(ObjectCanActive work) =>
        work.Exists()
        && work.Node.IsActive
        && work.IsActive
        && work.groupActive.IsActive
        && ZoneManager.Instance.IsZoneUnlock(work.Node.Position)
        && work is not Furniture { isFireState: true };

    private Look LookAt(Customer guest) =>
        new(
            $"guest {Number(guest)}",
            $"{guest.customerState} at {Cell(guest.Node)}{Order(guest.itemOrderId)}"
                + (guest.target is { } target ? $" for {target.id}" : ""),
            HasWork: true
        );

    private Look LookAt(CustomerVip vip) =>
        new(
            $"VIP {Number(vip)}",
            $"{vip.customerState} at {Cell(vip.Node)}",
            HasWork: vip.customerState != CustomerVip.State.Waitting
        );

    // Staff are seen to be stuck when they hold a job and stand still with it; work that nobody does is seen on the work
    // itself, and a guest that nobody serves on the guest.
    private static Look LookAt(NPCHarvest staff) =>
        new(
            $"{staff.GetType().Name} {staff.id}",
            $"{staff.jobState} at {Cell(staff.Node)} for {staff.target?.id ?? "nothing"}, holding {Load(staff.inventory)}",
            HasWork: staff.target is not null
        );

    private static Look LookAt(Loader loader) =>
        new(
            $"restocker {loader.id}",
            $"{loader.jobState} at {Cell(loader.Node)} for {loader.toiletTarget?.id ?? "nothing"}, holding {Load(loader.inventory)}",
            HasWork: loader.jobState != Loader.State.None
        );

    private static Look LookAt(Waiter waiter) =>
        new(
            $"{waiter.GetType().Name} {waiter.id}",
            $"{waiter.jobState} at {Cell(waiter.Node)}, holding {Load(waiter.inventory)}",
            HasWork: waiter.jobState != Waiter.State.None
        );

    private static Look LookAt(CleanerTable cleaner) =>
        new(
            $"table cleaner {cleaner.id}",
            $"{cleaner.jobState} at {Cell(cleaner.Node)}, holding {Load(cleaner.inventory)}",
            HasWork: cleaner.jobState != CleanerTable.State.None
        );

    private static Look LookAt(ObjectCanActive work) =>
        new(
            $"{work.GetType().Name} {work.id} at {Cell(work.Node)}",
            $"waiting to be worked, {work.activeData.ActiveDurability:0.#} left",
            HasWork: true
        );

    private static Look LookAt(Toilet toilet) =>
        new($"toilet {toilet.id} at {Cell(toilet.Node)}", $"empty, {Order(toilet.objectTakeResource.progress)}", true);

    private static Look LookAt(CarTakeAway car) =>
        new($"take-away car {car.Node.Name}", $"waiting at the counter for{Order(car.itemOrderId)}", true);

    private int Number(object subject)
    {
        if (!numbers.TryGetValue(subject, out var number))
            numbers[subject] = number = numbers.Count + 1;
        return number;
    }

    private static string Cell(Node node) => GridBuildSystem.Instance.WorldToCell(node.Position).ToString();

    private static string Load(ObjectInventory inventory) =>
        inventory.IsEmpty
            ? "nothing"
            : string.Join(
                " ",
                DataWrapperItem
                    .GetAllItems(inventory.InventoryId)
                    .Where(item => item.Count > 0)
                    .Select(item => $"{item.Count} {item.id}")
            );

    private static string Order(IReadOnlyDictionary<string, int> order) =>
        order.Count == 0 ? "" : " " + string.Join(" ", order.Select(item => $"{item.Value} {item.Key}"));
}
