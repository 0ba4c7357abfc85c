namespace com.kelvo.engine;

// A tween is a function of its own time, which the clock, a sequence or an animator moves either way.
public abstract partial class Tween
{
    /// <summary>A time before the start, at which a tween shows its start value and will fire its callbacks again.</summary>
    internal const float BeforeStart = -1;

    // Sixty steps of a sixtieth must reach one second, whichever way they round.
    private const float TimeTolerance = 0.0001f;

    private static readonly List<Tween> Running = [];

    private double _elapsed;
    private float _time = BeforeStart;
    private int _pass;
    private bool _hasBegun;
    private bool _isDead;
    private bool _isAdopted;

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill()
    {
        var wasAlive = IsAlive;
        Die();
        if (wasAlive)
        {
            _onKill?.Invoke();
        }
    }

    /// <summary>Jumps to the end and completes; an endless tween stops at the end of one pass.</summary>
    public void Complete()
    {
        _loops = Math.Max(_loops, 1);
        Seek(TotalDuration);
    }

    internal static void AdvanceAll()
    {
        // Tweens that callbacks create lie beyond the count and wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => tween._isDead || tween._isAdopted);
    }

    /// <summary>Forgets every tween without telling anyone.</summary>
    internal static void Reset() => Running.Clear();

    /// <summary>Takes the tween off the clock; the caller moves its time from now on.</summary>
    internal void Adopt()
    {
        if (_isAdopted || _hasBegun)
        {
            throw new InvalidOperationException("A tween can join one sequence or animator only, and only before it starts.");
        }

        _isAdopted = true;
    }

    internal void Seek(float time)
    {
        time = time < _delay - TimeTolerance ? BeforeStart : time > TotalDuration - TimeTolerance ? TotalDuration : Math.Max(time, _delay);
        if (!IsAlive || time == _time)
        {
            return;
        }

        _time = time;
        if (time == BeforeStart)
        {
            _pass = 0;
            Rewind();
        }
        else if (Begin() && ShowAt(time - _delay) && time == TotalDuration)
        {
            Finish();
        }
    }

    internal virtual void Die()
    {
        _isDead = true;
        _ended?.TrySetResult(IsComplete);
    }

    private protected virtual void ReadStart()
    {
    }

    /// <summary>Shows an eased share of one pass.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Rewind() => Show(Shape(0));

    private void Advance()
    {
        if (IsOrphan)
        {
            Die();
        }

        if (_isDead || _isAdopted || IsPaused)
        {
            return;
        }

        try
        {
            _elapsed += _unscaled ? Clock.UnscaledDelta : Clock.Delta;
            Seek((float)_elapsed);
        }
        catch (Exception exception)
        {
            Die();
            Log.Unhandled(exception);
        }
    }

    private bool Begin()
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
            ReadStart();
        }

        return IsAlive;
    }

    private bool ShowAt(float time)
    {
        var isOver = _time == TotalDuration;
        var pass = isOver ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (pass > _pass)
        {
            EndPass();
        }

        _pass = pass;
        if (IsAlive)
        {
            ShowPass(isOver || Duration <= 0 ? 1 : time / Duration - pass);
            _onUpdate?.Invoke();
        }

        return IsAlive;
    }

    private void EndPass()
    {
        ShowPass(1);
        _onLoop?.Invoke();
        if (IsAlive && !_pingPong)
        {
            Rewind();
        }
    }

    private void ShowPass(float share) => Show(Shape(_pingPong && _pass % 2 == 1 ? 1 - share : share));

    private float Shape(float share) => _curve?.At(share * _curve.Duration) ?? _ease.At(share);

    private void Finish()
    {
        IsComplete = true;
        _ended?.TrySetResult(true);
        if (!_isAdopted)
        {
            Die();
        }

        _onLoop?.Invoke();
        _onComplete?.Invoke();
    }
}
