/*
 * Answers Google, Facebook and Apple sign-in and the authentication service from the profiles of
 * this machine. The Google and Facebook clients let the player pick a profile in the chooser, then
 * issue a token for it under their own provider name. The authentication service redeems that
 * token under the same provider name and turns the profile into a user. Answers that need no
 * chooser are posted to the app, so they do not arrive inside the call that asked; chooser answers
 * come from the player's click.
 */
using Quillmoor.Art;
using Quillmoor.Game.Framework;
using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>The Google sign-in of this machine: its page is the profile chooser, and its tokens are our own.</summary>
public sealed class LocalGoogleSignIn : IGoogleSignIn
{
    /// <summary>
    /// Hashed together with the token when it is issued, so a credential must carry this exact
    /// provider name or its token finds no profile.
    /// </summary>
    public const string Provider = "google.com";
    private string clientId = "";

    public void Configure(string webClientId) => clientId = webClientId;

    public void SignIn(Action<GoogleAnswer> done)
    {
        // Until Configure has set a non-empty id, sign-in fails without opening the chooser.
        if (clientId.Length == 0)
        {
            App.Current.Post(() => done(new GoogleAnswer(SignInOutcome.Failed, Error: "DEVELOPER_ERROR")));
            return;
        }
        ProfileChooser.Show(
            "Google",
            Palette.Red,
            profile =>
            {
                if (profile is null)
                {
                    done(new GoogleAnswer(SignInOutcome.Canceled));
                    return;
                }
                // Remembering the profile is what lets SignInSilently answer later without the
                // chooser.
                LocalProfiles.Current.SetLast(Provider, profile);
                done(new GoogleAnswer(SignInOutcome.Succeeded, LocalProfiles.Current.Issue(Provider, profile)));
            }
        );
    }

    public void SignInSilently(Action<GoogleAnswer> done)
    {
        var profiles = LocalProfiles.Current;
        // Succeeds with a newly issued token while a last profile is remembered. Before the first
        // sign-in, or after SignOut, there is none and the player has to use the chooser.
        var answer = profiles.LastOf(Provider) is { } profile
            ? new GoogleAnswer(SignInOutcome.Succeeded, profiles.Issue(Provider, profile))
            : new GoogleAnswer(SignInOutcome.Failed, Error: "SIGN_IN_REQUIRED");
        App.Current.Post(() => done(answer));
    }

    public void SignOut() => LocalProfiles.Current.SetLast(Provider, null);
}

/// <summary>The Facebook client of this machine. Its access token is kept in the protected storage.</summary>
public sealed class LocalFacebook(IProtectedStorage vault) : IFacebookClient
{
    public const string Provider = "facebook.com";
    private const string TokenKey = "facebook_access_token";

    public string AppId => GameSettings.Text("services.facebookAppId");

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A stored token alone is not enough: it must still lead to a known profile. If the profiles
    /// were lost while the token survived, this reads as logged out.
    /// </summary>
    public bool IsLoggedIn => AccessToken.Length > 0 && LocalProfiles.Current.Redeem(Provider, AccessToken) is not null;

    public string AccessToken => vault.Get(TokenKey);

    public string UserId => LocalProfiles.Current.Redeem(Provider, AccessToken)?.Id ?? "";

    public List<string> Activations { get; } = [];

    public void Init(Action<bool> done)
    {
        IsInitialized = true;
        App.Current.Post(() => done(true));
    }

    public void ActivateApp() => Activations.Add(AppId);

    public void LogIn(IReadOnlyList<string> permissions, Action done) =>
        ProfileChooser.Show(
            "Facebook",
            Palette.Blue,
            profile =>
            {
                // Cancelling leaves an earlier login and its token untouched. The callback carries
                // no result, so the caller has to look at IsLoggedIn or AccessToken afterwards.
                if (profile is not null)
                {
                    LocalProfiles.Current.SetLast(Provider, profile);
                    vault.Set(TokenKey, LocalProfiles.Current.Issue(Provider, profile));
                }
                done();
            }
        );

    public void LogOut()
    {
        vault.Delete(TokenKey);
        LocalProfiles.Current.SetLast(Provider, null);
    }

    public void GetPicture(string graphPath, Action<Sprite?, string> done)
    {
        // Only the one known path has a picture, and only while logged in. The result is settled
        // here, so a logout before the posted callback runs does not change it.
        var picture = graphPath == FacebookController.PicturePath && IsLoggedIn ? Icons.Get("person") : null;
        App.Current.Post(() => done(picture, picture is null ? "No such picture." : ""));
    }
}

/// <summary>This machine cannot sign in with an Apple ID.</summary>
public sealed class LocalApple : IAppleSignIn
{
    public bool IsSupported => false;

    public void SignIn(string nonce, Action<AppleAnswer> done) => Unsupported(done);

    public void QuickLogin(string nonce, Action<AppleAnswer> done) => Unsupported(done);

    /// <summary>
    /// The null state means that no state is known; the error code and text say why.
    /// </summary>
    public void GetCredentialState(string userId, Action<AppleCredentialState?, string, string> done) =>
        App.Current.Post(() => done(null, "NotSupported", "Apple sign-in is not supported here."));

    public void Update() { }

    private static void Unsupported(Action<AppleAnswer> done) =>
        App.Current.Post(() => done(new AppleAnswer(false, ErrorCode: "NotSupported", Error: "not supported")));
}

/// <summary>The authentication service of this machine: it takes only the tokens that our clients issued.</summary>
public sealed class LocalAuthentication : IAuthentication
{
    /// <summary>Makes every sign-in fail, as a service that cannot be reached.</summary>
    public bool Refuses { get; set; }

    public AuthUser? CurrentUser { get; private set; }

    public void SignIn(AuthCredential credential, Action<AuthAnswer> done)
    {
        // An empty token is a caller's mistake, so it throws at once instead of being answered
        // through the callback.
        if (credential.Token.Length == 0)
            throw new ArgumentException("The credential has no token.", nameof(credential));
        var profile = LocalProfiles.Current.Redeem(credential.ProviderId, credential.Token);
        // Refuses wins over a valid token. The user id comes from the profile alone, so profile
        // 0a1b2c3d4e5f becomes user-0a1b2c3d4e5f whichever provider issued the token.
        var answer =
            Refuses ? new AuthAnswer(SignInOutcome.Failed, Error: "The service cannot be reached.")
            : profile is null ? new AuthAnswer(SignInOutcome.Failed, Error: "The token is not valid.")
            : new AuthAnswer(SignInOutcome.Succeeded, new AuthUser($"user-{profile.Id}", profile.Name, profile.Email));
        App.Current.Post(() =>
        {
            // Set before the callback, so that it already sees the new user, whose id
            // LocalCloudDocuments.Get compares with the document id. A failed sign-in keeps the
            // earlier user.
            if (answer.User is not null)
                CurrentUser = answer.User;
            done(answer);
        });
    }

    public void SignOut() => CurrentUser = null;
}
