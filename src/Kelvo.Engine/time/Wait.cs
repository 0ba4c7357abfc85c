namespace com.kelvo.engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>Until the next frame that moves time.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until this frame's callbacks and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The steps of a nested routine, for code that wraps routines.</summary>
    public IEnumerable<Wait>? Nested => Subject as IEnumerable<Wait>;

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    /// <summary>Until as many frames have moved time: frames in which time stood still for a load are not counted.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsAlive && !tween.IsComplete);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    UnscaledSeconds,
    EndOfFrame,
    Until,
    Nested,
}
