namespace Quillmoor.Game.MiniGame;

/// <summary>Which hotel quests open puzzle levels, and what each level pays.</summary>
public sealed class LevelUnlockTwistPinsConfig
{
    public int levelStart = 2;
    public int step = 2;
    public int maxLevel = 50;

    public List<string> questUnlock =
    [
        "q_rm_1_2_1",
        "q_rm_2_3_1",
        "q_wc_3_1_1",
        "q_rm_4_2_1",
        "q_rm_5_1_1",
        "q_rm_6_2_1",
        "q_h2_wc_0_1_1",
        "q_h2_rm_1_1_1",
        "q_h2_rm_2_2_1",
        "q_h2_wc_3_1_1",
        "q_h2_rm_4_2_1",
        "q_h2_rm_5_1_1",
        "q_h2_rm_6_2_1",
        "q_h2_rm_7_3_1",
        "q_h2_wc_8_1_1",
        "q_h2_rm_9_2_1",
        "q_h2_rm_10_1_1",
    ];

    /// <summary>Entry i is level i + 1.</summary>
    public List<RewardLevelTwistPinsConfig>? listRewards;
}

/// <summary>A level's reward; only the first entry counts.</summary>
public sealed class RewardLevelTwistPinsConfig
{
    public CountObject[] rewards = [];
}
