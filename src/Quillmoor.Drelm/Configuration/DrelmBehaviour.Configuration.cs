/*
 * Fetches the remote configuration and applies it. GetConfig sends the request, ApplyConfig reads
 * the reply, and FallBack takes over when the network, the address, the request or the reply
 * fails. Both outcomes select an environment before Announce tells the listeners and then the
 * caller.
 */
using System.Text.Json;

namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    private Environment _environment;

    /// <summary>Raised once for each <see cref="GetConfig"/>, with the reply or the fallback.</summary>
    public static Signal<ConfigResponse> OnGetConfig => Shared.GotConfig;

    public Environment GetEnvironment() => _environment;

    public void SetEnvironment(Environment environment)
    {
        _environment = environment;
        DomainHelper.SetDomain(environment);
    }

    /// <summary>Calls <paramref name="onSuccess"/> exactly once: with the remote configuration, or else with Production.</summary>
    public virtual void GetConfig(Action<ConfigResponse>? onSuccess, string? deviceId = null)
    {
        var login = _loginInfo = GetLoginInfo(_appId);
        if (!string.IsNullOrEmpty(deviceId))
            login.deviceId = deviceId;

        if (!Network.IsReachable || !Network.IsWebAddress(DomainHelper.GetConfigUrl()))
        {
            FallBack(onSuccess);
            return;
        }

        // Only the query is used as a pattern, so the base address stays as it stands. A device id
        // "a b" goes out as "a%20b".
        var query = DomainHelper.FillUrl(
            "?appId={0}&deviceId={1}&platform={2}&keyhash=",
            login.appId,
            login.deviceId,
            login.os
        );
        var request = RequestInfo.Get(DomainHelper.GetConfigUrl() + query);
        StartRequest<string>(request, reply => ApplyConfig(reply, onSuccess), (_, _) => FallBack(onSuccess));
    }

    private static void Announce(ConfigResponse config, Action<ConfigResponse>? onSuccess)
    {
        // An exception that reached the request layer would come back as a failure, and so as a second call.
        Engine.Log.Guard(() => OnGetConfig.Invoke(config.Clone()));
        Engine.Log.Guard(() => onSuccess?.Invoke(config));
    }

    private void ApplyConfig(string? reply, Action<ConfigResponse>? onSuccess)
    {
        ConfigResponse config;
        try
        {
            // A JSON null parses without an error, so it is thrown into the same catch as
            // malformed text.
            config =
                JsonHelper.FromJson<ConfigResponse>(reply ?? "")
                ?? throw new JsonException("The reply holds no record.");
        }
        catch (JsonException error)
        {
            LogError("GetConfig Error2: " + error.Message);
            FallBack(onSuccess, data: "");
            return;
        }

        // This selects the addresses held before the reply; the reply's own wait for the next
        // selection. If the reply omits domains, the empty default makes Over keep those held.
        SetEnvironment(config.environment);
        if (config.domains is not null)
            DomainHelper.SetDomain(config.domains);
        _backgroundInterval = config.backgroundInterval;
        _backgroundIntervalMax = config.backgroundIntervalMax;
        // Without a runner, the field still carries the interval to StartSendingEvents.
        _backgroundTaskRuner?.SetDelayMiliseconds(_backgroundInterval);
        Announce(config, onSuccess);
    }

    private void FallBack(Action<ConfigResponse>? onSuccess, string? data = null)
    {
        // Also brings in addresses that an earlier reply left waiting. The event intervals keep
        // their values.
        SetEnvironment(Environment.Production);
        Announce(new ConfigResponse { data = data }, onSuccess);
    }
}
