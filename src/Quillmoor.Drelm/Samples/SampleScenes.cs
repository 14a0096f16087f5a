namespace Quillmoor.Drelm.Samples;

/// <summary>The names of the SDK's demo scenes. They reset the SDK's preferences, so keep them off a player's data.</summary>
public static class SampleScenes
{
    public const string Main = "MainSampleScene";
    public const string Ads = "SampleAdsScene";
    public const string Leaderboard = "LeaderBoardScene";
    public const string Notification = "TestNotification";

    /// <summary>Wipes every preference when it starts, so it has a scene of its own.</summary>
    public const string EventBatch = "TestEventBatch";

    public static IReadOnlyList<string> All { get; } = [Main, Ads, Leaderboard, Notification, EventBatch];

    public static void Open(string name) => SceneTree.Load(name, replaceOthers: true);
}
