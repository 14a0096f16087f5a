namespace Quillmoor.Game.Progression;

/// <summary>Lists what a zone's price still lacks, and offers it for gems or a video.</summary>
public sealed class NotEnoughResourcePanel : Component
{
    public void SetData(IReadOnlyDictionary<string, int> missing) { }

    public void Disappear() { }
}
