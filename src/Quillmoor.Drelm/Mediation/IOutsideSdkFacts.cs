namespace Quillmoor.Drelm;

/// <summary>What the outside clients that the application carries say about themselves, for the SDK's reports.</summary>
public interface IOutsideSdkFacts
{
    /// <summary>The version of the ad-mediation client.</summary>
    string MediationSdkVersion { get; }

    /// <summary>The social sign-in client's configured app id.</summary>
    string SocialAppId { get; }

    string SocialClientToken { get; }

    string SocialSdkVersion { get; }
}
