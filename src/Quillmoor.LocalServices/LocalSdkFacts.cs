using Quillmoor.Drelm;
using Quillmoor.Game.Framework;

namespace Quillmoor.LocalServices;

/// <summary>What the SDK's reports say of the mediation and sign-in clients that stand in for the real ones.</summary>
public sealed class LocalSdkFacts : IOutsideSdkFacts
{
    public string MediationSdkVersion => "1.0.0";

    public string SocialAppId => GameSettings.Text("services.facebookAppId");

    public string SocialClientToken => GameSettings.Text("services.facebookClientToken");

    public string SocialSdkVersion => "1.0.0";

    public static void Install(App app) => app.Provide<IOutsideSdkFacts>(new LocalSdkFacts());
}
