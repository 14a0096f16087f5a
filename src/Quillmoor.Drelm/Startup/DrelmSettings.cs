/*
 * Holds the settings the application ships as JSON, with lookups by name built from its ad unit
 * lists. LoadSettings takes the parsed instance from Loaded and rebuilds the lookups on each call;
 * GetMAXAdUnit and GetAdmobAdUnit search them, so they find nothing before that. A field that the
 * JSON leaves out keeps the initial value given here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmoor.Drelm;

/// <summary>The "drelm" section of assets/settings.json.</summary>
public sealed class DrelmSettings
{
    public bool autoInit = true;
    public string appId = "";
    public bool logRuntime;

    /// <summary>Seconds.</summary>
    public int requestTimeOut = 2;

    /// <summary>Milliseconds after a good background run.</summary>
    public int backgroundInterval = 5000;

    /// <summary>Milliseconds after a failed background run.</summary>
    public int backgroundIntervalMax = 10000;

    public string configDomain = "";
    public string geolocationDomain = "";
    public DomainConfig domains = new();

    public bool isMaxEnable;
    public string maxSdkKey = "";
    public List<MAXAdUnit> androidMAXUnitIds = [];
    public List<MAXAdUnit> iosMAXUnitIds = [];

    public bool isAdmobEnable;
    public string admobSDKVersion = "";
    public string AdMobAndroidAppId = "";
    public List<AdmobAdUnit> androidAdmobUnitIds = [];
    public string AdMobIosAppId = "";
    public List<AdmobAdUnit> iosAdmobUnitIds = [];

    public string firebaseSDKVersion = "";

    /// <summary>
    /// Derived from the lists by LoadDict and so kept out of the JSON; the attribute covers both
    /// fields of the declaration.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, MAXAdUnit> dictAndroidMaxUnitIds = [],
        dictIOSMaxUnitIds = [];

    [JsonIgnore]
    public Dictionary<string, AdmobAdUnit> dictAndroidAdmobUnitIds = [],
        dictIOSAdmobUnitIds = [];

    /// <summary>The app's settings, read once; null when the section is missing.</summary>
    public static DrelmSettings? LoadSettings()
    {
        var settings = App.Local<Loaded>().Settings;
        settings?.LoadDict();
        return settings;
    }

    public void LoadDict()
    {
        dictAndroidMaxUnitIds = ByName(androidMAXUnitIds, unit => unit.adName);
        dictIOSMaxUnitIds = ByName(iosMAXUnitIds, unit => unit.adName);
        dictAndroidAdmobUnitIds = ByName(androidAdmobUnitIds, unit => unit.adName);
        dictIOSAdmobUnitIds = ByName(iosAdmobUnitIds, unit => unit.adName);
    }

    public MAXAdUnit? GetMAXAdUnit(string name) => Find(dictAndroidMaxUnitIds, name, "MaxAdUnit");

    public AdmobAdUnit? GetAdmobAdUnit(string name) => Find(dictAndroidAdmobUnitIds, name, "AdmobAdUnit");

    /// <summary>
    /// The last unit of a name wins: units a=1, b=2, a=3 give a=3 and b=2. Without the grouping,
    /// ToDictionary would throw on the second "a".
    /// </summary>
    private static Dictionary<string, T> ByName<T>(List<T> units, Func<T, string> name) =>
        units.GroupBy(name).ToDictionary(group => group.Key, group => group.Last());

    private static T? Find<T>(Dictionary<string, T> units, string name, string kind)
        where T : class
    {
        // A miss is logged and leaves the unit null, so callers must check the result.
        if (!units.TryGetValue(name, out var unit))
            LogUtil.LogError($"Not found {kind} with name: '{name}'");
        return unit;
    }

    /// <summary>
    /// Parses once, in the property's initializer. A missing file reads as "{}", and that, like a
    /// missing section, gives null settings; malformed JSON throws instead.
    /// </summary>
    private sealed class Loaded
    {
        public DrelmSettings? Settings { get; } =
            JsonNode
                .Parse(Resources.ReadText("settings") ?? "{}")
                ?["drelm"].Deserialize<DrelmSettings>(JsonHelper.Options);
    }
}
