namespace Quillmoor.Engine;

/// <summary>The chainable words in which layouts say where things go. Lengths are reference pixels, and y points up.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : IUiElement
    {
        /// <summary>Puts the element's <paramref name="anchor"/> point on the same point of its parent, plus an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.Pin(anchor);
            return element.Pivoted(anchor).At(x, y);
        }

        /// <summary>Offsets the element from its anchors, which start at the parent's middle.</summary>
        public T At(float x, float y)
        {
            element.Node.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Centres the element on a point of its parent, as a badge sits on a corner.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            element.At(anchor, x, y).Pivoted(Anchor.Center);

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.Size = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Covers the parent, but for a margin all round. Without one it covers it whole.</summary>
        public T Fill(float margin) => element.Fill(new Insets(margin));

        public T Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            element.Fill(new Insets(left, bottom, right, top));

        public T Fill(Insets margins)
        {
            element.Node.Stretch(Anchor.BottomLeft, Anchor.TopRight, margins);
            return element;
        }

        /// <summary>A band across the parent, <paramref name="inset"/> below its top and <paramref name="margin"/> from its sides.</summary>
        public T DockTop(float height, float inset = 0, float margin = 0) =>
            Dock(element, Anchor.TopLeft, Anchor.TopRight, new Insets(margin, -inset - height, margin, inset));

        public T DockBottom(float height, float inset = 0, float margin = 0) =>
            Dock(element, Anchor.BottomLeft, Anchor.BottomRight, new Insets(margin, inset, margin, -inset - height));

        public T DockLeft(float width, float inset = 0, float margin = 0) =>
            Dock(element, Anchor.BottomLeft, Anchor.TopLeft, new Insets(inset, margin, -inset - width, margin));

        public T DockRight(float width, float inset = 0, float margin = 0) =>
            Dock(element, Anchor.BottomRight, Anchor.TopRight, new Insets(-inset - width, margin, inset, margin));

        public T Scaled(float scale)
        {
            element.Node.LocalScale = new Vector2(scale);
            return element;
        }

        /// <summary>Counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            element.Node.LocalRotation = degrees;
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Node.SetActive(false);
            return element;
        }

        /// <summary>Adds a further component to the element's node.</summary>
        public T With(Component component)
        {
            element.Node.Add(component);
            return element;
        }

        /// <summary>Sizes the element to its text, its picture or the children of its group.</summary>
        public T FitContent(bool width = true, bool height = true)
        {
            var fitter = element.Node.GetOrAdd<SizeFitter>();
            (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
            return element;
        }

        public T FitWidth() => element.FitContent(height: false);

        public T FitHeight() => element.FitContent(width: false);

        /// <summary>Gives the element a share of the space that is left in its row or column.</summary>
        public T Flexible(float share = 1)
        {
            element.Node.GetOrAdd<LayoutElement>().Flexible = share;
            return element;
        }

        /// <summary>Keeps the element out of its parent's group, as a row's background must be.</summary>
        public T OutsideLayout()
        {
            element.Node.GetOrAdd<LayoutElement>().IsIgnored = true;
            return element;
        }

        /// <summary>Lets the pointer through the element and all below it, as hints and flying icons must.</summary>
        public T ClickThrough()
        {
            element.Node.GetOrAdd<CanvasGroup>().BlocksInput = false;
            return element;
        }
    }

    private static T Dock<T>(T element, Vector2 min, Vector2 max, Insets margins)
        where T : IUiElement
    {
        element.Node.Pivot = (min + max) / 2;
        element.Node.Stretch(min, max, margins);
        return element;
    }
}
