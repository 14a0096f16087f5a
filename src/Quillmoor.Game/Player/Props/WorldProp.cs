namespace Quillmoor.Game.Player;

/// <summary>A pooled picture of an item in the world. A change of scene sends it back, with whatever it was worth.</summary>
public abstract class WorldProp : Component, IMessageHandle
{
    /// <summary>How far beyond the view props still move, as a share of the view.</summary>
    private const float ViewMargin = 0.3f;

    public required ItemHolder picture;

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnChangeScene);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnChangeScene);

    public void Handle(Message message) => Recycle();

    protected static bool IsInView(Vector2 point) => CameraController.IsRendered(point, ViewMargin);

    protected virtual void Recycle()
    {
        Node.StopTweens();
        NodePool.Recycle(Node);
    }
}
