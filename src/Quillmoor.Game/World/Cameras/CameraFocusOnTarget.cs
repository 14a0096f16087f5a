namespace Quillmoor.Game.World;

/// <summary>Swings the view to a target whenever it is enabled.</summary>
public sealed class CameraFocusOnTarget : Component
{
    public required Node target;

    /// <summary>In seconds. Above 0, the way back is left to whoever enabled this.</summary>
    public float delayBeforeGoingBack;

    protected override void OnEnable()
    {
        if (delayBeforeGoingBack > 0)
            CameraController.Instance.Focus(target, delayBeforeGoingBack, sizeZoom: 0);
        else
            CameraController.Instance.Focus(target);
    }

    public void ResetCam()
    {
        if (delayBeforeGoingBack <= 0)
            CameraController.Instance.ResetCam();
    }
}
