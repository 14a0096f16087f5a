namespace Quillmoor.Game.Framework;

/// <summary>
/// The dim round a popup that a spot in the world offers and that closes as the player walks off the spot: a press on
/// it goes to the player's stick, so that a drag on the floor round the popup walks as it would without it.
/// </summary>
public sealed class WalkAwayDim : PointerTarget
{
    protected override void OnPress(Vector2 point)
    {
        if (PlayerController.IsPlayHeldUp || PlayerController.Existing is not { IsLockMovement: false })
            return;
        Joystick.Named(PlayScreen.JoystickName)?.TakeOver(point);
    }
}
