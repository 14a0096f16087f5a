namespace Quillmoor.Game.Scenes;

/// <summary>The first scene: the objects that talk to the outside, all kept for the whole run.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>They wake in this order. The remote configuration opens the splash.</summary>
    public static void Build(Node root)
    {
        root.AddChild(nameof(SceneController)).Add<SceneController>();
        root.AddChild(nameof(DrelmController)).Add(new DrelmController { KeepAlive = true });
        root.AddChild(nameof(FirebaseServiceController)).Add(new FirebaseServiceController { KeepAlive = true });
        AdsController.AddTo(root);
        root.AddChild(nameof(DrelmAdjustInfo)).Add<DrelmAdjustInfo>();
        root.AddChild(nameof(AttributionClient)).Add(new AttributionClient { KeepAlive = true });
        root.AddChild(nameof(AdjustController)).Add(new AdjustController { KeepAlive = true });
        AccountTransactionController.AddTo(root);
        root.AddChild(nameof(PushNotificationController)).Add<PushNotificationController>();
        root.AddChild(nameof(ATTController)).Add(new ATTController { KeepAlive = true });
    }
}
