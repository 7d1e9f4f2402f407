/*
 * Maps progress through a formula chosen by the ease. Apply handles the special shapes itself and
 * sends the rest to ApplyFamily, which derives three forms from one ease-in function. Only the
 * input is clamped: shapes such as Spring return values above 1 on the way.
 */
namespace Checkers.Engine;

/// <summary>Turns linear progress into eased progress.</summary>
public static class Easing
{
    // The ease-in form of each family, in the order of the enumeration; the other two forms are its mirror images.
    private static readonly Func<float, float>[] Families =
    [
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => 1 - float.CosPi(t / 2),
        t => (MathF.Pow(2, 10 * t) - 1) / 1023,
        t => 1 - MathF.Sqrt(1 - t * t),
        t => 1 - Bounce(1 - t),
        t => t * t * (2.70158f * t - 1.70158f),
        t => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1)) * float.CosPi((t - 1) * 20 / 3),
    ];

    public static float Apply(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        return ease switch
        {
            Ease.Linear or Ease.Curve => t,
            Ease.Spring => 1 - (1 - t) * (1 - t) * float.CosPi(4.5f * t * t),
            Ease.Shake => float.SinPi(4 * t) * (1 - t),
            Ease.Punch => 1.5f * float.SinPi(6 * t) * MathF.Pow(2, -7 * t),
            _ => ApplyFamily(Math.DivRem(ease - Ease.InQuad, 3), t),
        };
    }

    /// <summary>
    /// OutCubic lies 4 after InQuad, which divides into family 1 and form 1; at 0.5 that gives 1 -
    /// 0.125 = 0.875. Both ends return t itself, so rounding in a formula cannot shift them.
    /// </summary>
    private static float ApplyFamily((int Family, int Form) kind, float t)
    {
        var easeIn = Families[kind.Family];
        return kind.Form switch
        {
            _ when t is 0 or 1 => t,
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    private static float Bounce(float t)
    {
        // Each arc is a parabola with its lowest point at middle: 0.5 scales to 1.375, giving
        // 0.015625 + 0.75.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - middle, 2) + floor;
    }
}
