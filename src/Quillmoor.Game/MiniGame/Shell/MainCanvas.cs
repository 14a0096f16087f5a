namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's screen as a state machine: one state object per <see cref="StateGame"/> that has a screen.</summary>
public sealed class MainCanvas : Component
{
    public required StateSwitcher states;
    public required Node unset;
    public required Node home;
    public required Node gameplay;
    public required Node win;
    public required Node island;
    public required Node lose;

    /// <summary>Home and the won wave have no screen of their own, and change nothing.</summary>
    public void DisplayPopup(StateGame state)
    {
        var shown = state switch
        {
            StateGame.Unset => unset,
            StateGame.Gameplay => gameplay,
            StateGame.WinLevel => win,
            StateGame.Island => island,
            StateGame.Lose => lose,
            _ => null,
        };
        if (shown is not null)
            states.ChangeState(shown);
    }
}
