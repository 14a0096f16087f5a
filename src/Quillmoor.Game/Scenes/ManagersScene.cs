namespace Quillmoor.Game.Scenes;

/// <summary>The managers and nothing else: the tables and the saved game, with no hotel.</summary>
public static class ManagersScene
{
    public const string Name = "Managers";

    /// <summary>For a run that skips the boot scene. Video buttons need the ad hub from there.</summary>
    public static void BuildAlone(Node root)
    {
        AdsController.AddTo(root);
        Build(root);
    }

    public static void Build(Node root) =>
        root.AddChild(nameof(ManagerContainer))
            .Add(
                new ManagerContainer
                {
                    // A new game sends messages and reads tables.
                    preloadManagers = [new MessageManager(), new ConfigManager(), new DataManager()],
                    managerGroups =
                    [
                        new ManagerGroup(
                            new AudioManager(),
                            new BuffManager(),
                            new PlayerClassifyController(),
                            new OfferCatalogController()
                        ),
                    ],
                }
            );
}
