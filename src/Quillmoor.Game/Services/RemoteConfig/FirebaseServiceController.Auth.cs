/*
 * Signs the player in with a token obtained from an outside provider. Each public sign-in method
 * wraps its token in a credential and passes it to SignIn, which hands the work to
 * AfterDependencies: it runs at once if the dependency check has answered, otherwise when it does.
 * OnDependencies sets firebaseAuth before it runs the waiting work, and that order must stay, or a
 * queued sign-in would find no client. SignInNow then reports through the callbacks and keeps the
 * user in firebaseUser, which the cloud save needs.
 */
namespace Quillmoor.Game.Services;

// The authentication service, through which every provider's sign-in passes.
public sealed partial class FirebaseServiceController
{
    /// <summary>The user signed in with the authentication service, or none.</summary>
    public AuthUser? firebaseUser;

    /// <summary>The authentication client; none where the services could not be started.</summary>
    public IAuthentication? firebaseAuth;

    public void SignInWithGoogle(string googleIdToken, Action<string>? successCallback, Action<string>? failCallback) =>
        SignIn(new AuthCredential("google.com", googleIdToken), successCallback, failCallback);

    /// <summary>
    /// Unlike the other providers, this credential also carries the authorization code and the raw
    /// nonce.
    /// </summary>
    public void SignInWithAppleId(
        string identityToken,
        string authorizationCode,
        string rawNonce,
        Action<string>? successCallback,
        Action<string>? failCallback
    ) =>
        SignIn(
            new AuthCredential("apple.com", identityToken, authorizationCode, rawNonce),
            successCallback,
            failCallback
        );

    public void SignInWithFBToken(string token, Action<string>? successCallback, Action<string>? failCallback) =>
        SignIn(new AuthCredential("facebook.com", token), successCallback, failCallback);

    /// <summary>Without a client nothing happens.</summary>
    public void SignOutAuth() => firebaseAuth?.SignOut();

    /// <summary>A launch's sign-in waits for the dependency check, which brings the authentication client.</summary>
    private void SignIn(AuthCredential credential, Action<string>? successCallback, Action<string>? failCallback) =>
        AfterDependencies(() => SignInNow(credential, successCallback, failCallback));

    private void SignInNow(AuthCredential credential, Action<string>? successCallback, Action<string>? failCallback)
    {
        try
        {
            // The check may have answered without bringing a client, for instance when it failed.
            // Throwing sends that case down the same path as an error from the sign-in call
            // itself.
            if (firebaseAuth is not { } auth)
                throw new InvalidOperationException("The authentication service was not started.");
            auth.SignIn(
                credential,
                answer =>
                {
                    switch (answer.Outcome)
                    {
                        case SignInOutcome.Canceled:
                            failCallback?.Invoke("SignInWithCredentialAsync was canceled.");
                            break;
                        case SignInOutcome.Failed:
                            failCallback?.Invoke($"SignInWithCredentialAsync encountered an error: {answer.Error}");
                            break;
                        default:
                            // Stored before the callback runs, so that the callback can go
                            // straight on to SaveDataToDatabase, which refuses without a user. A
                            // canceled or failed attempt leaves the earlier value in place.
                            firebaseUser = answer.User;
                            successCallback?.Invoke("Logged in successfully");
                            break;
                    }
                }
            );
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // The details go only to the log; the caller gets a fixed text. Other exception types
            // pass through to whoever ran the work.
            Log.Info(error.Message);
            failCallback?.Invoke("SignInWithCredentialAsync encountered an error:");
        }
    }
}
