namespace Quillmoor.Game.World;

/// <summary>
/// A chest on the map that opens when the player walks into it, throws its rewards onto the floor and fills up again
/// after its cool-down, which counts only while its hotel is open. A chest without a cool-down opens once for good.
/// </summary>
public class Chest : MapObject
{
    public const int MostPiles = 10;
    public const string DropSource = "chest";

    /// <summary>The closed look, which holds the work trigger.</summary>
    public required Node spriteActive;
    public required Node spriteInactive;
    public required ObjectGiveResource objectGiveResource;
    public List<CharacterType> charactersCanHavest = [CharacterType.Player];
    public Animator? animator;

    /// <summary>What the next opening gives.</summary>
    public List<ObjectReward> items = [];
    public ActiveData harvestData = ActiveData.None;
    public bool canDropMultiItems = true;
    public Vector2IntSerializable gridCell = new();

    /// <summary>Where the drops land; near the chest when none is given.</summary>
    public Collider? dropBound;

    /// <summary>The seconds left of the cool-down, shown over the open chest. Optional.</summary>
    public WorldText? cooldownText;

    public string ID => id;

    public AdObjectData Row => ConfigWrapperObject.GetObjectData(id);

    /// <summary>0 when ready, the seconds left while it fills up again, -1 when it never will.</summary>
    public AdObjectState State => DataWrapperAdObject.GetAdObject(id, gridCell);

    public bool IsSpawnReady => State.RespawnTime == 0;

    protected override void OnWake()
    {
        base.OnWake();
        gridCell = GridBuildSystem.Instance.WorldToCell(Node.Position);
    }

    protected override void OnEnable()
    {
        if (IsSpawnReady)
        {
            IsActive = true;
            SetupItems();
        }
        else
        {
            IsActive = false;
            if (State.RespawnTime > 0)
                StartRoutine(CountDown());
        }
        ShowClosed(IsActive);
    }

    protected override void OnStart()
    {
        // Already worn out: it opens in the first frame in which someone allowed stands in it.
        harvestData = new ActiveData
        {
            timeActive = 1,
            HarvestDurability = 1,
            respawnTime = Row.cooldown,
        };
        objectGiveResource.SetupData(harvestData, charactersCanHavest);
        objectGiveResource.onCompleteActive.AddListenerOnce(CompleteHarvest);
        objectGiveResource.onRespawn.AddListenerOnce(Respawn);
    }

    protected override void OnDisable() => IsActive = false;

    public void SetupItems()
    {
        var rewards = Row.rewards;
        items =
            canDropMultiItems ? [.. rewards]
            : rewards.Length > 0 ? [rewards[Rng.Range(0, rewards.Length)]]
            : [];
    }

    public void CompleteHarvest(bool playerWasInvolved)
    {
        IsActive = false;
        var cooldown = Row.cooldown;
        State.RespawnTime = cooldown <= 0 ? -1 : cooldown;
        ShowClosed(false);
        DropResourceToGround();
        if (cooldown > 0 && Node.IsActive)
            StartRoutine(CountDown());
        animator?.Play($"ResourceShake{Rng.Range(1, 3)}");
        Bus.Send(KeshMessageType.OnMiningResource, id);
    }

    public void DropResourceToGround()
    {
        var from = objectGiveResource.propTargetPos.Position;
        foreach (var reward in items)
        {
            var amount = Math.Clamp(Rng.Range(reward.minCount, reward.maxCount + 1), reward.minCount, reward.maxCount);
            foreach (var pile in GameUtils.SplitNumber(amount, MostPiles))
                GroundProp.Spawn(reward.id, pile, from, DropSource, id, dropBound);
        }
    }

    /// <summary>Closed and full again, unless it was a chest for once only.</summary>
    public virtual void Respawn()
    {
        if (Row.cooldown <= 0)
            return;
        IsActive = true;
        ShowClosed(true);
        ResetCollider();
        SetupItems();
    }

    /// <summary>Reports anew whoever stands at it, and makes it ready to open at once.</summary>
    public void ResetCollider()
    {
        spriteActive.FindInChildren<Collider>()?.Reset();
        harvestData.HarvestDurability = 1;
    }

    private void ShowClosed(bool isClosed)
    {
        spriteActive.SetActive(isClosed);
        spriteInactive.SetActive(!isClosed);
        cooldownText?.Node.SetActive(!isClosed && State.RespawnTime > 0);
    }

    private IEnumerator<Wait> CountDown()
    {
        while (State.RespawnTime > 0)
        {
            cooldownText?.Text = Utils.FormatTimeSecondShort(State.RespawnTime);
            yield return Wait.RealSeconds(1);
            State.RespawnTime--;
        }
        cooldownText?.Node.SetActive(false);
        objectGiveResource.Respawn();
    }
}
