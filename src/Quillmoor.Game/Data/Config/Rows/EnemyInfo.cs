namespace Quillmoor.Game.Data;

/// <summary>A number of enemies of one kind.</summary>
public sealed class EnemyInfo
{
    public string id = "";
    public int count;

    /// <summary>Added to the number of the run to give these enemies their level.</summary>
    public int levelOffset;
}
