namespace Quillmoor.Drelm;

/// <summary>The social sign-in's keys in the tester report.</summary>
public sealed class FacebookInfo(string appId, string clientToken)
{
    public string appId = appId;
    public string clientToken = clientToken;
}
