namespace Quillmoor.Game.Hotel;

/// <summary>
/// A guest room. It takes one guest at a time, who sleeps on the bed; when the guest gets up every piece turns dirty,
/// and once all are clean again the room is offered to the desks. In the first hotel a room of the top level may catch
/// fire instead, and a room lost to fire is out of service until its reopening is paid.
/// </summary>
public sealed class BedRoom : BaseBuilding
{
    public const string RegistryKey = "rm";
    public const string DisableState = "DisableState";
    public const string SleepOn = "SleepOn";
    public const string SleepOff = "SleepOff";

    private const int BedIndex = 0;
    private const int HiddenAtFirstIndex = 2;
    private const float SetUpDelay = 0.5f;
    private const float SleeperDrop = 0.005f;
    private const int FireLevel = 2;
    private const int MostRoomsOutOfService = 2;
    private const float SkinFxSeconds = 1.5f;
    private const float UpgradeHoldSeconds = 100_000;
    private const int VipSkinLevel = 3;
    private const float VipOfferSeconds = 5;

    /// <summary>The pay point for reopening after a lost fire, and its board.</summary>
    public ObjectTakeResource? ObjectTakeResourceEnable;
    public UnlockUI? progressBarEnable;

    /// <summary>Dims the room while a guest sleeps: "SleepOn" and "SleepOff".</summary>
    public required Animator shadowObject;
    public SoundClip? cleanDoneClip = Sounds.RoomClean;
    public Dictionary<string, int> reUnlockProgress = [];
    public bool burning;

    /// <summary>The bed first.</summary>
    public List<Furniture> listFurniture = [];

    /// <summary>Shown while the room waits to be cleaned.</summary>
    public required Node NeedCleanObject;

    /// <summary>Where a guest stands before and after sleeping.</summary>
    public required Node custommerPoint;
    public bool canReceiverCustomer;

    /// <summary>A desk holds the room for a check-in.</summary>
    public bool isChecking;
    public int currentSkin = 1;

    /// <summary>For each level from 2: one state per skin.</summary>
    public StateSwitcher[] skinHolder = [];
    public StateSwitcher? skinHolderDisable;
    public required Collider dropTipArea;

    /// <summary>The bed is drawn mirrored, and so is whoever sleeps in it.</summary>
    public bool isBedFlipped;

    /// <summary>The guest on the bed, if one is asleep there.</summary>
    public MapObject? Sleeper { get; private set; }

    private Routine? vipOffer;

    private static bool IsFirstTutorialDone => DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST);

    protected override void OnWake()
    {
        base.OnWake();
        MapManager.Instance.SubscribeMapObject(RegistryKey, this);
    }

    protected override void OnStart()
    {
        canReceiverCustomer = true;
        this.DelayInvoke(() => Bus.Subscribe(this, KeshMessageType.OnRoomFireComplete), SetUpDelay);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Bus.Unsubscribe(this, KeshMessageType.OnRoomFireComplete);
    }

    /// <summary>Free, built in an open zone, and clean.</summary>
    public bool CanUse() =>
        Node.IsActive
        && ZoneManager.Existing is { } zones
        && zones.IsZoneUnlock(Node.Position)
        && canReceiverCustomer
        && CheckCleanDone();

    /// <summary>Usable and built, and held by no desk: a desk may hand it to a guest.</summary>
    public bool IsFreeToOffer() => CanUse() && Level > 0 && !isChecking;

    /// <summary>Every piece that is shown is clean.</summary>
    public bool CheckCleanDone() => listFurniture.All(piece => !piece.Node.IsActive || piece.isActiveDone);

    public bool HasUpgrade() => progressBarUpgrade?.Node.IsActive == true;

    public void PreView(int skin) { }

    public override void Init()
    {
        base.Init();
        currentSkin = buildingState.Skin;
        // It wears its level's look at once: until its set-up a moment later it would show the plain first look, which a
        // player who has just travelled here takes for another hotel's.
        if (Level > 0 && buildingState.Enable)
            ChangeSkin(buildingState.Skin);
        this.DelayInvoke(SetUpLook, SetUpDelay);
        if (Level == VipSkinLevel && buildingState.Skin != ChangeSkinVipUI.VipSkin && vipOffer is not { IsDone: false })
            vipOffer = StartRoutine(OfferVipSkin());
    }

    public override void Unlock()
    {
        base.Unlock();
        canReceiverCustomer = true;
        Bus.Send(KeshMessageType.OnCleanRoomDone);
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        Bus.Send(KeshMessageType.OnUnlockRoom);
    }

    public override void Upgrade()
    {
        if (Level >= RoomStyle.Levels)
            return;
        base.Upgrade();
        ChangeSkin(1);
        // The view stays on the room until the chosen look hands the quest and the camera back; the look's own effect
        // plays when it is applied.
        CameraController.Instance.Focus(
            focusAnchor ?? Node,
            UpgradeHoldSeconds,
            Constants.CameraSize.FOCUS_UPGRADE,
            () => UpgradeRoomPopupController.Spawn(this)
        );
    }

    public override void Handle(Message message)
    {
        base.Handle(message);
        // A room that is not built counts as clean, but it is no room to sleep in.
        if (
            message.type == KeshMessageType.OnRoomFireComplete
            && Level > 0
            && Node.IsActive
            && ZoneManager.Existing is { } zones
            && zones.IsZoneUnlock(Node.Position)
            && CheckCleanDone()
            && buildingState.Enable
        )
        {
            isChecking = false;
            ChangeToCanUse(false);
        }
    }

    /// <summary>Clean at last: every piece done, and the desks are told.</summary>
    public void ChangeToCanUse(bool playSound)
    {
        NeedCleanObject.SetActive(false);
        foreach (var piece in listFurniture.Where(piece => !piece.isActiveDone))
        {
            try
            {
                piece.CompleteActive(false);
            }
            catch (InvalidOperationException exception)
            {
                Log.Warning($"{piece} could not be cleaned: {exception.Message}");
            }
        }
        canReceiverCustomer = true;
        Bus.Send(KeshMessageType.OnCleanRoomDone);
        if (playSound && cleanDoneClip is not null && CameraController.IsRendered(Node.Position, 0.3f))
        {
            AudioManager.Instance.PlayOneShot(cleanDoneClip, overlap: true);
            Constants.ObjectFxName.fx_clean_done.Spawn(custommerPoint.Position);
        }
        if (burning)
        {
            burning = false;
            RoomFireController.Existing?.OnFireFightDone();
        }
    }

    public void ChangeToCantUser() => NeedCleanObject.SetActive(true);

    /// <summary>A guest lies down on the bed.</summary>
    public void OnCustomerSleep(MapObject guest)
    {
        Sleeper = guest;
        shadowObject.Node.SetActive(true);
        shadowObject.Play(SleepOn);
        var bed = listFurniture[BedIndex];
        guest.Node.Position = bed.look.Node.Position - new Vector2(0, SleeperDrop);
        if (isBedFlipped && FigureOf(guest) is { } figure)
            figure.LocalScale = new Vector2(-1, 1);
        bed.OnCustomerUsing();
    }

    /// <summary>The guest gets up. True when that set the room on fire, which leaves the pieces as they are.</summary>
    public bool OnCustomerLeave(Customer guest)
    {
        GetUp(guest);
        if (CatchesFire())
        {
            Bus.Send(KeshMessageType.OnRoomFire);
            ChangeFireState();
            return true;
        }
        foreach (var piece in listFurniture)
            piece.BaseRespawn();
        if (!IsFirstTutorialDone)
            StartRoutine(CleaningTutorial());
        return false;
    }

    /// <summary>The VIP gets up; it never starts a fire.</summary>
    public void OnCustomerLeave(MapObject vip)
    {
        GetUp(vip);
        if (IsFirstTutorialDone)
        {
            foreach (var piece in listFurniture)
                piece.BaseRespawn();
        }
        else
        {
            StartRoutine(CleaningTutorial());
        }
        shadowObject.Node.SetActive(false);
    }

    public void ChangeFireState()
    {
        RoomFireController.Existing?.AddRoomFire(this);
        burning = true;
    }

    /// <summary>Shows the fire: every guest runs, and every piece burns.</summary>
    public IEnumerator<Wait> DisplayFire()
    {
        yield return Wait.NextFrame;
        var camera = CameraController.Instance;
        yield return Wait.Seconds(
            camera.Focus(
                focusAnchor ?? Node,
                2,
                Constants.CameraSize.FOCUS_UPGRADE,
                () =>
                {
                    Bus.Send(KeshMessageType.OnCustomerRun);
                    foreach (var piece in listFurniture)
                    {
                        piece.BaseRespawn();
                        piece.ChangeToFireState();
                    }
                }
            )
        );
    }

    /// <summary>The fire has won: the room goes out of service.</summary>
    public IEnumerator<Wait> FireAll()
    {
        burning = false;
        yield return Wait.NextFrame;
        CameraController.Instance.Focus(focusAnchor ?? Node);
        yield return Wait.Seconds(0.75f);
        Constants.ObjectFxName.fx_fire_all.Spawn(Node.Position);
        yield return Wait.Seconds(0.3f);
        ChangeToDisable();
        yield return Wait.Seconds(0.3f);
        RoomFireController.Existing?.ShowFailedPopup();
    }

    /// <summary>Out of service after a lost fire, until the reopening is paid.</summary>
    public void ChangeToDisable()
    {
        canReceiverCustomer = false;
        buildingState.Enable = false;
        foreach (var piece in listFurniture)
            piece.ChangeToDisable();
        OfferReopening();
    }

    /// <summary>Back in service, paid for or bought with a gem or an advert.</summary>
    public void ReUnlock()
    {
        canReceiverCustomer = true;
        buildingState.Enable = true;
        ObjectTakeResourceEnable?.SetupData([], []);
        progressBarEnable?.Node.SetActive(false);
        CameraController.Instance.AddObjectFocus(
            focusAnchor ?? Node,
            () =>
            {
                levelHolder.ChangeState(SiteState + Level);
                ChangeSkin(buildingState.Skin);
                fxUnlock.Spawn(EffectPosition);
            }
        );
        // The desks that had run out of rooms hear of this one.
        ChangeToCanUse(false);
    }

    public void OnReUnlocking(string itemId, int amount)
    {
        progressBarEnable?.SetData(reUnlockProgress, GameUtils.GetTranslateText("text_room", "Room"), ReopeningCost);
        buildingState.IncreaseReUnlockProgress(itemId, amount);
    }

    /// <summary>Shows a skin without keeping it.</summary>
    public void ChangeSkin(int skin)
    {
        if (Level >= 2 && Level - 2 < skinHolder.Length)
            skinHolder[Level - 2].ChangeState(skin - 1);
        LoadTile(Level <= 0 ? RoomLooks.Bare : RoomLooks.Bedroom(Level, skin));
        LoadFurniture(skin);
    }

    /// <summary>Keeps a skin, with a flourish.</summary>
    public void ApplySkin(int skin, bool runFx)
    {
        LoadFurniture(skin);
        buildingState.Skin = skin;
        currentSkin = skin;
        if (runFx)
            fxupgrade.Spawn(EffectPosition);
        foreach (var piece in listFurniture.Where(piece => piece.Node.IsActive))
            piece.PlayAnim(SkinFxSeconds);
        this.DelayInvoke(() => Bus.Send(KeshMessageType.OnTriggerCompleteQuest), SkinFxSeconds);
    }

    public void LoadFurniture(int skinId)
    {
        foreach (var (index, piece) in listFurniture.Index())
        {
            var isHidden =
                index == HiddenAtFirstIndex && Level == 1 && DataWrapperMap.CurrentMap.id == Constants.ID.FIRST_MAP;
            piece.Node.SetActive(!isHidden);
            if (!isHidden)
                piece.LoadSkin($"{Level}_{skinId}");
        }
    }

    /// <summary>
    /// Puts the master-key pass's box on the room's boards: the unlock board below level 2, and the upgrade board once
    /// the room is built, so that a room of level 1 shows it on the board that it has on view.
    /// </summary>
    public void EnableMasterKeyQuest()
    {
        if (Level < 2)
            CheckEnableMasterKeyQuest(progressBarUnlock);
        if (Level >= 1)
            CheckEnableMasterKeyQuest(progressBarUpgrade);
    }

    /// <summary>
    /// Puts the pass's box on a board, once, while a pass runs: on its lower corner, clear of the level's tag along the
    /// top, which runs long in some languages.
    /// </summary>
    public void CheckEnableMasterKeyQuest(UnlockUI? board)
    {
        if (
            BattlePassMasterKeyManager.ShowsKeyBoxes
            && board?.sign is { } sign
            && sign.FindInChildren<BoxMasterKeyOnQuest>(includeInactive: true) is null
        )
            ((UiNode)BattlePassMasterKeyManager.Instance.ShowQuest(sign).Node)
                .CenteredOn(Anchor.BottomLeft, -16, 8)
                .OutsideLayout();
    }

    private CountObject[] ReopeningCost => [new(Constants.ID.COIN_ID, DataWrapperItem.ExchangeRateGemToCoin * 3)];

    private void SetUpLook()
    {
        if (Level <= 0)
        {
            LoadTile(RoomLooks.Bare);
            NeedCleanObject.SetActive(false);
            canReceiverCustomer = false;
            foreach (var piece in listFurniture)
                piece.Node.SetActive(false);
            return;
        }

        ChangeSkin(buildingState.Skin);
        CheckEnableMasterKeyQuest(progressBarUnlock);
        CheckEnableMasterKeyQuest(progressBarUpgrade);
        // A room that burnt out stays closed across a reload until it is bought back.
        if (!buildingState.Enable)
        {
            if (buildingState.reUnlockProgress.RemainingOf(ReopeningCost).Values.All(left => left <= 0))
                ReUnlock();
            else
                ChangeToDisable();
        }
    }

    private void OfferReopening()
    {
        levelHolder.ChangeState(DisableState);
        skinHolderDisable?.ChangeState(buildingState.Skin.ToString(System.Globalization.CultureInfo.InvariantCulture));
        reUnlockProgress = buildingState.GetCurrentReUnlockProgress(ReopeningCost);
        if (ObjectTakeResourceEnable is not { } pay)
            return;
        pay.SetupData(reUnlockProgress, [CharacterType.Player]);
        pay.onFullyTakeResource.AddListenerOnce(ReUnlock);
        pay.onTakeResource.AddListenerOnce(OnReUnlocking);
        progressBarEnable?.Node.SetActive(true);
        progressBarEnable?.SetData(reUnlockProgress, GameUtils.GetTranslateText("text_room", "Room"), ReopeningCost);
        pay.animator = progressBarEnable?.Animator;
    }

    private void GetUp(MapObject guest)
    {
        Sleeper = null;
        guest.Node.Position = custommerPoint.Position;
        if (isBedFlipped && FigureOf(guest) is { } figure)
            figure.LocalScale = Vector2.One;
        shadowObject.Play(SleepOff);
        NeedCleanObject.SetActive(true);
    }

    /// <summary>What is mirrored to turn a guest of either kind.</summary>
    private static Node? FigureOf(MapObject guest) =>
        guest switch
        {
            Customer customer => customer.figure,
            CustomerVip vip => vip.animator.Node,
            _ => null,
        };

    private bool CatchesFire()
    {
        var common = ConfigWrapperCommon.GetConfig();
        return Level > FireLevel
            && DataWrapperMap.CurrentMap.CountBuildFire() <= MostRoomsOutOfService
            && PopupManager.Existing is not { Displaying: true }
            && common.rateFire > Rng.Range(0, 100)
            && DataWrapperQuest.IsQuestCompleted(common.questUnlockfeatureFireRoom)
            && RoomFireController.Existing is { hasRoomFire: false }
            && TimeManager.TimeLocalDevice
                >= DataWrapperTimestamp.GetTimestamp(RoomFireController.IntervalKey, TimeManager.TimeLocalDevice)
            && DataWrapperMap.CurrentMap.id.EndsWith('1');
    }

    /// <summary>Asks now and then for the VIP look to be offered beside the room, while it is at its top level in another look.</summary>
    private IEnumerator<Wait> OfferVipSkin()
    {
        while (Level == VipSkinLevel && buildingState.Skin != ChangeSkinVipUI.VipSkin)
        {
            if (FirebaseServiceController.Existing is { hasChangeSkinVipFeature: true })
            {
                var at = Node.FindInChildren<UnlockUI>(includeInactive: true)?.Node.Position ?? Node.Position;
                ChangeSkinRoomController.Existing?.InitUI(
                    this,
                    ZoneManager.Instance.GetZone(Node.Position),
                    at.X,
                    at.Y
                );
            }
            yield return Wait.Seconds(VipOfferSeconds);
        }
    }

    /// <summary>The first guest's room shows, piece by piece, what to clean: the bed, the dresser, the television.</summary>
    private IEnumerator<Wait> CleaningTutorial()
    {
        var (bed, television, dresser) = (listFurniture[0], listFurniture[1], listFurniture[3]);
        television.HideUI();
        dresser.HideUI();
        bed.ShowUI();
        while (!bed.isActiveDone)
            yield return Wait.NextFrame;

        bed.HideUI();
        var drelm = DrelmController.Existing;
        drelm?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.clean_1_done);
        drelm?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.clean_2_start);
        dresser.ShowUI();
        var camera = CameraController.Instance;
        yield return Wait.Seconds(camera.Focus(dresser.CleanPoint, 1.5f, Constants.CameraSize.ROOM));
        PointAt(dresser);
        camera.ResetCam();
        while (!dresser.isActiveDone)
            yield return Wait.NextFrame;

        dresser.HideUI();
        drelm?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.clean_2_done);
        drelm?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.clean_3_start);
        television.ShowUI();
        PointAt(television);
        while (!television.isActiveDone)
            yield return Wait.NextFrame;
        television.HideUI();
        if (DirectArrowPlayer.Existing is { } arrow && arrow.focusTarget == television.CleanPoint)
            arrow.StopTarget();
        drelm?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.clean_3_done);
    }

    /// <summary>Has the player's arrow show the way to a piece that is still to be cleaned.</summary>
    private static void PointAt(Furniture piece)
    {
        if (!piece.isActiveDone)
            DirectArrowPlayer.Existing?.Focus(piece.CleanPoint);
    }
}
