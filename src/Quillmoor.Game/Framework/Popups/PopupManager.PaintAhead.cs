using System.Diagnostics;

namespace Quillmoor.Game.Framework;

// A panel's first opening would otherwise paint all its pictures in the frame that the player waits for.
public sealed partial class PopupManager
{
    /// <summary>What painting ahead may add to a frame. A picture that it begins is finished, so a frame may go over by one.</summary>
    private static readonly TimeSpan PaintAheadBudget = TimeSpan.FromMilliseconds(1);

    /// <summary>What it may take of a frame that the loading screen covers, where nobody watches the game move.</summary>
    private static readonly TimeSpan CoveredPaintAheadBudget = TimeSpan.FromMilliseconds(12);

    /// <summary>Panels built afresh at each opening outside the popup classes, whose pictures are painted ahead too.</summary>
    public IReadOnlyList<Template> freshPanels = [];

    private readonly Queue<Sprite> toPaintAhead = [];
    private int paintedAhead;

    /// <summary>Whether every picture of the panels is painted, once an app has drawn a frame and nothing was shown.</summary>
    public bool HasPaintedAhead => paintedAhead > popups.Count + freshPanels.Count && toPaintAhead.Count == 0;

    /// <summary>
    /// Paints the pictures of the panels while nothing is shown, in an app that draws its frames, for a small share of
    /// each frame: first those that the host holds hidden, then those of each listed panel that is not yet made, taken
    /// from a copy that is never woken and is thrown away. The sprites that the copy shares with the panel stay in the
    /// atlas, so an app paints each layout ahead once.
    /// </summary>
    private void PaintAheadNext()
    {
        if (!App.Current.HasDrawn || Displaying || HasPaintedAhead)
            return;
        PaintAheadFor(PaintAheadBudget);
    }

    /// <summary>
    /// Paints ahead for most of a frame while the loading screen covers the scene, so that play does not begin with it.
    /// Tells whether nothing is left, or nothing will be painted ahead, as in an app that does not draw.
    /// </summary>
    public bool PaintAheadUnderCover()
    {
        if (!App.Current.HasDrawn || HasPaintedAhead)
            return true;
        PaintAheadFor(CoveredPaintAheadBudget);
        return HasPaintedAhead;
    }

    private void PaintAheadFor(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            if (toPaintAhead.TryDequeue(out var sprite))
                sprite.GetPixels();
            else if (!QueueNextPanel())
                return;
        } while (Stopwatch.GetElapsedTime(start) < budget);
    }

    /// <summary>Queues the pictures of the next panel, or tells that none is left.</summary>
    private bool QueueNextPanel()
    {
        if (paintedAhead > popups.Count + freshPanels.Count)
            return false;
        if (paintedAhead == 0)
            QueuePictures(Node);
        else if (paintedAhead <= popups.Count)
            QueueOnce(popups[paintedAhead - 1], popups[paintedAhead - 1].PaintAhead);
        else
            QueueOnce(freshPanels[paintedAhead - popups.Count - 1], freshPanels[paintedAhead - popups.Count - 1]);
        paintedAhead++;
        return true;
    }

    private static void QueueOnce(object layout, Template template) => QueueOnce(layout, () => PaintAhead(template));

    private static void QueueOnce(object layout, Action queue)
    {
        if (App.Local<PaintedAhead>().Add(layout))
            queue();
    }

    /// <summary>Queues the pictures of a copy of <paramref name="template"/> that never wakes.</summary>
    internal static void PaintAhead(Template template)
    {
        var copy = template.Build();
        Instance.QueuePictures(copy);
        copy.DestroyNow();
    }

    /// <summary>Queues every picture that an image under <paramref name="panel"/> shows, hidden ones too.</summary>
    private void QueuePictures(Node panel)
    {
        foreach (var image in panel.FindAllInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is { } sprite)
                toPaintAhead.Enqueue(sprite);
        }
    }

    private sealed class PaintedAhead : HashSet<object>;
}
