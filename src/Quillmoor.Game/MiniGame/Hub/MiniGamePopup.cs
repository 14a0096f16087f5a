namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's door in the hotel: a picture of the game and the way to its levels.</summary>
public sealed class MiniGamePopup : BasePopup<MiniGamePopup>
{
    public required Template<ChooseLevelMiniGamePopup> chooserTemplate;
    public ChooseLevelMiniGamePopup? currentPopupChooseLevel;

    public void Show() => Enqueue(() => this.OpenPopup());

    public void ClickChooseLevel(MiniGameManager.MiniGameKey keyMiniGame)
    {
        try
        {
            var chooser = chooserTemplate.Build();
            PopupManager.Instance.Node.AddChild(chooser.Node);
            chooser.Node.OpenPopup();
            currentPopupChooseLevel = chooser;
            chooser.SetupData(MiniGameManager.KeyName(keyMiniGame));
            chooser.onClosePopup = Show;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        OnClickClose();
    }

    public void OnClickChooseLevel() => ClickChooseLevel(MiniGameManager.MiniGameKey.TWISTPIN);

    public override void OnClickClose()
    {
        Dequeue();
        this.ClosePopup();
    }
}
