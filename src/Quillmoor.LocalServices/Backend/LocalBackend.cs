using System.Text.Json;
using MessagePack;

namespace Quillmoor.LocalServices;

/// <summary>The backend that ships with the game. It answers every path of the SDK on the main loop.</summary>
public sealed class LocalBackend
{
    private readonly Routes routes = new();

    private LocalBackend()
    {
        new AccountService(this).Map(routes);
        new AppService(Conditions).Map(routes);
        new AnalyticsService(Record).Map(routes);
        new AdsService(this).Map(routes);
        new RankingService(this).Map(routes);
    }

    public static LocalBackend Current => App.Current.Get<LocalBackend>();

    public BackendConditions Conditions { get; } = new();

    public UserStore Users { get; } = new(DataFolder.PathOf("backend/users.json"));

    public BackendRecord Record { get; } = new(DataFolder.PathOf("backend/record.jsonl"));

    /// <summary>What is served under "/files/", by name.</summary>
    public Dictionary<string, Func<byte[]>> Files { get; } = [];

    /// <summary>Raised for every request that is sent here, also while the backend is down.</summary>
    public Signal<BackendRequest> Received { get; } = new();

    /// <summary>Starts the backend and makes it the app's network.</summary>
    public static LocalBackend Install(App app)
    {
        var backend = app.Provide(new LocalBackend());
        app.Provide<INetwork>(new LocalNetwork(app, backend));
        return backend;
    }

    /// <summary>Acts on a request. Null stands for a refused connection.</summary>
    public BackendReply? Answer(BackendRequest request)
    {
        Received.Invoke(request);
        if (!Conditions.Affects(request))
            return Serve(request);
        return Conditions.IsDown ? null : Conditions.ForcedReply ?? Serve(request);
    }

    private BackendReply Serve(BackendRequest request)
    {
        try
        {
            return routes.Dispatch(request, Users.WithToken(request.Token));
        }
        catch (Exception error)
            when (error is JsonException or MessagePackSerializationException or FormatException or OverflowException)
        {
            return BackendReply.Error(400, error.Message);
        }
    }
}
