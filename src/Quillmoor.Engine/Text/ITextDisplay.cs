namespace Quillmoor.Engine;

/// <summary>Shows a text, on a canvas or in the world.</summary>
public interface ITextDisplay
{
    string Text { get; set; }
}
