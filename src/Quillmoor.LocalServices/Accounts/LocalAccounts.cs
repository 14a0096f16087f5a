using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>The account platforms, the authentication service and the cloud documents that ship with the game.</summary>
public static class LocalAccounts
{
    public static void Install(App app)
    {
        var vault = app.Provide<IProtectedStorage>(new LocalProtectedStorage());
        var auth = app.Provide(new LocalAuthentication());
        app.Provide<IAuthentication>(auth);
        app.Provide<ICloudDocuments>(app.Provide(new LocalCloudDocuments(auth)));
        app.Provide<IGoogleSignIn>(app.Provide(new LocalGoogleSignIn()));
        app.Provide<IFacebookClient>(app.Provide(new LocalFacebook(vault)));
        app.Provide<IAppleSignIn>(new LocalApple());
    }
}
