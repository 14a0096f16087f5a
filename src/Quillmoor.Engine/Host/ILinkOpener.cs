namespace Quillmoor.Engine;

/// <summary>Shows a web page outside the game.</summary>
public interface ILinkOpener
{
    void Open(string link);
}
