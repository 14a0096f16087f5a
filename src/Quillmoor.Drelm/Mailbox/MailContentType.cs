namespace Quillmoor.Drelm;

/// <summary>What a mail is for.</summary>
public enum MailContentType
{
    Normal = 1,
    Reward,
    OpenLink,
    Input,
}
