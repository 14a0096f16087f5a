namespace Quillmoor.Game.MiniGame;

/// <summary>The screen of a level in play. It sets the top bar up whenever the level's clock starts.</summary>
public sealed class GamePlay : BehaviourCore
{
    public required TopGameplay topPopup;
    public List<BoosterButton> boosters = [];
    public Action? OnDisplayTutorialBooster;

    protected override void OnEnable()
    {
        GameController.OnStartTimerEvent.Add(StartLevelCallback);
        topPopup.OnSetUp();
        SetTransformBooster();
    }

    protected override void OnDisable() => GameController.OnStartTimerEvent.Remove(StartLevelCallback);

    public void Setup() => StartLevelCallback();

    public void StartLevelCallback() => topPopup.OnSetUp();

    /// <summary>Publishes the booster buttons, at which lessons and flying boosters aim.</summary>
    public void SetTransformBooster()
    {
        foreach (var button in boosters)
            if (button.type is >= CollectibleType.Hammer and <= CollectibleType.Undo)
                UIController.SetBoosterAnchor(button.type, button.Node);
    }

    public void OnDiplayCompleteTrainMoveLocalPause()
    {
        var show = OnDisplayTutorialBooster;
        OnDisplayTutorialBooster = null;
        show?.Invoke();
    }

    public void ShowBooster() { }

    public void OnCoin() { }
}
