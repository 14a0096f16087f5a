namespace Quillmoor.Drelm;

/// <summary>The tester report: the keys of the outside services that the application carries. Never log it.</summary>
public sealed class AppInfo
{
    public AdjustInfo? adjustInfo;
    public IronSourceInfo? ironSourceInfo;
    public MAXInfo? maxInfo;
    public AdmobInfo? admobInfo;
    public FacebookInfo? facebookInfo;
    public string? packageName;
    public string? keyhash;

    public void SetAdjustInfo(AdjustInfo info) => adjustInfo = info;

    public void SetIronSourceInfo(IronSourceInfo info) => ironSourceInfo = info;

    public void SetMAXInfo(MAXInfo info) => maxInfo = info;

    public void SetAdmobInfo(AdmobInfo info) => admobInfo = info;

    public void SetFacebookInfo(FacebookInfo info) => facebookInfo = info;
}
