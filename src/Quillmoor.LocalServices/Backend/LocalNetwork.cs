using System.Net;
using System.Net.Http.Headers;

namespace Quillmoor.LocalServices;

/// <summary>
/// Hands requests for the built-in addresses to the local backend, and its answers back on a later frame of the app's own
/// clock. Only an address that the settings were changed to leaves the process.
/// </summary>
internal sealed class LocalNetwork : HttpMessageHandler, INetwork
{
    private const string LocalHostEnding = ".invalid";
    private const double LatencySeconds = 0.03;
    private const double FlushedSeconds = 1;

    private readonly LocalBackend backend;
    private readonly PriorityQueue<
        (TaskCompletionSource<HttpResponseMessage> Caller, BackendReply? Reply),
        (double Due, long Order)
    > answers = new();
    private HttpMessageInvoker? outside;
    private long requestsTaken;

    public LocalNetwork(App app, LocalBackend backend)
    {
        this.backend = backend;
        app.On(FramePhase.Input, () => DeliverUntil(Time.RealNow));
    }

    public NetworkReachability Reachability => backend.Conditions.Reachability;

    public HttpMessageHandler Handler => this;

    public void Flush()
    {
        DeliverUntil(Time.RealNow + FlushedSeconds);

        // The rest would come too late, and waiting for them would only hold the quit up.
        while (answers.TryDequeue(out var answer, out _))
            Deliver(answer.Caller, null);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        if (message.RequestUri is not { } address || !address.Host.EndsWith(LocalHostEnding, StringComparison.Ordinal))
        {
            outside ??= new HttpMessageInvoker(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero });
            return outside.SendAsync(message, cancellation);
        }

        // The backend acts at once, so that what is sent as the window is minimised arrives without another frame.
        var request = Read(message, address);
        var delay = LatencySeconds + (backend.Conditions.Affects(request) ? backend.Conditions.Delay : 0);
        var caller = new TaskCompletionSource<HttpResponseMessage>();
        answers.Enqueue((caller, backend.Answer(request)), (Time.RealNow + delay, requestsTaken++));
        cancellation.Register(() => caller.TrySetCanceled(cancellation));
        return caller.Task;
    }

    protected override void Dispose(bool disposing)
    {
        outside?.Dispose();
        base.Dispose(disposing);
    }

    private static BackendRequest Read(HttpRequestMessage message, Uri address)
    {
        using var body = new MemoryStream();
        message.Content?.CopyTo(body, null, CancellationToken.None);
        var headers = message
            .Headers.Concat(message.Content?.Headers.AsEnumerable() ?? [])
            .ToDictionary(header => header.Key, header => string.Join(", ", header.Value));
        return new BackendRequest(message.Method.Method, address, headers, body.ToArray());
    }

    private static void Deliver(TaskCompletionSource<HttpResponseMessage> caller, BackendReply? reply)
    {
        // Under the main loop's context the HTTP client would finish its work on the thread pool, in no certain frame.
        var mainLoop = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            if (reply is null)
                caller.TrySetException(new HttpRequestException("Connection refused"));
            else
                caller.TrySetResult(ToResponse(reply));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(mainLoop);
        }
    }

    private static HttpResponseMessage ToResponse(BackendReply reply) =>
        new((HttpStatusCode)reply.Status)
        {
            Content = new ByteArrayContent(reply.Body)
            {
                Headers = { ContentType = new MediaTypeHeaderValue(reply.ContentType) },
            },
        };

    private void DeliverUntil(double realTime)
    {
        while (answers.TryPeek(out var answer, out var when) && when.Due <= realTime)
        {
            answers.Dequeue();
            Deliver(answer.Caller, answer.Reply);
        }
    }
}
