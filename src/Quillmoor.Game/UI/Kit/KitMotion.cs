namespace Quillmoor.Game.UI;

/// <summary>The interface's usual animations. They run in real time, so they play while the game stands still.</summary>
public static class KitMotion
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const float AppearSeconds = 0.36f;

    /// <summary>Over before the quickest popup hides its node.</summary>
    public const float DisappearSeconds = 0.22f;

    extension<T>(T element)
        where T : IUiElement
    {
        /// <summary>An animator that springs the element in and out, as a hint or a bubble does.</summary>
        public Animator AddSpringMotion(string appear = Appear, string disappear = Disappear) =>
            AddSpring(element.Node, element.Node, new Clip(appear, AppearSeconds), disappear);

        /// <summary>An animator that slides the element off by an offset on "Disappear" and back on "Appear". Place it first.</summary>
        public Animator AddSlideMotion(float x, float y)
        {
            var (node, home) = (element.Node, element.Node.AnchoredPosition);
            var (away, from) = (0f, 0f);
            var group = node.GetOrAdd<CanvasGroup>();

            // Each slide sets out from where the element is, so asking twice does not make it jump.
            Clip Slide(string name, float seconds, float to) =>
                new Clip(name, seconds).Drive(progress =>
                {
                    from = progress == 0 ? away : from;
                    away = Keys.Smooth(progress, (0, from), (1, to));
                    node.AnchoredPosition = home + away * new Vector2(x, y);
                    (group.Alpha, group.BlocksInput) = (1 - away, to == 0);
                });

            return node.Add(
                new Animator(Slide(Appear, AppearSeconds, 0), Slide(Disappear, DisappearSeconds, 1)) { RealTime = true }
            );
        }

        /// <summary>Swells and shrinks for ever, to catch the eye.</summary>
        public T Pulsing(float amount = 0.08f, float seconds = 0.9f) =>
            Looping(element, seconds, progress => element.Scaled(1 + amount * Keys.Wave(progress)));

        public T Turning(float secondsPerTurn) =>
            Looping(element, secondsPerTurn, progress => element.Turned(-360 * progress));
    }

    /// <summary>Fades <paramref name="root"/> and scales <paramref name="window"/>. What is on its way out takes no more clicks.</summary>
    internal static Animator AddSpring(UiNode root, UiNode window, Clip appear, string disappear = Disappear)
    {
        var group = root.GetOrAdd<CanvasGroup>();
        var blocksInput = group.BlocksInput;
        appear
            .Drive(_ => (group.Interactable, group.BlocksInput) = (true, blocksInput))
            .Track(alpha => group.Alpha = alpha, (0, 0), (0.12f, 1))
            .Track(scale => window.Scaled(scale), (0, 0.6f), (0.17f, 1.06f), (0.27f, 0.98f), (AppearSeconds, 1));
        var leave = new Clip(disappear, DisappearSeconds)
            .Drive(progress => (group.Interactable, group.BlocksInput) = (false, blocksInput && progress < 1))
            .Track(alpha => group.Alpha = alpha, (0.06f, 1), (DisappearSeconds, 0))
            .Track(scale => window.Scaled(scale), (0, 1), (0.06f, 1.04f), (DisappearSeconds, 0.7f));
        return root.Add(new Animator(appear, leave) { RealTime = true });
    }

    private static T Looping<T>(T element, float seconds, Action<float> apply)
        where T : IUiElement
    {
        const string State = "Loop";
        return element.With(
            new Animator(new Clip(State, seconds).Looping().Drive(apply)) { RealTime = true }.StartingIn(State)
        );
    }
}
