/*
 * Drops goods whenever objectGiveResource reports work, and shows the spent look from completion
 * until Respawn. OnWake loads the data and hooks the callbacks, and has to run before OnEnable,
 * which reads the respawn time. Completion saves a timestamp, from which OnEnable works out how
 * much of a rest is still to run. The cooldown routine only draws the bar; Respawn is what ends
 * the rest.
 */
namespace Quillmoor.Game.World;

/// <summary>
/// A source that hands out its goods while characters stand at it, and rests once it is spent. Its rest outlasts a
/// restart.
/// </summary>
public sealed class ResourceNonstop : MapObject
{
    private const float ViewMargin = 0.3f;
    private const int Batches = 5;
    private const string DropSource = "resource";

    public SoundClip? audioSource;
    public Particles? fxHarvest;
    public required Node groupActive;
    public required Node groupInactive;
    public required ObjectGiveResourceContinously objectGiveResource;
    public List<CharacterType> charactersCanHarvest = [];

    /// <summary>The stroke that the harvester plays.</summary>
    public AnimationHumanoid.Enum animationHarvest = AnimationHumanoid.Enum.Pick;
    public required Node harvestPoint;
    public string toolId = "";
    public string[] powerIds = [];
    public ProgressBar? progressBarCooldown;
    public ActiveData harvestData = new();
    /// <summary>
    /// Reused by each drop on screen: Split overwrites it and returns the same array, so its
    /// numbers hold only until the next call.
    /// </summary>
    public readonly int[] batches = new int[Batches];

    public Node CleanPoint => harvestPoint;

    /// <summary>
    /// Built from the id and the grid cell, so a source placed in another cell does not find its
    /// earlier time.
    /// </summary>
    private string CooldownKey => ObjectCanActive.TimestampKey(this);

    /// <summary>Splits a yield into five drops, the first ones taking what does not divide.</summary>
    public static int[] Split(int quantity, int[] into)
    {
        // The remainder goes one apiece to the leading entries: 13 gives 3, 3, 3, 2, 2, and 3
        // gives 1, 1, 1, 0, 0.
        for (var batch = 0; batch < into.Length; batch++)
            into[batch] = quantity / into.Length + (batch < quantity % into.Length ? 1 : 0);
        return into;
    }

    public void DropResourceToGround(Harvester harvester, int quantity)
    {
        if (!DataWrapperItem.IsToolUnlock(toolId))
            return;
        // The first id in this source's own order that the harvester shares sets the power.
        // Without a match it is 1, and the cast cuts off fractions, so a stat of 2.9 counts as 2.
        var shared = powerIds.FirstOrDefault(harvester.powerIds.Contains);
        var power = shared is null ? 1 : (int)DataWrapperUpgrade.GetCurrentUpgradeStat(shared);
        var yield = harvestData.GetQuantityPerHarvest(power);
        var point = objectGiveResource.propTargetPos.Position;
        if (!CameraController.IsRendered(point, ViewMargin))
        {
            // Out of view the whole yield lands as one pile, without stroke, sound or particles.
            GroundProp.Spawn(harvestData.reward, yield, point, DropSource, "");
            return;
        }
        foreach (var batch in Split(yield, batches))
            GroundProp.Spawn(harvestData.reward, batch, point, DropSource, "");
        harvester.animator?.animator?.SetTrigger(animationHarvest.ToString());
        AudioManager.Instance.PlayOneShot(audioSource, overlap: true);
        fxHarvest?.Cloud.Play();
    }

    public void CompleteHarvest()
    {
        ShowFull(false);
        DataWrapperQuest.CountMined(id);
        DataWrapperTimestamp.SetTimestamp(CooldownKey, TimeManager.UnixTimeNow);
        StartRoutine(ShowCooldown(0));
    }

    public void Respawn()
    {
        ShowFull(true);
        harvestData.RestoreFullDurability();
        // Whoever still stands there is reported anew, so work resumes without stepping away
        // first.
        groupActive.Find<Collider>()?.Reset();
    }

    protected override void OnWake()
    {
        base.OnWake();
        harvestData = new ActiveData(ConfigWrapperResource.GetResourceData(id));
        objectGiveResource.SetupData(harvestData, charactersCanHarvest);
        objectGiveResource.onGiveResource.AddListenerOnce(DropResourceToGround);
        objectGiveResource.onCompleteHarvest.AddListenerOnce(CompleteHarvest);
        objectGiveResource.onRespawn.AddListenerOnce(Respawn);
    }

    protected override void OnEnable()
    {
        var stored = DataWrapperTimestamp.GetTimestamp(CooldownKey);
        // With a respawn time of 60, a stamp of 1000 and a clock at 1045, 15 seconds are left and
        // the bar starts from 45.
        var left = harvestData.respawnTime + stored - TimeManager.UnixTimeNow;
        if (left <= 0)
        {
            ShowFull(true);
            return;
        }
        ShowFull(false);
        StartRoutine(ShowCooldown(TimeManager.UnixTimeNow - stored));
        this.DelayInvoke(Respawn, left);
    }

    protected override void OnDisable() => IsActive = false;

    private void ShowFull(bool isFull)
    {
        groupActive.SetActive(isFull);
        groupInactive.SetActive(!isFull);
        IsActive = isFull;
    }

    private IEnumerator<Wait> ShowCooldown(float from)
    {
        if (progressBarCooldown is not { } bar)
            yield break;
        for (var elapsed = from; elapsed < harvestData.respawnTime; elapsed += Time.Delta)
        {
            bar.SetValue(elapsed, harvestData.respawnTime);
            yield return Wait.NextFrame;
        }
    }
}
