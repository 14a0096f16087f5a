/*
 * Opening stores two callbacks, and the quit and try-again buttons close the popup with one of
 * them as its completion, which the base class runs when the closing animation has ended. Hiding
 * clears both, so they must be supplied again at the next opening. Playing on with coins bypasses
 * them and goes through the game controller instead.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The give-up question: start the level again, or keep playing.</summary>
public sealed class QuestionAreYouSurePopup : PopupBase
{
    public Node? imgLife;
    public Label? txtDes;
    public bool openFromLosePopup;

    /// <summary>The price of playing on, in the puzzle's coins, which nothing earns.</summary>
    public int coin = 100;
    public int life = 1;
    public bool exitWithFromLosePopup;
    public bool showGoldenBlockInfo;
    public Action? OnCompleteQuit;
    public Action? OnCompleteTryAgain;

    /// <summary>
    /// Without a save this reads 0 and a write is dropped.
    /// </summary>
    public int LoseNumber
    {
        get => dataManager?.ValueUseCoinLose ?? 0;
        set => dataManager?.ValueUseCoinLose = value;
    }

    public int Coin => dataManager?.Coin ?? 0;

    public int Level => dataManager?.Level ?? 1;

    public int RealLevel => dataManager?.RealLevel ?? 1;

    public int TimeImmortalLife => dataManager?.TimeImmortalLife ?? 0;

    public int ValueWatchAdsLose
    {
        get => dataManager?.ValueWatchAdsLose ?? 0;
        set => dataManager?.ValueWatchAdsLose = value;
    }

    public void OnOpen(Action? onCompleteQuit, Action? onCompleteTryAgain, bool fromLosePopup)
    {
        // Adding a method to a null delegate yields a delegate of that method alone, so a null
        // argument is fine here.
        OnCompleteQuit = onCompleteQuit + CheckLoseGoldenBlock;
        OnCompleteTryAgain = onCompleteTryAgain + CheckLoseGoldenBlock;
        openFromLosePopup = fromLosePopup;
        OnOpen();
    }

    public override void OnSetup() { }

    /// <summary>Closes every popup of the puzzle; play goes on.</summary>
    public void OnQuit()
    {
        // Read before the popups are closed, because OnDisable nulls the field if this one is
        // hidden.
        var quit = OnCompleteQuit;
        uiController?.OnCloseAndRemoveAllPopup();
        OnClose(() =>
        {
            DebugLogger.Log("Give up the level");
            quit?.Invoke();
        });
    }

    public void OnTryAgain()
    {
        var tryAgain = OnCompleteTryAgain;
        uiController?.OnCloseAndRemoveAllPopup();
        OnClose(tryAgain);
    }

    /// <summary>
    /// Closes without running either stored callback.
    /// </summary>
    public void OnReplay() => OnClose();

    public void ReloadWave() => OnClose(() => uiController?.OnReloadWave(false, false));

    /// <summary>Takes the coins and carries on; the layout offers it nowhere, as nothing earns coins.</summary>
    public void OnPlayOnWithCoin()
    {
        // The exact price is enough: 100 coins at a price of 100 leave 0.
        if (dataManager is not { } save || save.Coin < coin)
            return;
        // The method adds its argument, hence the minus sign: 150 coins become 50.
        save.SetCoinWithUI(-coin);
        LoseNumber++;
        // Closing is handed over as a callback, so the controller decides when it happens.
        gameController?.OnContinueWaveWithCoin(OnClose);
        uiController?.OnRemovePopupInHistory(this);
    }

    public void OnPlayOnWithWatchAds() { }

    public void OnDisplayVideoAds() { }

    public void OnClickGiveUpButton() { }

    public void ShowGoldenBlockInfo() { }

    protected override void OnDisable()
    {
        exitWithFromLosePopup = false;
        base.OnDisable();
        (OnCompleteQuit, OnCompleteTryAgain) = (null, null);
    }

    private static void CheckLoseGoldenBlock() { }
}
