/*
 * Checks over a real socket what the SDK puts on the wire, in MessagePack and in JSON. LoopbackApp
 * starts the SDK by itself, so the tests only wait for the login, queue one event and give its
 * batch time to leave. They then compare the bodies and headers that the backend received.
 */
using MessagePack;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class LoopbackTests
{
    [Fact]
    public void The_whole_exchange_works_over_a_real_socket()
    {
        using var listener = LoopbackApp.Listen();
        using var app = new LoopbackApp(listener);
        app.WaitUntil(() => app.Sdk.IsLoggedIn);
        app.Queue(1);
        app.Wait(6);

        var batch = app.RequestsTo(SdkApp.BatchPath).Single();
        // In MessagePack events are arrays without field names. The event was queued with no
        // parameters; the SDK added installChannel.
        Assert.Equal("""[["0",[["installChannel",""]]]]""", MessagePackSerializer.ConvertToJson(batch.Body));
        Assert.Equal("Bearer " + app.Sdk.GetAccessToken(), batch.Headers["Authorization"]);
        Assert.Equal(
            ("application/x-msgpack", "org.example.test"),
            (batch.Headers["Content-Type"], batch.Headers["PackageName"])
        );
        Assert.Equal("application/json", app.RequestsTo("/api/config").Single().Headers["Content-Type"]);
        // The "/json" request must not carry the app's package name.
        Assert.DoesNotContain("PackageName", app.RequestsTo("/json").Single().Headers.Keys);

        app.Conditions.ForcedReply = BackendReply.Error(600, "Back soon");
        Assert.Equal("600 Back soon", app.Ask("/api/time/utctime"));
        // With the listener stopped nothing accepts the connection, which the caller hears as 502.
        listener.Stop();
        Assert.Equal("502 Connection Error", app.Ask("/api/time/utctime"));
    }

    [Fact]
    public void Logins_and_batches_also_travel_as_json()
    {
        using var listener = LoopbackApp.Listen();
        using var app = new LoopbackApp(listener);
        // This must come before the login is sent. The content type also selects other paths for
        // logins and batches.
        app.Sdk.SetRequestContentType(RequestContentType.Json);
        app.WaitUntil(() => app.Sdk.IsLoggedIn);
        app.Queue(1);
        app.Wait(6);

        Assert.StartsWith("{\"appId\":", app.RequestsTo("/api/auth/login").Single().Text);
        Assert.Equal(
            """[{"eventName":"0","parameters":[{"name":"installChannel","value":""}]}]""",
            app.RequestsTo("/api/analytic/log/eventbatch").Single().Text
        );
    }
}
