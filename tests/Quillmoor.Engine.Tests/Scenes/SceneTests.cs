/*
 * Checks the loading and unloading of scenes and the loading of assets by address, both of which
 * finish on later frames. The scene test holds the new scene back, lets it go and then removes the
 * loading screen, with calls noting the order of events.
 */
namespace Quillmoor.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void What_a_hotel_creates_behind_the_loading_screen_stays_when_that_goes()
    {
        SceneTree.Register("Loading", _ => { }, isCover: true);
        SceneTree.Register("Hotel", _ => { });
        SceneTree.SceneLoaded.Add(scene => calls.Add($"+{scene}"));
        SceneTree.SceneUnloaded.Add(scene => calls.Add($"-{scene}"));
        SceneTree.Active = SceneTree.LoadNow("Loading");

        var load = SceneTree.Load("Hotel");
        // A held load gets as far as ReadyProgress and waits there, so the five steps must not
        // finish it.
        load.IsHeld = true;
        app.Step(5);
        Assert.Equal(SceneOperation.ReadyProgress, load.Progress);
        load.IsHeld = false;
        app.WaitUntil(() => load.IsDone);
        // The loading scene was the active one until now. The guest has to land in the hotel, or
        // it would go when that scene is unloaded.
        var guest = new Template(() => new Node("Guest")).Spawn();
        var unload = SceneTree.Unload("Loading");
        app.WaitUntil(() => unload.IsDone);

        Assert.Same(load.Scene, guest.Scene);
        Assert.Same(load.Scene, SceneTree.Active);
        Assert.Equal(["+Loading", "+Hotel", "-Loading"], calls);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_its_load_still_ends()
    {
        var load = SceneTree.Load("Nowhere");

        app.WaitUntil(() => load.IsDone);

        app.ExpectError("Nowhere");
        Assert.Null(load.Scene);
    }

    [Fact]
    public void Loads_by_address_complete_on_a_later_frame_and_with_nothing_when_unknown()
    {
        Assets.RegisterFamily("Word/", rest => rest == "known" ? "found" : null);

        Assets.Load<string>("Word/known", word => calls.Add(word ?? "nothing"));
        Assets.Load<string>("Word/other", word => calls.Add(word ?? "nothing"));
        // The address is known but yields a string, so asking for a sprite gets null.
        Assets.Load<Sprite>("Word/known", sprite => calls.Add(sprite is null ? "no sprite" : "sprite"));
        Assert.Empty(calls);
        app.Step();

        Assert.Equal(["found", "nothing", "no sprite"], calls);
        // What was asked for and not served, whether unknown or of another kind, is named for the checks.
        Assert.Equivalent(new[] { "Word/other", "Word/known" }, Assets.Missed, strict: true);
    }
}
