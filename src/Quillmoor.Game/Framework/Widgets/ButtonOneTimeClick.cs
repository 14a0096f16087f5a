namespace Quillmoor.Game.Framework;

/// <summary>Lets a button take one click per showing of its panel, without looking dimmed afterwards.</summary>
public sealed class ButtonOneTimeClick : Component
{
    private Button Button => Node.Get<Button>();

    protected override void OnWake()
    {
        Button.Tints = Button.Tints with { Disabled = Color.White };
        Button.Clicked.Add(() => Button.Interactable = false);
    }

    protected override void OnEnable() => Button.Interactable = true;
}
