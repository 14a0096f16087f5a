/*
 * Runs the SDK over real HTTP on the loopback address while the local backend still makes the
 * replies. A test calls Listen first and passes the listener in, since its address goes into the
 * settings at launch. After each frame, AfterFrame serves incoming requests until none is under
 * way.
 */
using System.Net;
using System.Net.Sockets;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

/// <summary>The SDK with every address set to a real socket on this machine, behind which the local backend answers.</summary>
public sealed class LoopbackApp : SdkApp
{
    private readonly HttpListener listener;
    /// <summary>
    /// The one pending accept; it must be renewed after each request served, or the next would go
    /// unanswered.
    /// </summary>
    private Task<HttpListenerContext> next;

    /// <summary>
    /// The trailing slash is cut because request paths begin with one.
    /// </summary>
    public LoopbackApp(HttpListener listener)
        : base(settings => PointAt(settings, listener.Prefixes.Single().TrimEnd('/')))
    {
        this.listener = listener;
        next = listener.GetContextAsync();
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. The probe must let go of it before the HttpListener
    /// can bind it. The caller owns the listener.
    /// </summary>
    public static HttpListener Listen()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var listener = new HttpListener { Prefixes = { $"http://{probe.LocalEndpoint}/" } };
        probe.Stop();
        listener.Start();
        return listener;
    }

    /// <summary>The app's clock stands still while the socket works, so a busy machine causes no time-out.</summary>
    protected override void AfterFrame()
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (Network.RequestsUnderWay > 0)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "The socket is silent.");
            // Stopping the listener makes this task fail; it is then passed over, and the request
            // ends with its connection error.
            if (next.IsCompletedSuccessfully)
            {
                Serve(next.Result);
                next = listener.GetContextAsync();
            }
            Thread.Sleep(1);
            // A step of zero seconds handles replies without moving the clock.
            App.Step(0);
        }
    }

    private static void PointAt(DrelmSettings settings, string address)
    {
        settings.autoInit = true;
        settings.configDomain = settings.geolocationDomain = address;
        settings.domains = new DomainConfig
        {
            sso = address,
            drelmProd = address,
            drelmAnalytic = address,
        };
    }

    private void Serve(HttpListenerContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        request.InputStream.CopyTo(body);
        var headers = request.Headers.AllKeys.ToDictionary(name => name!, name => request.Headers[name]!);
        // Answering through the backend keeps Conditions in force and records the request in
        // Traffic.
        var reply = Backend.Answer(new BackendRequest(request.HttpMethod, request.Url!, headers, body.ToArray()))!;
        context.Response.StatusCode = reply.Status;
        context.Response.Close(reply.Body, willBlock: true);
    }
}
