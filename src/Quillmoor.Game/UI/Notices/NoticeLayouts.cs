namespace Quillmoor.Game.UI;

/// <summary>Adds the bubbles, bars and locks that hang over things in the world.</summary>
public static class NoticeLayouts
{
    public const float OverHeadUnits = 2.2f;

    private const int BarOrder = 5;
    private const int ThoughtOrder = 10;
    private const float ThoughtWidthPixels = 420;

    extension(Node parent)
    {
        /// <summary>A canvas among the world's sprites that lets the pointer through, and gives way to the HUD.</summary>
        public UiNode AddWorldCanvas(Vector2 localPosition = default, int order = 0, SignRank? rank = null)
        {
            var canvas = Canvas.InWorld("Canvas", order);
            canvas.ReceivesPointer = false;
            canvas.Node.Add(new ClearOfHud { rank = rank });
            parent.AddChild(canvas.Node).LocalPosition = localPosition;
            return canvas.Node;
        }

        /// <summary>A hidden speech bubble whose point is <paramref name="height"/> units over its parent.</summary>
        public NotiThought AddThought(
            float height = OverHeadUnits,
            bool withGemButton = false,
            SignRank rank = SignRank.Speech
        )
        {
            var root = parent.AddChild(new Node("Thought") { ActiveSelf = false, LocalPosition = new(0, height) });
            var spring = root.AddWorldCanvas(order: ThoughtOrder, rank: rank).AddNode("Spring").Sized(0);
            var bubble = spring.AddFittingBubble(new Insets(28, 20));
            var text = bubble.AddLabel(TextStyle.Name with { Size = 32, Wrap = true }).FitContent();
            text.Node.Get<SizeFitter>().MaxSize = new Vector2(ThoughtWidthPixels, float.PositiveInfinity);
            var animator = spring.AddSpringMotion(NotiThought.AppearState, NotiThought.DisappearState);
            var thought = root.Add(new NotiThought { textNoti = text, animator = animator });
            if (withGemButton)
                AddGemButton(thought, bubble);
            return thought;
        }

        /// <summary>A hidden bar, which shows with its first value. Its caption is off unless it is asked for.</summary>
        public ProgressBar AddWorldBar(Vector2 localPosition, Color? color = null, bool withCaption = false)
        {
            var canvas = parent.AddWorldCanvas(localPosition, BarOrder, SignRank.Work);
            var bar = canvas.AddBar(withCaption ? 150 : 104, withCaption ? 38 : 26, color).Hidden();
            bar.Caption.Node.SetActive(withCaption);
            return bar;
        }

        /// <summary>Words over the world's sprites in a colour with an ink outline, which follow the language.</summary>
        public WorldText AddSignText(Words words, float size, Color color)
        {
            var text = parent.Add(
                new WorldText(words.Text ?? "", size)
                {
                    Color = color,
                    Outline = new TextOutline(Palette.Ink),
                    SortingLayer = SortingLayer.UI,
                }
            );
            parent.Add<ClearOfHud>();
            if (words.Key is { } key)
                parent.Add(new LocalizedText(text, key, words.Text));
            return text;
        }

        /// <summary>
        /// The bar of something that is worked down: it shows while the work goes on and hides itself once it has had
        /// no value for a while, so that work that waits for a worker shows no empty bar.
        /// </summary>
        public ProgressBar AddWorkBar(Vector2 localPosition)
        {
            var bar = parent.AddWorldBar(localPosition);
            bar.autoTurnOff = true;
            return bar;
        }

        /// <summary>A sign with a padlock and the hotel level at which something opens.</summary>
        public LockUI AddLevelLock(int level, Vector2 localPosition = default)
        {
            var root = parent.AddChild("LevelLock", localPosition);
            var canvas = root.AddWorldCanvas(new Vector2(0, 0.3f));
            var row = canvas.AddFittingBubble(new Insets(22, 12)).AddRow(spacing: 8).FitContent();
            row.AddIcon("lock", 72);
            var text = row.AddIcon(Constants.ID.EXP_ID, 92).AddLabel(TextStyle.Caption).Fill(top: 8);
            return root.Add(
                new LockUI
                {
                    levelUnlock = level,
                    levelText = text,
                    canvas = canvas,
                }
            );
        }
    }

    /// <summary>A bubble as large as the column that is added to it, pointing at its parent's middle.</summary>
    public static Image AddFittingBubble(this IUiElement parent, Insets padding)
    {
        var bubble = parent.AddBubble(0, 0).With(LineLayout.Column(spacing: 10, padding: padding)).FitContent();
        return bubble.Pivoted(Anchor.Bottom).At(0, 14).Pivoted(Anchor.Bottom).Named("Bubble");
    }

    private static void AddGemButton(NotiThought thought, IUiElement bubble)
    {
        const float Width = 220;
        const float Height = 96;
        var button = bubble.AddPriceButton(Constants.ID.GEM_ID, "", Width, Height).Hidden();

        // The joystick lies over the whole world, and gives way only to a collider that listens.
        button.Node.Add(new BoxCollider(Width, Height) { IsTrigger = true, IsQueryOnly = true });
        button.Node.Add(new ButtonCollider { button = button.Face.Node }).onClick.Bind(thought.OnClickGemBtn);
        (thought.gemButton, thought.textValue) = (button.Node, button.Caption);
    }
}
