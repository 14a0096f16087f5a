/*
 * Build assembles the cell, SetupData fills it from an id and an amount, and the play methods
 * switch between a beating and a resting scale. SetupData also stores the amount, from which
 * DoubleRewardAmount later counts, so it has to run first.
 */
namespace Quillmoor.Game.UI;

/// <summary>The cell of one reward, as most lists of rewards show it.</summary>
public sealed class LevelUpRewardElement : Component
{
    private const string HighlightState = "HightLight";
    private const string IdleState = "Idle";
    private const float DoublingSeconds = 0.3f;

    public required Image icon;
    public required Image bg;
    public required Label textQuantity;

    /// <summary>The amount shown before any doubling.</summary>
    public int quantity { get; private set; }

    /// <summary>A cell of this width that springs in whenever it is shown, in no scene yet.</summary>
    public static LevelUpRewardElement Build(float width = 226)
    {
        var root = new UiNode("Reward");
        var cell = root.AddRewardCell(width: width);
        root.Size = cell.Node.Size;
        cell.AddSpringMotion().StartingIn(KitMotion.Appear);

        // The beat scales the root while the spring motion belongs to the cell inside it, so the
        // two do not overwrite each other. The idle clip puts the scale back to 1, wherever the
        // beat stopped.
        var beat = new Clip(HighlightState, 0.8f)
            .Looping()
            .Drive(progress => root.Scaled(1 + 0.06f * Keys.Wave(progress)));
        root.Add(new Animator(beat, new Clip(IdleState, 0.1f).Drive(_ => root.Scaled(1))) { RealTime = true });
        return root.Add(
            new LevelUpRewardElement
            {
                icon = cell.Icon,
                bg = cell.Ground,
                textQuantity = cell.Amount,
            }
        );
    }

    /// <summary>"gem_cash" is shown as the hotel's cash at the present rate.</summary>
    public void SetupData(string id, int quantity)
    {
        Node.SetActive(true);
        // Converted before anything else, so the stored amount, icon and text agree: 5 at a rate
        // of 100 becomes 500 of the hotel's currency.
        if (id == Constants.ID.GEM_CASH)
            (id, quantity) = (DataWrapperInfo.HotelCurrency, quantity * DataWrapperItem.ExchangeRateGemToCoin);
        this.quantity = quantity;

        if (id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.Ordinal))
        {
            SpriteManager.LoadSprite($"icon_{id}.png", ShowIcon);
            textQuantity.Text = GameUtils.GetTranslateText("text_new_skin", "NEW SKIN");
            return;
        }
        SpriteManager.LoadIconUI($"{DataWrapperEquipment.GetEquipmentById(id)?.EquipmentId ?? id}_icon", ShowIcon);
        // ResourceRewardPf.DisplayChange recognises a countable amount by the leading "x" and
        // parses the rest, so a change of format here must be matched there.
        textQuantity.Text = id.StartsWith(Constants.ID.BUFF_SPEED, StringComparison.Ordinal)
            ? $"{quantity.Shorten()} {GameUtils.GetTranslateText("text_min", "min")}"
            : $"x{quantity.Shorten()}";
    }

    /// <summary>
    /// The stored quantity stays as it was: 50 counts from x50 to x100, and a second call would
    /// count the same way again.
    /// </summary>
    public void DoubleRewardAmount() =>
        Tween
            .Count(this, quantity, 2 * quantity, DoublingSeconds, amount => textQuantity.Text = $"x{amount}")
            .WithEase(Ease.Linear);

    public void PlayHightLight() => Node.Find<Animator>()?.Play(HighlightState);

    public void PlayIdle() => Node.Find<Animator>()?.Play(IdleState);

    private void ShowIcon(Sprite? sprite) => (icon.Sprite, icon.Color) = (sprite, Color.White);
}
