/*
 * Decodes a whole film into memory in Play, then picks the frame to show from the real time passed
 * since the start. OnUpdate calls ShowFrame, which copies a frame into the target through Stretch
 * only when the frame number has changed. Film and target are both set while playing, and Stop
 * clears both, after which updates do nothing.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Drelm.Ads;

/// <summary>Plays a <see cref="FrameFilm"/> file over and over into a render target, in real time.</summary>
public sealed class FramePlayer : Component
{
    private FrameFilm? film;
    private Texture? target;
    /// <summary>
    /// For each target column, the frame column it is copied from.
    /// </summary>
    private int[] columns = [];
    private double startedAt;
    /// <summary>
    /// The frame now in the target; -1 matches no frame, so the first ShowFrame after Play draws.
    /// </summary>
    private int shownFrame = -1;

    public bool IsPlaying => film is not null && target is not null;

    /// <summary>Starts the file from its first frame. A file that cannot be read shows nothing, which is logged.</summary>
    public void Play(string path, Texture renderTarget)
    {
        target = renderTarget;
        // Cleared before the read, so a failed Play leaves nothing playing, not the previous film.
        film = null;
        try
        {
            if (App.Current.Find<IImageDecoder>() is not { } decoder)
                throw new InvalidOperationException("there is no picture decoder");
            film = FrameFilm.Read(File.ReadAllBytes(path), decoder) ?? throw new InvalidDataException("it is no film");
        }
        catch (Exception error) when (error is IOException or InvalidDataException or InvalidOperationException)
        {
            LogUtil.LogWarning($"The video {Path.GetFileName(path)} cannot be played: {error.Message}");
            return;
        }

        startedAt = Time.RealNow;
        shownFrame = -1;
        // Stretch rebuilds the map only when the target's width differs, so a new film with
        // another frame width needs it emptied here.
        columns = [];
        ShowFrame();
    }

    public void Stop() => (film, target) = (null, null);

    protected override void OnUpdate() => ShowFrame();

    private void ShowFrame()
    {
        if (film is null || target is null)
            return;

        // The remainder makes the film loop: 2.5 seconds at 10 frames per second is frame 25,
        // which in a film of 20 frames shows frame 5.
        var frame = (int)((Time.RealNow - startedAt) * film.FramesPerSecond) % film.Frames.Count;
        if (frame == shownFrame)
            return;
        shownFrame = frame;
        Stretch(film.Frames[frame], target);
    }

    /// <summary>Copies the frame over the whole target, the nearest pixel for each.</summary>
    private void Stretch(Texture frame, Texture into)
    {
        // A frame 4 wide on a target 8 wide gives 0, 0, 1, 1, 2, 2, 3, 3.
        if (columns.Length != into.Width)
            columns = [.. Enumerable.Range(0, into.Width).Select(x => x * frame.Width / into.Width)];

        // Viewed as uint, each four-byte pixel is copied in one step.
        var from = MemoryMarshal.Cast<byte, uint>(frame.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(into.Pixels.AsSpan());
        for (var y = 0; y < into.Height; y++)
        {
            // The division must come before the multiplication by the width, as it rounds down to
            // a whole row. With 2 frame rows on 4 target rows, y = 3 gives row 1.
            var source = from.Slice(y * frame.Height / into.Height * frame.Width, frame.Width);
            var row = to.Slice(y * into.Width, into.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = source[columns[x]];
        }
        into.MarkDirty(new Rect(0, 0, into.Width, into.Height));
    }
}
