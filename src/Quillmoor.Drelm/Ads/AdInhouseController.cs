/*
 * Runs in-house ads from login to display. OnStart claims the shared place and waits for the
 * login, GetConfig asks for the settings, and OnConfig clears a full folder, reads the stored
 * slots and calls LoadAds for the empty ones. LoadAds fills a slot from a file already on disk or
 * through DownloadFile. ShowAd then hands the slot to its caller's view, reports the show and
 * starts loading the next ad. The instance and the signals live in Shared, which the static
 * members read.
 */
using System.Text.Json;

namespace Quillmoor.Drelm.Ads;

/// <summary>
/// Fetches the in-house campaigns once logged in, keeps their creatives in "adinhouse" in the data folder and the ready
/// slots in a preference, shows them, and reports each show and click. The first controller in play is the one.
/// </summary>
public sealed class AdInhouseController : Component, IAdsInterface
{
    public const string FolderName = "adinhouse";

    /// <summary>Seconds that a creative's download may take.</summary>
    private const double DownloadSeconds = 30;

    public readonly string keyData = "drelm_ads_inhouse";

    /// <summary>
    /// Empty until OnStart sets it, so nothing may be loaded before then.
    /// </summary>
    public string adsFolder = "";
    public DrelmAdsStore adsStore = new();

    /// <summary>The video views, set in the scene.</summary>
    public Template<DrelmVideoAds>? landscapeTemplate,
        portraitTemplate;

    public static AdInhouseController? Instance => App.Local<Shared>().Instance.OrNull();

    public static Signal<DrelmAdsData> OnAdClickEvent => App.Local<Shared>().Click;

    public static Signal<DrelmAdsData> OnAdOpenedEvent => App.Local<Shared>().Opened;

    public static Signal<DrelmAdsData> OnAdCloseEvent => App.Local<Shared>().Close;

    public static Signal<DrelmAdsData, Exception> OnAdOpenFailEvent => App.Local<Shared>().OpenFail;

    public static Signal<Exception> OnAdLoadFailEvent => App.Local<Shared>().LoadFail;

    /// <summary>True when the device has any network at all.</summary>
    public static bool IsNetworkEnabled() => Network.Reachability != NetworkReachability.None;

    public static bool IsLandScape() => DrelmAdsStore.IsLandScape();

    /// <summary>Deletes every file of a folder that holds at least <paramref name="limit"/> of them.</summary>
    public static void RemoveFile(string folder, int limit)
    {
        try
        {
            if (!Directory.Exists(folder))
                return;
            var files = Directory.GetFiles(folder);
            // With a limit of 20, 19 files all stay and 20 all go. A limit of zero or less clears
            // any folder that has files.
            if (files.Length == 0 || files.Length < limit)
                return;
            // The first deletion that fails ends the loop, and the files after it stay.
            foreach (var file in files)
                File.Delete(file);
        }
        catch (Exception error) when (SafeFile.IsFileError(error)) { }
    }

    public void GetConfig() => DrelmAds.GetConfig(OnConfig);

    public void LoadDrelmAdsData()
    {
        var stored = Prefs.GetString(keyData);
        if (stored.Length == 0)
            return;
        try
        {
            // A stored JSON null leaves the present store in place, as does text that cannot be
            // parsed, which is logged below.
            adsStore = JsonHelper.FromJson<DrelmAdsStore>(stored) ?? adsStore;
        }
        catch (JsonException error)
        {
            LogUtil.LogException(error);
        }
    }

    public void SaveDrelmAdsData() => Prefs.SetString(keyData, JsonHelper.ToJson(adsStore));

    /// <summary>Empties the slot and asks the service for a fresh campaign of the format.</summary>
    public void LoadAds(DrelmAdsType type)
    {
        // The slot is emptied before the request, so the format has no ready ad until a creative
        // is found on disk or downloaded.
        adsStore.ResetAds(type);
        DrelmAds.LoadAds(type, Take, null);

        void Take(Campaign? campaign)
        {
            // The reply comes later, when this controller may already be destroyed.
            if (campaign is null || this.OrNull() is null)
                return;

            foreach (var item in campaign.ads ?? [])
            {
                // One unusable item does not stop the others of the campaign.
                if (!item.IsAdsAvaiable())
                {
                    LogUtil.LogWarning(
                        $"The ad '{item.name}' of campaign {campaign.id} was skipped: it needs a plain file name and a web address."
                    );
                    continue;
                }

                // A file of that name is used as it is, without a download, so new content reaches
                // players only under a new name or after the folder is cleared.
                if (File.Exists(Path.Combine(adsFolder, item.name)))
                {
                    adsStore.UpdateAdsData(campaign, item, adsFolder);
                    continue;
                }

                // Each missing creative gets a routine of its own, so they finish in any order,
                // and each updates and saves the store as it does.
                StartRoutine(
                    DownloadFile(
                        item,
                        adsFolder,
                        downloaded =>
                        {
                            adsStore.UpdateAdsData(campaign, downloaded, adsFolder);
                            SaveDrelmAdsData();
                        }
                    )
                );
            }
        }
    }

    /// <summary>Fetches a creative without the SDK's headers and writes it under its name, over an older copy.</summary>
    public IEnumerator<Wait> DownloadFile(AdsItem item, string folderPath, Action<AdsItem> onComplete)
    {
        // The name becomes part of a path, so it is checked here as well, for callers that do not
        // come through LoadAds.
        if (!AdLinks.IsPlainFileName(item.name))
            yield break;

        var download = Network.Get(item.url, DownloadSeconds);
        // The result may be read only after this wait, which lets the game run on meanwhile.
        yield return Wait.For(download);
        var reply = download.Result;
        if (!reply.IsSuccess)
        {
            LogUtil.LogError(reply.Error);
            yield break;
        }

        try
        {
            SafeFile.Write(Path.Combine(folderPath, item.name), reply.Body);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // onComplete is reached only once the file is written, so a failed download or write
            // never puts the creative in a slot.
            yield break;
        }
        onComplete(item);
    }

    public DrelmAdsData? GetAdsData(DrelmAdsType type) => adsStore.GetAdsData(type);

    /// <summary>Opens the ready ad of a format, reports the show and fetches the next one.</summary>
    public void ShowAd(DrelmAdsType type, Action<DrelmAdsData> onOpenAd)
    {
        // The slot must be read before LoadAds, which empties it. Without a ready ad the failure
        // is signalled, the overload below does nothing, and a new load is still started.
        var slot = GetAdsData(type);
        if (slot is null)
            OnAdLoadFailEvent.Invoke(new InvalidOperationException($"Load Ad {type} failed"));
        ShowAd(slot, onOpenAd);
        LoadAds(type);
    }

    public void ShowAd(DrelmAdsData? slot, Action<DrelmAdsData> onOpenAd)
    {
        if (slot is null)
            return;

        // An exception from the view or from a listener of the opened signal ends up in
        // OnAdOpenFailEvent and does not reach the caller.
        try
        {
            onOpenAd(slot);
            OnAdOpenedEvent.Invoke(slot);
        }
        catch (Exception error)
        {
            OnAdOpenFailEvent.Invoke(slot, error);
        }
        DrelmAds.ActionAds(ActionAdsData.AdsActionType.Show, slot.type, slot.id, null, null);
    }

    public void OnShowIconAd(Action<DrelmAdsData> onOpenAd) => ShowAd(DrelmAdsType.Icon, onOpenAd);

    public void OnShowVideoAd(Action<DrelmAdsData> onOpenAd) => ShowAd(DrelmAdsStore.VideoType(), onOpenAd);

    public void OnClickAd(DrelmAdsData slot)
    {
        OnAdClickEvent.Invoke(slot);
        AdLinks.Open(slot.urlRedirect);
    }

    public void OnCLoseAd(DrelmAdsData slot) => OnAdCloseEvent.Invoke(slot);

    public void LoadIconAd() => LoadAds(DrelmAdsType.Icon);

    public bool IsVideoRewardAdsReady() => IsNetworkEnabled() && adsStore.GetVideoAd() is not null;

    public void LoadRewardedVideo() => LoadAds(DrelmAdsStore.VideoType());

    public void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed) =>
        OnShowVideoAd(slot =>
        {
            // The slot's own type picks the view, not the way the screen is turned now. A missing
            // template throws inside ShowAd's try, so it surfaces as OnAdOpenFailEvent.
            var template =
                (slot.type == (int)DrelmAdsType.VideoAdLandscape ? landscapeTemplate : portraitTemplate)
                ?? throw new InvalidOperationException("The scene set no video view for this ad.");
            DrelmVideoAds.Spawn(template, slot, onUserEarnedReward, onAdClosed);
        });

    protected override void OnStart()
    {
        // A later controller removes its whole node and never subscribes to the login.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        App.Local<Shared>().Instance = this;
        adsFolder = Path.Combine(DataFolder.Root, FolderName);
        DrelmBehaviour.OnLoginSuccess.Add(GetConfig);
        // If the login came before this component started, its signal has already passed, so the
        // settings are fetched at once.
        if (DrelmCore.Instance.IsLoggedIn)
            GetConfig();
    }

    protected override void OnDestroy()
    {
        // A surplus controller is destroyed too, and must not clear the place that the first one
        // holds.
        if (Instance != this)
            return;
        DrelmBehaviour.OnLoginSuccess.Remove(GetConfig);
        App.Local<Shared>().Instance = null;
    }

    private void OnConfig(DrelmAds.AdsConfig config)
    {
        if (this.OrNull() is null)
            return;

        // Clearing comes before any load, so it cannot delete a creative that this round has just
        // fetched.
        RemoveFile(adsFolder, config.fileLimitCount);
        LoadDrelmAdsData();
        // When this is off, the stored slots are still read, but new ads are fetched only when
        // something calls a load or show method.
        if (!config.enableFirstRequestAds)
            return;
        if (adsStore.GetIconAd() is null)
            LoadAds(DrelmAdsType.Icon);
        if (adsStore.GetVideoAd() is null)
            LoadAds(DrelmAdsStore.VideoType());
    }

    /// <summary>
    /// The signals are kept apart from the controller, so listeners can subscribe before one starts
    /// and stay subscribed after it is destroyed.
    /// </summary>
    private sealed class Shared
    {
        public AdInhouseController? Instance { get; set; }

        public Signal<DrelmAdsData> Click { get; } = new();

        public Signal<DrelmAdsData> Opened { get; } = new();

        public Signal<DrelmAdsData> Close { get; } = new();

        public Signal<DrelmAdsData, Exception> OpenFail { get; } = new();

        public Signal<Exception> LoadFail { get; } = new();
    }
}
