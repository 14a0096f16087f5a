namespace Quillmoor.Game.Services;

/// <summary>
/// The player's sign-in, through which the save gets a copy in the cloud. The signed-in user is remembered between runs.
/// </summary>
public sealed class AccountTransactionController
{
    private const string UserKey = "cloud_user";
    private const string UnsettledKey = "cloud_unsettled";

    public static AccountTransactionController Instance => App.Local<AccountTransactionController>();

    /// <summary>Empty while nobody is signed in.</summary>
    public string UserId
    {
        get => Prefs.GetString(UserKey);
        private set => Prefs.SetString(UserKey, value);
    }

    public bool IsLoggedIn => UserId.Length > 0;

    /// <summary>
    /// Signed in, but the player has not yet chosen between this device's save and the cloud's: nothing is uploaded
    /// meanwhile, so that the cloud copy is never overwritten before the choice.
    /// </summary>
    public bool IsUnsettled
    {
        get => Prefs.GetInt(UnsettledKey) == 1;
        set => Prefs.SetInt(UnsettledKey, value ? 1 : 0);
    }

    /// <summary>A launch that finds the choice still open signs out without uploading; the next sign-in asks again.</summary>
    public void DropUnsettledSignIn()
    {
        if (!IsUnsettled)
            return;
        if (IsLoggedIn)
            Accounts?.SignOut(UserId);
        UserId = "";
        IsUnsettled = false;
    }

    private static ICloudAccounts? Accounts => App.Current.Find<ICloudAccounts>();

    /// <summary>Calls <paramref name="onSuccess"/> once the account is signed in, then lets the player choose a save.</summary>
    public void LogInWithGoogle(Action? onSuccess) => SignIn("google", onSuccess);

    /// <summary>Calls <paramref name="onSuccess"/> at once, without waiting for the sign-in.</summary>
    public void LogInWithFacebook(Action? onSuccess)
    {
        SignIn("facebook", null);
        onSuccess?.Invoke();
    }

    /// <summary>There is no such account on this machine.</summary>
    public void LogInWithApple(Action? onSuccess) { }

    /// <summary>Uploads the save first, so that it reaches the account that is signed out.</summary>
    public void LogOut()
    {
        if (!IsUnsettled)
            FirebaseServiceController.Existing?.PostData();
        IsUnsettled = false;
        if (IsLoggedIn)
            Accounts?.SignOut(UserId);
        UserId = "";
    }

    private void SignIn(string provider, Action? onSuccess)
    {
        if (Accounts is not { } accounts)
        {
            Log.Warning($"No {provider} account can be signed in here.");
            return;
        }

        accounts.SignIn(
            provider,
            userId =>
            {
                if (userId is not { Length: > 0 })
                {
                    Log.Info($"The {provider} sign-in did not succeed.");
                    return;
                }
                UserId = userId;
                IsUnsettled = true;
                onSuccess?.Invoke();
                ChangeDataUI.Instance.Wait();
                FirebaseServiceController.Existing?.SaveDataToDatabase(
                    (message, _) => Log.Info(message),
                    message => Log.Info(message)
                );
            }
        );
    }
}
