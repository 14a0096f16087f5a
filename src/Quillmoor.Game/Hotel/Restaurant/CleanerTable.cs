using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A table cleaner: clears the dirty dishes off the restaurant's tables one table after another, and walks home to put
/// them down when its tub is full or nothing is left to clear.
/// </summary>
public sealed class CleanerTable : StaffMember, IMessageHandle
{
    /// <summary>The ids under which table cleaners register, in the first hotel and in the second.</summary>
    public static readonly string[] RegistryIds = ["TableCleaner", "TableCleaner_1"];

    /// <summary>The id of a hotel's table cleaner, which also names its saved level and tub.</summary>
    public static string IdIn(string hotelId) => hotelId == "Surface_2" ? RegistryIds[1] : RegistryIds[0];

    /// <summary>
    /// Whether the hotel's meals leave their dishes on the table for one of these. Its two ids are taken by the first
    /// two hotels, so later ones clear their chairs where they stand (<see cref="TableCleaner"/>).
    /// </summary>
    public static bool ServesIn(string hotelId) => hotelId is Constants.ID.FIRST_MAP or "Surface_2";

    public enum State
    {
        None,
        CleanTable,
        FullInventory,
    }

    private const float StepSeconds = 0.5f;

    public Vector2 defPosition;
    public CharacterParam param = new("");
    public string itemClean = TableRestaurant.DirtyDish;
    public State jobState;
    public float currentSpeed
    {
        get => Gait.Speed;
        set => Gait.Speed = value;
    }
    public bool isMoving
    {
        get => Gait.IsMoving;
        set => Gait.IsMoving = value;
    }
    public List<TableRestaurant> listTableNeedClean = [];
    public TableRestaurant? currentTable;
    public float offsetAnimationSpeed = 2;

    private StaffGait? gait;

    [SetsRequiredMembers]
    public CleanerTable(StaffTemplate.Parts person)
        : base(person) { }

    // A walk to its own cell arrives at once, so that a full tub is always taken home.
    private StaffGait Gait =>
        gait ??= new StaffGait(Node, handObject, animator, animatorHand, arrivesInOwnCell: true)
        {
            OffsetAnimationSpeed = offsetAnimationSpeed,
        };

    protected override void OnWake()
    {
        base.OnWake();
        param = DataWrapperCharacter.GetCharacterParam(id);
        harvester.SetMaterialHarvest(itemClean);
        harvester.onStartingHarvest.AddListenerOnce(OnHarvest);
    }

    protected override void OnEnable()
    {
        defPosition = Node.Position;
        DropAllItem();
        StartRoutine(IELoopJob());
    }

    public void Handle(Message message) { }

    /// <summary>Adds a table to clear, once.</summary>
    public void AddTable(TableRestaurant table)
    {
        if (!listTableNeedClean.Contains(table))
            listTableNeedClean.Add(table);
    }

    public void RemoveTable(TableRestaurant table) => listTableNeedClean.Remove(table);

    /// <summary>Lets go of the dishes that it carried, as when the hotel was left.</summary>
    public void DropAllItem()
    {
        DataWrapperItem.SetItem(inventory.InventoryId, itemClean, 0);
        inventory.ChangeHolding();
    }

    public void Move(Vector2 target, Action? onArrive) => Gait.Move(target, onArrive);

    public void EndMove() => Gait.EndMove(this);

    public void ChangePose(Vector2 direction) => Gait.Face(direction);

    public void OnHarvest() => ChangePose(harvester.NearestObjectPosition - Node.Position);

    /// <summary>One level up, shown by the camera; the quest that asked for it completes when the camera has been.</summary>
    public void UpgradeLevel()
    {
        Log.Info($"Upgrade npc {id} done");
        StaffPromotion.Show(Node, param, harvester);
    }

    private IEnumerator<Wait> IELoopJob()
    {
        listTableNeedClean.AddRange(
            MapManager
                .Instance.GetObjectsById(TableRestaurant.RegistryKey)
                .OfType<TableRestaurant>()
                .Where(table => table.Exists() && table.Node.IsActive && table.numberDishDirty > 0)
                .OrderBy(table => Vector2.Distance(table.Node.Position, Node.Position))
        );
        yield return Wait.NextFrame;
        DropAllItem();
        yield return Wait.For(MapManager.Rounds(StepSeconds, Step));
    }

    private void Step()
    {
        switch (jobState)
        {
            case State.FullInventory:
                if (!isMoving)
                    Move(defPosition, EndMove);
                if (inventory.IsEmpty)
                {
                    isMoving = false;
                    jobState = State.None;
                }
                break;
            case State.CleanTable when currentTable is { } table:
                if (table.numberDishDirty <= 0)
                {
                    isMoving = false;
                    RemoveTable(table);
                    jobState = harvester.CanHarvest(itemClean) ? State.None : State.FullInventory;
                    break;
                }
                if (!harvester.CanHarvest(itemClean))
                    jobState = State.FullInventory;
                if (!isMoving)
                {
                    var spot = table.CleanPoint;
                    Move(
                        spot.Position,
                        () =>
                        {
                            Node.Position = spot.Position;
                            EndMove();
                        }
                    );
                }
                break;
            case State.CleanTable:
                jobState = State.None;
                break;
            default:
                if (listTableNeedClean.Count > 0)
                {
                    isMoving = false;
                    jobState = State.CleanTable;
                    currentTable = listTableNeedClean[0];
                }
                else if (!isMoving)
                    Move(defPosition, EndMove);
                if (!harvester.CanHarvest(itemClean))
                    jobState = State.FullInventory;
                break;
        }
    }
}
