namespace Quillmoor.Engine;

/// <summary>A switcher whose states are steps in order. Entering a step may advance again inside the call.</summary>
public class StepMachine : StateSwitcher
{
    public bool IsAtLast => CurrentState is not null && CurrentIndex == StateCount - 1;

    /// <summary>Enters the next step, or the first when none is current. On the last it stays, unless told to leave.</summary>
    public Node? Next(bool exitIfLast = false)
    {
        if (!IsAtLast)
            return ChangeState(CurrentIndex + 1);
        if (exitIfLast)
            Exit();
        return CurrentState;
    }
}
