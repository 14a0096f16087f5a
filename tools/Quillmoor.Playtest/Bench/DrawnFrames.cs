namespace Quillmoor.Playtest;

/// <summary>Figures of frames drawn in the window, the drawing included: what they allocate, and the fill floor.</summary>
internal sealed class DrawnFrames(GameDriver game, GameWindow window, Stroll stroll)
{
    private readonly DrawList gameFrame = new();
    private readonly FillFloor floor = new();

    /// <summary>The mean managed allocation of a frame stepped and drawn.</summary>
    public double BytesPerFrame(int frames)
    {
        GC.Collect();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++)
            StepAndShow();
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)frames;
    }

    /// <summary>
    /// Frames of the game, each followed by a frame that fills as much of the screen: the median of the first over
    /// that of the second, taken in turn so that both see the same load.
    /// </summary>
    public double FrameToFillFloor(int frames, BenchFigures figures)
    {
        var shown = new FrameTimes();
        var filled = new FrameTimes();
        double screens = 0;
        double blended = 0;
        for (var i = 0; i < frames; i++)
        {
            shown.Time(StepAndShow);
            game.App.Draw(gameFrame);
            var fill = floor.Like(gameFrame, game.App.ScreenSize, window.Viewport.Size);
            filled.Time(() =>
            {
                window.Show(fill, game.App.ScreenSize);
                window.IgnoreInput();
            });
            screens += floor.OpaqueScreens + floor.BlendedScreens;
            blended += floor.BlendedScreens;
        }
        figures.Note("screensFilled", screens / frames);
        figures.Note("blendedShareOfFill", blended / Math.Max(screens, double.Epsilon));
        figures.Note("fillFloorMilliseconds", filled.Median);
        return shown.Median / filled.Median;
    }

    private void StepAndShow()
    {
        stroll.Step();
        window.Show(game.App);
        window.IgnoreInput();
    }
}
