namespace Quillmoor.Game.World;

/// <summary>Something that characters work down by standing at it, such as a desk or an unmade bed.</summary>
public class ObjectCanActive : MapObject, IResource, IMessageHandle
{
    private const string RestState = "SlideActionOff";
    private const string DropSource = "objectActive";
    private const float ViewMargin = 0.3f;
    private const int MostPiles = 5;

    /// <summary>The look while there is work to do. Its collider is the work trigger.</summary>
    public required Node groupActive;
    public required Node groupInactive;

    /// <summary>Where a worker stands.</summary>
    public required Node activePoint;
    public required ObjectGiveResource objectGiveResource;
    public Animator? animator;
    public required ProgressBar progressBarHarvest;
    public ProgressBar? progressBarFireRoom;
    public ProgressBar? progressBarCooldown;
    public List<CharacterType> charactersCanActive = [];
    public ActiveData activeData = new();

    public virtual Node CleanPoint => activePoint;

    /// <summary>The name under which the time of an object's last completion is saved.</summary>
    public static string TimestampKey(MapObject source)
    {
        var cell = GridBuildSystem.Instance.WorldToCell(source.Node.Position);
        return FormattableString.Invariant($"{source.id}_({cell.X}, {cell.Y}, 0))");
    }

    protected override void OnWake()
    {
        base.OnWake();
        activeData = new ActiveData(ConfigWrapperResource.GetResourceData(id));
        objectGiveResource.SetupData(activeData, charactersCanActive);
        objectGiveResource.onActive.AddListenerOnce(DropResourceToGround);
        objectGiveResource.onCompleteActive.AddListenerOnce(CompleteActive);
        objectGiveResource.onRespawn.AddListenerOnce(Respawn);
    }

    protected override void OnEnable()
    {
        animator?.Play(RestState);
        SetWorkable(true);
    }

    protected override void OnDisable()
    {
        IsActive = false;
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
    }

    public virtual void CompleteActive(bool playerWasInvolved)
    {
        animator?.Play(RestState);
        SetWorkable(false);
        progressBarHarvest.Node.SetActive(false);
        progressBarFireRoom?.Node.SetActive(false);

        DataWrapperQuest.CountMined(id);
        DataWrapperTimestamp.SetTimestamp(TimestampKey(this), TimeManager.UnixTimeNow);
        if (Node.IsActive && progressBarCooldown is { } bar)
            StartRoutine(CoolDown(bar));
    }

    public virtual void Respawn()
    {
        SetWorkable(true);
        activeData.RestoreFullDurability();
        ShowWork(0, 1);
        objectGiveResource.animtor?.SetBool("action", false);
        objectGiveResource.animtor?.Play(RestState);

        // Whoever stands there already starts on the new work.
        groupActive.Find<Collider>()?.Reset();
    }

    public virtual void ChangeToFireState() { }

    public virtual void Handle(Message message) { }

    public virtual void NotiThought() { }

    /// <summary>Runs in every frame of work. Off screen the yield is one pile, and the bars are left alone.</summary>
    public void DropResourceToGround(float power)
    {
        var point = objectGiveResource.propTargetPos.Position;
        var isSeen = CameraController.IsRendered(point, ViewMargin);
        if (activeData.reward.Length > 0)
        {
            foreach (var pile in GameUtils.SplitNumber(activeData.GetQuantityPerHarvest(power), isSeen ? MostPiles : 1))
                GroundProp.Spawn(activeData.reward, pile, point, DropSource, "");
        }

        // The frame that completes the work reports it afterwards, and must not bring the bars back.
        if (isSeen && activeData.CurrentQuantity > 0)
            ShowWork(activeData.MaxQuantity - activeData.CurrentQuantity, activeData.MaxQuantity);
    }

    private void SetWorkable(bool workable)
    {
        IsActive = workable;
        groupActive.SetActive(workable);
        groupInactive.SetActive(!workable);
    }

    private void ShowWork(float done, float total)
    {
        progressBarHarvest.SetValue(done, total);
        progressBarFireRoom?.SetValue(done, total);
    }

    private IEnumerator<Wait> CoolDown(ProgressBar bar)
    {
        for (var timer = 0f; timer < activeData.respawnTime; timer += Time.Delta)
        {
            bar.SetValue(timer, activeData.respawnTime);
            yield return Wait.NextFrame;
        }
    }
}
