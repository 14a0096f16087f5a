namespace Quillmoor.Game.World;

/// <summary>Opens the research list to the player who walks up, once it is built.</summary>
public sealed class ResearchBuilding : BaseBuilding
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER && Level > 0)
            ResearchUI.Instance.Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER && Level > 0)
            ResearchUI.Existing?.OnClickClose();
    }
}
