namespace Quillmoor.Game.MiniGame;

/// <summary>Says that no video can be shown now.</summary>
public sealed class NoAdsAvailable : PopupBase
{
    public override void OnSetup() { }

    public override void OnClose()
    {
        Time.Scale = 1;
        OnCloseRemove();
    }
}
