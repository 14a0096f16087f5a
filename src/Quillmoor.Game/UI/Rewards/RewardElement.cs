/*
 * Template builds the cell with its name label below, and Init fills in the texts and requests the
 * icon, which is set in a callback.
 */
namespace Quillmoor.Game.UI;

/// <summary>A plain reward cell: icon, amount and, if it has a label for one, the item's name.</summary>
public sealed class RewardElement : Component
{
    public Label? textName;
    public required Label textQuantity;
    public required Image icon;

    public static Template<RewardElement> Template { get; } =
        new(() =>
        {
            var root = new UiNode(nameof(RewardElement)).Sized(226, 300);
            var cell = root.AddRewardCell().At(Anchor.Top);
            var name = root.AddLabel(TextStyle.Note).At(Anchor.Bottom);
            return root.Add(
                new RewardElement
                {
                    textName = name,
                    textQuantity = cell.Amount,
                    icon = cell.Icon,
                }
            );
        });

    public void Init(string id, int quantity)
    {
        // Without a name label the whole assignment is skipped, translation included.
        textName?.Text = GameUtils.GetTranslateText($"name_{id}");
        // The amount is written in full, where LevelUpRewardElement shortens it.
        textQuantity.Text = $"x{quantity}";
        SpriteManager.LoadIcon(id, sprite => icon.Sprite = sprite);
    }
}
