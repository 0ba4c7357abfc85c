using System.Runtime.CompilerServices;

namespace com.kelvo.core;

/// <summary>Building blocks of routines: waits, sequencing and a guard against errors.</summary>
public static class CoroutinesExtensions
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Logs what the routine's own steps throw and ends there. A routine that it waits for runs outside the guard.</summary>
    public static IEnumerable<Wait> Try(
        this IEnumerable<Wait> routine, Action? onSuccess = null, Action? onError = null, Action? onFinally = null)
    {
        using var steps = routine.GetEnumerator();
        bool failed;
        while (TryAdvance(steps, out failed))
        {
            yield return steps.Current;
        }

        (failed ? onError : onSuccess)?.Invoke();
        onFinally?.Invoke();
    }

    public static IEnumerable<Wait> Then(this IEnumerable<Wait> mainCoroutine, Action action)
    {
        yield return Wait.For(mainCoroutine);
        action();
    }

    public static IEnumerable<Wait> WaitForFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Waits in game time, counting the frame in which it starts.</summary>
    /// <param name="seconds">Fractions of a second are taken too, as the fades' intervals need them; whole seconds wait as ever.</param>
    public static IEnumerable<Wait> WaitForSeconds(float seconds)
    {
        var waited = 0f;
        while (waited < seconds)
        {
            waited += Clock.Delta;
            yield return Wait.Frame;
        }
    }

    public static IEnumerable<Wait> WaitForMilliseconds(int milliseconds) => WaitForSeconds(milliseconds / MillisecondsPerSecond);

    /// <summary>Waits a frame for the transition to begin, then for as long as it lasts.</summary>
    /// <remarks>The engine's animator has a single layer, so its transition is the one of the first layer.</remarks>
    public static IEnumerable<Wait> WaitForTransition(this Animator animator)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (animator.IsInTransition);
    }

    public static IEnumerable<Wait> WaitForEndOfFrame() => [Wait.EndOfFrame];

    public static IEnumerable<Wait> WaitUntil(Func<bool> predicate) => [Wait.Until(predicate)];

    public static void WaitForFrames(this Component component, int frames, Action onComplete) =>
        RunIfLive(component, WaitForFrames(frames).Then(onComplete));

    public static void WaitForNextFrame(this Component component, Action onComplete) =>
        RunIfLive(component, WaitForFrames(1).Then(onComplete));

    public static void WaitForSeconds(this Component component, float seconds, Action onComplete) =>
        RunIfLive(component, WaitForSeconds(seconds).Then(onComplete));

    private static void RunIfLive(Component component, IEnumerable<Wait> steps, [CallerMemberName] string operation = "")
    {
        if (component.IsLive)
        {
            component.Run(steps);
            return;
        }

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, $"{operation}: {component.GetType().Name} is not active and enabled.");
    }

    private static bool TryAdvance(IEnumerator<Wait> steps, out bool failed)
    {
        try
        {
            failed = false;
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            // Written as a caught exception rather than as an error line: the entry keeps the exception with its stack trace,
            // and every reader of the log counts it among the errors all the same.
            Log.Exception(error);
            failed = true;
            return false;
        }
    }
}
