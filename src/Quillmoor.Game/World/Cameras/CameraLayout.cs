namespace Quillmoor.Game.World;

/// <summary>The cameras of a scene in which the player walks. They find the player when the scene starts.</summary>
public static class CameraLayout
{
    private const int PlayerPriority = 10;

    /// <summary>Short enough that the fastest ride stays well within the camera's resting radius.</summary>
    private const float FollowDampingSeconds = 0.25f;

    /// <summary>By length of the swing.</summary>
    private static readonly float[] SwingSeconds = [0.35f, 0.7f, 0.9f, 1.05f, 1.2f, 1.35f, 1.5f];

    /// <param name="bounds">All that the view may show.</param>
    /// <param name="start">Where the player will first stand.</param>
    public static CameraController Build(Node root, Rect bounds, Vector2 start, Color background)
    {
        var cameras = root.AddChild("Cameras");
        var bound = cameras
            .AddChild("Bound")
            .Add(
                new PolygonCollider(bounds.Min, new(bounds.XMax, bounds.Y), bounds.Max, new(bounds.X, bounds.YMax))
                {
                    Enabled = false,
                }
            );

        VirtualCamera Add(string name, VirtualCamera camera)
        {
            var node = cameras.AddChild(name, start);
            node.Add(new CameraConfiner { Bound = bound });
            return node.Add(camera);
        }

        var player = Add(
            "PlayerView",
            new()
            {
                Priority = PlayerPriority,
                ScreenAnchor = CameraController.PlayerAnchor,
                Damping = FollowDampingSeconds,
            }
        );
        // They frame a target where the player is held, so that one which follows the player lets it walk.
        VirtualCamera[] focus =
        [
            Add("FocusView0", new() { ScreenAnchor = CameraController.PlayerAnchor }),
            Add("FocusView1", new() { ScreenAnchor = CameraController.PlayerAnchor }),
        ];

        var main = cameras.AddChild("Camera", start);
        main.Add(new Camera { Background = background });
        return main.Add(
            new CameraController
            {
                listFocusVC = focus,
                focusVC = focus[0],
                cameraPlayer = player,
                cameraBrain = main.Add<CameraRig>(),
                cameraConfiner2D = player.Node.Get<CameraConfiner>(),
                defaultPolygonCollider2D = bound,
                focusBlendSettings = [.. SwingSeconds.Select(seconds => new BlendTable(new CameraBlend(seconds)))],
                onCameraFocusClip = Sounds.CameraFocus,
            }
        );
    }
}
