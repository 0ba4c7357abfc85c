namespace com.kelvo.core;

/// <summary>Stops tweens that may be missing or over already.</summary>
public static class TweenSafetyExtensions
{
    /// <summary>Leaves a missing, finished or paused tween alone.</summary>
    /// <remarks>One operation serves tweens and tween sequences alike, as a sequence is a tween.</remarks>
    public static void TryKill(this Tween? tween, bool shouldCompleteBeforeKill)
    {
        if (tween is not { IsAlive: true, IsPaused: false })
        {
            return;
        }

        if (shouldCompleteBeforeKill)
        {
            tween.Complete();
        }

        tween.Kill();
    }
}
