/*
 * Names the curves and loop orders of tweens, and maps progress t to eased progress, with 0 giving
 * 0 and 1 giving 1.
 */
namespace Pelk.Platform.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutSine,
    OutBack,
}

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// OutBack overshoots before settling: t = 0.5 gives about 1.088.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
