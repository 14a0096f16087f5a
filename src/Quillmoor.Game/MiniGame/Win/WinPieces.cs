namespace Quillmoor.Game.MiniGame;

/// <summary>The hammers a win gives: two on a hard level, one otherwise. Nothing in the puzzle shows it.</summary>
public sealed class RewardWin : PopupBase
{
    public required Image imgIcon;
    public Sprite? spAHammer;
    public Sprite? spTwoHammers;
    public bool hardLevel;

    public override void OnSetup() { }

    /// <summary>Sets the picture, and hides the popup should it be showing.</summary>
    public void OnSetUpToStartWin()
    {
        imgIcon.Sprite = hardLevel ? spTwoHammers : spAHammer;
        if (Node.ActiveSelf)
            Node.SetActive(false);
    }
}

/// <summary>Tells of an item just unlocked, with its small and its big picture. Nothing in the puzzle shows it.</summary>
public sealed class UnlockBlocker : BehaviourCore
{
    public const string HiddenState = "Hidden";

    /// <summary>A card with the item's pictures and its words, which shrinks away on "Hidden".</summary>
    public static Template<UnlockBlocker> Template { get; } =
        new(() =>
        {
            var root = new UiNode(nameof(UnlockBlocker)).Fill();
            root.AddFill(KitColors.Dim);
            var card = root.AddPlainCard(700, 620);
            var small = card.AddImage().Sized(160).At(0, 120);
            var big = card.AddImage().Sized(300).At(0, 80);
            var words = card.AddParagraph().Sized(600, 200).At(0, -160);
            UnlockBlocker? blocker = null;
            var hidden = new Clip(HiddenState, KitMotion.DisappearSeconds)
                .Track(scale => card.Node.LocalScale = new Vector2(scale), (0, 1), (KitMotion.DisappearSeconds, 0))
                .OnEnd(() => blocker!.OnCompleteDisblePopup());
            var animator = root.Add(new Animator(hidden) { RealTime = true });
            blocker = root.Add(
                new UnlockBlocker
                {
                    anim = animator,
                    imgIconSmall = small,
                    imgIconBig = big,
                    txtDes = words,
                }
            );
            root.MakeClickable().OnClick(blocker.OnContinue);
            return blocker;
        });

    public Animator? anim;
    public required Image imgIconSmall;
    public required Image imgIconBig;
    public required Label txtDes;
    public Action? complete;

    public void OnSetUp(Sprite? small, Sprite? big, string itemName)
    {
        Node.SetActive(false);
        (imgIconSmall.Sprite, imgIconBig.Sprite) = (small, big);
        txtDes.Text = "You have unlocked the\n<color=#00C6FF>" + itemName + "</color> item!";
        imgIconSmall.Node.SetActive(true);
        imgIconBig.Node.SetActive(false);
    }

    public void OnDisplay(Action? onComplete)
    {
        complete = onComplete;
        Node.SetActive(true);
    }

    /// <summary>Plays "Hidden", whose end closes it.</summary>
    public void OnContinue()
    {
        if (anim is null)
            OnCompleteDisblePopup();
        else
            anim.Play(HiddenState);
    }

    public void OnCompleteDisblePopup()
    {
        var then = complete;
        complete = null;
        then?.Invoke();
        Node.SetActive(false);
    }

    protected override void OnDisable() => complete = null;
}

/// <summary>Marks a new blocker on the win screen; it has no behaviour of its own.</summary>
public sealed class NewBlocker : Component;
