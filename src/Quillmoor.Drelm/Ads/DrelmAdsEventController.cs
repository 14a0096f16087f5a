/*
 * Writes a log entry for each click, opening, closing and failure that the in-house ad controller
 * signals. OnStart adds the handlers and OnDestroy removes the same ones, so logging lasts as long
 * as this component does.
 */
namespace Quillmoor.Drelm.Ads;

/// <summary>Logs what happens to the in-house ads.</summary>
public sealed class DrelmAdsEventController : Component
{
    protected override void OnStart()
    {
        AdInhouseController.OnAdClickEvent.Add(OnClick);
        AdInhouseController.OnAdOpenedEvent.Add(OnOpened);
        AdInhouseController.OnAdCloseEvent.Add(OnClose);
        AdInhouseController.OnAdLoadFailEvent.Add(OnLoadFail);
        AdInhouseController.OnAdOpenFailEvent.Add(OnOpenFail);
    }

    /// <summary>
    /// The signals belong to no instance of this component, so a handler added in OnStart but not
    /// removed here would go on logging after the node is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        AdInhouseController.OnAdClickEvent.Remove(OnClick);
        AdInhouseController.OnAdOpenedEvent.Remove(OnOpened);
        AdInhouseController.OnAdCloseEvent.Remove(OnClose);
        AdInhouseController.OnAdLoadFailEvent.Remove(OnLoadFail);
        AdInhouseController.OnAdOpenFailEvent.Remove(OnOpenFail);
    }

    private static void OnClick(DrelmAdsData slot) => LogUtil.Log("Click Ad: " + JsonHelper.ToJson(slot));

    private static void OnOpened(DrelmAdsData slot) => LogUtil.Log("Opened Ad: " + JsonHelper.ToJson(slot));

    private static void OnClose(DrelmAdsData slot) => LogUtil.Log("Close Ad: " + JsonHelper.ToJson(slot));

    private static void OnLoadFail(Exception error) => LogUtil.LogException(error);

    /// <summary>
    /// Keeps only the file name and the message, so the slot's other fields and the stack trace are
    /// not in this entry.
    /// </summary>
    private static void OnOpenFail(DrelmAdsData slot, Exception error) =>
        LogUtil.LogError("Open Ad " + slot.fileName + " fail: " + error.Message);
}
