/*
 * Checks how texts are looked up, how bound texts follow the chosen language, and how bad text
 * files are reported. The constructor writes small English and German files to a temporary folder
 * and starts an app that reads its texts there. The tests then go through the static Localization,
 * which works on that app.
 */
namespace Quillmoor.Engine.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly TempFolder resources = new();
    private readonly TestApp app;

    public LocalizationTests()
    {
        // The key in double brackets is replaced by that key's text in the chosen language, so the
        // English sentence comes out as "Key to the Zimmer" in German.
        Write("en/desk.json", """{ "room": "Room", "key": "Key to the [[room]]" }""");
        Write("en/shop.json", """{ "buy": "Buy", "room": "Room" }""");
        Write("de/desk.json", """{ "room": "Zimmer" }""");
        app = new TestApp(create: options => new App(options with { ResourceFolder = resources.Path }));
    }

    public void Dispose()
    {
        // The app goes first because it reads from the folder that is deleted next.
        app.Dispose();
        resources.Dispose();
    }

    [Fact]
    public void A_text_falls_back_to_English_then_to_the_fallback_then_to_its_key_and_the_choice_is_kept()
    {
        Assert.True(Localization.Select("German"));
        // An unknown language is refused and leaves German chosen, which the restart must then
        // bring back.
        Assert.False(Localization.Select("Elvish"));
        app.Restart();

        Assert.Equal("Zimmer", Localization.Get("room", "Chamber"));
        Assert.Equal("Key to the Zimmer", Localization.Get("key"));
        Assert.Equal("Sell", Localization.Get("sell", "Sell"));
        Assert.Equal("sell", Localization.Get("sell"));
    }

    [Fact]
    public void A_binding_follows_the_language_unless_it_is_off_or_code_has_set_the_text()
    {
        var texts = Enumerable.Range(0, 4).Select(_ => app.Spawn(new WorldText())).ToArray();
        var bindings = texts.Select(text => text.Node.Add(new LocalizedText(text, "room"))).ToArray();
        // The text at index 1 is inactive during the switch and has to catch up when it is
        // activated again.
        texts[1].Node.SetActive(false);
        bindings[2].Enabled = false;
        texts[3].Text = "Suite 7";

        Localization.Select("German");
        texts[1].Node.SetActive(true);

        Assert.Equal(["Zimmer", "Zimmer", "Room", "Suite 7"], texts.Select(text => text.Text));
    }

    [Fact]
    public void A_broken_or_contradicting_file_is_named_and_the_rest_still_loads()
    {
        Write("en/broken.json", "{ oops");
        // This contradicts "Buy" in shop.json, whereas "room" may stand in two files because both
        // give the same text.
        Write("en/spa.json", """{ "buy": "Purchase" }""");

        Assert.Equal("Buy", Localization.Get("buy"));
        app.ExpectError("broken.json");
        app.ExpectError("spa.json");
    }

    private void Write(string name, string json)
    {
        var file = new FileInfo(Path.Combine(resources.Path, "texts", name));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, json);
    }
}
