/*
 * Offers one in-house ad per supported ad type and serves its picture or film. Map first registers
 * a painter for each creative in the backend's shared file table, then the routes. Campaign
 * answers with an address under "/files/", and Download looks that name up in the same table, so
 * both depend on the names in BackendSeed.Creatives.
 */
namespace Quillmoor.LocalServices;

/// <summary>The in-house campaign and its files.</summary>
internal sealed class AdsService(LocalBackend backend)
{
    public void Map(Routes routes)
    {
        // These keys must exist in BackendSeed.Creatives, or the lookup throws while the backend
        // is being constructed.
        Serve(BackendSeed.Creatives[1], HouseAdArt.Icon);
        Serve(BackendSeed.Creatives[6], () => HouseAdArt.Film(landscape: false));
        Serve(BackendSeed.Creatives[7], () => HouseAdArt.Film(landscape: true));
        routes.Guarded(
            "GET /api/ads/config",
            (_, _) => BackendReply.Json(new { fileLimitCount = 60, enableFirstRequestAds = true })
        );
        routes.Guarded("GET /api/ads/load", (request, _) => Campaign(request));
        routes.Guarded("POST /api/ads/interact", (_, _) => BackendReply.Empty);
        routes.Guarded("GET /api/ads/getAdSource", (_, _) => BackendReply.Json(backend.Conditions.AdSource));
        routes.Open("GET /files/", Download);
    }

    /// <summary>Paints a creative once, when it is first fetched.</summary>
    private void Serve(string name, Func<byte[]> paint)
    {
        var painted = new Lazy<byte[]>(paint);
        // TryAdd leaves an entry already held under this name in place.
        backend.Files.TryAdd(name, () => painted.Value);
    }

    private static BackendReply Campaign(BackendRequest request)
    {
        var type = request.Number("type");
        if (!BackendSeed.Creatives.TryGetValue(type, out var name))
            return BackendReply.Empty;

        // The leading slash replaces the request's path and drops its query, so type 6 gives
        // "/files/house-portrait.frames" on the host that was asked.
        var url = new Uri(request.Address, $"/files/{name}").AbsoluteUri;
        return BackendReply.Json(
            new
            {
                id = BackendSeed.CampaignId,
                ads = new[]
                {
                    new
                    {
                        type,
                        url,
                        name,
                        installLink = BackendSeed.InstallLink,
                    },
                },
            }
        );
    }

    private BackendReply Download(BackendRequest request) =>
        backend.Files.TryGetValue(request.Id, out var make)
            ? BackendReply.Bytes(make())
            : BackendReply.Error(404, $"There is no file {request.Id}");
}
