namespace Quillmoor.Game.World;

/// <summary>Something that staff walk to in order to work at it.</summary>
public interface IResource
{
    Node CleanPoint { get; }
}
