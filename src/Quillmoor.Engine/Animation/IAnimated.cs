namespace Quillmoor.Engine;

/// <summary>Something that the <see cref="AnimationLoop"/> moves on once a frame.</summary>
internal interface IAnimated
{
    void Animate(float gameSeconds, float realSeconds);
}
