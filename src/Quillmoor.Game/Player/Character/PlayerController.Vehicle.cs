namespace Quillmoor.Game.Player;

// Riding.
public sealed partial class PlayerController
{
    private const float DismountSeconds = 1;
    private static readonly Vector2 SeatOffset = new(-0.025f);

    /// <summary>What the ridden vehicle hangs from.</summary>
    public required Node vehicle;
    public required Node vehicleFx;
    public SoundClip onBuffSpeedClip = Sounds.MountVehicle;
    public bool hasVehicle;

    /// <summary>
    /// Whether a ride that runs shows the player on its vehicle and speeds it. The dungeon's hero walks: the hotel's
    /// vehicles stay in the hotel, where a ride still running goes on once the hero is back.
    /// </summary>
    public bool ridesVehicles = true;

    /// <summary>The vehicle ridden last; it stays after the ride.</summary>
    public string vehicleId = "";

    /// <summary>Null until it has loaded.</summary>
    public Vehicle? currentVehicle;

    private Routine? dismounting;
    private Vector2 vehicleFacing = new(-1);

    private float VehicleSpeed =>
        ridesVehicles && BuffManager.Instance.HasBuff(Constants.ID.BUFF_SPEED)
            ? ConfigWrapperElement.GetVehicleById(vehicleId)?.valueBuff ?? 0
            : 0;

    // After the vehicle's own animation, so that the rider never lags behind the seat.
    protected override void OnLateUpdate()
    {
        if (currentVehicle is not null)
            figure.Node.Position = currentVehicle.Icon.Position + SeatOffset;
    }

    /// <summary>Starts a ride, as long as the buff of that name or else of the usual length.</summary>
    public void AddVehicle(string id, string buffName, string source)
    {
        PlayerPrefController.CurrentVehicle = id;
        if (ridesVehicles)
            Mount(id);

        var buffs = BuffManager.Instance;
        if ((buffs.GetBuffData(buffName) ?? buffs.GetBuffData(BuffCatalog.UsualRide)) is { } buff)
            buffs.TakeBuff(buff.name, buff.duration, source);
        AudioManager.Instance.PlayOneShot(onBuffSpeedClip, overlap: true);
    }

    /// <summary>Goes on with a ride that began in an earlier scene or run.</summary>
    public void ReSpawnVehicle(string id)
    {
        if (string.IsNullOrEmpty(id) || !ridesVehicles)
            return;
        Log.Info("respawn vehicle");
        Mount(id);
    }

    public void RemoveVehicle()
    {
        hasVehicle = false;
        ClearVehicle();
    }

    public void RemoveVehicleByDelay(float seconds)
    {
        if (dismounting is not { IsDone: false })
            dismounting = this.DelayInvoke(RemoveVehicle, seconds);
    }

    private void UpdateVehicle()
    {
        currentVehicle?.Animator.SetFloat("Speed", animatorHand.Animator.GetFloat("Speed"));
        var hasBuff = BuffManager.Instance.HasPlayerBuffVehicle();
        if (hasVehicle && !hasBuff)
            RemoveVehicleByDelay(DismountSeconds);
        else if (!hasVehicle && hasBuff)
            ReSpawnVehicle(PlayerPrefController.CurrentVehicle);
    }

    private void Mount(string id)
    {
        hasVehicle = true;
        vehicleId = id;
        ClearVehicle();
        Constants.ObjectFxName.fx_use_vehicle.Spawn(harvester.harvestPivot.Position);
        Assets.Load<Template<Vehicle>>(
            id,
            template =>
            {
                // The ride may have ended, or been replaced, while this loaded.
                if (IsGone || !hasVehicle || vehicleId != id || currentVehicle is not null)
                    return;
                currentVehicle = template?.Spawn(vehicle);
                TurnVehicle(vehicleFacing);
            }
        );
    }

    private void ClearVehicle()
    {
        dismounting?.Stop();
        currentVehicle?.Node.Destroy();
        currentVehicle = null;
        figure.Node.LocalPosition = Vector2.Zero;
        ShowRiding();
    }

    private void ShowRiding()
    {
        animator.Animator.SetBool("hasVehicle", hasVehicle);
        animatorHand.Animator.SetBool("hasVehicle", hasVehicle);
        vehicleFx.SetActive(hasVehicle);
        runFx.SetActive(!hasVehicle);
    }

    private void TurnVehicle(Vector2 facing)
    {
        vehicleFacing = facing;
        vehicle.LocalScale = new Vector2(facing.X * facing.Y, 1);
        currentVehicle?.ChangeSpriteGroup(facing);
    }
}
