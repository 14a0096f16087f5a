/*
 * Turns one build function into what the host needs of a popup: its template, an early instance,
 * or a throwaway copy for painting ahead.
 */
namespace Quillmoor.Game.Framework;

/// <summary>A popup's layout, as the <see cref="PopupManager"/> lists it.</summary>
public sealed class PopupTemplate<T>(Func<T> build) : ITemplateAssign, ISelfInstantiate
    where T : BasePopup<T>
{
    public void AssignTemplate() => BasePopup<T>.AssignTemplate(new Template<T>(build));

    public void SelfInstantiate()
    {
        AssignTemplate();
        BasePopup<T>.SelfInstantiate();
    }

    public void PaintAhead()
    {
        // Builds a copy only while the popup has no instance.
        if (BasePopup<T>.IsNull)
            PopupManager.PaintAhead(new Template<T>(build));
    }
}
