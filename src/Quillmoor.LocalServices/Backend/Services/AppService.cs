/*
 * Answers questions about configuration, time, country and updates from the backend's conditions,
 * which each handler reads anew, so a change to them shows in the next reply.
 */
using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>Configuration, time, geolocation, the update check and the reports about the build.</summary>
internal sealed class AppService(BackendConditions conditions)
{
    /// <summary>
    /// RankingService puts the player's own line under this code too.
    /// </summary>
    public const string CountryCode = "GB";

    public void Map(Routes routes)
    {
        routes.Open("GET /api/config", _ => BackendReply.Json(conditions.Config));
        routes.Open("GET /json", _ => BackendReply.Json(new GeoInfo { country = CountryCode }));
        routes.Open("GET /api/time/utctime", _ => BackendReply.Json(conditions.UtcNow.Ticks));
        // An empty body tells the caller that no update is set.
        routes.Open(
            "POST /api/app/getUpdate",
            _ => conditions.Update is { } update ? BackendReply.Json(update) : BackendReply.Empty
        );
        routes.Open("POST /api/app/setSDKVersion", _ => BackendReply.Json(1));
        routes.Guarded("POST /api/tester/check/appinfo", (_, _) => BackendReply.Empty);
    }
}
