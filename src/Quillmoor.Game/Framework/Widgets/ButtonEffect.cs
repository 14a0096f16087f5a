namespace Quillmoor.Game.Framework;

/// <summary>Press feedback for a button or a child of one, and a guard against double taps.</summary>
public sealed class ButtonEffect : Component
{
    private const float GuardRealSeconds = 1;

    public bool shouldShrink;
    public bool hasCustomMaterial;
    public bool guardsDoubleTap = true;
    public Vector2 shrinkRatio = new(0.9f);

    /// <summary>The normal look, then the pressed one.</summary>
    public ButtonMaterial[] effects = [];

    private Image? image;
    private Button? button;
    private CanvasGroup? guard;
    private bool showsPress;

    public bool IsEnable { get; set; } = true;

    public IReadOnlyList<ButtonMaterial> Effects => effects;

    private bool Reacts => IsEnable && IsActiveAndEnabled && button is { Interactable: true };

    protected override void OnWake()
    {
        image = Node.Find<Image>();
        if (hasCustomMaterial && image is null)
            DropMaterial("A custom material needs an image on the same object.");
        if (hasCustomMaterial && effects.Length < 2)
            DropMaterial("MUST FILL effects WITH AT LEAST 2 MATERIAL TO USE CUSTOMATERIAL.");

        button = Node.FindInParents<Button>();
        if (button is null)
        {
            Enabled = false;
            LogSetUpError("THIS SCRIPT MUST BE ADD TO A BUTTON OR A CHILD OF A BUTTON.");
            return;
        }

        if (hasCustomMaterial)
            button.Tints = ControlTints.None;
        button.Pressed.Bind(OnPressed);
        button.Released.Bind(OnReleased);
        button.Tapped.Bind(OnTapped);
    }

    protected override void OnDisable() => guard?.Interactable = true;

    private void OnPressed()
    {
        if (!Reacts)
            return;
        showsPress = true;
        if (shouldShrink)
            Node.LocalScale = shrinkRatio;
        ShowMaterial(1);
    }

    /// <summary>Asks nothing of the button, so that one that was disabled while held does not stay shrunk.</summary>
    private void OnReleased()
    {
        if (!showsPress)
            return;
        showsPress = false;
        Node.LocalScale = Vector2.One;
        ShowMaterial(0);
    }

    private void OnTapped()
    {
        if (Reacts && guardsDoubleTap && button is not null)
            StartRoutine(GuardAgainstDoubleTap(guard ??= button.Node.GetOrAdd<CanvasGroup>()));
    }

    /// <summary>Through a group, so that the button neither flashes grey nor comes back on after the game has disabled it.</summary>
    private static IEnumerator<Wait> GuardAgainstDoubleTap(CanvasGroup group)
    {
        group.Interactable = false;
        yield return Wait.RealSeconds(GuardRealSeconds);
        group.Interactable = true;
    }

    private void ShowMaterial(int index)
    {
        if (hasCustomMaterial && image is not null)
            (image.StateTint, image.Greyed) = effects[index];
    }

    private void DropMaterial(string reason)
    {
        hasCustomMaterial = false;
        LogSetUpError(reason);
    }

    private void LogSetUpError(string reason) => Log.Error($"{reason}\n Exception occurs in: {Node.Name}");
}
