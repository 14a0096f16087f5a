namespace Quillmoor.Game.Data;

/// <summary>How long one kind of hold-to-work object takes.</summary>
public sealed class ActiveObjectData
{
    public string id = "";

    /// <summary>In seconds of one worker of speed 1.</summary>
    public int timeActive = 3;
}
