namespace Quillmoor.Game.UI;

/// <summary>The short toast.</summary>
public sealed class NotifyTextController : SingleInstance<NotifyTextController>
{
    public void ShowNotify(string text) { }
}
