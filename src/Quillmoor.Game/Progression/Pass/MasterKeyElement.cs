/*
 * Shows one row of the pass and pays its two rewards. Setup picks the row and builds its claim
 * keys, then fills the texts, the rewards and the state marks. A click goes through Claim, which
 * checks the saved state, pays, records the key and redraws. The level and the claims live in
 * DataWrapperMasterKey, so SetupUI must run again whenever they change.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One level of the pass popup: its number and its free and premium rewards, which open once it is completed.</summary>
public sealed class MasterKeyElement : Component
{
    public const string FreeDetail = "MasterKeyFree";
    public const string PremiumDetail = "MasterKeyPremium";

    private const string Source = "GamePlay";
    private const string VehicleSource = "MasterKey";

    public SoundClip claimClip = Sounds.Claim;
    public required Node yellowObject;
    public required Node boundObject;
    public required Node lockLevelObject;
    public required Node lockRewardFreeObject;
    public required Node lockRewardPremiumObject;
    public required Node lockIconRewardPremiumObject;
    public required Node tickRewardFreeObject;
    public required Node tickRewardPremiumObject;
    public required Node highlightRewardFreeObject;
    public required Node highlightRewardPremiumObject;
    public required Label levelText;
    public required LevelUpRewardElement rewardFree;
    public required LevelUpRewardElement rewardPremium;

    public LevelElementMasterKeyConfig? config;
    public string keyFree = "";
    public string keyPremium = "";

    /// <summary>
    /// A row opens once the saved level has passed it: at level 3, rows 1 and 2 are open and row 3
    /// is not. The top level is one more than the row count, so the last row can open too.
    /// </summary>
    private bool IsReached => config is { } row && row.level < DataWrapperMasterKey.CurrentLevel;

    public void Setup(int level)
    {
        // A row already held is kept, so the level argument counts only while there is none; later
        // calls just refresh what is shown.
        if (config is null)
        {
            // Checked first because GetLevelMasterKey gives an empty row, not null, when there is
            // no table. Leaving config null makes the other methods and the clicks do nothing.
            if (ConfigWrapperMasterKey.Config is null)
            {
                Log.Warning(
                    string.Format(CultureInfo.InvariantCulture, "Get config for master key level {0} null", level)
                );
                return;
            }
            config = ConfigWrapperMasterKey.GetLevelMasterKey(level);
        }
        // Row 3 gives "master_free_3". The manager's CheckHasReward builds the same keys by
        // counting up from 1, so the level numbers in the table must match the positions of their
        // rows.
        keyFree =
            BattlePassMasterKeyManager.FREE_KEY_CLAIM_REWARD + config.level.ToString(CultureInfo.InvariantCulture);
        keyPremium =
            BattlePassMasterKeyManager.PREMIUM_KEY_CLAIM_REWARD + config.level.ToString(CultureInfo.InvariantCulture);
        SetupText();
        SetupReward();
        SetupUI();
    }

    public void SetupText() => levelText.Text = config?.level.ToString(CultureInfo.InvariantCulture) ?? "";

    public void SetupReward()
    {
        if (config is null)
            return;
        rewardFree.SetupData(config.rewardFree.id, config.rewardFree.Count);
        rewardPremium.SetupData(config.rewardPremium.id, config.rewardPremium.Count);
    }

    public void SetupUI()
    {
        if (config is null)
            return;
        var reached = IsReached;
        var (freeClaimed, premiumClaimed) = (
            DataWrapperMasterKey.IsClaimedReward(keyFree),
            DataWrapperMasterKey.IsClaimedReward(keyPremium)
        );
        foreach (
            var locked in (Node[])
                [lockRewardFreeObject, lockRewardPremiumObject, lockLevelObject, lockIconRewardPremiumObject]
        )
            locked.SetActive(!reached);
        yellowObject.SetActive(reached);
        tickRewardFreeObject.SetActive(freeClaimed);
        tickRewardPremiumObject.SetActive(premiumClaimed);
        highlightRewardFreeObject.SetActive(reached && !freeClaimed);
        highlightRewardPremiumObject.SetActive(reached && !premiumClaimed);
        // Marks the last completed row: at level 4 that is row 3, and at level 1 no row from 1 up
        // has it.
        boundObject.SetActive(DataWrapperMasterKey.CurrentLevel == config.level + 1);
    }

    public void ClickFreeReward() => Claim(keyFree, config?.rewardFree, rewardFree.Node, FreeDetail);

    public void ClickPremiumReward() => Claim(keyPremium, config?.rewardPremium, rewardPremium.Node, PremiumDetail);

    /// <summary>Grants one reward of the pass, by the rules that the whole pass shares.</summary>
    public void ClaimReward(CountObject reward, Node from, string sourceDetail)
    {
        // Converted before anything else, so the item added, the counter and the spawned props all
        // use the same id and amount. Nothing here checks or records a claim; that is left to the
        // caller.
        var paid = GemCash.AsCash(reward);
        var (id, amount) = (paid.id, paid.Count);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, amount, Source, sourceDetail);

        if (id == Constants.ID.BUFF_SPEED)
            RewardPayment.GiveVehicle(amount, VehicleSource);
        else if (id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.Ordinal))
            RewardPayment.GiveSkin(id);
        else
            TopRegionController.Existing?.UpdateCounter(id, 1, 1);

        ItemProp.Spawn(id, amount, from, isOverlay: true);
        AudioManager.Instance.PlaySfx(claimClip);
    }

    /// <summary>Levels have no reward lists of their own.</summary>
    public CountObject[] GetAllReward() => [];

    private void Claim(string key, CountObject? reward, Node from, string detail)
    {
        // A second tap stops here, because the first one has already recorded its key.
        if (config is null || reward is null || !IsReached || DataWrapperMasterKey.IsClaimedReward(key))
            return;
        ClaimReward(reward, from, detail);
        // Recorded before the redraw, because SetupUI reads the claims; the other way round the
        // tick would stay off and the highlight on.
        DataWrapperMasterKey.AddClaimedReward(key);
        MasterKeyPassPopup.Existing?.SetupClaimAll();
        SetupUI();
    }
}
