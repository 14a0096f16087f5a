/*
 * Decodes event batches and session reports and passes them to the backend's record, always
 * answering an accepted one with an empty body.
 */
using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>Takes event batches and session reports.</summary>
internal sealed class AnalyticsService(BackendRecord record)
{
    public void Map(Routes routes)
    {
        routes.Guarded(
            "POST /api/analytic/log/event/batch",
            (request, _) => Accept(request.MessagePack<List<EventItem>>())
        );
        routes.Guarded("POST /api/analytic/log/eventbatch", (request, _) => Accept(request.Json<List<EventItem>>()));
        routes.Guarded("GET /api/analytic/log/sessiontime", (request, _) => AcceptSession(request));
    }

    private BackendReply Accept(List<EventItem> batch)
    {
        // OfType drops null entries, which a decoded batch may contain, because BackendRecord
        // reads each item's fields.
        record.Add([.. batch.OfType<EventItem>()]);
        return BackendReply.Empty;
    }

    private BackendReply AcceptSession(BackendRequest request)
    {
        // Both values are parsed before anything is added, so a missing or malformed one records
        // nothing.
        record.Add(new SessionReport(request.Number("duration"), bool.Parse(request.Query("isFirstSessionTime"))));
        return BackendReply.Empty;
    }
}
