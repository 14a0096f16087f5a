/*
 * Gives the lifecycle tests a component that logs each callback it receives as "name.callback" in
 * a list shared with the test. If On names that callback, its action runs as well, every time the
 * callback comes.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>Writes down its callbacks, and can act in one of them.</summary>
internal sealed class Probe(string name, List<string> calls, int wakeOrder = 0) : Component
{
    public (string Call, Action Act)? On { get; init; }

    /// <summary>
    /// A lower number wakes earlier: -1 goes before the default 0.
    /// </summary>
    protected override int WakeOrder => wakeOrder;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string call)
    {
        // The entry is written before the action runs, so it is there even if the action throws,
        // and callbacks set off by the action are listed after it.
        calls.Add($"{name}.{call}");
        if (On?.Call == call)
            On.Value.Act();
    }
}
