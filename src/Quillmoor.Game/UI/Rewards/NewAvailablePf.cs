namespace Quillmoor.Game.UI;

/// <summary>A cell that announces something newly opened: its picture over its name.</summary>
public sealed class NewAvailablePf : Component
{
    public required Image icon;
    public required Label textName;

    /// <summary>A cell of this width in no scene yet, that springs in when it is added.</summary>
    public static NewAvailablePf Build(float width = 190)
    {
        var root = new UiNode("NewAvailable").Sized(width, width * 1.05f);
        var ground = root.AddCell(width, width * 1.05f, Palette.Cream.Darker(0.04f)).Fill();
        ground.AddSpringMotion().StartingIn(KitMotion.Appear);
        var picture = ground.AddIcon(null, width * 0.56f).At(Anchor.Top, 0, -14);
        var name = ground
            .AddLabel(TextStyle.Name with { Size = 30, Wrap = true })
            .DockBottom(width * 0.36f, inset: 12, margin: 12);
        return root.Add(new NewAvailablePf { icon = picture, textName = name });
    }

    public void Display(string id)
    {
        SpriteManager.LoadIconUI($"icon_{id}", sprite => icon.Sprite = sprite);
        textName.Text = GameUtils.GetTranslateText($"text_{id}", id);
    }
}
