namespace Quillmoor.Game.Framework;

/// <summary>The layouts of the message box.</summary>
public enum NotificationType
{
    Confirmation,
    Message,
}
