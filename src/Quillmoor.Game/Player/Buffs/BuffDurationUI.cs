namespace Quillmoor.Game.Player;

/// <summary>
/// Shows how long the running buffs have left, and declares each over when its time runs out. It also starts each
/// visit's run clocks afresh.
/// </summary>
public sealed class BuffDurationUI : SingleInstance<BuffDurationUI>, IMessageHandle
{
    private const float ResetDelaySeconds = 5;
    private const int WarnFromSeconds = 10;
    private const int WarnUntilSeconds = 2;

    /// <summary>In the order in which they are shown.</summary>
    public IReadOnlyList<BuffIcon> icons = [];
    public SoundClip? time10s = Sounds.TenSecondWarning;
    public SoundClip? end_vehicle = Sounds.RideEnd;

    /// <summary>The picture of the ridden vehicle.</summary>
    public Image? iconVehicle;

    /// <summary>The warning of the last seconds has sounded for the VIP's wait or the ride.</summary>
    public bool coolDown10s;

    /// <summary>Switched off while counting: switching on again counts on.</summary>
    public bool canRestartJob;

    private Routine? countDown;

    /// <summary>The name of the running ride's definition.</summary>
    public static string buffVehicleId
    {
        get => App.Local<Ride>().BuffName;
        set => App.Local<Ride>().BuffName = value;
    }

    /// <summary>Where vehicle rewards fly: the ride's entry.</summary>
    public Node IconVehicleTransform => Entry(Constants.ID.BUFF_SPEED)?.sliderDuration.Node ?? Node;

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnReceiveCutomerVip when Entry(BuffCatalog.VipWait) is not null:
                DataWrapperTimestamp.SetTimestamp(BuffCatalog.VipWait, TimeManager.TimeLocalDevice);
                break;
            case KeshMessageType.OnEndBuff:
                OnEndBuff(message.Text());
                break;
            case KeshMessageType.OnTakeBuff
                when message.Text() == Constants.ID.BUFF_SPEED && Entry(Constants.ID.BUFF_SPEED) is not null:
                ShowVehicle(PlayerController.Existing?.vehicleId ?? "");
                break;
        }
    }

    /// <summary>Looks at the VIP guest who waits.</summary>
    public void OnClickCustomerVip() =>
        Hud.WhenCameraRests(() =>
        {
            if (SceneTree.Find<CustomerVip>() is { } vip)
                CameraController.Instance.AddObjectFocus(vip.Node);
        });

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnTakeBuff, KeshMessageType.OnEndBuff, KeshMessageType.OnReceiveCutomerVip);
        if (canRestartJob)
            CountDown();
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnTakeBuff,
            KeshMessageType.OnEndBuff,
            KeshMessageType.OnReceiveCutomerVip
        );
        canRestartJob = true;
    }

    protected override void OnStart() => StartRoutine(Begin());

    /// <summary>A little after the hotel opens, the VIP's wait and the pause between fires begin again.</summary>
    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(ResetDelaySeconds);
        while (!TimeManager.HasInit)
            yield return Wait.NextFrame;
        DataWrapperTimestamp.ResetTimestamp();

        // Before the first count, so that a ride from the last visit has its length.
        if (BuffManager.Instance.HasBuff(Constants.ID.BUFF_SPEED))
        {
            buffVehicleId = BuffCatalog.UsualRide;
            ShowVehicle(PlayerPrefController.CurrentVehicle);
        }
        CountDown();
    }

    private void CountDown()
    {
        countDown?.Stop();
        countDown = StartRoutine(Count());
    }

    private IEnumerator<Wait> Count()
    {
        foreach (var icon in icons)
            icon.entry.SetActive(false);
        while (true)
        {
            foreach (var icon in icons)
                Show(icon);
            yield return Wait.RealSeconds(1);
        }
    }

    private void Show(BuffIcon icon)
    {
        var now = TimeManager.TimeLocalDevice;
        var left = DataWrapperTimestamp.GetTimestamp(icon.name, now) - now;
        var isWarned = icon.name == BuffCatalog.VipWait || icon.name.Begins(Constants.ID.BUFF_SPEED);
        if (left is >= WarnUntilSeconds and <= WarnFromSeconds && isWarned && !coolDown10s)
        {
            AudioManager.Instance.PlayOneShot(time10s, overlap: true);
            coolDown10s = true;
        }
        else if (left <= 0 && icon.entry.ActiveSelf)
            Bus.Send(KeshMessageType.OnEndBuff, icon.name);

        icon.entry.SetActive(left > 0);
        if (left <= 0)
            return;
        icon.textCountDown.Text = Utils.FormatTimeSecondShort(left);
        var definition = icon.name.Begins(Constants.ID.BUFF_SPEED) ? buffVehicleId : icon.name;
        // Without a definition the length is unknown: the time shows, and the slider stays.
        if (BuffManager.Instance.GetBuffData(definition) is { duration: > 0 } buff)
            icon.sliderDuration.Value = 1 - left / buff.duration;
    }

    private void OnEndBuff(string id)
    {
        var isRide = id.Begins(Constants.ID.BUFF_SPEED);
        if (id == BuffCatalog.VipWait || isRide)
            coolDown10s = false;
        if (isRide)
        {
            AudioManager.Instance.PlayOneShot(end_vehicle, overlap: true);
            PlayerPrefController.CurrentVehicle = "";
        }
        if (!id.Begins("buff_") && PlayerController.Existing is { } player)
            Constants.ObjectFxName.fx_use_vehicle.Spawn(player.Node.Position, player.Node);
    }

    private void ShowVehicle(string vehicleId)
    {
        if (vehicleId.Length > 0 && iconVehicle is not null)
            SpriteManager.LoadSprite($"{vehicleId}.png", sprite => iconVehicle.Sprite = sprite);
    }

    private BuffIcon? Entry(string name) => icons.FirstOrDefault(icon => icon.name == name);

    private sealed class Ride
    {
        public string BuffName { get; set; } = "";
    }
}
