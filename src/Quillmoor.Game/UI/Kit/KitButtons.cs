namespace Quillmoor.Game.UI;

/// <summary>Adds buttons. Green pays or confirms, blue is the plain choice, amber navigates.</summary>
public static class KitButtons
{
    internal const float SideMargins = 44;
    internal const float IconGap = 14;

    internal const float UsualWidth = 360;
    internal const float UsualHeight = 152;

    extension(IUiElement parent)
    {
        /// <summary>A caption, with an icon before it if one is named. Both are sized by the height.</summary>
        public KitButton AddFatButton(
            Color color,
            Words words,
            string? icon = null,
            float width = UsualWidth,
            float height = UsualHeight
        )
        {
            var (node, face) = AddFace(parent, width, height);
            var row = face.AddRow(IconGap).Fill(bottom: ControlArt.ButtonLipPixels);
            var picture = row.AddIcon(icon, Math.Min(88, height * 0.6f));
            picture.Node.SetActive(icon is not null);
            var style = TextStyle.Large with
            {
                Size = Math.Clamp(height * 0.38f, TextStyle.LeastSize, TextStyle.Large.Size),
                Wrap = true,
            };
            return Finish(node, face, row.AddLabel(style, words).FitWidth(), picture, color);
        }

        /// <summary>A currency's icon and an amount, which goes into <see cref="KitButton.Caption"/>.</summary>
        public KitButton AddPriceButton(
            string currency,
            string price = "",
            float width = UsualWidth,
            float height = UsualHeight
        ) => parent.AddFatButton(Palette.Green, price, currency, width, height);

        public KitButton AddVideoButton(Words words, float width = UsualWidth, float height = UsualHeight) =>
            parent.AddFatButton(Palette.Green, words, "video", width, height);

        /// <summary>
        /// A square button: about 166 with a caption, as on the bottom bar, and 118 without. A <paramref name="width"/>
        /// beyond the side leaves a long caption room on either hand.
        /// </summary>
        public KitButton AddIconButton(
            Color color,
            string icon,
            Words caption = default,
            float side = 166,
            float width = 0
        )
        {
            var (node, face) = AddFace(parent, MathF.Max(side, width), side);
            var hasCaption = caption != default;
            var picture = face.AddIcon(icon, side * (hasCaption ? 0.64f : 0.68f))
                .At(0, hasCaption ? side * 0.11f : ControlArt.ButtonLipPixels / 2);
            var label = face.AddLabel(TextStyle.Caption, caption).DockBottom(44, inset: 10, margin: 8);
            return Finish(node.Named(icon), face, label, picture, color);
        }

        public Button AddRoundButton(Color color, string icon, float side = 104)
        {
            var node = parent.AddNode(icon).Sized(side, side * 1.08f);
            var face = node.AddImage(ControlArt.RoundButton(color)).Fill();
            face.AddIcon(icon, side * 0.6f).At(0, side * 0.04f);
            return node.Add(new Button { TintTarget = face }).WithFeedback(face);
        }

        /// <summary>The red cross, on its parent's upper right corner.</summary>
        public Button AddCloseButton() =>
            parent
                .AddRoundButton(Palette.Red, "close")
                .CenteredOn(Anchor.TopRight, -24, -24)
                .OutsideLayout()
                .Named("Close");

        /// <summary>Turns a card, a row or a picture into a button that sounds and squeezes as the others do.</summary>
        public Button MakeClickable() => parent.MakeButton(parent, squeeze: 0.97f).Repeatable();

        /// <summary>
        /// Turns this element into a button whose <paramref name="face"/>, itself or a picture on it, squeezes while it is
        /// held. Like the kit's own buttons it ignores a second tap for 1 s.
        /// </summary>
        public Button MakeButton(IUiElement face, float squeeze = 0.92f) =>
            parent.Node.Add(new Button { Tints = ControlTints.None }).WithFeedback(face, squeeze);
    }

    extension<T>(T button)
        where T : Button
    {
        public T OnClick(Action action)
        {
            button.Clicked.Bind(action);
            return button;
        }

        /// <summary>Lifts the guard against double taps, for a button that is meant to be pressed in quick succession.</summary>
        public T Repeatable()
        {
            button.Node.FindInChildren<ButtonEffect>(includeInactive: true)?.guardsDoubleTap = false;
            return button;
        }

        /// <summary>Gives a button its click, and has <paramref name="face"/> squeeze while it is held.</summary>
        public T WithFeedback(IUiElement face, float squeeze = 0.92f)
        {
            face.Node.Add(new ButtonEffect { shouldShrink = true, shrinkRatio = new Vector2(squeeze) });

            // A whole card or row would lurch if it squeezed as far as a button's face does.
            return button.With(new ButtonAudioClick { face = face.Node, isScaleOnclick = face.Node != button.Node });
        }
    }

    /// <summary>The face is a child, so that it squeezes round its middle and the area that takes the click stays put.</summary>
    private static (UiNode Node, Image Face) AddFace(IUiElement parent, float width, float height)
    {
        var node = parent.AddNode(nameof(Button)).Sized(width, height);
        return (node, node.AddImage().Fill().Named("Face"));
    }

    private static KitButton Finish(UiNode node, Image face, Label caption, Image icon, Color color) =>
        node.Add(
                new KitButton
                {
                    Face = face,
                    Caption = caption,
                    Icon = icon,
                    Color = color,
                    TintTarget = face,
                    Tints = ControlTints.Usual with { Disabled = Color.Hex(0xf4f4f4) },
                }
            )
            .WithFeedback(face);
}
