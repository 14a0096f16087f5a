/*
 * Puts an in-house ad controller into a running SDK app and records what it does, for tests to
 * read. The constructor subscribes to the events, logs in, spawns the controller and settles, in
 * that order, so a new scene has already done its first loads. Events grows as things happen,
 * while the other records are worked out afresh from the app's traffic, folder and device at each
 * reading.
 */
using Quillmoor.Drelm.Ads;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

/// <summary>The SDK with an in-house ad controller in the scene, as the ad demo places it, and a record of its events.</summary>
internal sealed class AdScene
{
    public const string LoadPath = "/api/ads/load";
    public const string InteractPath = "/api/ads/interact";

    /// <summary>
    /// Passing false for logIn leaves the SDK logged out, for tests of what happens without a
    /// session. Conditions on the app must be set before this runs.
    /// </summary>
    public AdScene(SdkApp app, bool logIn = true)
    {
        App = app;
        // The events belong to the type, so they can be heard before a controller exists, and
        // nothing raised while it starts is missed.
        AdInhouseController.OnAdClickEvent.Add(slot => Events.Add($"click {slot.type}"));
        AdInhouseController.OnAdOpenedEvent.Add(slot => Events.Add($"opened {slot.type}"));
        AdInhouseController.OnAdCloseEvent.Add(slot => Events.Add($"close {slot.type}"));
        AdInhouseController.OnAdLoadFailEvent.Add(error => Events.Add(error.Message));
        AdInhouseController.OnAdOpenFailEvent.Add((_, error) => Events.Add($"open failed: {error.Message}"));
        if (logIn)
            app.LogIn();
        // Both orientations share one view, so a test finds the same parts whatever the screen's
        // shape.
        Controller = app.Spawn(new AdInhouseController { landscapeTemplate = View, portraitTemplate = View });
        app.Settle();
    }

    /// <summary>
    /// The buttons are bare nodes: tests read whether they are active and call the view's click
    /// methods directly.
    /// </summary>
    public static Template<DrelmVideoAds> View { get; } =
        new(() =>
        {
            var root = Canvas.OnScreen("In-house video").Node;
            return root.Add(
                new DrelmVideoAds
                {
                    videoPlayer = root.Add(new FramePlayer()),
                    videoImage = root.AddImage(null),
                    closeBtn = root.AddNode("Close"),
                    installBtn = root.AddNode("Install"),
                    countDownText = root.AddNode(new Label()),
                    countDownCircle = root.AddImage(null),
                }
            );
        });

    public SdkApp App { get; }

    public AdInhouseController Controller { get; }

    public List<string> Events { get; } = [];

    public string Folder => Path.Combine(App.Folder, AdInhouseController.FolderName);

    public List<string> Links => HostDevice.Recorded.OpenedLinks;

    /// <summary>The shows and clicks reported, as "act type campaign".</summary>
    public List<string> Reports =>
        [
            .. App.RequestsTo(InteractPath)
                .Select(request => request.Json<ActionAdsData>())
                .Select(report => $"{report.act} {report.type} {report.campId}"),
        ];

    /// <summary>
    /// The ad types asked for, in order of request. Each reading gives a new list, so a caller
    /// comparing before and after must keep the earlier count.
    /// </summary>
    public List<long> LoadsAskedFor => [.. App.RequestsTo(LoadPath).Select(request => request.Number("type"))];

    public string[] Files => App.FilesIn(AdInhouseController.FolderName);
}
