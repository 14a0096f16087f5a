namespace Quillmoor.Game.MiniGame;

/// <summary>All of the puzzle's scene that is board and not shell: the camera, the backdrop and the controllers.</summary>
public sealed record BoardRig(
    Camera Camera,
    LevelManager LevelManager,
    Timer Timer,
    BoosterController BoosterController,
    HideBlockEffect HideBlockEffect
)
{
    /// <summary>Half the height of the view on a 9:16 screen.</summary>
    private const float UsualCameraSize = 10.44f;

    /// <summary>On a 9:16 screen this leaves 350 pixels above the board and 310 below it.</summary>
    public static Vector2 WavePosition => new(0, -0.5f);

    public static BoardRig AddTo(Node scene)
    {
        var camera = scene
            .AddChild("Camera")
            .Add(new Camera { Size = UsualCameraSize, Background = BoardArt.WallColor });
        scene.AddChild("Backdrop").Add(new SpriteRenderer(BoardArt.Backdrop) { SortingOrder = BoardOrder.Backdrop });

        var root = scene.AddChild("Board");
        var timer = root.Add(new Timer());
        var boosters = root.Add(new BoosterController());
        var levels = root.Add(
            new LevelManager
            {
                levels = [.. LevelCatalog.Current.Profiles],
                levelHolder = root.AddChild("LevelHolder"),
                timer = timer,
            }
        );
        root.Add(
            new PlayerController
            {
                mainCamera = camera,
                levelManager = levels,
                boosterController = boosters,
            }
        );
        camera.Node.Add(new SwingFraming { camera = camera, levels = levels });
        var effects = root.AddChild("Effects")
            .Add(new HideBlockEffect { effect = PieceTemplates.Release, specialEffect = PieceTemplates.HammerRelease });
        return new BoardRig(camera, levels, timer, boosters, effects);
    }
}
