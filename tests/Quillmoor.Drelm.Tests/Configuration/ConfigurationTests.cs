using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void Offered_addresses_come_into_use_at_the_next_selection_and_absent_ones_stay()
    {
        using var app = new SdkApp();
        var (main, signOn, ads) = (DomainHelper.domainDrelm, DomainHelper.domainSSO, DomainHelper.domainAds);
        app.Conditions.Config.domains = new DomainConfig
        {
            drelmProd = "https://other.invalid",
            sso = "",
            ads = "nonsense",
        };

        app.Sdk.GetConfig(null, "a&b=c/#");
        app.Wait(0.1);
        Assert.Equal(main, DomainHelper.domainDrelm);
        Assert.Equal("a&b=c/#", app.RequestsTo("/api/config").Single().Query("deviceId"));

        app.Sdk.SetEnvironment(Environment.Production);
        Assert.Equal(
            ("https://other.invalid", signOn, ads),
            (DomainHelper.domainDrelm, DomainHelper.domainSSO, DomainHelper.domainAds)
        );
    }

    [Fact]
    public void The_development_service_serves_every_kind()
    {
        using var app = new SdkApp(settings => settings.autoInit = true);
        app.Conditions.Config.environment = Environment.Development;
        app.Sdk.GetConfig(null);
        app.Wait(1);
        app.LogIn();

        Assert.StartsWith("dev.", app.RequestsTo(SdkApp.LoginPath)[^1].Address.Host);
        Assert.Equal(DomainHelper.domainSSO, DomainHelper.domainSessionTime);
    }

    [Theory]
    [InlineData("good", Environment.Development)]
    [InlineData("offline", Environment.Production)]
    [InlineData("down", Environment.Production)]
    [InlineData("rubbish", Environment.Production)]
    public void The_caller_hears_once_even_if_it_and_a_listener_throw(string backend, Environment expected)
    {
        using var app = new SdkApp();
        app.Conditions.Config.environment = Environment.Development;
        app.Conditions.Reachability =
            backend == "offline" ? NetworkReachability.None : NetworkReachability.LocalNetwork;
        app.Conditions.IsDown = backend == "down";
        app.Conditions.ForcedReply = backend == "rubbish" ? BackendReply.Rubbish : null;
        List<Environment> heard = [];
        DrelmBehaviour.OnGetConfig.Add(Hear);

        app.Sdk.GetConfig(Hear);
        app.Wait(3);

        Assert.Equal([expected, expected], heard);
        Assert.Equal(expected, app.Sdk.GetEnvironment());
        Assert.Equal(2, app.ExpectError("clumsy"));
        if (backend == "rubbish")
            app.ExpectError("GetConfig Error2");

        void Hear(ConfigResponse config)
        {
            heard.Add(config.environment);
            throw new InvalidOperationException("clumsy");
        }
    }

    [Theory]
    [InlineData("{}", 2)]
    [InlineData("{\"backgroundInterval\":-7}", 0)]
    public void The_reply_sets_the_pace_of_the_runs(string reply, double seconds)
    {
        using var app = new SdkApp().LogIn();
        app.Conditions.ForcedReply = BackendReply.Text(reply);
        app.Sdk.GetConfig(null);

        while (app.RequestsTo(SdkApp.BatchPath).Count < 3)
        {
            if (DrelmBehaviour.requestQueue.IsEmpty)
                app.Queue(1);
            app.Step();
        }

        Assert.Equal([seconds, seconds], app.SecondsBetween(SdkApp.BatchPath));
    }
}
