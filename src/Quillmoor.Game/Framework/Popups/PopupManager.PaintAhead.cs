namespace Quillmoor.Game.Framework;

// A panel's first opening would otherwise paint all its pictures in the frame that the player waits for.
public sealed partial class PopupManager
{
    /// <summary>Panels built afresh at each opening outside the popup classes, whose pictures are painted ahead too.</summary>
    public IReadOnlyList<Template> freshPanels = [];

    private int paintedAhead;

    /// <summary>
    /// Paints the pictures of one panel a frame while nothing is shown, in an app that draws its frames: first those that the host holds hidden, then
    /// each listed panel that is not yet made, from a copy that is never woken and is thrown away. The sprites that the
    /// copy shares with the panel stay in the atlas, so an app paints each layout ahead once.
    /// </summary>
    private void PaintAheadNext()
    {
        if (!App.Current.HasDrawn || Displaying || paintedAhead > popups.Count + freshPanels.Count)
            return;
        if (paintedAhead == 0)
            PaintPictures(Node);
        else if (paintedAhead <= popups.Count)
            PaintOnce(popups[paintedAhead - 1], popups[paintedAhead - 1].PaintAhead);
        else
            PaintOnce(freshPanels[paintedAhead - popups.Count - 1], freshPanels[paintedAhead - popups.Count - 1]);
        paintedAhead++;
    }

    private static void PaintOnce(object layout, Template template) => PaintOnce(layout, () => PaintAhead(template));

    private static void PaintOnce(object layout, Action paint)
    {
        if (App.Local<PaintedAhead>().Add(layout))
            paint();
    }

    /// <summary>Paints the pictures of a copy of <paramref name="template"/> that never wakes.</summary>
    internal static void PaintAhead(Template template)
    {
        var copy = template.Build();
        PaintPictures(copy);
        copy.DestroyNow();
    }

    /// <summary>Paints every picture that an image under <paramref name="panel"/> shows, hidden ones too.</summary>
    private static void PaintPictures(Node panel)
    {
        foreach (var image in panel.FindAllInChildren<Image>(includeInactive: true))
            image.Sprite?.GetPixels();
    }

    private sealed class PaintedAhead : HashSet<object>;
}
