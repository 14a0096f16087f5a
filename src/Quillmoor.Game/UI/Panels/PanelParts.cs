namespace Quillmoor.Game.UI;

/// <summary>The pieces that the building panels share.</summary>
public static class PanelParts
{
    public const float RowWidth = 770;

    extension(IUiElement parent)
    {
        /// <summary>A pulsing hand, hidden, that a panel puts over the control to press.</summary>
        public Node AddTutorialHand()
        {
            var hand = parent.AddNode("TutorialHand").Sized(0).OutsideLayout().ClickThrough().Hidden();
            hand.AddIcon("hand", 120).At(40, -60).ClickThrough().Pulsing(0.12f, 0.7f);
            return hand;
        }

        /// <summary>A gold frame round a row that the quest asks for.</summary>
        public Node AddHighlight() =>
            parent
                .AddImage(PanelArt.Rounded(Palette.None, Palette.Gold, 34))
                .Fill(-6)
                .OutsideLayout()
                .ClickThrough()
                .Hidden()
                .Named("Highlight")
                .Node;
    }

    /// <summary>Puts the hand on a control, or leaves it where it is when there is none.</summary>
    public static void PointAt(this Node hand, Node? target)
    {
        if (target is null)
            return;
        hand.SetParent(target);
        ((UiNode)hand).At(0, 0);
        hand.MoveToFront();
    }
}
