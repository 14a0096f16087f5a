namespace Quillmoor.Game.UI;

/// <summary>Adds grounds, icons and the pieces that only show something.</summary>
public static class KitPanels
{
    /// <summary>The point of a bubble, under its middle until it is turned to what the bubble speaks of.</summary>
    public const string BubbleTailName = "Tail";

    /// <summary>The room between a caption bubble's sides and its lines.</summary>
    public const float CaptionSidePadding = 30;

    extension(IUiElement parent)
    {
        /// <summary>An icon of "assets/icons". With no name it is empty until it is given a sprite.</summary>
        public Image AddIcon(string? name, float size = 96) =>
            parent.AddImage(name is null ? null : Icons.Get(name, size)).Sized(size).Named(name ?? "Icon");

        /// <summary>The large cream card, with nothing on it.</summary>
        public Image AddPlainCard(float width, float height) => parent.AddImage(PanelArt.Card).Sized(width, height);

        /// <summary>The small outlined card of the quest bar, toasts and price boards.</summary>
        public Image AddBoard(float width, float height) => parent.AddImage(PanelArt.Board).Sized(width, height);

        /// <summary>A board with a point below its middle.</summary>
        public Image AddBubble(float width, float height)
        {
            var board = parent.AddBoard(width, height);
            board.AddImage(PanelArt.BubbleTail).At(Anchor.Bottom, 0, -14).OutsideLayout().Named(BubbleTailName);
            return board;
        }

        /// <summary>
        /// A bubble of a fixed width that grows with its paragraph, so that a long translation keeps all its lines. It is
        /// never lower than <paramref name="minHeight"/>.
        /// </summary>
        public (Image Bubble, Label Text) AddCaptionBubble(float width, float minHeight, Words words = default)
        {
            var bubble = parent
                .AddBubble(width, minHeight)
                .With(LineLayout.Column(alignment: Anchor.Center, padding: new Insets(CaptionSidePadding, 25)))
                .FitHeight();
            bubble.Node.Get<SizeFitter>().MinSize = new Vector2(0, minHeight);
            var text = bubble
                .AddParagraph(words, TextStyle.Body with { Size = 40 })
                .Sized(width - 2 * CaptionSidePadding, 0);
            return (bubble, text);
        }

        /// <summary>A flat ground on a card, by default of sand.</summary>
        public Image AddCell(float width, float height, Color? color = null) =>
            parent.AddImage(PanelArt.Cell(color ?? Palette.Sand)).Sized(width, height);

        public Captioned AddRibbon(Words title, float width, Color? color = null)
        {
            var band = parent.AddImage(PanelArt.Ribbon(color ?? Palette.Red, width)).Named("Ribbon");
            var label = band.AddLabel(TextStyle.Title, title).DockTop(90, inset: 21, margin: 170);
            return band.Node.Add(new Captioned { Label = label });
        }

        /// <summary>All its parts are sized by its width.</summary>
        public IconAmount AddRewardCell(string? icon = null, string amount = "", float width = 226)
        {
            var cell = parent.AddCell(width, width * 1.13f).Named("Reward");
            cell.BorderScale = Math.Min(1, width / 180);
            var disc = cell.AddImage(PanelArt.Disc)
                .Tinted(Color.White.WithAlpha(0.55f))
                .Sized(width * 0.71f)
                .At(0, width * 0.11f);
            var picture = disc.AddIcon(icon, width * 0.76f);
            var style = TextStyle.Large with { Size = Math.Max(TextStyle.LeastSize, width * 0.22f) };
            var label = cell.AddLabel(style, amount).DockBottom(width * 0.28f, inset: width * 0.05f, margin: 10);
            return cell.Node.Add(new IconAmount { Icon = picture, Amount = label });
        }

        /// <summary>A reward cell that a tap can mark: the green frame with its tick is <see cref="MarkableCell.Mark"/>.</summary>
        public MarkableCell AddMarkableCell(float width)
        {
            var cell = parent.AddRewardCell(width: width);
            var mark = cell.AddImage(PanelArt.Rounded(Palette.None, Palette.Green, 34)).Fill(-6).Hidden();
            mark.AddIcon("tick", 60).CenteredOn(Anchor.TopRight, -26, -26);
            var clickable = parent.MakeClickable();
            return new MarkableCell(cell, mark.Node, clickable);
        }

        /// <summary>The top bar's dark pill. Its icon sticks out 30 to the left.</summary>
        public IconAmount AddCounter(string? icon, string amount = "0", float width = 184)
        {
            const float Height = 66;
            var pill = parent
                .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), Height))
                .Sized(width, Height)
                .Named("Counter");
            var picture = pill.AddIcon(icon, 88).CenteredOn(Anchor.Left, 16);
            var label = pill.AddLabel(TextStyle.Counter, amount).Fill(left: 60, right: 14);
            return pill.Node.Add(new IconAmount { Icon = picture, Amount = label });
        }

        /// <summary>The dark pill of a countdown: a clock and the time that is left.</summary>
        public Captioned AddClock(float width = 280, float height = 66)
        {
            var pill = parent
                .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), height))
                .Sized(width, height)
                .Named("Clock");
            pill.AddIcon("clock", 60).CenteredOn(Anchor.Left, 24);
            var label = pill.AddLabel(TextStyle.Counter).Fill(left: 56, right: 10);
            return pill.Node.Add(new Captioned { Label = label });
        }

        /// <param name="actionWidth">The room kept free at the right end.</param>
        public ListRow AddListRow(string? icon, Words title, float actionWidth = 230, float height = 160)
        {
            const float Margin = 18;
            var row = parent.AddCell(parent.InnerWidth, height).Named("Row");
            var picture = row.AddIcon(icon, height - 2.5f * Margin).CenteredOn(Anchor.Left, height / 2);
            var details = row.AddColumn(spacing: 6, Anchor.Left)
                .StretchAcross()
                .Fill(left: height, right: actionWidth + 2 * Margin);
            return row.Node.Add(
                new ListRow
                {
                    Icon = picture,
                    Details = details,
                    Title = details.AddLabel(TextStyle.Name, title).Aligned(TextAlignment.Left),
                    Action = row.AddNode("Action").DockRight(actionWidth, inset: Margin),
                }
            );
        }

        /// <summary>On its parent's upper right corner.</summary>
        public Image AddRedDot() =>
            parent.AddImage(ControlArt.RedDot).CenteredOn(Anchor.TopRight, -10, -8).OutsideLayout().Named("RedDot");

        /// <summary>A coloured pill round a count or a word, on its parent's upper right corner.</summary>
        public Captioned AddBadge(Words words, Color? color = null)
        {
            const float Height = 50;
            var pill = parent.AddImage(ControlArt.Pill(color ?? Palette.Red, Height, Palette.Ink)).Named("Badge");
            pill.At(Anchor.TopRight, 12, 16)
                .With(LineLayout.Row(padding: new Insets(16, 0)))
                .FitWidth()
                .OutsideLayout();
            return pill.Node.Add(
                new Captioned { Label = pill.AddLabel(TextStyle.Small with { Size = 28 }, words).FitWidth() }
            );
        }

        /// <summary>Slowly turning light, to go behind a prize.</summary>
        public Image AddRays(float size = 840) =>
            parent
                .AddImage(PanelArt.Rays)
                .Sized(size)
                .Named("Rays")
                .OutsideLayout()
                .ClickThrough()
                .Turning(secondsPerTurn: 24);
    }
}
