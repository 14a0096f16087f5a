namespace Quillmoor.Game.Services;

/// <summary>A sign-in provider of the hub.</summary>
public interface ILoginController
{
    /// <summary>Signs out of the account platform and of the authentication service.</summary>
    void LogOut();

    bool IsLoggedIn { get; }
}
