namespace Quillmoor.Game.Services;

/// <summary>
/// The player's sign-in, through which the save gets a copy in the cloud. The signed-in user is remembered between runs.
/// </summary>
public sealed class AccountTransactionController
{
    private const string UserKey = "cloud_user";

    public static AccountTransactionController Instance => App.Local<AccountTransactionController>();

    /// <summary>Empty while nobody is signed in.</summary>
    public string UserId
    {
        get => Prefs.GetString(UserKey);
        private set => Prefs.SetString(UserKey, value);
    }

    public bool IsLoggedIn => UserId.Length > 0;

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
        FirebaseServiceController.Existing?.PostData();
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
