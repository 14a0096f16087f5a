namespace Quillmoor.Game.Services;

/// <summary>The outside accounts and the cloud documents that hold each account's copy of the save.</summary>
public interface ICloudAccounts
{
    /// <summary>Signs in with a provider ("google", "facebook"); calls back with the user's id, or null when it failed.</summary>
    void SignIn(string provider, Action<string?> done);

    void SignOut(string userId);

    /// <summary>Calls back with the text of the user's save document, or with what went wrong.</summary>
    void ReadSave(string userId, Action<CloudRead> done);

    /// <summary>Replaces the user's save document whole. The game does not wait for it.</summary>
    void WriteSave(string userId, string json);
}

/// <summary>The answer to a read: the document's text, null when the user has none, unless <see cref="Error"/> is set.</summary>
public readonly record struct CloudRead(string? Data, string? Error = null)
{
    public bool Failed => Error is not null;
}
