/*
 * Requests cameraSize when a collider entering the trigger leads to a PlayerController, and the
 * default size when it leaves.
 */
namespace Quillmoor.Game.World;

/// <summary>A trigger in which the player's view has another size.</summary>
public sealed class FocusCamera : Component
{
    public required float cameraSize;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<PlayerController>() is { } player)
            CameraController.Instance.FocusAndChangeSize(player.Node, cameraSize);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // On exit a missing controller is tolerated, so the size is simply left alone.
        if (other.Node.Find<PlayerController>() is { } player)
            CameraController.Existing?.FocusAndChangeSize(player.Node, Constants.CameraSize.DEFAULT);
    }
}
