namespace Quillmoor.LocalServices;

/// <summary>The backend's paths. One that ends in "/" takes an id after it.</summary>
internal sealed class Routes
{
    private readonly Dictionary<string, Func<BackendRequest, BackendUser?, BackendReply>> handlers = [];

    /// <summary>Adds a route, such as "GET /json", that anyone may call.</summary>
    public void Open(string route, Func<BackendRequest, BackendReply> answer) =>
        handlers.Add(route, (request, _) => answer(request));

    /// <summary>Adds a route that needs a user's token.</summary>
    public void Guarded(string route, Func<BackendRequest, BackendUser, BackendReply> answer) =>
        handlers.Add(
            route,
            (request, user) => user is null ? BackendReply.Error(401, "Unauthorized") : answer(request, user)
        );

    public BackendReply Dispatch(BackendRequest request, BackendUser? user)
    {
        var route = $"{request.Method} {request.Path}";
        var handler =
            handlers.GetValueOrDefault(route) ?? handlers.GetValueOrDefault(route[..(route.LastIndexOf('/') + 1)]);
        return handler?.Invoke(request, user) ?? BackendReply.Error(404, $"There is no {route}");
    }
}
