namespace Quillmoor.Game.Tutorial;

/// <summary>Builds a tutorial's step machine: its steps are children entered in order, each bound to a handler.</summary>
public sealed class TutorialSteps
{
    public TutorialSteps(Node owner, string name = "Steps") => Machine = owner.AddChild(name).Add<StepMachine>();

    public StepMachine Machine { get; }

    /// <summary>The machine of which a step is a part.</summary>
    public static StepMachine? MachineOf(Node step) => step.Parent?.Find<StepMachine>();

    /// <summary>A general step whose entry runs the handler.</summary>
    public TutorialSteps Add(string name, Action? onEnter = null)
    {
        var step = Machine.AddState(name).Add<CommonState>();
        if (onEnter is not null)
            step.onEnterState.Add(onEnter);
        return this;
    }

    /// <summary>A step that moves on by itself after some real seconds.</summary>
    public TutorialSteps Delay(float seconds, string name = "Delay")
    {
        Machine.AddState(name).Add(new DelayTutorialElement { delay = seconds });
        return this;
    }

    /// <summary>Enters the first step when the scene starts.</summary>
    public TutorialSteps StartingByItself()
    {
        Machine.DefaultState = Machine.Node.Children[0];
        return this;
    }

    /// <summary>A message passes when no parameter is asked for, when it carries nothing, or when its first value is it.</summary>
    public static bool Passes(Message message, string eventParameter) =>
        eventParameter.Length == 0
        || message.data.Length == 0
        || message.data[0] is string text && text == eventParameter;

    /// <summary>Sets the hotel's first main quest to its count and announces it, as the welcome guides do at their end.</summary>
    public static void ReachFirstQuest()
    {
        if (
            DataWrapperQuest.MainQuest.FirstOrDefault() is not { } quest
            || ConfigWrapperQuest.GetQuestData(quest.Id) is not { } data
        )
            return;
        quest.Progress = data.requirement.Count;
        Bus.Send(KeshMessageType.OnProgressQuest, quest.Id);
    }

    internal static void AdvanceNextFrame(Component step) =>
        step.DelayInvoke(() => MachineOf(step.Node)?.Next(exitIfLast: true), 0, followTimeScale: false);
}
