namespace Quillmoor.Game.Framework;

/// <summary>Hands a popup class the template of its instance.</summary>
public interface ITemplateAssign
{
    void AssignTemplate();

    /// <summary>Has the pictures of the popup's layout painted ahead, unless its instance is made already.</summary>
    void PaintAhead();
}
