namespace Quillmoor.Engine;

/// <summary>Adds the toolkit's pieces to a parent, each on a new node. Later children draw over earlier ones.</summary>
public static class UiBuilding
{
    extension(IUiElement parent)
    {
        public UiNode AddNode(string name = "") => parent.Node.AddChild(new UiNode(name));

        /// <summary>A new child that carries <paramref name="component"/>, named after it.</summary>
        public T AddNode<T>(T component)
            where T : Component => parent.AddNode(typeof(T).Name).Add(component);

        /// <summary>Starts at the sprite's own size. A sprite with a border is sliced; any other keeps its shape.</summary>
        public Image AddImage(Sprite? sprite = null)
        {
            var image = parent.AddNode(new Image(sprite));
            return sprite is null ? image : image.Sized(sprite.Size.X, sprite.Size.Y);
        }

        /// <summary>Covers the parent with one colour.</summary>
        public ColorFill AddFill(Color color) => parent.AddNode(new ColorFill(color)).Fill();

        /// <summary>A picture to click, or without a sprite an unseen area.</summary>
        public Button AddButton(Sprite? sprite, Action? onClick = null)
        {
            var button = parent.AddImage(sprite).Node.Add<Button>();
            if (onClick is not null)
                button.Clicked.Bind(onClick);
            return button;
        }

        /// <summary>Children run from left to right, by default round the middle.</summary>
        public LineLayout AddRow(float spacing = 0, Vector2? alignment = null, Insets padding = default) =>
            parent.AddNode("Row").Add(LineLayout.Row(spacing, alignment, padding));

        /// <summary>Children run downward, by default from the top.</summary>
        public LineLayout AddColumn(float spacing = 0, Vector2? alignment = null, Insets padding = default) =>
            parent.AddNode("Column").Add(LineLayout.Column(spacing, alignment, padding));

        /// <summary>With no <paramref name="columns"/>, as many as fit the grid's width.</summary>
        public GridLayout AddGrid(Vector2 cellSize, float spacing = 0, int columns = 0) =>
            parent.AddNode(
                new GridLayout
                {
                    CellSize = cellSize,
                    Spacing = new Vector2(spacing),
                    Columns = columns,
                }
            );

        /// <summary>A masked view. With a <paramref name="layout"/> its content grows to fit what is put in it.</summary>
        public ScrollView AddScrollView(LayoutGroup? layout = null, Axis axis = Axis.Vertical)
        {
            var isVertical = axis == Axis.Vertical;
            var view = parent.AddNode(nameof(ScrollView));
            var viewport = view.AddNode("Viewport").Fill().With(new Mask());
            var content = viewport.AddNode("Content");
            _ = isVertical ? content.DockTop(0) : content.DockLeft(0);
            if (layout is not null)
                content.With(layout).FitContent(width: !isVertical, height: isVertical);
            return view.Add(new ScrollView(viewport, content) { Horizontal = !isVertical, Vertical = isVertical });
        }

        /// <summary>
        /// Gives the element a canvas of its own, which stays in its place in the drawing order until
        /// <see cref="Canvas.OverrideSorting"/> lifts it to <paramref name="sortingOrder"/>.
        /// </summary>
        public Canvas MakeLiftable(int sortingOrder) => parent.Node.Add(new Canvas { SortingOrder = sortingOrder });
    }
}
