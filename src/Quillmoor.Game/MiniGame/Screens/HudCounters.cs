/*
 * Shows the puzzle's coins, lives and locked buttons from the values in dataManager, with
 * fallbacks when there is none. The coin and life counters register callbacks with uiController
 * when enabled and draw themselves at once; only the life counter unregisters when disabled.
 * ReceiveCoin sends interim totals through uiController without touching the stored coins, then
 * ends on the stored count. LifeUI and HandleButton register for nothing and change only when a
 * caller tells them to.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's coins, kept up to date through the screen's coin list.</summary>
public sealed class CoinGamePlay : BehaviourCore
{
    public required Label txtCoin;
    public Node? iconCoin;

    /// <summary>Joins the coin list for good: joining again later is ignored.</summary>
    protected override void OnEnable()
    {
        uiController?.OnRegisterUpdateTextCoin(DisplayValueCoin);
        // Draws the present count now, so that the label is right before the next change of coins.
        DisplayValueCoin(dataManager?.Coin ?? 0);
    }

    public void OnSetUp() { }

    public void DisplayValueCoin(int coin) =>
        txtCoin.Text = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The lives, or the clock of unlimited lives while they last. Play spends none.</summary>
public sealed class LifeGamePlay : BehaviourCore
{
    public ScaleButton? btn;
    public Node? tfIconNormal;
    public Node? tfIconImmortal;
    public Node? tfAddLife;
    public required Label txtLife;
    public Node? effect;

    protected override void OnEnable()
    {
        if (effect is not null)
            UIController.eLife = effect;
        OnRegister();
        DisplayValueLife(dataManager?.Life ?? Constant.maxLifes);
        OnUpdateTextImmortalLife();
    }

    /// <summary>
    /// Mirrors OnRegister: both callbacks must leave, or a disabled counter would go on being
    /// updated.
    /// </summary>
    protected override void OnDisable() => OnUnRegister();

    public void OnRegister()
    {
        uiController?.OnRegisterUpdateTextLife(DisplayValueLife);
        uiController?.OnRegisterUpdate(OnUpdateTextImmortalLife);
    }

    public void OnUnRegister()
    {
        uiController?.OnUnRegisterUpdateTextLife(DisplayValueLife);
        uiController?.OnUnRegisterUpdate(OnUpdateTextImmortalLife);
    }

    public void DisplayValueLife(int life) =>
        txtLife.Text = life.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the label in both cases, so it has the last word over DisplayValueLife: with 90
    /// seconds left the clock replaces the number, and at 0 the number of lives returns.
    /// </summary>
    public void OnUpdateTextImmortalLife()
    {
        var seconds = dataManager?.TimeImmortalLife ?? 0;
        var immortal = seconds > 0;
        Show(tfIconImmortal, immortal);
        Show(tfIconNormal, !immortal);
        Show(tfAddLife, !immortal);
        // The two flags are equal only when the button is in the wrong state, so it is written to
        // only on a change. While lives are unlimited it can't be pressed.
        if (btn is not null && btn.interactable == immortal)
            btn.interactable = !immortal;
        txtLife.Text = immortal
            ? Constant.ConvertTimer(seconds)
            : (dataManager?.Life ?? Constant.maxLifes).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Show(Node? node, bool shown)
    {
        // Skips nodes already in the wanted state, as this runs again with each update.
        if (node is not null && node.ActiveSelf != shown)
            node.SetActive(shown);
    }
}

/// <summary>One life's picture: full or spent.</summary>
public sealed class LifeUI : Component
{
    public const string RecoveryState = "Recovery";
    private const float Side = 90;

    /// <summary>A heart that swells once as the life comes back.</summary>
    public static Template<LifeUI> Template { get; } =
        new(() =>
        {
            var root = new UiNode("Life").Sized(Side);
            var heart = Icons.Get("heart", Side);
            var image = root.AddImage(heart).Fill();
            // The scale goes from 1 to 1.25 at 0.2 seconds and back to 1 at 0.4, so the 90-unit
            // heart peaks at 112.5. The last key must stay 1, or the heart would keep another
            // size.
            var recovery = new Clip(RecoveryState, 0.4f).Track(
                scale => root.LocalScale = new Vector2(scale),
                (0, 1),
                (0.2f, 1.25f),
                (0.4f, 1)
            );
            var animator = root.Add(new Animator(recovery) { RealTime = true });
            return root.Add(
                new LifeUI
                {
                    anim = animator,
                    imgLife = image,
                    sprLifeOn = heart,
                }
            );
        });

    public Animator? anim;
    public required Image imgLife;
    public Sprite? sprLifeOn;
    public Sprite? sprLifeOff;

    public void OnDisplayLifeOn() => imgLife.Sprite = sprLifeOn;

    public void OnUpdateImageLife(bool on) => imgLife.Sprite = on ? sprLifeOn : sprLifeOff;

    public void OnPlayAnimRecovery() => anim?.Play(RecoveryState);
}

/// <summary>A button that opens at a level of the puzzle, and says at which while it is locked.</summary>
public sealed class HandleButton : BehaviourCore
{
    public ScaleButton? btn;
    public Node? tfLock;
    public Label? txtLock;
    public Node? lightImage;

    /// <summary>
    /// Reaching the level is enough: with unlockLevel 5, level 4 is locked and level 5 is open. The
    /// result is not refreshed by itself, so call this again after the level changes.
    /// </summary>
    public void OnSetUp(int unlockLevel)
    {
        var open = (dataManager?.Level ?? 1) >= unlockLevel;
        btn?.interactable = open;
        tfLock?.SetActive(!open);
        if (!open)
            txtLock?.Text = string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "Unlock at\nlevel {0}",
                unlockLevel
            );
        lightImage?.SetActive(open);
    }
}

/// <summary>Counts coins up as the particles of a coin receipt arrive.</summary>
public sealed class ReceiveCoin : BehaviourCore
{
    private const float CompleteSeconds = 0.3f;

    public Action? onComplete;
    /// <summary>
    /// The running total on show, a float so that fractional shares add up between particles.
    /// </summary>
    public float beforeCoin;
    public int coinReward;

    /// <summary>The share of one particle.</summary>
    public float addCoin;
    public bool obeyDisableEffect;

    private Routine? cComplete;

    public void OnSetUp(Vector2 start, int amount, Action? complete, bool disableAtEnd) { }

    public void OnFirstParticleFinish() { }

    public void OnParticleFinish()
    {
        beforeCoin += addCoin;
        settingController?.OnPlayEatCoin();
        UIController.eCoin?.Find<EffectAndAnim>()?.OnOpen();
        // Rounds down for display only: from 100 with a share of 2.5, three particles show 102,
        // 105 and 107.
        uiController?.UpdateTextCoin((int)Math.Floor(beforeCoin));
    }

    public void OnLastParticleFinish()
    {
        // Shows the stored count instead of the running total, so rounding in the shares leaves no
        // error behind.
        uiController?.UpdateTextCoin(dataManager?.Coin ?? 0);
        StartOneRoutine(ref cComplete, IComplete());
    }

    public IEnumerator<Wait> IComplete()
    {
        yield return Wait.RealSeconds(CompleteSeconds);
        onComplete?.Invoke();
        // The callback runs before the node is turned off, because OnDisable clears onComplete.
        yield return Wait.NextFrame;
        if (obeyDisableEffect)
            Node.SetActive(false);
    }

    /// <summary>
    /// Resets the receipt so that the next one doesn't inherit its callback or totals. Turning the
    /// node off during the closing wait therefore drops onComplete without running it;
    /// obeyDisableEffect keeps its value.
    /// </summary>
    protected override void OnDisable()
    {
        onComplete = null;
        (beforeCoin, coinReward, addCoin) = (0, 0, 0);
    }
}
