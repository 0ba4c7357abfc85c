namespace com.kelvo.engine;

/// <summary>The one clock behind frames, routines, tweens, awaited delays and the date.</summary>
public static class Clock
{
    /// <summary>After a hitch or a jump in time, animation goes on from where it was.</summary>
    private const float LongestFrame = 0.1f;

    private static SteppedTime _time = new(TimeProvider.System.GetUtcNow());
    private static TaskCompletionSource? _nextFrame;

    public static TimeProvider Provider => _time;
    public static DateTime UtcNow => _time.GetUtcNow().UtcDateTime;
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Slows or speeds <see cref="Time"/> and <see cref="Delta"/>.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }
    public static int FrameNumber { get; private set; }

    /// <summary>
    /// The frames that moved time. Without a window, frames go on with time standing still while anything loads, as many as the
    /// machine takes, so what waits a number of frames counts these: it then ends at the same time on every play, however loaded
    /// the machine. In a window, every frame moves time.
    /// </summary>
    public static int TimedFrameNumber { get; private set; }

    internal static double ExactTime { get; private set; }
    internal static double ExactUnscaledTime { get; private set; }

    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), cancellation);

    /// <summary>Waits on the shared clock. Unlike a routine, it outlives whoever started it.</summary>
    public static Task Delay(TimeSpan duration, CancellationToken cancellation = default) =>
        Task.Delay(duration < TimeSpan.Zero ? TimeSpan.Zero : duration, _time, cancellation);

    /// <summary>
    /// Ends at the next frame that moves time. Without a window, frames that stand still while something loads come in numbers
    /// that hang on the machine; were they counted, what begins before such a wait and what begins after it would lie a frame
    /// apart on one play and none on another. In a window, every frame moves time.
    /// </summary>
    public static Task NextFrame() => (_nextFrame ??= new TaskCompletionSource()).Task;

    /// <summary>Tests a condition now and then once a frame that moves time.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
        {
            await NextFrame();
            cancellation.ThrowIfCancellationRequested();
        }
    }

    internal static void Reset(SteppedTime time)
    {
        _time = time;
        _nextFrame = null;
        (Scale, Delta, UnscaledDelta, FrameNumber, TimedFrameNumber, ExactTime, ExactUnscaledTime) = (1, 0, 0, 0, 0, 0, 0);
    }

    internal static void BeginFrame(TimeSpan elapsed)
    {
        FrameNumber++;
        TimedFrameNumber += elapsed > TimeSpan.Zero ? 1 : 0;
        UnscaledDelta = MathF.Min((float)elapsed.TotalSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        ExactUnscaledTime += elapsed.TotalSeconds;
        ExactTime += elapsed.TotalSeconds * Scale;

        _time.Advance(elapsed);
        if (elapsed > TimeSpan.Zero && _nextFrame is { } waiting)
        {
            _nextFrame = null;
            waiting.SetResult();
        }
    }
}
