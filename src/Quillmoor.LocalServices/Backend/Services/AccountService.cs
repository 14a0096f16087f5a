/*
 * Logs devices in, keeps their properties and records which notifications they claimed. Map
 * registers the handlers; the login routes are open because a caller has no token before them, and
 * the others receive the user whom the token names. Changes go straight into that user's object in
 * the shared user store, so a handler must call Save after it alters one.
 */
using System.Text.Json;
using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>Logins, user properties and notification claims.</summary>
internal sealed class AccountService(LocalBackend backend)
{
    public void Map(Routes routes)
    {
        // Both login routes end in the same LogIn and reply in MessagePack; only the encoding of
        // the request body differs.
        routes.Open("POST /api/auth/sdk/login", request => LogIn(request.MessagePack<LoginInfo>()));
        routes.Open("POST /api/auth/login", request => LogIn(request.Json<LoginInfo>()));
        routes.Guarded(
            "POST /api/user/set",
            (request, user) => Set(user, request.Json<Dictionary<string, JsonElement>>())
        );
        routes.Guarded("GET /api/user/properties", Properties);
        routes.Guarded("GET /api/user/update/install-channel", SetInstallChannel);
        // The closing slash lets Routes match any id after it. Claim takes a list, so the one id
        // is wrapped, and an unknown id leaves no item and gets an empty body.
        routes.Guarded(
            "GET /api/user/notification/claim/",
            (request, user) => Claim(user, [request.Id]) is [var item] ? BackendReply.Json(item) : BackendReply.Empty
        );
        routes.Guarded(
            "POST /api/user/notification/claims",
            (request, user) => BackendReply.Json(Claim(user, request.Json<string[]>()))
        );
    }

    private static BackendReply Properties(BackendRequest request, BackendUser user)
    {
        // Without any field names the filter lets every property through; "a,,b" selects just a
        // and b.
        var fields = request.Query("fields").Split(',', StringSplitOptions.RemoveEmptyEntries);
        return BackendReply.Json(
            new { data = user.Properties.Where(pair => fields is [] || fields.Contains(pair.Key)).ToDictionary() }
        );
    }

    private BackendReply LogIn(LoginInfo login)
    {
        if (!login.IsValid())
            return BackendReply.Error(400, "A login needs an app id, a device id and a version");

        var conditions = backend.Conditions;
        var (user, token, isNew) = backend.Users.LogIn(login.deviceId, conditions.UtcNow);
        return BackendReply.MessagePack(
            new LoginResponse
            {
                accessToken = token,
                utcTime = conditions.UtcNow.Ticks,
                userId = user.Id,
                logBatchSize = conditions.LogBatchSize,
                delayTimeSendScore = conditions.DelayTimeSendScore,
                delaySendTimePlay = conditions.DelaySendTimePlay,
                isTest = conditions.IsTest,
                isNew = isNew,
                allowTracking = true,
                createdAt = user.CreatedAt.Ticks,
            }
        );
    }

    private BackendReply SetInstallChannel(BackendRequest request, BackendUser user)
    {
        // The query's values are stored under their own names as JSON strings, so Set can compare
        // them like posted properties. An absent one is stored as empty text.
        string[] names = ["installChannel", "userClassify"];
        return Set(
            user,
            names.ToDictionary(name => name, name => JsonSerializer.SerializeToElement(request.Query(name)))
        );
    }

    private BackendReply Set(BackendUser user, Dictionary<string, JsonElement> properties)
    {
        // ToList must run before the loop writes. A lazy query counted afterwards would compare
        // the new values with themselves, find no change and skip Save.
        var changed = properties
            .Where(pair =>
                !user.Properties.TryGetValue(pair.Key, out var held) || !JsonElement.DeepEquals(held, pair.Value)
            )
            .ToList();
        foreach (var (name, value) in changed)
            user.Properties[name] = value;
        if (changed.Count > 0)
            backend.Users.Save();
        return BackendReply.Empty;
    }

    /// <summary>One empty record for each id that exists.</summary>
    private object[] Claim(BackendUser user, string[] ids)
    {
        // Unknown ids are dropped without an error. A known id earns a record each time it is
        // listed, even when it was claimed before.
        var known = ids.Where(BackendSeed.NotificationIds.Contains).ToList();
        user.Claims.UnionWith(known.Select(id => $"notification/{id}"));
        backend.Users.Save();
        return [.. known.Select(_ => new object())];
    }
}
