/*
 * Signs the player in with Facebook, exchanges the access token for a Firebase sign-in and fetches
 * the profile picture. At wake the client is initialized if it has to be, and if it still
 * remembers its user, Firebase is signed in without asking and OnSuccessLogin follows directly. An
 * interactive login runs from LoginWithFaceBook through OnLoggedIn to Firebase, then marks the
 * saves as unsettled and calls SaveDataToDatabase, whose success leads to OnSuccessLogin. The
 * client, not this class, holds whether somebody is signed in.
 */
namespace Quillmoor.Game.Services;

/// <summary>Sign-in with a Facebook account. The client remembers its user, who is signed in again at launch.</summary>
public sealed class FacebookController : SingleInstance<FacebookController>, ILoginController
{
    public const string ReadPermission = "public_profile";
    public const string PicturePath = "me/picture?width=2048&height=2048&type=square";
    private const string FailedTitle = "Failed to log in Facebook. Try again later";

    /// <summary>The player's picture once it has come.</summary>
    public Sprite? ProfilePicture { get; private set; }

    public bool IsLoggedIn => Client?.IsLoggedIn ?? false;

    private static IFacebookClient? Client => App.Current.Find<IFacebookClient>();

    protected override void OnWake()
    {
        if (Client is not { } client)
            return;
        // Both branches lead to OnInitialized, but a failed start ends in the log and nobody is
        // signed in again.
        if (!client.IsInitialized)
            client.Init(succeeded =>
            {
                if (succeeded)
                    OnInitialized(client);
                else
                    Log.Info("Failed to Initialize the Facebook SDK");
            });
        else
            OnInitialized(client);
    }

    private void OnInitialized(IFacebookClient client)
    {
        client.ActivateApp();
        // No cloud save is started on this path and the saves are not marked, since no new sign-in
        // took place.
        if (client.IsLoggedIn)
            FirebaseServiceController.Instance.SignInWithFBToken(client.AccessToken, OnSuccessLogin, null);
    }

    public void LoginWithFaceBook()
    {
        if (Client is not { } client)
        {
            ShowStatus(FailedTitle, "There is no Facebook sign-in here.");
            return;
        }
        // The callback carries no result, so OnLoggedIn asks the client itself how the login went.
        client.LogIn([ReadPermission], () => OnLoggedIn(client));
    }

    private void OnLoggedIn(IFacebookClient client)
    {
        if (!client.IsLoggedIn)
        {
            ShowStatus(FailedTitle, "");
            return;
        }
        FirebaseServiceController.Instance.SignInWithFBToken(
            client.AccessToken,
            _ =>
            {
                ChangeDataUI.Instance.Wait();
                // Set before the save call, so that LogOut uploads nothing while the choice
                // between the saves is open.
                AccountTransactionController.Existing?.MarkUnsettled();
                FirebaseServiceController.Instance.SaveDataToDatabase(
                    (message, isFirstTimeLoggedIn) =>
                    {
                        if (isFirstTimeLoggedIn)
                            ShowStatus("Logged in successful", message);
                        // The hub is looked up only now, when the answer has come, and is skipped
                        // if there is none.
                        if (AccountTransactionController.Existing is { } hub)
                            hub.isFirstTimeLoggedIn = isFirstTimeLoggedIn;
                        OnSuccessLogin(message);
                    },
                    message => ShowStatus(FailedTitle, message)
                );
            },
            message => ShowStatus(FailedTitle, message)
        );
    }

    public void OnSuccessLogin(string message)
    {
        if (Client is not { } client)
            return;
        client.GetPicture(PicturePath, OnPicture);
        PlayerPrefController.FBUserID = client.UserId;
        Log.Info($"Login successfull : {message}");
    }

    private void OnPicture(Sprite? picture, string error)
    {
        // Without a picture the earlier one stays, and the user id is not reported either.
        if (picture is null)
            return;
        ProfilePicture = picture;
        DrelmController.Existing?.SetUserProperties(Drelm.PropertyPreset.facebookId, PlayerPrefController.FBUserID);
    }

    /// <summary>The picture is not shown anywhere.</summary>
    public void ChangeAvatar() { }

    public void LogOut()
    {
        // Ends the client's session as well as Firebase's; otherwise OnWake would find the
        // remembered user and sign in again.
        Client?.LogOut();
        FirebaseServiceController.Instance.SignOutAuth();
    }

    private static void ShowStatus(string title, string message) =>
        AccountTransactionController.ShowStatus(title, message);
}
