/*
 * Builds the addresses that requests go to, from a base address and a fixed path. The
 * configuration and geolocation addresses come straight from the settings, the others from the
 * selected set and environment. Changing the bases takes two steps: SetDomain with a DomainConfig
 * stores them, and SetDomain with an Environment puts the stored set into use.
 */
using System.Globalization;

namespace Quillmoor.Drelm;

/// <summary>The addresses of the backend's services in the selected environment.</summary>
public static class DomainHelper
{
    public static string domainDrelmConfig => State.Settings.configDomain;

    public static string domainGeolocation => State.Settings.geolocationDomain;

    public static string domainDrelm => InUse(State.Selected.drelmProd);

    public static string domainSSO => InUse(State.Selected.sso);

    public static string domainGame => InUse(State.Selected.game);

    public static string domainAds => InUse(State.Selected.ads);

    public static string domainAnalytic => InUse(State.Selected.drelmAnalytic);

    public static string domainSessionTime => InUse(State.Selected.drelmSessionTime);

    private static Addresses State => App.Local<Addresses>();

    /// <summary>
    /// False without an SDK instance, so the login and event addresses then take their other paths.
    /// </summary>
    private static bool UsesMessagePack =>
        DrelmBehaviour.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;

    public static void SetDomain(Environment environment)
    {
        // A number outside the enum changes nothing, so the earlier set and environment stay in
        // use together.
        if (Enum.IsDefined(environment))
            (State.Selected, State.Environment) = (State.Bases, environment);
    }

    /// <summary>Replaces the base addresses. They come into use with the next selection of an environment.</summary>
    public static void SetDomain(DomainConfig domains) => State.Bases = domains.Over(State.Bases);

    public static string GetLoginUrl() =>
        FormatUrl(domainSSO, UsesMessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, UsesMessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");

    public static string GetConfigUrl() => FormatUrl(domainDrelmConfig, "/api/config");

    public static string FormatUrl(string domain, string api) => domain + api;

    /// <summary>Fills the "{0}" places of an address with values, each in the invariant culture and percent-encoded.</summary>
    public static string FillUrl(string pattern, params object?[] values) =>
        string.Format(
            CultureInfo.InvariantCulture,
            pattern,
            [
                .. values.Select(value =>
                    Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")
                ),
            ]
        );

    /// <summary>
    /// In Development the services that pass through here share the one drelmDev address. An absent
    /// address leaves only the path in the result.
    /// </summary>
    private static string InUse(string? production) =>
        (State.Environment == Environment.Development ? State.Selected.drelmDev : production) ?? "";

    private sealed class Addresses
    {
        /// <summary>
        /// Both start as the same object. Over builds a new one, so a later change of Bases leaves
        /// Selected alone until an environment is selected.
        /// </summary>
        public Addresses() => Selected = Bases = Settings.domains;

        public DrelmSettings Settings { get; } = DrelmSettings.LoadSettings() ?? new();

        public DomainConfig Bases { get; set; }

        /// <summary>The base addresses as they stood when the environment was selected.</summary>
        public DomainConfig Selected { get; set; }

        public Environment Environment { get; set; }
    }
}
