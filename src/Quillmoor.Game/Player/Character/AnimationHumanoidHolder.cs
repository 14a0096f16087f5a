namespace Quillmoor.Game.Player;

/// <summary>Names an animation, so that a layout can bind it to <see cref="PlayerController.PlayAnimation"/>.</summary>
public sealed class AnimationHumanoidHolder : Component
{
    public AnimationHumanoid.Enum animationHumanoid;

    public string AnimationName => animationHumanoid.ToString();
}
