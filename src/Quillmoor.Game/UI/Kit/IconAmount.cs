namespace Quillmoor.Game.UI;

/// <summary>An icon and an amount on a ground: a reward cell or a counter.</summary>
public sealed class IconAmount : UiComponent
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public Image Ground => Node.Get<Image>();

    public IconAmount Show(Sprite? icon, string amount)
    {
        (Icon.Sprite, Amount.Text) = (icon, amount);
        return this;
    }
}
