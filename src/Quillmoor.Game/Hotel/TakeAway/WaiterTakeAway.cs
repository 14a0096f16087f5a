/*
 * Runs a small state machine in rounds, after one look-up of the sealing machines. None goes back
 * to the post until a machine runs low, GetFood walks to an oven until the bag is full, and
 * Filling carries the load to the machine held in currentBuilding. The bag, the machines' stacks
 * and isMoving decide what each round does, while arrival callbacks end a walk and, at a machine,
 * set the state back to None.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// The take-away waiter: keeps the sealing machines fed, fetching each one's ingredient at a pizza oven and carrying it
/// to a machine that has fewer than five products waiting. Guests never ask it to serve them.
/// </summary>
public sealed class WaiterTakeAway : Waiter
{
    /// <summary>A machine with this many products waiting is not fed.</summary>
    public const int FullStack = 5;

    private const float StepSeconds = 0.5f;

    public List<ProductionManualBuilding> sealingMachines = [];
    public ProductionManualBuilding? currentBuilding;

    [SetsRequiredMembers]
    public WaiterTakeAway(StaffTemplate.Parts person)
        : base(person) { }

    public void FindSeallingMachine() =>
        sealingMachines.AddRange(
            MapManager.Instance.GetObjectsById(ProductionManualBuilding.Key).OfType<ProductionManualBuilding>()
        );

    public override IEnumerator<Wait> IELoopJob()
    {
        yield return Wait.Seconds(StepSeconds);
        FindSeallingMachine();
        DropAllItem();
        yield return Wait.For(MapManager.Rounds(StepSeconds, Step));
    }

    private void Step()
    {
        switch (jobState)
        {
            case State.None:
                if (sealingMachines.Any(machine => machine.Stack < FullStack))
                    jobState = State.GetFood;
                if (!isMoving)
                    Move(defPosition, Arrive);
                break;
            case State.GetFood:
                FetchIngredient();
                break;
            case State.Filling:
                if (inventory.IsEmpty)
                {
                    isMoving = false;
                    jobState = State.GetFood;
                }
                else if (currentBuilding is not { Stack: < FullStack } machine)
                    GetNearestCustomerOrderByItem();
                else if (!isMoving)
                    Move(
                        machine.ActivePoint.Position,
                        () =>
                        {
                            Arrive();
                            jobState = State.None;
                        }
                    );
                break;
        }
    }

    /// <summary>
    /// Takes the machines in list order, not by distance, and stops at the first that is short and
    /// has an oven for its ingredient. With stacks of 5, 3 and 0, the first is skipped, and the
    /// third is tried only if no oven is found for the second.
    /// </summary>
    private void FetchIngredient()
    {
        var chosen = false;
        foreach (var machine in sealingMachines.Where(machine => machine.Stack < FullStack))
        {
            currentBuilding = machine;
            if (FindPizzaMachine(machine.Ingredient) is ProductionAutoBuilding oven)
            {
                chosen = true;
                Move(oven.activePoint.Position, Arrive);
                break;
            }
        }
        // After a search without a match, currentBuilding still holds the last machine tried, so
        // only chosen tells whether an oven was found.
        if (!chosen || currentBuilding is not { Stack: < FullStack })
        {
            DropAllItem();
            jobState = State.None;
        }
        else if (inventory.IsFullBag)
        {
            // The bag can fill before the walk to the oven reports its arrival; with the flag
            // still set, Filling would not start the walk to the machine.
            isMoving = false;
            jobState = State.Filling;
        }
    }

    private void Arrive()
    {
        isMoving = false;
        EndMove();
    }
}
