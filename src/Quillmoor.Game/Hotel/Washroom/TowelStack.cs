namespace Quillmoor.Game.Hotel;

/// <summary>
/// The pile of towels at a gym or a tea room: a toilet of six uses that gives one towel to each guest seated to wait
/// for one, and that the restockers refill in the same way.
/// </summary>
public sealed class TowelStack : Toilet
{
    public const int Towels = 6;

    /// <summary>One towel model for each child; as many show as there are towels left.</summary>
    public required Node stackTransform;

    /// <summary>The waiting seats, in order.</summary>
    public List<ChairGym> chairGyms = [];

    /// <summary>In the order in which they came.</summary>
    public List<Customer> customersWaiting = [];

    /// <summary>The seat given to each guest still waiting.</summary>
    private readonly Dictionary<Customer, ChairGym> seats = [];

    protected override int Refill => Towels;

    protected override void OnUpdate()
    {
        if (
            stack <= 0
            || customersWaiting.Find(guest => guest.customerState == Customer.State.Waitting) is not { } guest
        )
            return;

        stack--;
        ShowTowels();
        if (stack <= 0)
            RunOut();
        guest.customerState = Customer.State.RunGym;
        customersWaiting.Remove(guest);
        seats.Remove(guest);
    }

    /// <summary>Before its conditions hold it stays hidden and listens for them.</summary>
    public override void Init()
    {
        if (ReadState() is not { } config)
            return;
        if (!CheckCompleteListQuestUnlock())
        {
            levelHolder.ChangeState(HiddenState);
            ListenOnce(KeshMessageType.OnCompleteQuest, KeshMessageType.OnLevelUp);
        }
        else if (Level > 0)
            ShowStocked();
        else
            ShowEmpty(config);
        ShowTowels();
    }

    /// <summary>
    /// Lines the guest up and gives it its seat: the first that no guest still waiting holds. The seat of the last in
    /// the line would be one that a guest who came earlier may still sit on, while a seat before it stands empty.
    /// </summary>
    public ChairGym? AddCustomer(Customer guest)
    {
        customersWaiting.Add(guest);
        var seat =
            chairGyms.FirstOrDefault(chair => !seats.ContainsValue(chair))
            ?? chairGyms.ElementAtOrDefault(Math.Max(0, customersWaiting.Count - 1));
        if (seat is not null)
            seats[guest] = seat;
        return seat;
    }

    public override void OnFillDone()
    {
        base.OnFillDone();
        ShowTowels();
    }

    public override void OnCustommerOut() => ShowTowels();

    /// <summary>A stack names no supply to the player.</summary>
    public override void OnNotEnoughResource() { }

    private void ShowTowels()
    {
        for (var towel = 0; towel < stackTransform.Children.Count; towel++)
            stackTransform.Children[towel].SetActive(Level > 0 && towel < stack);
    }
}
