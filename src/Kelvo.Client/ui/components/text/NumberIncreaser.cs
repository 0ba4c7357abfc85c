using System.Globalization;

namespace com.kelvo.ui.components;

/// <summary>Hears that a number is shown in full.</summary>
public interface IOnFinished
{
    void OnFinished();
}

/// <summary>A label that counts up or down to each new value. It stands for its label: place it where the label would go.</summary>
public sealed class NumberIncreaser(Label text) : Component
{
    private const int NeverCompact = -1;

    private IOnFinished? _IOnFinished;
    private Routine? _count;
    private int _value;
    private int _kNumber = NeverCompact;

    // Given when the counter is made, since the counter's node is the label's own.
    public readonly Label Text = text;

    // Properties set where the counter is made, as a scene sets a component's fields; nothing changes them afterwards.
    /// <summary>Steps a second.</summary>
    public int _speed { get; init; } = 30;

    /// <summary>The seconds that a change takes, whatever its size.</summary>
    public float _duration { get; init; } = 1;

    /// <summary>The value last set, also while the count is on its way there.</summary>
    public int GetValue() => _value;

    /// <summary>Values from this one up are shown in thousands or millions.</summary>
    public void SetKFormatNumber(int kNumber) => _kNumber = kNumber;

    public void SetValue(int newValue, IOnFinished? obj = null, bool animated = true)
    {
        var previous = _value;
        (_value, _IOnFinished) = (newValue, obj);

        // A value shown at once also ends a count under way: left running, it would put back numbers older than this one and tell
        // the new listener a second time.
        _count?.Stop();
        _count = null;
        if (animated && newValue != previous && Node.ActiveInTree)
        {
            _count = Run(Count(previous, newValue));
        }
        else
        {
            Finish();
        }
    }

    protected override Node Build() => Text.Node;

    // Hidden in mid-count, it would come back showing a number that was never true.
    protected override void OnDisabled()
    {
        if (_count is not null)
        {
            _count.Stop();
            Finish();
        }
    }

    private IEnumerable<Wait> Count(long shown, long target)
    {
        // A count set to take less than one step still takes that one step, rather than dividing by nothing.
        var step = (long)Math.Ceiling(Math.Abs(target - shown) / Math.Max(1.0, _duration * _speed));

        // Steps fall due by the clock from the count's start: each wait ends on a frame, and the part of a frame by which it
        // overruns would otherwise add up over the count.
        for (var due = Clock.Time; shown != target;)
        {
            shown += Math.Clamp(target - shown, -step, step);
            Show((int)shown);
            due += 1f / _speed;
            yield return Wait.Until(() => Clock.Time >= due);
        }

        Finish();
    }

    private void Finish()
    {
        _count = null;
        Show(_value);
        _IOnFinished?.OnFinished();
    }

    private void Show(int value) => Text.Text =
        _kNumber != NeverCompact && value >= _kNumber ? value.ToKNotationWithComma() : value.ToString("n0", CultureInfo.InvariantCulture);
}
