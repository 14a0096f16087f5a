namespace Quillmoor.Engine;

/// <summary>A component whose opacity can be tweened with <see cref="Tweening.FadeTo"/>.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
