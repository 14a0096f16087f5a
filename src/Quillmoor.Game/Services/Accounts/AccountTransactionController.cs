namespace Quillmoor.Game.Services;

/// <summary>
/// The hub of the sign-in providers, through which the save gets a copy in the cloud. The providers sign in again by
/// themselves at launch.
/// </summary>
public sealed class AccountTransactionController : SingleInstance<AccountTransactionController>
{
    private const string UnsettledKey = "cloud_unsettled";

    /// <summary>The objects of the providers, each carrying one <see cref="ILoginController"/>.</summary>
    public List<Node> loginControllers = [];

    /// <summary>Whether the last Facebook sign-in found no cloud copy.</summary>
    public bool isFirstTimeLoggedIn;

    /// <summary>The authentication service's user, empty while nobody is signed in.</summary>
    public static string UserId => FirebaseServiceController.Existing?.firebaseUser?.UserId ?? "";

    public bool IsLoggedIn
    {
        get
        {
            foreach (var node in loginControllers)
                if (Provider(node) is { IsLoggedIn: true })
                {
                    Log.Info($"Logged in with {node.Name}");
                    return true;
                }
            return false;
        }
    }

    /// <summary>
    /// Signed in, but the player has not yet chosen between this device's save and the cloud's: nothing is uploaded
    /// meanwhile, so that the cloud copy is never overwritten before the choice.
    /// </summary>
    public static bool IsUnsettled
    {
        get => Prefs.GetInt(UnsettledKey) == 1;
        set => Prefs.SetInt(UnsettledKey, value ? 1 : 0);
    }

    /// <summary>Set by an interactive sign-in until the saves are settled.</summary>
    public void MarkUnsettled() => IsUnsettled = true;

    /// <summary>
    /// A launch that finds the choice still open signs out without uploading, before the providers sign in again, so
    /// that the next sign-in asks again.
    /// </summary>
    protected override void OnWake()
    {
        if (!IsUnsettled)
            return;
        Log.Info("The last sign-in was left without a choice of save: signed out.");
        SignOutProviders(onlySignedIn: false);
        IsUnsettled = false;
    }

    public void LogInWithGoogle(Action? onSuccess) => GoogleSignInController.Existing?.LoginWithGoogle(onSuccess);

    /// <summary>Calls <paramref name="onSuccess"/> at once, without waiting for the sign-in.</summary>
    public void LogInWithFacebook(Action? onSuccess)
    {
        FacebookController.Existing?.LoginWithFaceBook();
        onSuccess?.Invoke();
    }

    /// <summary>The Apple entry does nothing in this game.</summary>
    public void LogInWithApple(Action? onSuccess) { }

    /// <summary>Uploads the save first, unless its choice is open, so that it reaches the account that is signed out.</summary>
    public void LogOut()
    {
        if (!IsUnsettled)
            FirebaseServiceController.Existing?.PostData();
        IsUnsettled = false;
        SignOutProviders(onlySignedIn: true);
        if (FirebaseServiceController.Existing is { } services)
            services.firebaseUser = null;
    }

    private void SignOutProviders(bool onlySignedIn)
    {
        foreach (var node in loginControllers)
            if (Provider(node) is { } provider && (!onlySignedIn || provider.IsLoggedIn))
                provider.LogOut();
    }

    /// <summary>Sign-in troubles go to the log only.</summary>
    public static void ShowStatus(string title, string message) => Log.Info($"Login: {title}\n{message}");

    public void OpenTransactionOverlay() { }

    public void Close() { }

    private static ILoginController? Provider(Node node) => node.Components.OfType<ILoginController>().FirstOrDefault();

    /// <summary>The hub with its three providers under it, as the boot scene holds them.</summary>
    public static void AddTo(Node root)
    {
        var node = root.AddChild(nameof(AccountTransactionController));
        var hub = node.Add(new AccountTransactionController { KeepAlive = true });
        hub.loginControllers =
        [
            node.AddChild(nameof(GoogleSignInController)).Add(new GoogleSignInController()).Node,
            node.AddChild(nameof(FacebookController)).Add(new FacebookController()).Node,
            node.AddChild(nameof(AppleSignInController)).Add(new AppleSignInController()).Node,
        ];
    }
}
