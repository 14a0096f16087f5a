namespace Quillmoor.Engine;

/// <summary>A scene load or unload that is under way.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<Scene?> finish;

    internal SceneOperation(Func<Scene?> finish) => this.finish = finish;

    public event Action? Completed;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Keeps the operation at <see cref="ReadyProgress"/> until it is cleared.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The loaded scene once done; null after a failed load.</summary>
    public Scene? Scene { get; private set; }

    internal void Advance()
    {
        if (Progress < ReadyProgress || IsHeld)
        {
            Progress = ReadyProgress;
            return;
        }

        Log.Guard(() => Scene = finish());
        Progress = 1;
        IsDone = true;
        Log.Guard(Completed);
    }
}
