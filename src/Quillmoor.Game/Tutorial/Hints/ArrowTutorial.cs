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

    public void Focus(Vector2 position)
    {
        isFocus = true;
        Node.Position = position;
    }

    /// <summary>Places it so that its point bobs just over <paramref name="top"/>, the top of what it shows.</summary>
    public void FocusOver(Vector2 top) =>
        Focus(top + Vector2.UnitY * (ArrowPixels / 2 / Sprite.DefaultPixelsPerUnit + BobUnits + ClearUnits));

    /// <summary>Places it and shows it.</summary>
    public void Show(Vector2 position)
    {
        Focus(position);
        Node.SetActive(true);
    }

    // Woken with the scene so that callers find it, and hidden until one shows it.
    protected override void OnStart() => Node.SetActive(isFocus);

    protected override void OnDisable() => isFocus = false;
}
