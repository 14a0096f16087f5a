namespace Quillmoor.Game.Services;

/// <summary>How an account platform or the authentication service answered a sign-in.</summary>
public enum SignInOutcome
{
    Succeeded,
    Canceled,
    Failed,
}

/// <summary>A Google sign-in's answer: the ID token when it succeeded, else the error's text.</summary>
public readonly record struct GoogleAnswer(SignInOutcome Outcome, string IdToken = "", string Error = "");

/// <summary>The Google sign-in client. Every answer comes later, on the main loop.</summary>
public interface IGoogleSignIn
{
    /// <summary>Asks for an ID token for the web client <paramref name="webClientId"/>.</summary>
    void Configure(string webClientId);

    void SignIn(Action<GoogleAnswer> done);

    /// <summary>The last account, without asking the player.</summary>
    void SignInSilently(Action<GoogleAnswer> done);

    void SignOut();
}

/// <summary>The Facebook client. It remembers the logged-in user across launches.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }

    void Init(Action<bool> done);

    void ActivateApp();

    /// <summary>Whether a user's access token is held.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The current access token, empty without one.</summary>
    string AccessToken { get; }

    /// <summary>The user of the current access token, empty without one.</summary>
    string UserId { get; }

    /// <summary>Calls back once the player has logged in or turned away.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action done);

    void LogOut();

    /// <summary>A picture from the Graph; null with the error's text when none came.</summary>
    void GetPicture(string graphPath, Action<Sprite?, string> done);
}

/// <summary>What the Apple client knows of a user's sign-in.</summary>
public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
}

/// <summary>An Apple sign-in's answer: a credential, or an error's code name and text.</summary>
public sealed record AppleAnswer(
    bool IsAppleIdCredential,
    string User = "",
    byte[]? IdentityToken = null,
    byte[]? AuthorizationCode = null,
    string ErrorCode = "",
    string Error = ""
)
{
    public bool Failed => ErrorCode.Length > 0;
}

/// <summary>The Apple sign-in client, where the platform has one.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    void SignIn(string nonce, Action<AppleAnswer> done);

    void QuickLogin(string nonce, Action<AppleAnswer> done);

    /// <summary>Calls back with the state, or with an error's code name and text.</summary>
    void GetCredentialState(string userId, Action<AppleCredentialState?, string, string> done);

    /// <summary>Given every frame, so that its answers are delivered.</summary>
    void Update();
}

/// <summary>A credential for the authentication service.</summary>
public sealed record AuthCredential(
    string ProviderId,
    string Token,
    string AuthorizationCode = "",
    string RawNonce = ""
);

/// <summary>A user signed in with the authentication service.</summary>
public sealed record AuthUser(string UserId, string DisplayName, string Email);

public readonly record struct AuthAnswer(SignInOutcome Outcome, AuthUser? User = null, string Error = "");

/// <summary>The authentication service's client.</summary>
public interface IAuthentication
{
    /// <exception cref="ArgumentException">The credential cannot be used at all.</exception>
    void SignIn(AuthCredential credential, Action<AuthAnswer> done);

    void SignOut();
}

/// <summary>A document's answer: its fields, none when it does not exist, unless it failed or was canceled.</summary>
public sealed record DocumentAnswer(bool IsCompleted, IReadOnlyDictionary<string, string>? Fields, string Error = "")
{
    public bool IsFaulted => Error.Length > 0;

    public bool Exists => Fields is not null;
}

/// <summary>The cloud documents of the signed-in users.</summary>
public interface ICloudDocuments
{
    void Get(string collection, string documentId, Action<DocumentAnswer> done);

    /// <summary>Replaces the document whole. Safe from any thread; the caller does not wait.</summary>
    void Set(string collection, string documentId, IReadOnlyDictionary<string, string> fields);
}

/// <summary>The platform's storage for secrets, apart from the preferences.</summary>
public interface IProtectedStorage
{
    /// <summary>Empty when there is none.</summary>
    string Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
