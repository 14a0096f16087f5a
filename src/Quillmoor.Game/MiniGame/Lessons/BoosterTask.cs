using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>A booster's lesson, given once: the booster is used for free and three more are given.</summary>
public abstract class BoosterTask : HudTask
{
    public int giftBooster = 3;

    /// <summary>The words name the gift by <see cref="giftBooster"/>, so that they tell the count that lands.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (caption?.FindInChildren<LocalizedText>() is { } words && words.Node.Find<Label>() is { } label)
            label.Text = string.Format(
                CultureInfo.InvariantCulture,
                Localization.Get(words.Key, words.Fallback),
                giftBooster
            );
    }

    protected abstract CollectibleType Type { get; }

    protected override CollectibleType? Booster => Type;

    /// <summary>Whether this booster's lesson has been given.</summary>
    protected abstract bool Done { get; set; }

    protected void Use() => gameController?.BoosterController.UseBooster(Type);

    /// <summary>Gives the boosters, marks the lesson as given and writes the save.</summary>
    protected void GiftAndMark()
    {
        if (uiController is { } ui)
            ui.OnRecieveBooster(Type, Node, giftBooster, null, update: true);
        else
            dataManager?.SetBooster(Type, giftBooster, canSaveData: true, canUpdateUI: true);
        uiController?.OnUpdateTextBooster();
        Done = true;
        dataManager?.SaveData(this, quitGame: false);
    }

    protected static TutorialData? Record => DataManager.Existing?.data.tutorialData;
}
