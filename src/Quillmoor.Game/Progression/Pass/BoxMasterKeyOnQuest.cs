namespace Quillmoor.Game.Progression;

/// <summary>The box on a room's quest bar that says how many keys the quest gives.</summary>
public sealed class BoxMasterKeyOnQuest : Component
{
    public required Label resourceText;

    public static Template<BoxMasterKeyOnQuest> Template { get; } =
        new(() =>
        {
            var root = new UiNode(nameof(BoxMasterKeyOnQuest)).Sized(120, 64);
            var pill = root.AddImage(ControlArt.Pill(Palette.Violet, 64, Palette.Ink)).Fill();
            pill.AddIcon(BattlePassMasterKeyManager.ItemId, 70).CenteredOn(Anchor.Left, 8);
            var text = pill.AddLabel(TextStyle.Caption with { Size = 32 }).Fill(left: 44, right: 8);
            return root.Add(new BoxMasterKeyOnQuest { resourceText = text });
        });

    protected override void OnEnable() => Refresh();

    /// <summary>Says how many keys a room quest gives.</summary>
    public void Refresh() => resourceText.Text = $"+{ConfigWrapperMasterKey.Config?.pointKeyPerQuest ?? 0}";
}
