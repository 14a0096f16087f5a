namespace Quillmoor.Drelm;

/// <summary>What a level log reports. The names are sent as they stand.</summary>
public enum LevelTrackingStatus
{
    start,
    win,
    lose,
    quit,
}
