namespace Quillmoor.Engine;

/// <summary>One request on its way, with an HTTP client of its own.</summary>
internal sealed class WebCall : IDisposable
{
    private readonly TaskCompletionSource<WebReply> outcome = new();
    private readonly HttpClient client;
    private readonly HttpRequestMessage request;
    private readonly Task<HttpResponseMessage> transfer;

    public WebCall(HttpMessageHandler handler, HttpRequestMessage request, double deadline)
    {
        this.request = request;
        Deadline = deadline;

        // The client's own time-out would run on the machine's clock.
        client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        transfer = client.SendAsync(request);
    }

    /// <summary>The real time at which the call is given up.</summary>
    public double Deadline { get; }

    public Task Transfer => transfer;

    public Task<WebReply> Outcome => outcome.Task;

    /// <summary>Hands over the answer, or the lack of one, to whoever waits.</summary>
    public void End()
    {
        var reply = transfer.IsCompletedSuccessfully
            ? Read(transfer.Result)
            : WebReply.None(transfer.Exception?.GetBaseException().Message ?? "Request timeout");
        Dispose();
        outcome.SetResult(reply);
    }

    public void Dispose()
    {
        client.Dispose();
        request.Dispose();
    }

    private static WebReply Read(HttpResponseMessage response)
    {
        using (response)
        {
            // The client has buffered the whole body, so this does not wait.
            var body = response.Content.ReadAsByteArrayAsync().Result;
            return new WebReply((int)response.StatusCode, response.ReasonPhrase ?? "", body);
        }
    }
}
