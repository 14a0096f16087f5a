namespace Quillmoor.Game.MiniGame;

/// <summary>The level's badge over the board: its number, the waves reached so far and, on a hard level, its mark.</summary>
public sealed class PlayingProgressView : BehaviourCore
{
    public required Label levelText;

    /// <summary>From 0 on the first wave to 1 on the second.</summary>
    public required Slider slideState;

    /// <summary>One per wave, shown once the wave is reached.</summary>
    public Node[] doneImages = [];

    /// <summary>The marks of the waves; a level of one board shows none, so that no second board seems to be missing.</summary>
    public Node[] waveMarks = [];

    /// <summary>Where the hard level's announcement flies to.</summary>
    public required Node hardIcon;
    public required Node hardOutline;

    public void Setup()
    {
        levelText.Text = GameUtils.GetTranslateText("text_level", "Level") + " " + (dataManager?.Level ?? 1);
        SetRounds(dataManager?.Wave ?? 1);
        SetHardLevelView();
        var waves = gameController is { } controller
            ? controller.levelManager.GetWaveCount(controller.CurrentLevel.realLevel - 1)
            : 2;
        foreach (var mark in waveMarks)
            mark.SetActive(waves > 1);
        UIController.tfHardLevelIcon = hardIcon;
    }

    public void SetRounds(int wave)
    {
        slideState.Value = wave - 1;
        foreach (var (i, done) in doneImages.Index())
            done.SetActive(i < wave);
    }

    public void SetHardLevelView() =>
        hardOutline.SetActive(
            gameController is { } controller
                && controller.levelManager.GetIsHardLevel(controller.CurrentLevel.realLevel - 1)
        );

    public void SetWinState()
    {
        slideState.Value = slideState.Max;
        foreach (var done in doneImages)
            done.SetActive(true);
    }
}
