namespace Quillmoor.Game.UI;

/// <summary>
/// The top node of a popup: it covers its parent, dims the game and springs a window in. The popup's controller goes on
/// the same node. While it is up, the windows of the popups under it are put away, so that one card shows at a time and
/// no ribbon or close of another sticks out round it; they come back as it goes.
/// </summary>
public sealed class PopupFrame : UiComponent
{
    private const float UsualWidth = 866;

    // The ribbon's tails reach past the card on either side, but stop well short of the 1080 wide screen's edges, which
    // a window a little narrower than the screen brings nearer.
    private const float RibbonOverhang = 102;
    private const float WidestRibbon = 1080 - 2 * 40;

    private PopupFrame(ColorFill dim, UiNode window) => (Dim, Window) = (dim, window);

    private readonly List<PopupFrame> covered = [];

    // How many frames over this one have put its window away. The window only fades, so that what it shows goes on
    // following the game while it is away.
    private int coveredBy;

    public ColorFill Dim { get; }

    /// <summary>All that springs in. Ornaments round the card, such as rays, go here.</summary>
    public UiNode Window { get; }

    /// <summary>Has "Appear", which plays whenever the node is switched on, and "Disappear".</summary>
    public Animator Animator => Node.Get<Animator>();

    /// <summary>The "Appear" clip, for hanging calls on with <see cref="Clip.At"/>.</summary>
    public Clip Appear { get; } = new(KitMotion.Appear, KitMotion.AppearSeconds);

    /// <summary>Whether a popup over this one has put its window away.</summary>
    public bool IsCovered => coveredBy > 0;

    protected override void OnEnable()
    {
        covered.Clear();
        foreach (var other in FramesOnScreen())
        {
            if (other == this || other.Node.IsInside(Node) || Node.IsInside(other.Window))
                continue;
            other.SetCovered(+1);
            covered.Add(other);
        }
    }

    protected override void OnDisable()
    {
        foreach (var other in covered)
            other.SetCovered(-1);
        covered.Clear();
    }

    private void SetCovered(int change)
    {
        coveredBy = Math.Max(0, coveredBy + change);
        var group = Window.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksInput) = IsCovered ? (0, false, false) : (1, true, true);
        // The frame over it dims the game once; its own dim would darken it twice.
        Dim.Node.GetOrAdd<CanvasGroup>().Alpha = IsCovered ? 0 : 1;
    }

    /// <summary>The frames up in the popup host and those that this one was opened inside.</summary>
    private IEnumerable<PopupFrame> FramesOnScreen()
    {
        var hosted = PopupManager.Existing?.Node.FindAllInChildren<PopupFrame>() ?? [];
        var around = new List<PopupFrame>();
        for (var parent = Node.Parent; parent is not null; parent = parent.Parent)
            if (parent.Find<PopupFrame>() is { } frame)
                around.Add(frame);
        return hosted.Concat(around).Distinct();
    }

    /// <summary>A frame with an empty window, in no scene yet.</summary>
    public static PopupFrame Create(string name)
    {
        var root = new UiNode(name).Fill();
        var frame = root.Add(new PopupFrame(root.AddFill(KitColors.Dim), root.AddNode(nameof(Window)).Fill()));
        KitMotion.AddSpring(root, frame.Window, frame.Appear).StartingIn(KitMotion.Appear);
        return frame;
    }

    /// <summary>
    /// Adds the cream card under a ribbon. What is added to it runs down in a column; with no
    /// <paramref name="height"/> the card is as tall as that column.
    /// </summary>
    public PopupCard AddCard(Words title, float width = UsualWidth, float? height = null, Color? ribbon = null)
    {
        var card = Window.AddImage(PanelArt.Card).Named("Card").Sized(width, height ?? 0);
        card.With(LineLayout.Column(spacing: 30, padding: new Insets(48, 56 + PanelArt.CardLipPixels, 48, 134)));
        if (height is null)
            card.FitHeight();
        var band = card.AddRibbon(title, MathF.Min(width + RibbonOverhang, WidestRibbon), ribbon)
            .At(Anchor.Top, 0, 56)
            .OutsideLayout();
        return card.Node.Add(new PopupCard { Title = band.Label });
    }
}
