using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests;

/// <summary>
/// The shipped game without a window, on a folder and a clock of its own. Each feature adds the steps of its stories in
/// a part of this class beside its tests.
/// </summary>
public sealed partial class TestGame : TestApp
{
    /// <summary>Launches the game and waits for its managers.</summary>
    /// <param name="firstScene">The scene to open at every launch in place of the usual first one.</param>
    /// <param name="seed">The seed of the game's random source.</param>
    /// <param name="beforeFirstFrame">Runs once the game is put together and before its first frame, as to set the backend up.</param>
    public TestGame(string? firstScene = null, int seed = 1, Action? beforeFirstFrame = null)
        : base(seed, options => Create(options with { FirstScene = firstScene }, beforeFirstFrame)) =>
        WaitForManagers();

    private static App Create(AppOptions options, Action? beforeFirstFrame)
    {
        var app = ShippedGame.Create(options);
        if (beforeFirstFrame is not null)
            app.Run(beforeFirstFrame);
        return app;
    }

    /// <summary>The running game's record.</summary>
    public GameData Data => DataManager.Instance.gameData;

    public string SavePath => Path.Combine(Folder, DataManager.fileName);

    /// <summary>The tables, the save and the bus, with no hotel.</summary>
    public static TestGame ManagersOnly() => new(ManagersScene.Name);

    /// <summary>Sets what the player has; cash is that of the current hotel.</summary>
    public TestGame With(int? cash = null, int? gems = null, int? level = null)
    {
        if (cash is not null)
            DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, DataWrapperInfo.HotelCurrency, cash.Value);
        if (gems is not null)
            DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, gems.Value);
        if (level is not null)
            DataWrapperInfo.Level = level.Value;
        return this;
    }

    /// <summary>How much of an item the player holds.</summary>
    public int Amount(string itemId) => DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemId);

    /// <summary>Closes the game, or with <paramref name="kill"/> drops it unwarned, and launches it on the same folder.</summary>
    public new void Restart(bool kill = false, Action? whileClosed = null)
    {
        base.Restart(kill, whileClosed);
        WaitForManagers();
    }

    /// <summary>Closes the game and comes back after a while.</summary>
    public void RestartAfter(TimeSpan absence) => Restart(whileClosed: () => Clock.Advance(absence));

    /// <summary>Minimises the window and restores it after a while.</summary>
    public void MinimiseFor(TimeSpan absence)
    {
        App.Pause();
        Clock.Advance(absence);
        App.Resume();
        Step();
    }

    /// <summary>Moves the calendar on while the game runs, without playing the frames between.</summary>
    public void Skip(TimeSpan span)
    {
        Clock.Advance(span);
        Step();
    }

    /// <summary>Collects the messages of these types from now until the game closes.</summary>
    public List<Message> Listen(params ReadOnlySpan<KeshMessageType> types)
    {
        var listener = new Listener();
        Bus.Subscribe(listener, types);
        return listener.Heard;
    }

    // The container is also ready for a moment between its wake and its start.
    private void WaitForManagers() => WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true });

    private sealed class Listener : IMessageHandle
    {
        public List<Message> Heard { get; } = [];

        public void Handle(Message message) => Heard.Add(message);
    }
}
