using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>
/// Notices a click that begins and ends between two polls, such as a tap on a touchpad. Raylib keeps only a button's
/// latest state and would lose it, but every button event also resets its gesture. So a gesture that no mouse can make
/// is planted before the poll: if it is gone while no button has changed, there was a whole click.
/// </summary>
internal static class QuickClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Planted = Gesture.PinchIn;

    public static bool Happened => Raylib.GetGestureDetected() != Planted && !AnyButtonChanged();

    public static unsafe void Arm()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
    }

    private static bool AnyButtonChanged()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }
        return false;
    }
}
