namespace Quillmoor.Drelm;

/// <summary>Empties the event queue page by page, to the backend or to spill files.</summary>
public static class EventBackgroundService
{
    /// <summary>Sends one page, and tells whether the backend took it.</summary>
    public static async Task<bool> SendEventBatchBackgroundThread(DrelmBehaviour instance, List<EventItem>? batch)
    {
        if (batch is null or [] || !Network.IsReachable || !instance.IsLoggedIn)
            return false;
        return (await instance.SendRequestAsync(instance.BatchRequest(batch), forceLogin: true)).Success;
    }

    /// <summary>Reports a failed login of an earlier day. An error of the server's own also counts as done.</summary>
    public static async Task<bool> SendLoginBackGround(DrelmBehaviour instance, LoginInfo loginData)
    {
        var (success, statusCode, isFromServer) = await instance.ExchangeAsync(instance.LoginRequest(loginData));
        return success || (isFromServer && statusCode == RequestStatus.InternalError);
    }

    /// <summary>Sends pages until one fails, and spills that one and the rest.</summary>
    /// <returns>Whether the queue was empty or at least one page got through.</returns>
    public static async Task<bool> SendOrSaveEventQueueToFile(DrelmBehaviour instance, bool onlySaveFile)
    {
        if (DrelmBehaviour.requestQueue.IsEmpty)
            return true;

        var anySent = false;
        try
        {
            foreach (var page in TakePages(instance))
            {
                if (!onlySaveFile && await SendEventBatchBackgroundThread(instance, page))
                {
                    anySent = true;
                    continue;
                }

                onlySaveFile = true;
                if (!await WriteFileService.WriteFile(instance.GetApplicationFolder(), page))
                    page.ForEach(DrelmBehaviour.AddLogRequestToQueue);
            }
        }
        catch (Exception error)
        {
            instance.LogWarning($"Sending events failed: {error}");
        }
        return anySent;
    }

    /// <summary>Spills the whole queue before it returns.</summary>
    public static void SaveEventQueueToFileSync(DrelmBehaviour instance)
    {
        try
        {
            foreach (var page in TakePages(instance))
            {
                if (!WriteFileService.WriteFileSync(instance.GetApplicationFolder(), page))
                    page.ForEach(DrelmBehaviour.AddLogRequestToQueue);
            }
        }
        catch (Exception error)
        {
            instance.LogWarning($"Spilling events failed: {error}");
        }
    }

    /// <summary>Takes what is queued at this moment; what is logged meanwhile waits for the next drain.</summary>
    internal static List<List<EventItem>> TakePages(DrelmBehaviour instance)
    {
        var queue = DrelmBehaviour.requestQueue;
        List<EventItem> batch = [];
        for (var left = queue.Count; left > 0; left--)
        {
            if (queue.TryDequeue(out var item))
                instance.AddToBatch(batch, item);
        }
        return [.. batch.Chunk(Constants.LogBatchSize).Select(page => page.ToList())];
    }
}
