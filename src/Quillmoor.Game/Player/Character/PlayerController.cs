/*
 * Runs the player's physics step, which reads the joystick, or ForceDirection while the stick is
 * at rest, and then either walks or stands. Walking refills the stand-still timer and standing
 * runs it down; once it is spent, onIdle sets off the harvester, whose start of a stroke comes
 * back through OnHarvest to turn the figure. OnStart connects these signals. Ability levels in
 * param set the speed and the two collider radii, and the radii have to be copied again by
 * SetupParam after a change. Longer walks, unboosted strokes and a full bag each prompt an offer
 * of a buff.
 */
namespace Quillmoor.Game.Player;

/// <summary>The character that the joystick moves. Once it has stood still for a moment it works what it stands in.</summary>
public sealed partial class PlayerController : SingleInstance<PlayerController>
{
    private const string SpeedParam = "speedMove_player";
    private const string WorkRadiusParam = "radiusActive";
    private const string CollectRadiusParam = "radiusCollect";

    /// <summary>A lighter push of the stick does not walk, though it counts as <see cref="IsMoving"/>.</summary>
    private const float LeastPush = 0.05f;
    /// <summary>
    /// A skin bonus of 20 points adds 0.2 units a second.
    /// </summary>
    private const float SpeedPerSkinPoint = 0.01f;
    /// <summary>
    /// Sits just above 1, so that a plain boost of 1 counts as none.
    /// </summary>
    private const float BoostedHarvest = 1.01f;
    private const float LongWalkSeconds = 3;
    private const float BagHintDelaySeconds = 1;

    /// <summary>A stroke starts, or the player is steered a step.</summary>
    public readonly Signal onAction = new();

    /// <summary>Raised in every physics step once the player has stood for <see cref="StandStillDelay"/>.</summary>
    public readonly Signal onIdle = new();
    public required NotiThought notiThought;
    public required Figure figure;
    public required Body rb;
    public required ObjectInventory inventory;
    public required Harvester harvester;
    public required CircleCollider coliderActive;
    public required CircleCollider coliderCollectCash;
    public required AfterImage speedFx;
    public float standStillDelay = 0.5f;
    public float offsetAnimationSpeed = 1;
    public SoundClip footStepClip = Sounds.Footstep;
    public SoundClip levelUpAbilityClip = Sounds.AbilityLevelUp;
    public SoundClip fillResourceClip = Sounds.DeliverItem;

    /// <summary>The player is waiting at a delivery point.</summary>
    public bool onFill;

    private Joystick? joyStick;
    private Vector2 moveDirection;
    /// <summary>
    /// Seconds still to stand before work begins. It starts at zero, so a player who has not walked
    /// yet is idle from the first step.
    /// </summary>
    private float standStillTimer;
    /// <summary>
    /// Seconds walked since the player last stood. A lock or a popup neither advances nor clears
    /// it.
    /// </summary>
    private float moveTimer;

    /// <summary>A popup is up or the camera is away: nobody delivers, and the player does not walk.</summary>
    public static bool IsPlayHeldUp =>
        PopupManager.Existing is { Displaying: true } || CameraController.Existing?.IsFocusPlayer() == false;

    public AnimationStateController animator => figure.Body;

    public AnimationStateController animatorHand => figure.Hands;

    public CharacterParam param => field ??= DataWrapperCharacter.GetCharacterParam(DataWrapperCharacter.PlayerId);

    /// <summary>Steers the player while the joystick is at rest.</summary>
    public Vector2 ForceDirection { get; set; }

    /// <summary>In units a second.</summary>
    public float Speed =>
        ParamAt(SpeedParam, param.LevelSpeedMove)
        + DataWrapperSkin.GetAllBonusSpeedRun() * SpeedPerSkinPoint
        + VehicleSpeed;

    /// <summary>
    /// A boost of 2 halves the wait from 0.5 s to 0.25 s. The boost must stay above zero, since
    /// dividing by zero would make the wait endless.
    /// </summary>
    public float StandStillDelay => standStillDelay / BoostHarvest;

    /// <summary>
    /// Tells of the direction last read; while movement is locked or held up, that reading stays as
    /// it was.
    /// </summary>
    public bool IsMoving => moveDirection != Vector2.Zero;

    public bool IsLockMovement { get; private set; }

    private float BoostHarvest => animator.Animator.GetFloat("BoostHarvest");

    protected override void OnWake() => SetupParam();

    protected override void OnEnable() => ShowRiding();

    protected override void OnStart()
    {
        joyStick = Joystick.Named(PlayScreen.JoystickName);
        onIdle.AddListenerOnce(harvester.Harvest);
        harvester.onStartingHarvest.AddListenerOnce(OnHarvest);
        animator.SubscribeEvent(PlayFootstep, PersonEvents.Footstep);
        SetFloat("BoostMove", 1);
        RemoveItemHolding("Unknow");
        // The last character of the map's id picks the banknote: an id ending in 2 loads
        // "Materials/cash2.mat".
        Assets.Load<Sprite>(
            $"Materials/cash{DataWrapperMap.CurrentMap.id[^1]}.mat",
            note => cashFx.Cloud.Picture = note
        );
        ChangeSkin(DataWrapperSkin.CurrentSkin.ID);
        // Items that come in during the first second raise no hint, as the listener is not there
        // yet.
        this.DelayInvoke(() => inventory.onAddItem.Add(HintAtFullHands), BagHintDelaySeconds);
    }

    protected override void OnFixedUpdate()
    {
        // Comes before the early return, so that a ride can still end or resume while the player
        // is locked or held up.
        UpdateVehicle();
        if (IsLockMovement || IsPlayHeldUp)
        {
            ShowPace(0, playback: 1);
            return;
        }

        rb.Velocity = Vector2.Zero;
        // Any push but zero overrides ForceDirection, even one too light to walk: a push of 0.03
        // makes a steered player stand.
        moveDirection = joyStick is { Value: var push } && push != Vector2.Zero ? push : ForceDirection;
        if (moveDirection.Length() < LeastPush)
            Stand();
        else
            Walk();
    }

    public void LockMovement()
    {
        Log.Info("Lock movement");
        // Stills the figure at once instead of at the next physics step.
        SetFloat("Speed", 0);
        IsLockMovement = true;
    }

    public void UnlockMovement() => IsLockMovement = false;

    public void OnFill() => onFill = true;

    public void OffFill() => onFill = false;

    public void UpgradeParam(AbilityParam ability)
    {
        // The level has to rise before SetupParam reads it. Speed needs no such refresh, as it is
        // worked out on each read.
        param.Upgrade(ability);
        AudioManager.Instance.PlayOneShot(levelUpAbilityClip, overlap: true);
        SetupParam();
    }

    public void SetupParam()
    {
        coliderActive.Radius = ParamAt(WorkRadiusParam, param.LevelRadiusActive);
        coliderCollectCash.Radius = ParamAt(CollectRadiusParam, param.LevelRadiusCollect);
    }

    /// <summary>Empties the hands. The wallet is left alone.</summary>
    public void RemoveItemHolding(string source) => inventory.RemoveAllItem(ItemIds.IsGoods, source);

    public void PlayFootstep() => AudioManager.Instance.PlayOneShot(footStepClip, overlap: true);

    private static float ParamAt(string id, int level) => ConfigWrapperCharacter.GetCharacterParamConfig(id, level);

    private void Stand()
    {
        ShowPace(0, playback: 1);
        moveTimer = 0;
        // The cap lets a boost gained while standing count at once: with 0.45 s left, a boost of 2
        // cuts the rest to 0.25 s.
        if (standStillTimer > 0)
            standStillTimer = MathF.Min(standStillTimer - Time.FixedDelta, StandStillDelay);
        // Tested after the countdown, so the step that uses up the timer already raises onIdle.
        if (standStillTimer <= 0)
            onIdle.Invoke();
    }

    private void Walk()
    {
        var speed = Speed;
        // The animators' "Speed" follows the strength of the push, while playback compares the
        // speed with that of level 1: 3 against 2 plays 1.5 times as fast, before the offset.
        ShowPace(moveDirection.Length() * speed, speed / ParamAt(SpeedParam, level: 1) * offsetAnimationSpeed);
        // Stand sets the timer to exactly 0, so this holds only in the first step of a walk.
        if (moveTimer == 0)
            DrelmController.Existing?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.first_move_done);
        standStillTimer = StandStillDelay;
        // The direction is normalized, so a light push covers as much ground as a full one.
        rb.Move(moveDirection.Normalized() * speed * Time.FixedDelta);
        // A walk steered by ForceDirection with no finger on the screen does not count as an
        // action.
        if (Input.IsTouching)
            onAction.Invoke();
        ChangePose(moveDirection);

        moveTimer += Time.FixedDelta;
        if (moveTimer > LongWalkSeconds && !speedFx.IsOn)
            BuffUI.ShowForceBuff(Constants.ID.BUFF_SPEED_SILVER);
    }

    private void OnHarvest()
    {
        // Runs from the player to the work, so the figure turns to face what it strikes.
        ChangePose(harvester.NearestObjectPosition - Node.Position);
        onAction.Invoke();
        if (BoostHarvest < BoostedHarvest)
            BuffUI.ShowForceBuff(Constants.ID.BUFF_HARVEST_SILVER);
    }

    private void HintAtFullHands(string itemId, int quantity)
    {
        if (inventory.IsFullBag)
            BuffUI.ShowForceBuff(Constants.ID.BUFF_INVENTORY_SILVER);
    }
}
