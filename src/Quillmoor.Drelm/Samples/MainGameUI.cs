/*
 * Holds the labels and buttons that MainSampleController fills and wires; it has no behaviour of
 * its own, and its members are required, so an object initialiser has to set them all.
 */
namespace Quillmoor.Drelm.Samples;

/// <summary>The main demo's texts and buttons.</summary>
public sealed class MainGameUI : Component
{
    public required Label txtLoginStatus;
    public required Label txtUpdateMessage;
    public required Label txtDeviceId;
    public required Label txtOS;
    public required Label txtVersion;
    public required Label txtPackageName;
    public required Label txtSdkVersion;
    public required Label txtUserProperties;
    public required Label txtLog;
    public required Button btnAdsInhouse;
    public required Button btnLeaderboard;
    public required Button btnNotification;
}
