namespace Quillmoor.Game.Framework;

/// <summary>A world object that takes a touch on its collider, which then bypasses the joystick.</summary>
public interface ITouchInputListener
{
    void OnTouchDown();

    void OnClick();

    void OnRelease();
}
