namespace Quillmoor.Game.MiniGame;

/// <summary>A piece of a wave, which the undo records.</summary>
public abstract class BaseObject : Component
{
    public Collider? coll;
    public Body? rigid;

    public virtual void EnablePhysic(bool enable)
    {
        coll?.Enabled = enable;
        rigid?.Simulated = enable;
    }

    public virtual void SaveState() { }

    public virtual void UndoState() { }
}
