using System.Globalization;

namespace Quillmoor.Game.Framework;

/// <summary>
/// Fetches content bundles in the background once the player's level reaches theirs, tries again every 15 minutes what
/// did not arrive, and after an update clears the cached versions that this build no longer uses.
/// </summary>
public sealed class RemoteBundleController : SingleInstance<RemoteBundleController>, IMessageHandle
{
    public const string BuildVersionKey = "build_version";
    public const string BundleKeyPrefix = "Bundle_";
    public const string CatalogName = "bundle_active";
    private const float RetrySeconds = 900;

    /// <summary>Made once each, as the controller registers, on a frame after that.</summary>
    public IReadOnlyList<Template> assetToPrepare = [];

    /// <summary>The labels whose size query or download is running: one at a time for each.</summary>
    private readonly HashSet<string> downloadTasks = [];
    private readonly HashSet<string> bundleToDownload = [];
    private List<LevelBundleData> levelBundleDatas = [];

    public RemoteBundleController() => KeepAlive = true;

    /// <summary>From which player level a label is wanted.</summary>
    public sealed class LevelBundleData
    {
        public int level;
        public string bundleTag = "";
    }

    /// <summary>The record of "bundle_active": the cached bundle versions that this build uses.</summary>
    public sealed class RemoteCatalog
    {
        public List<string> bundleNames = [];
    }

    /// <summary>The labels that are asked for and not yet known to be complete.</summary>
    public IReadOnlyCollection<string> Pending => bundleToDownload;

    protected override void OnWake()
    {
        levelBundleDatas = GameJson.Read<List<LevelBundleData>>(FirebaseServiceController.GetLevelBundleDatas()) ?? [];
        foreach (var asset in assetToPrepare)
            App.Current.Post(() => asset.Spawn());
    }

    protected override void OnStart() => StartRoutine(Run());

    protected override void OnDestroy()
    {
        if (ManagerContainer.GetManager<MessageManager>() is not { } bus)
            return;
        bus.RemoveSubscriber(KeshMessageType.OnLevelUp, this);
        bus.RemoveSubscriber(KeshMessageType.OnReplaceData, this);
    }

    /// <summary>Asks for every label of the player's level and below that is not being fetched already.</summary>
    public void HeuristicDownloadBundle(int level)
    {
        foreach (var row in levelBundleDatas.Where(row => row.level <= level && !IsBundleDownloading(row.bundleTag)))
            DownloadBundle(row.bundleTag, () => Forget(row.bundleTag));
    }

    public void DownloadBundle(string bundleTag, Action? onComplete = null)
    {
        if (IsBundleDownloading(bundleTag))
            return;

        bundleToDownload.Add(bundleTag);
        downloadTasks.Add(bundleTag);
        ContentBundles.Current.GetDownloadSize(bundleTag, size => OnSize(bundleTag, size, onComplete));
    }

    public bool IsBundleDownloading(string bundleTag) => downloadTasks.Contains(bundleTag);

    /// <summary>Deletes every cached version that "bundle_active" does not name. Bundles' own folders stay.</summary>
    /// <exception cref="FileNotFoundException">The build has no "bundle_active".</exception>
    public void DeleteOldBundle()
    {
        var text =
            Resources.ReadText(CatalogName)
            ?? throw new FileNotFoundException($"The built-in text '{CatalogName}' is missing.");
        var active = (GameJson.Read<RemoteCatalog>(text) ?? new()).bundleNames.ToHashSet();
        var cache = ContentBundles.Current.CacheFolder;

        // A fresh install has downloaded nothing yet.
        if (!Directory.Exists(cache))
            return;
        foreach (var version in Directory.EnumerateDirectories(cache).SelectMany(Directory.EnumerateDirectories))
        {
            if (active.Contains(Path.GetFileName(version)))
                continue;
            Log.Info($"Delete Old Bundle {version}");
            Directory.Delete(version, recursive: true);
        }
    }

    public void Handle(Message message)
    {
        if (message.type is KeshMessageType.OnLevelUp or KeshMessageType.OnReplaceData)
            HeuristicDownloadBundle(DataWrapperInfo.Level);
    }

    private IEnumerator<Wait> Run()
    {
        while (ManagerContainer.Existing is not { HasInit: true })
            yield return Wait.NextFrame;

        HeuristicDownloadBundle(DataWrapperInfo.Level);
        Bus.Subscribe(this, KeshMessageType.OnLevelUp, KeshMessageType.OnReplaceData);
        CleanUpAfterUpdate();

        while (true)
        {
            foreach (var bundleTag in bundleToDownload.ToList())
                DownloadBundle(bundleTag);
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    /// <summary>A clean-up that fails is tried again at the next launch, and costs nothing else.</summary>
    private void CleanUpAfterUpdate()
    {
        if (Prefs.GetString(BuildVersionKey) == GameUtils.AppVersion)
            return;
        try
        {
            DeleteOldBundle();
            Prefs.SetString(BuildVersionKey, GameUtils.AppVersion);
        }
        catch (Exception error)
        {
            Log.Error($"The old content bundles could not be cleared: {error.Message}");
        }
    }

    private void OnSize(string bundleTag, long? size, Action? onComplete)
    {
        downloadTasks.Remove(bundleTag);
        Log.Info($"Bundle {bundleTag}: {size?.ToString(CultureInfo.InvariantCulture) ?? "unknown"} bytes to download");
        if (size is > 0)
        {
            downloadTasks.Add(bundleTag);
            ContentBundles.Current.Download(bundleTag, succeeded => OnDownloaded(bundleTag, succeeded, onComplete));
            return;
        }
        if (size is null)
        {
            // A size that could not be had is no proof that the label is complete: it waits for the next round.
            Log.Warning($"Bundle {bundleTag}: its size could not be had");
            return;
        }
        Complete(bundleTag, onComplete);
    }

    private void OnDownloaded(string bundleTag, bool succeeded, Action? onComplete)
    {
        downloadTasks.Remove(bundleTag);
        if (succeeded)
        {
            bundleToDownload.Remove(bundleTag);
            Complete(bundleTag, onComplete);
        }
    }

    private static void Complete(string bundleTag, Action? onComplete)
    {
        onComplete?.Invoke();
        Prefs.SetInt(BundleKeyPrefix + bundleTag, 1);
    }

    private void Forget(string bundleTag)
    {
        downloadTasks.Remove(bundleTag);
        bundleToDownload.Remove(bundleTag);
    }
}
