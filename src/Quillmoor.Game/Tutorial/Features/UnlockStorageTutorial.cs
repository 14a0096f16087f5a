namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Made by the first WC room when it opens: its toilets, the storeroom where their paper is kept, the first rolls handed
/// over, and the way to the nearest toilet that has run out. It ends when that toilet is refilled, or gives way to a guide
/// that opens later; every end gives back what it still holds.
/// </summary>
public sealed class UnlockStorageTutorial : Component, IMessageHandle
{
    public const string Supply = "s_1";
    public const int RollsHandedOver = 3;

    private const float CameraSize = 12;
    private const float HoldToiletSeconds = 10000;
    private const float ContinueSeconds = 1.5f;
    private const float ListenSeconds = 2;
    private const float ArrowRise = 1;
    private const float StallSeconds = 5;

    public required StepMachine stateMachine;

    /// <summary>The continue button, which the caption's continue prompt belongs to.</summary>
    public Node? continueObject;
    public Node? continueText;
    public StorageBuilding? storage;
    public WCRoom? wc;

    /// <summary>The toilet that the way leads to.</summary>
    public Toilet? toilet;

    private bool hidesHud;
    private bool holdsCamera;
    private bool locksPlayer;

    private static PlayerController? Player => PlayerController.Existing;

    private static CameraController? Cameras => CameraController.Existing;

    /// <summary>The guide for a room, with its steps in the order in which they are walked.</summary>
    public static Node Build(WCRoom room, Node caption, Node? continueButton = null)
    {
        var node = new Node(nameof(UnlockStorageTutorial));
        var steps = new TutorialSteps(node);
        var guide = new UnlockStorageTutorial
        {
            stateMachine = steps.Machine,
            wc = room,
            continueText = caption,
            continueObject = continueButton,
        };
        steps
            .Add(nameof(OnFocusWCState), guide.OnFocusWCState)
            .Add(nameof(OnFocusReFillState), guide.OnFocusReFillState)
            .Add(nameof(OnFocusStorageState), guide.OnFocusStorageState)
            .Add(nameof(OnEndState), guide.OnEndState);
        node.AddChild(caption);
        node.Add(guide);
        return node;
    }

    public void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnOpenTutorial)
            return;
        Bus.Unsubscribe(this, KeshMessageType.OnOpenTutorial);
        End();
    }

    public void OnFocusWCState()
    {
        if (ToiletAt(1) is not { } shown)
        {
            End();
            return;
        }
        LockPlayer();
        holdsCamera = true;
        Cameras?.Focus(shown.Node, HoldToiletSeconds, CameraSize);
        shown.DisplayTutorial(this, displayHand: true);
        ToiletAt(0)?.DisplayTutorial(this, displayHand: false);
        ToiletAt(2)?.DisplayTutorial(this, displayHand: false);
    }

    public void OnFocusReFillState()
    {
        foreach (var index in (int[])[1, 0, 2])
            ToiletAt(index)?.UnDisplayTutorial();
        storage = FindStorage();
        if (storage is null)
        {
            // Without a storeroom the quest still waits for the room's presentation.
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            End();
            return;
        }
        DirectArrowPlayer.Existing?.Focus(storage.activePoint);
        storage.DisplayUnlock();
        ArrowTutorial.Existing?.Show((storage.UI ?? storage.activePoint).Position + new Vector2(0, ArrowRise));
        SetContinue(false);
        holdsCamera = true;
        Cameras?.Focus(storage.Node);
        StartRoutine(ConfirmQuest());
    }

    public void OnFocusStorageState()
    {
        HideHud();
        if (storage.OrNull() is { } shown)
        {
            holdsCamera = true;
            Cameras?.Focus(shown.Node);
        }
        StartRoutine(ListenLater());
    }

    /// <summary>Gives the player back the view, the HUD and the hint, and leads from the paper to a toilet.</summary>
    public void OnEndState()
    {
        JoystickSuggest.Existing?.CanSuggest = true;
        ShowHud();
        ReleaseCamera();
        UnlockPlayer();
        StartRoutine(RefillLoop());
    }

    public void Delaystate(float time) => this.DelayInvoke(() => stateMachine.Next(), time);

    protected override void OnStart() => StartRoutine(Begin());

    private static int Rolls => DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, Supply);

    private Toilet? ToiletAt(int index) => wc?.listRoom.ElementAtOrDefault(index);

    private StorageBuilding? FindStorage()
    {
        var stores = Node.Scene?.Root.FindAllInChildren<StorageBuilding>() ?? [];
        return stores.Find(store => store.itemReturn == Supply) ?? stores.FirstOrDefault();
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.NextFrame;
        JoystickSuggest.Existing?.CanSuggest = false;
        HideHud();
        stateMachine.Next();
    }

    private IEnumerator<Wait> ConfirmQuest()
    {
        yield return Wait.Seconds(ContinueSeconds);
        continueText?.SetActive(true);
        SetContinue(true);
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        stateMachine.Next();
    }

    private IEnumerator<Wait> ListenLater()
    {
        Bus.Send(KeshMessageType.OnOpenTutorial);
        yield return Wait.Seconds(ListenSeconds);
        Bus.Subscribe(this, KeshMessageType.OnOpenTutorial);
        stateMachine.Next();
    }

    private IEnumerator<Wait> RefillLoop()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Rolls >= 1);
        continueText?.SetActive(false);
        // Parked on the pick-up, where the storeroom hands over the rest; its sign hangs above the shelves.
        if (storage.OrNull()?.activePoint is { } spot && Player is { } player)
        {
            LockPlayer();
            player.rb.Position = spot.Position;
            var (held, since) = (Rolls, Time.Now);
            while (Rolls < RollsHandedOver && Time.Now - since < StallSeconds)
            {
                yield return Wait.NextFrame;
                if (Rolls > held)
                    (held, since) = (Rolls, Time.Now);
            }
            UnlockPlayer();
        }

        toilet = NearestEmptyToilet();
        if (toilet is null || toilet.fillPoint is not { } fill)
        {
            End();
            yield break;
        }
        DirectArrowPlayer.Existing?.Focus(fill);
        ArrowTutorial.Existing?.Show(fill.Position + new Vector2(0, ArrowRise));
        Cameras?.AddObjectFocus(toilet.Node);
        var target = toilet;
        yield return Wait.Until(() => !target.Exists() || !target.NeedFill);
        End();
    }

    /// <summary>The nearest toilet of the paper's restockers that stands open and has run out.</summary>
    private Toilet? NearestEmptyToilet()
    {
        if (MapManager.Existing is not { } map || Player is not { } player)
            return null;
        var zones = ZoneManager.Existing;
        return map.GetObjectsById(WashroomTemplate.KeyOf(Supply))
            .OfType<Toilet>()
            .Where(candidate =>
                candidate.IsActive && zones?.IsZoneUnlock(candidate.Node.Position) != false && candidate.NeedFill
            )
            .MinBy(candidate => Vector2.Distance(candidate.Node.Position, player.Node.Position));
    }

    private void SetContinue(bool shown)
    {
        if (continueObject?.Find<Button>() is { } button)
            button.Interactable = shown;
    }

    private void HideHud()
    {
        if (!hidesHud)
            PopupManager.Existing?.HideUI();
        hidesHud = true;
    }

    private void ShowHud()
    {
        if (hidesHud)
            PopupManager.Existing?.ShowUI();
        hidesHud = false;
    }

    private void LockPlayer()
    {
        Player?.LockMovement();
        locksPlayer = true;
    }

    private void UnlockPlayer()
    {
        if (locksPlayer && Cameras?.HasFocusJobs != true)
            Player?.UnlockMovement();
        locksPlayer = false;
    }

    private void ReleaseCamera()
    {
        if (holdsCamera)
            Cameras?.ResetCam();
        holdsCamera = false;
    }

    /// <summary>Gives back all that it still holds and removes itself.</summary>
    private void End()
    {
        StopAllRoutines();
        foreach (var index in (int[])[1, 0, 2])
            ToiletAt(index)?.UnDisplayTutorial();
        continueText?.SetActive(false);
        ArrowTutorial.Existing?.Node.SetActive(false);
        DirectArrowPlayer.Existing?.StopTarget();
        JoystickSuggest.Existing?.CanSuggest = true;
        ShowHud();
        ReleaseCamera();
        UnlockPlayer();
        Node.Destroy();
    }
}
