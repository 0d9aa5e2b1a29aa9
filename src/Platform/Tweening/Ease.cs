/*
 * Maps a tween's linear progress to eased progress. Only the In curves, elastic and bounce have
 * formulas; the Out and InOut ones are built from the In curve by mirroring, so changing an In
 * formula changes its whole family.
 */
namespace Fivefold.Platform.Tweening;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack negative while t is below Overshoot / (Overshoot + 1), about 0.63; at t = 0.5
    /// it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Takes 0 to 0 and 1 to 1 exactly; the back and elastic eases leave that range in between.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1f - (1f - t) * (1f - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half a turn: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1f - easeIn.Evaluate(1f - t);

    /// <summary>
    /// Each half runs at double speed and half height: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2f * t) / 2f : 0.5f + Out(easeIn, 2f * t - 1f) / 2f;
}
