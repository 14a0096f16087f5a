namespace Quillmoor.Game.World;

/// <summary>Swaps a tall wall for a short one while a room lies behind it.</summary>
public sealed class HideWall : Component
{
    public Node? wall3X3;
    public Node? wall2X2;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(other.Node.Name);
        if (other.Node.Tag == Constants.Tag.ROOM)
            ShowTall(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.ROOM)
            ShowTall(true);
    }

    private void ShowTall(bool tall)
    {
        wall3X3?.SetActive(tall);
        wall2X2?.SetActive(!tall);
    }
}
