/*
 * Sends real pointer, key and window events with xdotool to a game that runs in this process, and
 * looks for their effect in Input, Screen and the app. Do sends a command, and Until runs frames
 * until the effect shows. Run is one script whose steps lean on each other: the pointer's place,
 * the window's size and the focus carry over from step to step. The first expectation that is not
 * met in time throws and ends the script.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Runs the shipped game in the window's own loop, and checks that what a hand does on the desktop reaches it.</summary>
internal sealed class WindowChecks : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly GameWindow window;
    private readonly LoopedGame game;
    /// <summary>
    /// The search waits until a window with the title exists; its id then addresses the later
    /// commands and is compared with the active window's.
    /// </summary>
    private readonly string id = ChildProcess.Run("xdotool", "search", "--sync", "--name", GameWindow.Title).Output;

    public WindowChecks(GameWindow window, Report report)
    {
        this.window = window;
        game = new LoopedGame(window, report);
    }

    public void Run()
    {
        Until("the window manager takes the window", () => Xdotool($"windowactivate {id} getactivewindow") == id);
        Until("the screen is 9:16", () => Screen.Size == new Vector2(540, 960));

        // xdotool counts y down from the top and the game counts it up: in a window 960 high, 760
        // becomes 960 - 760 = 200.
        Do($"mousemove --window {id} 100 760 mousedown 1", "a press arrives with y up", () => IsPressAt(100, 200));
        Do(
            $"mousemove --window {id} 300 660",
            "a drag arrives",
            () => Input.PointerHeld && Input.PointerPosition == new Vector2(300, 300)
        );
        Do("mouseup 1", "a release arrives", () => Input.PointerReleased);
        Do("click 1", "a click within one frame arrives", () => IsPressAt(300, 300));
        // The release comes in a later frame than the press; without this wait the wheel check,
        // which wants the pointer not held, could meet the end of the click.
        Until("that click ends", () => Input.PointerReleased);
        Do("click 4", "the wheel arrives, and is no press", () => Input.Wheel > 0 && !Input.PointerHeld);

        Do("keydown Left", "an arrow key walks", () => Input.MoveKeys == -Vector2.UnitX);
        Do("keyup Left", "letting go stops", () => !Input.IsTouching);
        Do("key w", "a tapped key arrives with its text", () => Input.WasPressed(Key.W) && Input.TypedText == "w");

        // The height limits a wide window: 800 x 3 / 4 = 600, which leaves a border of (1000 -
        // 600) / 2 = 200 on each side.
        Do($"windowsize {id} 1000 800", "a wide window shows 3:4", () => Screen.Size == new Vector2(600, 800));
        // Less the left border, x is 250 - 200 = 50, and y is 800 - 700 = 100.
        Do($"mousemove --window {id} 250 700 click 1", "a click allows for the border", () => IsPressAt(50, 100));
        // Here the width limits: 360 x 20 / 9 = 800 of the 1000 high window is used.
        Do($"windowsize {id} 360 1000", "a tall window shows 9:20", () => Screen.Size == new Vector2(360, 800));

        Do($"windowminimize {id}", "minimising pauses", () => game.App.IsPaused);
        Do($"windowactivate {id}", "restoring resumes", () => !game.App.IsPaused);
        Do($"windowactivate --sync {id} key alt+F4", "the window can be closed", () => window.WasClosed);
        game.App.Quit();
    }

    public void Dispose()
    {
        game.Dispose();
    }

    private static bool IsPressAt(float x, float y) =>
        Input.PointerPressed && Input.PointerPosition == new Vector2(x, y);

    private static string Xdotool(string command) => ChildProcess.Run("xdotool", command.Split(' ')).Output;

    /// <summary>No frame runs while xdotool does, so all its events fall into one.</summary>
    private void Do(string command, string expectation, Func<bool> isMet)
    {
        Xdotool(command);
        Until(expectation, isMet);
    }

    private void Until(string expectation, Func<bool> isMet)
    {
        var watch = Stopwatch.StartNew();
        // A frame runs before the condition is first asked, so that the events just sent are taken
        // in. The condition is asked after every frame, since a press or a release may show in a
        // single one.
        do
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"Still waiting until {expectation}.");
            game.Loop.RunFrame();
        } while (!isMet());
        Console.WriteLine($"ok  {expectation}");
    }
}
