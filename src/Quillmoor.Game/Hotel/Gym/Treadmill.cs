namespace Quillmoor.Game.Hotel;

/// <summary>
/// A machine of the gym (a treadmill) or of the tea room (a tea table): a building that the desk gives to one guest at
/// a time. Once used it shows its used look and takes nobody until its cleaning spot has been worked down.
/// </summary>
public sealed class Treadmill : BaseBuilding
{
    public const string RegistryKey = "treadmill";
    public const string ActiveAnimation = "active";
    public const string IdleAnimation = "idle";

    /// <summary>The work of the machine's cleaning spot: its respawn opens the spot, its completion is the cleaning.</summary>
    public required ObjectGiveResource objectGiveResource;

    /// <summary>Where the guest stands while it uses the machine.</summary>
    public required Node customerPoint;

    /// <summary>Free for a new guest.</summary>
    public bool canUse = true;

    /// <summary>Used, and waiting to be cleaned.</summary>
    public bool isUsed;
    public Animator? skeleton;
    public Animator? skeleton_2;

    /// <summary>Shown while it waits to be cleaned.</summary>
    public Node? usedSprite;
    public Direction direction = Direction.L;

    /// <summary>Found by its key; it has no tiles of its own.</summary>
    protected override void OnWake() => MapManager.Instance.SubscribeMapObject(RegistryKey, this);

    protected override void OnEnable()
    {
        base.OnEnable();
        objectGiveResource.onCompleteActive.AddListenerOnce(OnCleanDone);
        objectGiveResource.onCompleteActive.Invoke(false);
    }

    public override void Unlock()
    {
        objectGiveResource.onCompleteActive.Invoke(false);
        base.Unlock();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    public override void Upgrade()
    {
        base.Upgrade();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    /// <summary>The desk has given it to a guest.</summary>
    public void OnCustomerPick() => canUse = false;

    public void OnCustomerUsing() => PlayAnimation(ActiveAnimation);

    /// <summary>The guest is done: the cleaning spot opens at full durability.</summary>
    public void OnCustomerUsed()
    {
        objectGiveResource.Respawn();
        isUsed = true;
        PlayAnimation(IdleAnimation);
        ShowLooks(isClean: false);
    }

    /// <summary>The cleaning spot has been worked down.</summary>
    public void OnCleanDone(bool playSound)
    {
        canUse = true;
        isUsed = false;
        ShowLooks(isClean: true);
    }

    private void ShowLooks(bool isClean)
    {
        skeleton?.Node.SetActive(isClean);
        skeleton_2?.Node.SetActive(isClean);
        usedSprite?.SetActive(!isClean);
    }

    private void PlayAnimation(string name)
    {
        if (!Node.IsActive)
            return;
        this.DelayInvoke(
            () =>
            {
                skeleton?.Play(name);
                skeleton_2?.Play(name);
            },
            0
        );
    }
}
