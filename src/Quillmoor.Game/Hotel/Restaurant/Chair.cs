namespace Quillmoor.Game.Hotel;

/// <summary>
/// A seat at a restaurant table. A guest takes a free one, is served and eats there, and its table is paid; the chair is
/// then left to be cleared, which is work for the player, or done at once when the table's last dish is taken away.
/// </summary>
public sealed class Chair : ObjectCanActive
{
    public const string RegistryKey = "chair";

    /// <summary>Its look at each level, named "1", "2", ...</summary>
    public required StateSwitcher levelHolder;

    /// <summary>Where the seated guest is placed.</summary>
    public required Node customerPoint;

    /// <summary>Where the guest walks to and stands up at, and where a waiter serves.</summary>
    public required Node inComePoint;
    public required TableRestaurant table;
    public Direction direction;

    /// <summary>Cleared since its last meal.</summary>
    public bool isActiveDone;
    public int currentLevel;

    public Node CustomerPoint => customerPoint;

    public Node InComePoint => inComePoint;

    /// <summary>Free for a new guest.</summary>
    public bool CanUse { get; set; } = true;

    public void SetLevel(int level)
    {
        currentLevel = level;
        levelHolder.ChangeState(level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A meal is over: the table lays out the income, and the chair is cleared if it was delivered.</summary>
    public void OnCustomerEatDone(bool deliver, int value)
    {
        table.SpawnCash(Node, value);
        if (deliver)
            CompleteActive(true);
    }

    /// <summary>Shows the worked look with its full work, as after a meal.</summary>
    public void BaseRespawn()
    {
        base.Respawn();
        isActiveDone = false;
    }

    public override void CompleteActive(bool playSound)
    {
        base.CompleteActive(true);
        CanUse = true;
        isActiveDone = true;
    }

    // Only a meal makes a chair workable again.
    public override void Respawn() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        CompleteActive(false);
    }
}
