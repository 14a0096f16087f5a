namespace Quillmoor.Game.MiniGame;

/// <summary>Builds the lesson that a wave's plan names into the wave, before that wakes.</summary>
public static class WaveLessons
{
    public static void AddTo(Level wave, LessonPlan lesson) =>
        wave.Node.AddChild(LessonLayout.Build(wave, lesson).Node);
}
