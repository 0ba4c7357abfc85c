/*
 * Computes eased progress and the steps of a spring. At pins both ends to exactly 0 and 1, and
 * builds the Out and InOut shapes by mirroring and halving Rise. Spring keeps no state: the caller
 * holds the speed and passes it back each step.
 */
namespace com.kelvo.engine;

/// <summary>The arithmetic of eases and springs.</summary>
public static class Easing
{
    // Swings a tenth of the way past the end.
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// Keeps the division in Spring finite when smoothTime is zero or negative.
    /// </summary>
    private const float ShortestSmoothTime = 0.0001f;

    /// <summary>The share of the way covered at a share of the time.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine or Ease.InQuad or Ease.InCubic or Ease.InQuart or Ease.InQuint or Ease.InExpo or Ease.InCirc or Ease.InBack =>
                Rise(ease, t),
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint or Ease.OutExpo or Ease.OutCirc
                or Ease.OutBack => 1 - Rise(ease, 1 - t),
            _ => t < 0.5f ? Rise(ease, 2 * t) / 2 : 1 - Rise(ease, 2 - 2 * t) / 2,
        },
    };

    /// <summary>One step of a critically damped spring towards a target; <paramref name="speed"/> carries over between steps.</summary>
    public static float Spring(float current, float target, ref float speed, float smoothTime, float delta)
    {
        var stiffness = 2 / Math.Max(smoothTime, ShortestSmoothTime);
        var distance = current - target;
        var drift = (speed + stiffness * distance) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        // Solves the damped motion exactly over delta, so a long step decays instead of blowing
        // up.
        var remaining = (distance + drift) * decay;
        // A changed sign means the step crossed the target: distance -1 with drift 4 leaves 3
        // times decay, so it stops there. Starting on the target gives zero, and the speed still
        // carries it on.
        if (remaining * distance < 0)
        {
            speed = 0;
            return target;
        }

        speed = (speed - stiffness * drift) * decay;
        return target + remaining;
    }

    /// <summary>
    /// InOutQuad at 0.75 passes 0.5 here, gets 0.25, and At returns 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float Rise(Ease ease, float t) => ease switch
    {
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
        Ease.InQuint or Ease.OutQuint or Ease.InOutQuint => t * t * t * t * t,
        Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc or Ease.OutCirc or Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => t,
    };
}
