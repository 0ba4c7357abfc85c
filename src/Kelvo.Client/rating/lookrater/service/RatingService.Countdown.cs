using System.Globalization;

namespace com.kelvo.rating;

public sealed partial class RatingService
{
    private const string ResetTimeFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";

    private Routine? _countdown;

    public event Action? onResetTimerEventRaised;

    /// <summary>Raised once a second while a reset lies ahead.</summary>
    public event Action<TimeSpan>? onTimerUpdate;

    public TimeSpan TimeRemainingUntilReset { get; set; }

    /// <summary>A reply without a readable time leaves the countdown as it is.</summary>
    private void StartCountdown(string? resetAt)
    {
        if (DateTime.TryParseExact(resetAt, ResetTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
        {
            _countdown?.Stop();
            _countdown = Run(CountDownTo(time));
        }
    }

    // The reset time, and whether the count runs, live in the routine itself: a later time stops it and starts another.
    private IEnumerable<Wait> CountDownTo(DateTime resetTime)
    {
        yield return Wait.Seconds(1);
        while ((TimeRemainingUntilReset = resetTime - Clock.UtcNow) >= TimeSpan.Zero)
        {
            onTimerUpdate?.Invoke(TimeRemainingUntilReset);
            yield return Wait.Seconds(1);
        }

        onResetTimerEventRaised?.Invoke();
    }
}
