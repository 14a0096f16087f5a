/*
 * Signs the player in with an Apple ID and passes the credential on to Firebase. At wake it looks
 * for a client that the platform supports; if a user id is stored, it asks for the state of that
 * credential and, when authorized, signs in to Firebase again with the kept token, code and nonce.
 * LoginWithAppleIdAndFirebase and QuickLoginWithFirebase both go through SignIn, which stores the
 * answer, signs in to Firebase and lets OnAuthenticated deal with the cloud save. Without a
 * client, checks and sign-ins do nothing.
 */
using System.Text;

namespace Quillmoor.Game.Services;

/// <summary>Sign-in with an Apple ID, only where the platform has one. The hub offers no way to it.</summary>
public sealed class AppleSignInController : SingleInstance<AppleSignInController>, ILoginController
{
    public const string APPLE_USER_ID = "apple_user_id";
    public const string APPLE_TOKEN = "apple_token";
    public const string APPLE_AUTH_CODE = "apple_auth_code";
    public const string APPLE_RAW_NONCE = "apple_raw_nonce";
    private const string FailedTitle = "Failed to log in using Apple ID . Try again later";
    private const string CloudFailedTitle = "Failed to log in using Apple ID. Try again later";

    /// <summary>None where the platform cannot sign in with Apple.</summary>
    public IAppleSignIn? appleAuthManager;

    /// <summary>
    /// The stored user id alone decides this. OnAnswer stores it before Firebase has replied;
    /// LogOut and a revoked credential delete it.
    /// </summary>
    public bool IsLoggedIn => Prefs.HasKey(APPLE_USER_ID);

    /// <summary>
    /// Where there is no protected storage, writes are skipped and Stored gives empty strings.
    /// </summary>
    private static IProtectedStorage? Vault => App.Current.Find<IProtectedStorage>();

    protected override void OnWake()
    {
        // Leaving here keeps appleAuthManager null, which is what turns the other methods off.
        if (App.Current.Find<IAppleSignIn>() is not { IsSupported: true } client)
            return;
        appleAuthManager = client;
        if (Prefs.HasKey(APPLE_USER_ID))
            CheckCredentialStatusForUserId(Prefs.GetString(APPLE_USER_ID));
    }

    protected override void OnUpdate() => appleAuthManager?.Update();

    public void CheckCredentialStatusForUserId(string appleUserId) =>
        appleAuthManager?.GetCredentialState(
            appleUserId,
            (state, errorCode, error) =>
            {
                switch (state)
                {
                    case AppleCredentialState.Revoked or AppleCredentialState.NotFound:
                        // Without the id the player counts as signed out, and the next launch
                        // skips this check.
                        Prefs.DeleteKey(APPLE_USER_ID);
                        break;
                    case AppleCredentialState.Authorized:
                        // Signing in again at launch passes no callbacks, so it neither marks the
                        // saves as unsettled nor starts a save.
                        FirebaseServiceController.Instance.SignInWithAppleId(
                            Stored(APPLE_TOKEN),
                            Stored(APPLE_AUTH_CODE),
                            Stored(APPLE_RAW_NONCE),
                            null,
                            null
                        );
                        break;
                    default:
                        // The id stays, so the next launch asks again.
                        Log.Warning($"Error while trying to get credential state {errorCode} {error}");
                        break;
                }
            }
        );

    public void LoginWithAppleIdAndFirebase(Action? onSuccess) => SignIn(onSuccess, quick: false);

    public void QuickLoginWithFirebase() => SignIn(null, quick: true);

    private void SignIn(Action? onSuccess, bool quick)
    {
        if (appleAuthManager is not { } client)
            return;
        // Apple's client gets only the hash, while Firebase gets the raw value, so that it can
        // hash it and compare the result with the nonce inside the identity token.
        var rawNonce = Utils.GenerateRandomString(32);
        var nonce = Utils.GenerateSHA256NonceFromRawNonce(rawNonce);
        void OnAnswer(AppleAnswer answer)
        {
            if (answer.Failed)
            {
                // A failed quick login falls back to the full one. That runs with quick set to
                // false, so a second failure is logged and cannot loop.
                if (quick)
                    LoginWithAppleIdAndFirebase(null);
                else
                    AccountTransactionController.ShowStatus(FailedTitle, $"{answer.ErrorCode} {answer.Error}");
                return;
            }
            if (!answer.IsAppleIdCredential)
                return;

            // Missing bytes become an empty string, not an error.
            var token = Encoding.UTF8.GetString(answer.IdentityToken ?? []);
            var code = Encoding.UTF8.GetString(answer.AuthorizationCode ?? []);
            // These four values are what a later launch needs to sign in without asking the
            // player.
            Prefs.SetString(APPLE_USER_ID, answer.User);
            Vault?.Set(APPLE_TOKEN, token);
            Vault?.Set(APPLE_AUTH_CODE, code);
            Vault?.Set(APPLE_RAW_NONCE, rawNonce);
            // Runs once Apple has given a credential, without waiting for Firebase.
            onSuccess?.Invoke();
            FirebaseServiceController.Instance.SignInWithAppleId(
                token,
                code,
                rawNonce,
                _ => OnAuthenticated(quick),
                message => AccountTransactionController.ShowStatus(FailedTitle, message)
            );
        }

        if (quick)
            client.QuickLogin(nonce, OnAnswer);
        else
            client.SignIn(nonce, OnAnswer);
    }

    private static void OnAuthenticated(bool quick)
    {
        if (!quick)
            ChangeDataUI.Instance.Wait();
        // Marked before the save call: if the game closes before the player chooses, the mark
        // remains and the hub signs out at the next launch.
        AccountTransactionController.Existing?.MarkUnsettled();
        FirebaseServiceController.Instance.SaveDataToDatabase(
            (_, isFirstTimeLoggedIn) =>
            {
                if (isFirstTimeLoggedIn)
                    SystemNotificationUI.Existing?.ShowNotification(
                        NotificationType.Message,
                        Localization.Get("save_progress_des", "Your hotel is saved in the cloud."),
                        Localization.Get("Save progress", "Save progress")
                    );
            },
            message => AccountTransactionController.ShowStatus(CloudFailedTitle, message)
        );
    }

    public void LogOut()
    {
        // Apple's client is not called; forgetting the id and ending the Firebase session is the
        // whole sign-out.
        Prefs.DeleteKey(APPLE_USER_ID);
        FirebaseServiceController.Instance.SignOutAuth();
    }

    private static string Stored(string key) => Vault?.Get(key) ?? "";
}
