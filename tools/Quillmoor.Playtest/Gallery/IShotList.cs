namespace Quillmoor.Playtest;

/// <summary>One feature's pictures. The gallery finds every class that has this interface.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
