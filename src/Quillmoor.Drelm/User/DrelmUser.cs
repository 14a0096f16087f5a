namespace Quillmoor.Drelm;

/// <summary>The logged-in user's record on the backend.</summary>
public static class DrelmUser
{
    public static string PropertyUrl => DomainHelper.domainDrelm + "/api/user/set";

    public static string UpdateInstallChannelUrl =>
        DomainHelper.domainDrelm + "/api/user/update/install-channel?installChannel={0}&userClassify={1}";

    public static void SetUserProperties(params Property[] properties)
    {
        var map = properties.ToDictionary(property => property.name.ToString(), property => property.value);
        DrelmBehaviour.GetInstance()?.StartRequest<string>(RequestInfo.Post(PropertyUrl, map), forceAuthen: true);
    }

    public static void UpdateInstallChannel(
        string installChannel,
        string userClassify,
        Action<long, string>? errorCallBack = null
    )
    {
        var request = RequestInfo.Get(DomainHelper.FillUrl(UpdateInstallChannelUrl, installChannel, userClassify));
        DrelmBehaviour.GetInstance()?.StartRequest<string>(request, null, errorCallBack, forceAuthen: true);
    }
}
