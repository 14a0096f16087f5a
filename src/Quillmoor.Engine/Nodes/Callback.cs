namespace Quillmoor.Engine;

/// <summary>The calls that a component gets. The three that come every frame are first: they index lists.</summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    LateUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
