/*
 * Easing finds family and variant from the numeric order, so after Linear the members must stay in
 * triples: in, out, in-out.
 */
namespace Quillmoor.Engine;

/// <summary>The stock shapes of a tween's progress.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
