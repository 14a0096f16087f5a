namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A button of the puzzle: it sounds by the puzzle's own switch and shrinks while held; pressed while it may not be
/// used, it raises <see cref="DisableAction"/>.
/// </summary>
public sealed class ScaleButton : BehaviourCore
{
    private const float PressedScale = 0.9f;

    public bool isNotScale;
    public Button? btn;
    public List<Graphic> imgChildens = [];
    public bool useSound = true;
    public Signal DisableAction { get; } = new();
    public Vector2 normalScale = Vector2.One;

    public bool interactable
    {
        get => Find().Interactable;
        set
        {
            Find().Interactable = value;
            foreach (var image in imgChildens)
                image.Greyed = !value;
        }
    }

    protected override void OnWake()
    {
        var button = Find();
        if (imgChildens.Count == 0 && Node.Find<Graphic>() is { } own)
            imgChildens.Add(own);
        normalScale = Node.LocalScale;
        button.Pressed.Add(OnPointerDown);
        button.Released.Add(OnPointerUp);
        button.Refused.Add(OnPointerClick);
    }

    public void SetMaterial(bool greyed)
    {
        foreach (var image in imgChildens)
            image.Greyed = greyed;
    }

    public void OnPointerDown()
    {
        if (!Find().IsInteractable)
            return;
        if (useSound)
            settingController?.OnPlayClickButton();
        if (!isNotScale)
            Node.LocalScale = normalScale * PressedScale;
    }

    public void OnPointerUp()
    {
        DebugLogger.Log("On Pointer Up");
        if (!isNotScale)
            Node.LocalScale = normalScale;
    }

    /// <summary>A click on a button that may not be used.</summary>
    public void OnPointerClick()
    {
        if (!Find().IsInteractable)
            DisableAction.Invoke();
    }

    private Button Find() => btn ??= Node.Get<Button>();
}
