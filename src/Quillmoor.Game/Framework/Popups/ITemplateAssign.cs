namespace Quillmoor.Game.Framework;

/// <summary>Hands a popup class the template of its instance.</summary>
public interface ITemplateAssign
{
    void AssignTemplate();
}
