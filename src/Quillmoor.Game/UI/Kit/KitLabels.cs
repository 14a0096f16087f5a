namespace Quillmoor.Game.UI;

/// <summary>Adds texts in the kit's styles.</summary>
public static class KitLabels
{
    extension(IUiElement parent)
    {
        /// <summary>Starts one line high and as wide as the inside of its parent. What is too long shrinks.</summary>
        public Label AddLabel(TextStyle style, Words words = default)
        {
            var label = parent
                .AddNode(
                    new Label(words.Text ?? "")
                    {
                        Format = style.Format,
                        Color = style.Color,
                        Outline = style.Outline,
                    }
                )
                .Sized(parent.InnerWidth, style.Size * TextLayout.LineHeight);
            return words.Key is { } key ? label.With(new LocalizedText(label, key, words.Text)) : label;
        }

        /// <summary>A wrapping text that is as tall as its lines.</summary>
        public Label AddParagraph(Words words = default, TextStyle? style = null) =>
            parent.AddLabel((style ?? TextStyle.Body) with { Wrap = true }, words).FitHeight();

        /// <summary>The element's present width, less the padding of its group.</summary>
        public float InnerWidth => parent.Node.Width - (parent.Node.Find<LayoutGroup>()?.Padding.Total.X ?? 0);
    }
}
