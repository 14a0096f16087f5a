namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Inside the ability popup, the first time that it opens in the second hotel: the skins' tab, the figure, its bonus
/// and the totals, lifted in turn. It stays, idle, once its key is recorded.
/// </summary>
public sealed class SkinTutorial : Component
{
    public const string KeyTutorial = "skin_tutorial";
    public const string QuestUnlock = "q_tut_h2";

    private const float OpenSeconds = 0.5f;

    public required StepMachine stateMachine;
    public required Node changeSkinTabBtn;
    public required Node skinOverviewArea;
    public required Node skinBonusArea;
    public required Node totalBonusArea;

    private static TutorialOverlay? Overlay => TutorialOverlay.Existing;

    /// <summary>Its steps under the popup, in the order in which they are walked.</summary>
    public static SkinTutorial AddTo(Node popup, Node skinTab, Node overview, Node bonus, Node totals)
    {
        var node = popup.AddChild(nameof(SkinTutorial));
        var steps = new TutorialSteps(node);
        var guide = new SkinTutorial
        {
            stateMachine = steps.Machine,
            changeSkinTabBtn = skinTab,
            skinOverviewArea = overview,
            skinBonusArea = bonus,
            totalBonusArea = totals,
        };
        steps
            .Add(nameof(OnClickSkinBtnState), guide.OnClickSkinBtnState)
            .Add(nameof(OnFocusSkinOverviewState), guide.OnFocusSkinOverviewState)
            .Add(nameof(OnFocusSkinBonusState), guide.OnFocusSkinBonusState)
            .Add(nameof(OnFocusTotalState), guide.OnFocusTotalState)
            .Add(nameof(EndState), guide.EndState);
        return node.Add(guide);
    }

    public void OnClickSkinBtnState() =>
        Overlay?.Lift(changeSkinTabBtn, OnClickSkinBtn, ("text_tut_skin_tab", "Your outfits are kept here."));

    public void OnClickSkinBtn()
    {
        Overlay?.Drop();
        TutorialOverlay.Click(changeSkinTabBtn);
        NextState();
    }

    public void OnFocusSkinOverviewState() =>
        Overlay?.Lift(
            skinOverviewArea,
            NextState,
            ("text_tut_skin_overview", "This is how you look in the outfit you chose.")
        );

    public void OnFocusSkinBonusState() =>
        Overlay?.Lift(skinBonusArea, NextState, ("text_tut_skin_bonus", "Every outfit gives a bonus of its own."));

    public void OnFocusTotalState() =>
        Overlay?.Lift(totalBonusArea, NextState, ("text_tut_skin_total", "All the outfits you own add up here."));

    /// <summary>Puts the last area back and leaves the steps, so that a later opening enters none again.</summary>
    public void EndState()
    {
        Overlay?.Drop();
        stateMachine.Next(exitIfLast: true);
    }

    public void NextState() => stateMachine.Next();

    protected override void OnEnable()
    {
        if (!DataWrapperQuest.IsQuestCompleted(QuestUnlock) || DataWrapperInfo.IsDoneTutorial(KeyTutorial))
            return;
        DataWrapperInfo.AddTutorial(KeyTutorial);
        StartRoutine(OpenTutorial());
    }

    private IEnumerator<Wait> OpenTutorial()
    {
        yield return Wait.Seconds(OpenSeconds);
        stateMachine.Next();
    }
}
