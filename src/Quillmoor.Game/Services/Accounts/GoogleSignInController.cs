/*
 * Signs the player in with Google and passes the id token to Firebase. Two stored values carry the
 * state: a flag for being signed in now, and a token in protected storage that makes the next
 * launch sign in silently. The silent path sets both as soon as Google answers. The interactive
 * path sets the flag once Firebase accepts the token, and keeps the token only when
 * SaveDataToDatabase succeeds. If Google reports a failure or the player cancels, both are cleared
 * and the client is signed out.
 */
namespace Quillmoor.Game.Services;

/// <summary>Sign-in with a Google account. A kept token signs the player in again, silently, at launch.</summary>
public sealed class GoogleSignInController : SingleInstance<GoogleSignInController>, ILoginController
{
    public const string SignedInKey = "GoogleIsSignedIn";
    public const string TokenKey = "GoogleTokenId";
    private const string FailedTitle = "Failed to log in Google. Try again later";
    private const string DatabaseFailedTitle = "Failed to access Database. Try again later";

    /// <summary>
    /// LogOut sets this after which LoginWithGoogle no longer configures the client, as LogOut has
    /// made that call itself.
    /// </summary>
    public bool isRelogin;

    /// <summary>The web client id of the game's sign-in project.</summary>
    public static string GOOGLE_CLIENT_ID => GameSettings.Text("services.googleClientId");

    public static bool GoogleIsSignedIn
    {
        get => Prefs.GetInt(SignedInKey) == 1;
        private set
        {
            Prefs.SetInt(SignedInKey, value ? 1 : 0);
            Log.Info($"Set google sign in to {(value ? 1 : 0)}");
        }
    }

    public bool IsLoggedIn => GoogleIsSignedIn;

    private static IGoogleSignIn? Client => App.Current.Find<IGoogleSignIn>();

    private static IProtectedStorage? Vault => App.Current.Find<IProtectedStorage>();

    private static string TokenId
    {
        // Without protected storage this is empty, so no silent sign-in is tried at launch.
        get => Vault?.Get(TokenKey) ?? "";
        set
        {
            // Assigning an empty string is how callers forget the token: the entry is deleted, not
            // stored empty.
            if (value.Length == 0)
                Vault?.Delete(TokenKey);
            else
                Vault?.Set(TokenKey, value);
        }
    }

    protected override void OnWake()
    {
        // The flag outlives the run, so the last run's value is dropped until a sign-in succeeds
        // in this one.
        GoogleIsSignedIn = false;
        if (TokenId.Length > 0)
            LoginWithGoogleSilently();
    }

    public void LoginWithGoogleSilently()
    {
        if (Client is not { } client)
            return;
        try
        {
            client.Configure(GOOGLE_CLIENT_ID);
            client.SignInSilently(answer =>
            {
                // Cancelling counts as failure here. Dropping the token means that the next launch
                // does not try again.
                if (answer.Outcome != SignInOutcome.Succeeded)
                {
                    TokenId = "";
                    GoogleIsSignedIn = false;
                    Log.Error(FailedTitle);
                    client.SignOut();
                    return;
                }
                TokenId = answer.IdToken;
                GoogleIsSignedIn = true;
                // No success callback is passed, so this path neither marks the saves as unsettled
                // nor starts a cloud save.
                FirebaseServiceController.Instance.SignInWithGoogle(answer.IdToken, null, Log.Error);
            });
        }
        catch (InvalidOperationException error)
        {
            // If Configure throws, the kept token is untouched and the next launch tries again.
            Log.Error(error.Message);
        }
    }

    /// <summary>Asks the player for an account; <paramref name="onSuccess"/> runs once one is given.</summary>
    public void LoginWithGoogle(Action? onSuccess)
    {
        if (Client is not { } client)
        {
            ShowStatus(FailedTitle, "There is no Google sign-in here.");
            return;
        }
        if (!isRelogin)
            client.Configure(GOOGLE_CLIENT_ID);
        client.SignIn(answer =>
        {
            // Success has no case and carries on below the switch. The other two clear the same
            // state and differ only in the message that is logged.
            switch (answer.Outcome)
            {
                case SignInOutcome.Canceled:
                    TokenId = "";
                    GoogleIsSignedIn = false;
                    ShowStatus(FailedTitle, "");
                    client.SignOut();
                    return;
                case SignInOutcome.Failed:
                    GoogleIsSignedIn = false;
                    TokenId = "";
                    ShowStatus(FailedTitle, answer.Error);
                    client.SignOut();
                    return;
            }

            // Runs as soon as Google has given an account, before Firebase has accepted it.
            onSuccess?.Invoke();
            var token = answer.IdToken;
            FirebaseServiceController.Instance.SignInWithGoogle(
                token,
                _ => OnAuthenticated(token),
                message => ShowStatus(DatabaseFailedTitle, message)
            );
        });
    }

    private void OnAuthenticated(string token)
    {
        ChangeDataUI.Instance.Wait();
        GoogleIsSignedIn = true;
        // Marked before the save call, so that nothing is uploaded on LogOut until the player has
        // chosen a save.
        AccountTransactionController.Existing?.MarkUnsettled();
        FirebaseServiceController.Instance.SaveDataToDatabase(
            (_, _) =>
            {
                // Kept only now, so a sign-in that breaks off earlier is not repeated silently at
                // the next launch.
                TokenId = token;
                var email = FirebaseServiceController.Instance.firebaseUser?.Email ?? "";
                DrelmController.Existing?.SetUserProperties(Drelm.PropertyPreset.email, email);
            },
            message => ShowStatus(DatabaseFailedTitle, message)
        );
    }

    public void LogOut()
    {
        // Must be cleared, or OnWake would sign the player in again at the next launch.
        TokenId = "";
        GoogleIsSignedIn = false;
        isRelogin = true;
        try
        {
            // The hub can call LogOut at launch, before any sign-in has configured the client. If
            // configuring throws, signing out still goes ahead.
            Client?.Configure(GOOGLE_CLIENT_ID);
        }
        catch (InvalidOperationException) { }
        Client?.SignOut();
        FirebaseServiceController.Instance.SignOutAuth();
    }

    private static void ShowStatus(string title, string message) =>
        AccountTransactionController.ShowStatus(title, message);
}
