namespace Quillmoor.Game.Services;

// The reports on the video buttons.
public sealed partial class DrelmController
{
    public void LogAdShow(string source, string groupName) { }

    public void LogAdClick(string source, string groupName) { }

    public void LogAdViewed(string source, string groupName) { }
}
