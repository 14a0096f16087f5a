namespace Quillmoor.Game.World;

/// <summary>Points out a place for a moment, takes the view there and brings it back.</summary>
public sealed class ArrowFind : SingleInstance<ArrowFind>
{
    private const float HoverUnits = 1.4f;
    private const float BobUnits = 0.25f;
    private const float BobSeconds = 0.7f;
    private const float ArrowPixels = 96;
    private const int OverBoardsOrder = 1000;

    /// <summary>In seconds; the view stays for twice as long.</summary>
    public float focusTime = 1;

    private float timer;
    private bool hasTakenCamera;

    public static Template<ArrowFind> Template { get; } =
        new(() =>
        {
            var root = new Node(nameof(ArrowFind));
            AddBobbingArrow(root, HoverUnits, BobUnits, BobSeconds, ArrowPixels, OverBoardsOrder);
            return root.Add<ArrowFind>();
        });

    /// <summary>A downward arrow drawn over the world's boards that bobs above its node.</summary>
    public static Node AddBobbingArrow(Node root, float hover, float bob, float seconds, float pixels, int order)
    {
        var arrow = root.AddChild("Arrow", new Vector2(0, hover));
        arrow.Add(
            new SpriteRenderer(Icons.Get("arrow_down", pixels)) { SortingLayer = SortingLayer.UI, SortingOrder = order }
        );
        root.Add(
            new Animator(
                new Clip("Bob", seconds)
                    .Looping()
                    .Drive(progress => arrow.LocalPosition = new Vector2(0, hover + bob * Keys.Wave(progress)))
            )
        );
        return arrow;
    }

    private Node dummy => field ??= (Node.Parent ?? SceneTree.Home.Root).AddChild("CameraDummy");

    protected override void OnStart() => Node.SetActive(timer > 0);

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        // The player cannot move while the view is away.
        if (hasTakenCamera)
            CameraController.Instance.ResetCam();
        hasTakenCamera = false;
        Node.SetActive(false);
    }

    public void Focus(Vector2 position)
    {
        dummy.Position = position;
        Focus(dummy);
    }

    public void Focus(Node target)
    {
        timer = Math.Max(timer, CameraController.Instance.Focus(target, focusTime, sizeZoom: 0) + focusTime);
        hasTakenCamera = true;
        Node.Position = target.Position;
        Node.SetActive(true);
    }

    public void SetTimer(float seconds) => timer = seconds;
}
