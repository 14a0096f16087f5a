namespace Quillmoor.Game.Hotel;

/// <summary>
/// One toilet of a WC room, used by one guest at a time. It is a building of its own whose level is its stock: 1 while
/// it has supplies for <see cref="Uses"/> more guests, 0 once they have run out, until the player or a restocker
/// delivers a refill to it.
/// </summary>
public class Toilet : BaseBuilding
{
    /// <summary>Guests served by one refill.</summary>
    public const int Uses = 3;

    private const float DoorOpenDelay = 0.1f;
    private const float DoorCloseDelay = 0.75f;

    /// <summary>The hand of the storehouse tutorial, which points here while it waits for a refill.</summary>
    public Node? handTutorial;

    /// <summary>Uses left.</summary>
    public int stack;

    /// <summary>It may be given to a guest. The guest clears it while it sits.</summary>
    public bool CanUse = true;

    /// <summary>It has run out and waits for a refill.</summary>
    public bool NeedFill;

    /// <summary>Where the guest sits down.</summary>
    public Node? activePoint;

    /// <summary>Where a restocker stands to hand over the refill.</summary>
    public Node? fillPoint;

    /// <summary>The registry key under which it and its restockers meet.</summary>
    public string ld_id = "ld_0";

    /// <summary>Plays "open" and "close".</summary>
    public Animator? skeletonDoor;

    /// <summary>The sign shown while it has run out.</summary>
    public Node? paperOutObject;
    public Direction direction = Direction.L;

    /// <summary>Shown while it is in use.</summary>
    public Node? FxObject;

    /// <summary>The guest sits while it is used.</summary>
    public bool runAnim = true;

    /// <summary>The storehouse tutorial that points here now; its step machine moves on when the player asks the way.</summary>
    public Component? tutorial;
    public SoundClip? flushClip = Sounds.Flush;
    public SoundClip? restockClip = Sounds.Restock;

    private string? doorState;

    /// <summary>The door, which a guest opens as it comes near.</summary>
    public Node? doorAnimation => skeletonDoor?.Node;

    /// <summary>A toilet is found by its supply's key alone, and has no tiles of its own.</summary>
    protected override void OnWake() => MapManager.Instance.SubscribeMapObject(ld_id, this);

    /// <summary>
    /// Set up anew at enabling, after an emptying and when a refill raises its level: stocked at level 1, else
    /// asking for a refill.
    /// </summary>
    public override void Init()
    {
        if (ReadState() is not { } config)
            return;
        if (Level > 0)
            ShowStocked();
        else
            ShowEmpty(config);
    }

    /// <summary>The door opens for a guest, and the room shows that it is taken.</summary>
    public void OnCustomerIn()
    {
        PlayDoor("open", DoorOpenDelay);
        PlayDoor("close", DoorCloseDelay);
        FxObject?.SetActive(true);
    }

    /// <summary>A use is over. The third empties it.</summary>
    public void OnUserDone()
    {
        OnCustommerOut();
        stack--;
        if (CameraController.IsRendered(Node.Position, 0))
            AudioManager.Instance.PlayOneShot(flushClip, overlap: true);
        if (stack > 0)
            return;
        paperOutObject?.SetActive(true);
        RunOut();
    }

    /// <summary>Stocked at once, without a delivery.</summary>
    public virtual void OnFillDone()
    {
        (CanUse, NeedFill) = (true, false);
        paperOutObject?.SetActive(false);
        stack = Refill;
    }

    public virtual void OnCustommerOut()
    {
        PlayDoor("open", 0);
        PlayDoor("close", DoorCloseDelay);
        FxObject?.SetActive(false);
    }

    public override void Unlock()
    {
        base.Unlock();
        if (CameraController.IsRendered(Node.Position, 0))
            AudioManager.Instance.PlayOneShot(restockClip, overlap: true);
    }

    /// <summary>The player has brought the wrong thing, or nothing: the bubble names the supply.</summary>
    public override void OnNotEnoughResource()
    {
        if (unlockRequimentConfig is not [var first, ..] || PlayerController.Existing is not { } player)
            return;
        player.notiThought.Show(
            GameUtils.GetTranslateText($"text_noti_get_{first.id}", first.id),
            () => !objectTakeResource.CheckPlayerFill()
        );
    }

    public void DisplayTutorial(Component tutorial, bool displayHand)
    {
        this.tutorial = tutorial;
        if (displayHand)
            handTutorial?.SetActive(true);
    }

    public void UnDisplayTutorial()
    {
        tutorial = null;
        handTutorial?.SetActive(false);
    }

    /// <summary>Shows the player where the supplies are kept.</summary>
    public void OnClickFindResource()
    {
        if (Node.Scene?.Root.FindInChildren<StorageBuilding>() is { } storage)
            CameraController.Instance.AddObjectFocus(storage.focusAnchor ?? storage.Node);
        tutorial?.Node.FindInChildren<StepMachine>()?.Next();
    }

    /// <summary>How many uses a refill gives.</summary>
    protected virtual int Refill => Uses;

    /// <summary>The stocked look, with the delivery point bound to empty it.</summary>
    protected void ShowStocked()
    {
        levelHolder.ChangeState(BuiltState);
        objectTakeResource.onEmptyTakeResource.AddListenerOnce(Lock);
        progressBarUnlock.Node.SetActive(false);
        (CanUse, NeedFill) = (true, false);
        paperOutObject?.SetActive(false);
        stack = Refill;
    }

    /// <summary>Asks for a refill at the price of its row, which the hotel's stars do not raise.</summary>
    protected void ShowEmpty(BuildingData config)
    {
        try
        {
            levelHolder.ChangeState(SiteState);
            unlockRequimentConfig = config.unlockRequirements;
            unlockProgress = buildingState.GetCurrentUnlockProgress(unlockRequimentConfig, ignoreScaleByStarMap: true);
            objectTakeResource.SetupData(unlockProgress, [CharacterType.Player, CharacterType.Loader]);
            objectTakeResource.onFullyTakeResource.AddListenerOnce(Unlock);
            objectTakeResource.onTakeResource.AddListenerOnce(OnUnlocking);
            objectTakeResource.onNotEnoughResource.AddListenerOnce(OnNotEnoughResource);
            progressBarUnlock.Node.SetActive(true);
            progressBarUnlock.SetData(unlockProgress, "", unlockRequimentConfig);
            objectTakeResource.animator = progressBarUnlock.Animator;
            (CanUse, NeedFill) = (false, true);
            paperOutObject?.SetActive(true);
        }
        catch (Exception error)
        {
            Log.Error($"Init building id {id} faild: {error.Message}");
        }
    }

    /// <summary>Ran out: it asks for a refill, and the restockers hear of it.</summary>
    protected void RunOut()
    {
        CanUse = false;
        NeedFill = true;
        objectTakeResource.onEmptyTakeResource.Invoke();
        Bus.Send(KeshMessageType.NeedFillPaper);
    }

    private void PlayDoor(string anim, float delay) => this.DelayInvoke(() => SwingDoor(anim), delay);

    private void SwingDoor(string anim)
    {
        if (skeletonDoor is null || doorState == anim)
            return;
        doorState = anim;
        skeletonDoor.Play(anim);
    }
}
