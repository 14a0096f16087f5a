namespace Quillmoor.Game.UI;

/// <summary>A button in the world, pressed through the collider on its node.</summary>
public sealed class ButtonCollider : Component, ITouchInputListener
{
    private const float HeldScale = 0.85f;
    private const float SqueezeSeconds = 0.1f;

    /// <summary>What shrinks while it is held.</summary>
    public required Node button;
    public readonly Signal onClick = new();

    private Vector2 originScale = Vector2.One;

    public void OnTouchDown() => Squeeze(HeldScale);

    public void OnClick()
    {
        onClick.Invoke();
        Squeeze(1);
    }

    public void OnRelease() => Squeeze(1);

    protected override void OnStart() => originScale = button.LocalScale;

    private void Squeeze(float factor)
    {
        button.StopTweens();
        button.ScaleTo(originScale * factor, SqueezeSeconds).WithEase(Ease.Linear);
    }
}
