namespace Quillmoor.Game.MiniGame;

/// <summary>Announces new puzzle levels.</summary>
public sealed class UnlockMiniGamePopup : BasePopup<UnlockMiniGamePopup>
{
    public const string questUnlock = "q_rm_1_2_1";

    public IEnumerator<Wait> ShowDelay(string key)
    {
        yield break;
    }
}
