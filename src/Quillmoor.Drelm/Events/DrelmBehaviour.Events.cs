using System.Collections.Concurrent;

namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    private const int FileLimitDays = 15;

    private ScheduledTaskRunnerService? _backgroundTaskRuner;
    private bool _isEventMainThreadSending;

    /// <summary>The events that wait to be sent, oldest first.</summary>
    public static ConcurrentQueue<EventItem> requestQueue => Shared.Queue;

    public static void AddLogRequestToQueue(EventItem eventItem) => requestQueue.Enqueue(eventItem);

    /// <summary>Stamps an event that leaves the queue with the install channel, which may be known only by now.</summary>
    public void AddToBatch(List<EventItem> batch, EventItem item)
    {
        item.AddParameter(new Parameter("installChannel", GetInstallChannel()));
        batch.Add(item);
    }

    public Task<bool> SendEventBatchBackgroundThread(List<EventItem>? batch) =>
        EventBackgroundService.SendEventBatchBackgroundThread(this, batch);

    public Task<bool> SendLoginBackGround(LoginInfo loginData) =>
        EventBackgroundService.SendLoginBackGround(this, loginData);

    /// <summary>One run: the queue first and, only if that went well, what earlier runs spilled.</summary>
    public async Task DoWorkBackgroundAsync()
    {
        var wentWell = await EventBackgroundService.SendOrSaveEventQueueToFile(this, onlySaveFile: false);
        _backgroundTaskRuner?.SetDelayMiliseconds(wentWell ? _backgroundInterval : _backgroundIntervalMax);
        if (!wentWell)
            return;

        await ReadFileService.ReadFiles(_applicationFolder, SendEventBatchBackgroundThread, FileLimitDays);
        await ReadLoginService.ReadFile(_applicationFolder, SendLoginBackGround);
    }

    /// <summary>The web platform's drain, which has neither a runner nor files.</summary>
    public void SendAllEventQueueMainThread()
    {
        if (_isEventMainThreadSending || !Network.IsReachable || !IsLoggedIn || !IsWeb)
            return;

        _isEventMainThreadSending = true;
        try
        {
            EventBackgroundService.TakePages(this).ForEach(SendEventBatchNowMainThread);
        }
        catch (Exception error)
        {
            LogRuntimeException(error);
        }
        _isEventMainThreadSending = false;
    }

    /// <summary>Posts a page on the web platform, and queues it again if that fails.</summary>
    public void SendEventBatchNowMainThread(List<EventItem> batch)
    {
        if (IsWeb && batch.Count > 0)
            StartRequest<string>(
                BatchRequest(batch),
                null,
                (_, _) => batch.ForEach(AddLogRequestToQueue),
                forceAuthen: true
            );
    }

    internal RequestInfo BatchRequest(List<EventItem> batch) =>
        PostInContentType(DomainHelper.GetLogEventUrl(), batch, GetRequestResolver());

    private void StartSendingEvents()
    {
        if (IsWeb)
        {
            StartRoutine(DrainEvery(_backgroundInterval / MillisecondsPerSecond));
            return;
        }

        _backgroundTaskRuner = new ScheduledTaskRunnerService(_backgroundInterval);
        _ = _backgroundTaskRuner.StartAsync(DoWorkBackgroundAsync);
    }

    private IEnumerator<Wait> DrainEvery(int seconds)
    {
        while (true)
        {
            SendAllEventQueueMainThread();
            yield return Wait.RealSeconds(seconds);
        }
    }
}
