namespace Quillmoor.Game.UI;

/// <summary>A fat button. It is painted for its size, and turns grey while it is not interactable.</summary>
public sealed class KitButton : Button
{
    private (Vector2 Size, Color Color, bool HasIcon) shown;

    /// <summary>The picture, which squeezes. What is added to it squeezes along.</summary>
    public required Image Face { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Hidden on a button that was made without one.</summary>
    public required Image Icon { get; init; }

    public required Color Color { get; set; }

    /// <summary>
    /// Grey although it still answers a press: for an action that lacks what it needs, whose press says what is missing
    /// and where it is found. A price beside a currency's icon turns red.
    /// </summary>
    public bool LooksShort { get; set; }

    /// <summary>Asked each frame as well as <see cref="LooksShort"/>: for a price that the wallet can fall below while the button shows.</summary>
    public Func<bool>? ShortWhen { get; set; }

    /// <summary>Whether it was last drawn grey for want of what it needs.</summary>
    public bool ShowsShort { get; private set; }

    /// <summary>The caption's colour from before it turned red for want, given back when the want ends.</summary>
    private Color? usualCaption;

    protected override void OnEnable() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        // A white disabled tint is how a button asks never to look disabled.
        var isShort = LooksShort || ShortWhen?.Invoke() == true;
        ShowsShort = isShort;
        var looksDisabled = (!Interactable && Tints.Disabled != Color.White) || isShort;
        // The caption is ours only while it shows short: a caller's own colour (a price it reds itself) is left alone.
        if (isShort && Icon.Node.ActiveSelf)
        {
            usualCaption ??= Caption.Color;
            Caption.Color = KitColors.Alert;
        }
        else if (usualCaption is { } usual)
        {
            Caption.Color = usual;
            usualCaption = null;
        }
        var wanted = (Node.Size, looksDisabled ? Palette.Grey : Color, Icon.Node.ActiveSelf);
        if (wanted == shown)
            return;
        shown = wanted;
        Icon.Greyed = looksDisabled;
        Face.Sprite = ControlArt.Button(shown.Color, MathF.Round(shown.Size.Y));
        if (Caption.Node.Find<SizeFitter>() is { } fitter)
            fitter.MaxSize =
                shown.Size
                - new Vector2(KitButtons.SideMargins + (shown.HasIcon ? Icon.Node.Width + KitButtons.IconGap : 0), 0);
    }
}
