namespace Quillmoor.Engine;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
