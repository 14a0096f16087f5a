using Quillmoor.Art;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

/// <summary>The SDK and the local backend on the shipped settings, without the game.</summary>
public class SdkApp(Action<DrelmSettings>? changeSettings = null)
    : TestApp(create: options => Launch(options, changeSettings))
{
    public const string LoginPath = "/api/auth/sdk/login";
    public const string BatchPath = "/api/analytic/log/event/batch";

    public DrelmCore Sdk => DrelmCore.Instance;

    public LocalBackend Backend => App.Get<LocalBackend>();

    public BackendConditions Conditions => Backend.Conditions;

    /// <summary>What has reached the backend since the launch, with the real time of its arrival.</summary>
    public List<(BackendRequest Request, double At)> Traffic => App.Get<List<(BackendRequest, double)>>();

    public List<BackendRequest> RequestsTo(string path) =>
        [.. Traffic.Select(sent => sent.Request).Where(request => request.Path == path)];

    public double[] SecondsBetween(string path)
    {
        var times = Traffic.Where(sent => sent.Request.Path == path).Select(sent => sent.At).ToList();
        return [.. times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier))];
    }

    /// <summary>Steps until no request has been under way for a few frames, so that chains of requests have ended.</summary>
    public void Settle()
    {
        for (var quiet = 0; quiet < 5; quiet = Network.RequestsUnderWay == 0 ? quiet + 1 : 0)
            Step();
    }

    /// <summary>Runs <paramref name="make"/> as the app's own code and hands back what it made.</summary>
    public T Make<T>(Func<T> make)
    {
        T made = default!;
        App.Run(() => made = make());
        return made;
    }

    public SdkApp LogIn()
    {
        App.Run(Sdk.Init);
        WaitUntil(() => Sdk.IsLoggedIn && Network.RequestsUnderWay == 0);
        return this;
    }

    /// <summary>Waits until half a second after the SDK's next tick, so that whole waits from here count whole ticks.</summary>
    public SdkApp BetweenTicks()
    {
        var ticks = Sdk.TimeCount;
        WaitUntil(() => Sdk.TimeCount != ticks);
        Wait(0.5);
        return this;
    }

    /// <summary>Queues events named by their numbers.</summary>
    public void Queue(int count, int first = 0)
    {
        foreach (var number in Enumerable.Range(first, count))
            DrelmBehaviour.AddLogRequestToQueue(new EventItem($"{number}"));
    }

    public string[] FilesIn(string folder) =>
        Directory.Exists(Path.Combine(Folder, folder))
            ? [.. Directory.GetFiles(Path.Combine(Folder, folder)).Order()]
            : [];

    /// <summary>Makes a main-loop request for text and waits for its outcome, as "ok text" or "code text".</summary>
    public string Ask(string path, bool needsToken = false)
    {
        List<string> outcomes = [];
        var request = RequestInfo.Get(DomainHelper.domainDrelm + path);
        App.Run(() =>
            Sdk.StartRequest<string>(
                request,
                text => outcomes.Add($"ok {text}"),
                (code, text) => outcomes.Add($"{code} {text}"),
                needsToken
            )
        );
        WaitUntil(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }

    private static App Launch(AppOptions options, Action<DrelmSettings>? changeSettings)
    {
        var app = new App(options);
        app.Run(() =>
        {
            DeviceInfo.Current.PackageId = "org.example.test";
            changeSettings?.Invoke(DrelmSettings.LoadSettings()!);
            var traffic = app.Provide(new List<(BackendRequest, double)>());
            LocalBackend.Install(app).Received.Add(request => traffic.Add((request, Time.RealNow)));
            DrelmInitialization.LoadSettings();
            LocalSdkFacts.Install(app);
            app.Provide<IImageDecoder>(new PictureDecoder());
            DrelmInitialization.GetDrelmConfig();
            DrelmInitialization.RunReporters();
        });
        return app;
    }
}
