namespace Quillmoor.Game.Tutorial;

/// <summary>
/// The arrow that hangs over what the player should go to. <see cref="Focus"/> places it; callers show and hide its
/// node themselves.
/// </summary>
public sealed class ArrowTutorial : SingleInstance<ArrowTutorial>
{
    private const float BobUnits = 0.3f;
    private const float BobSeconds = 0.8f;
    private const float ArrowPixels = 120;
    private const int OverBoardsOrder = 1100;

    /// <summary>The gap between its point, at the lowest of its bob, and what it stands over.</summary>
    private const float ClearUnits = 0.25f;

    public bool isFocus;

    public static Template<ArrowTutorial> Template { get; } =
        new(() =>
        {
            var root = new Node(nameof(ArrowTutorial));
            root.Add<TutorialObject>();
            ArrowFind.AddBobbingArrow(root, 0, BobUnits, BobSeconds, ArrowPixels, OverBoardsOrder);
            return root.Add<ArrowTutorial>();
        });

    private Node? over;
    private float overHeight;

    public void Focus(Vector2 position)
    {
        isFocus = true;
        over = null;
        Node.Position = position;
    }

    /// <summary>
    /// Keeps it over a thing that may move, its point bobbing just over the thing's top, <paramref name="height"/>
    /// over <paramref name="thing"/>'s position.
    /// </summary>
    public void FocusOver(Node thing, float height)
    {
        Focus(Over(thing, height));
        (over, overHeight) = (thing, height);
    }

    /// <summary>Places it and shows it.</summary>
    public void Show(Vector2 position)
    {
        Focus(position);
        Node.SetActive(true);
    }

    // Woken with the scene so that callers find it, and hidden until one shows it.
    protected override void OnStart() => Node.SetActive(isFocus);

    protected override void OnDisable() => isFocus = false;

    protected override void OnLateUpdate()
    {
        if (over.Exists())
            Node.Position = Over(over, overHeight);
    }

    private static Vector2 Over(Node thing, float height) =>
        thing.Position
        + Vector2.UnitY * (height + ArrowPixels / 2 / Sprite.DefaultPixelsPerUnit + BobUnits + ClearUnits);
}
