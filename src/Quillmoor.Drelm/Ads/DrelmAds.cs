using System.Globalization;

namespace Quillmoor.Drelm.Ads;

/// <summary>The client of the ads service. Every call needs a login; without the SDK's component none calls back.</summary>
public static class DrelmAds
{
    public static string GetConfigUrl => DomainHelper.domainAds + "/api/ads/config";

    public static string LoadAdsUrl => DomainHelper.domainAds + "/api/ads/load?type={0}";

    public static string ActionAdUrl => DomainHelper.domainAds + "/api/ads/interact";

    public static string GetAdSourceUrl => DomainHelper.domainAds + "/api/ads/getAdSource" + "?type={0}";

    /// <summary>Calls back exactly once: with the reply, or with the defaults when there is none or it cannot be used.</summary>
    public static void GetConfig(Action<AdsConfig> callBack)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        sdk.StartRequest<AdsConfig>(RequestInfo.Get(GetConfigUrl), OnReply, (_, _) => callBack(new AdsConfig()), true);

        void OnReply(AdsConfig? config)
        {
            if (config is null)
            {
                callBack(new AdsConfig());
                return;
            }

            try
            {
                callBack(config);
            }
            catch (Exception error)
            {
                sdk.LogException(error);
                callBack(new AdsConfig());
            }
        }
    }

    public static void LoadAds(DrelmAdsType type, Action<Campaign?>? onComplete, Action<long, string>? errorCallback)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        var request = RequestInfo.Get(DomainHelper.FillUrl(LoadAdsUrl, (int)type));
        sdk.StartRequest(request, onComplete, errorCallback, forceAuthen: true);
    }

    /// <summary>Reports a show or a click. The reply is not read.</summary>
    public static void ActionAds(
        ActionAdsData.AdsActionType act,
        int type,
        string campId,
        Action? onComplete,
        Action<long, string>? errorCallback
    )
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        var body = new ActionAdsData
        {
            campId = campId,
            act = (int)act,
            type = type,
        };
        sdk.StartRequest<string>(
            RequestInfo.Post(ActionAdUrl, body),
            _ => onComplete?.Invoke(),
            errorCallback,
            forceAuthen: true
        );
    }

    /// <summary>Asks which side serves the next video. A failure, or a reply that is not a number, means out-house.</summary>
    public static void GetAdSource(DrelmAdsType type, Action<AdSourceType> onComplete)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        var request = RequestInfo.Get(DomainHelper.FillUrl(GetAdSourceUrl, (int)type));
        sdk.StartRequest<string>(
            request,
            reply =>
                onComplete(
                    int.TryParse(reply, NumberStyles.Integer, CultureInfo.InvariantCulture, out var source)
                        ? (AdSourceType)source
                        : AdSourceType.OutHouse
                ),
            (_, _) => onComplete(AdSourceType.OutHouse),
            forceAuthen: true
        );
    }

    /// <summary>The ads service's settings for this device.</summary>
    public sealed class AdsConfig
    {
        /// <summary>The creatives' folder is cleared whole once it holds this many files.</summary>
        public int fileLimitCount = 60;
        public bool enableFirstRequestAds = true;
    }
}
