using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// Every language of the game is translated file by file beside English: it must have every English text in words of its
/// own, with everything that the game fills in or reads as markup. A language that lacks its folder or a file fails.
/// </summary>
public partial class TextLintTests : ContentLint
{
    /// <summary>The names of people and brands, which no language translates.</summary>
    private static readonly HashSet<string> Names = ["Google", "Facebook", "Olive", "Rosa", "Theo"];

    /// <summary>Units and signs that many languages write in Latin letters as they stand.</summary>
    private static readonly HashSet<string> Signs =
    [
        "d",
        "h",
        "m",
        "min",
        "s",
        "m/s",
        "+60 s",
        "Lv.{0}",
        "MAX",
        "Max",
        "OK",
        "+{0} HP",
        "VIP",
        "PRO",
        "ELITE",
    ];

    /// <summary>English words that a language has taken over whole, so that its own text is spelt the same.</summary>
    private static readonly Dictionary<string, HashSet<string>> Loanwords = new()
    {
        ["de"] =
        [
            "Bar",
            "Butler",
            "Burger",
            "Cloud",
            "Hammer",
            "Hindi",
            "Ninja",
            "Premium",
            "Prestige",
            "Restaurant",
            "Shop",
            "Snacks",
            "Spaghetti",
            "Start",
            "Sushi",
            "Tickets",
            "Version {0}",
            "Vibration",
            "Yeti",
        ],
        ["fr"] =
        [
            "Bar",
            "Bouquet",
            "Burger",
            "Champagne",
            "Cloud",
            "Forge",
            "Hindi",
            "Ninja",
            "Pirate",
            "Premium",
            "Prestige",
            "Rare",
            "Restaurant",
            "Snacks",
            "Sushi",
            "Tickets",
            "Version {0}",
            "Vibration",
        ],
        ["es"] = ["Bar", "Chef", "Detective", "Hindi", "Ninja", "Premium", "Sushi", "Yeti"],
        ["pt"] = ["Bar", "Chef", "item", "Ninja", "Premium", "Sushi", "Yeti"],
        ["id"] =
        [
            "Bar",
            "Burger",
            "Cloud",
            "Gym",
            "Hindi",
            "Level",
            "Level {0} > {1}",
            "Ninja",
            "Porter",
            "Premium",
            "Sushi",
            "Yeti",
        ],
        ["vi"] = ["Ninja", "Sushi"],
    };

    public static TheoryData<string> Translations =>
        [.. Language.All.Where(language => language != Language.English).Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_language_has_every_English_text_in_its_own_words(string code)
    {
        var english = Files("en");
        var translated = Files(code);

        foreach (var (file, texts) in translated)
        foreach (var key in texts.Keys)
            Entry($"texts/{code}/{file}", key)
                .Must(english.GetValueOrDefault(file)?.ContainsKey(key) == true, "has no English text to translate");

        foreach (var (file, englishTexts) in english)
        {
            var texts = translated.GetValueOrDefault(file) ?? [];
            foreach (var (key, source) in englishTexts)
            {
                var row = Entry($"texts/{code}/{file}", key);
                if (!texts.TryGetValue(key, out var text) || text.Length == 0)
                {
                    row.Must(false, "is missing");
                    continue;
                }
                row.Must(text != source || MayStayEnglish(code, source), $"is copied from English: \"{source}\"")
                    .Must(
                        Inserts(text).SequenceEqual(Inserts(source)),
                        $"fills in {Listed(Inserts(text))} where English has {Listed(Inserts(source))}: \"{text}\""
                    );
            }
        }
    }

    /// <summary>
    /// The texts that send the player or the staff to the room where supplies are kept, and the one name that each language
    /// gives that room, so that the tutorial, the quest and the staff's bubbles speak of one room.
    /// </summary>
    private static readonly string[] StoreroomTexts =
    [
        "staff.json/text_noti_get_s_1",
        "staff.json/text_noti_get_s_3",
        "quests.json/hint_q_zn_2",
        "tutorials.json/text_tut_storage",
        "tutorials.json/text_tut_zone_refill",
        "tutorials.json/text_tut_gym_towel",
    ];

    [Theory]
    [InlineData("en", "storeroom")]
    [InlineData("cn", "仓库")]
    [InlineData("de", "Lager")]
    [InlineData("es", "almacén")]
    [InlineData("fr", "réserve")]
    [InlineData("hi", "गोदाम")]
    [InlineData("id", "gudang")]
    [InlineData("jp", "倉庫")]
    [InlineData("kr", "창고")]
    [InlineData("pt", "depósito")]
    [InlineData("ru", "склад")]
    [InlineData("vi", "nhà kho")]
    public void Every_text_calls_the_room_of_supplies_by_one_name(string code, string name)
    {
        var files = Files(code);
        foreach (var text in StoreroomTexts)
        {
            var (file, key) = (text.Split('/')[0], text.Split('/')[1]);
            Assert.Contains(name, files[file][key], StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void The_rules_catch_a_missing_a_copied_and_a_broken_text()
    {
        Assert.True(MayStayEnglish("de", "Bar"));
        Assert.True(MayStayEnglish("jp", "+60 s"));
        Assert.True(MayStayEnglish("ru", "100%"));
        Assert.False(MayStayEnglish("ru", "Bar"));
        Assert.Equal(
            ["</color>", "<color=#FFED56>", "[[name_c_1]]", "{0}", "{1}"],
            Inserts("Pay {1} <color=#FFED56>{0}</color> for [[name_c_1]]")
        );
        Assert.NotEqual(Inserts("Level {0} > {1}"), Inserts("Stufe {0} > {0}"));
    }

    private static bool MayStayEnglish(string code, string text) =>
        !text.Any(char.IsLetter)
        || Names.Contains(text)
        || Signs.Contains(text)
        || Loanwords.GetValueOrDefault(code)?.Contains(text) == true;

    /// <summary>What the game fills in or reads in a text, in a fixed order so that a translation may move it.</summary>
    private static string[] Inserts(string text) =>
        [.. Insert().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    private static string Listed(string[] inserts) => inserts.Length == 0 ? "nothing" : string.Join(" ", inserts);

    private static Dictionary<string, Dictionary<string, string>> Files(string code) =>
        Resources
            .List($"texts/{code}")
            .Where(path => path.EndsWith(".json", StringComparison.Ordinal))
            .ToDictionary(
                path => Path.GetFileName(path),
                path => JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.ReadText(path) ?? "{}") ?? []
            );

    [GeneratedRegex(@"\{\d+\}|\[\[.+?\]\]|</?(color|size)[^>]*>")]
    private static partial Regex Insert();
}
