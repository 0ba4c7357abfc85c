namespace com.kelvo.ui.components;

/// <summary>A bar that counts towards a prize: it moves at an even speed, sparkles as it goes and lights the prize when full.</summary>
public sealed partial class ProgressBarController : Component
{
    private const float FullTolerance = 1e-4f;
    private const float ResetSeconds = 0.3f;
    private const float TargetFillSeconds = 0.5f;
    private const int BurstMilliseconds = 1000;

    private TaskCompletionSource<bool>? _sliderAnimationTaskCompletionSource;
    private Routine? _routine;
    private int _goalValue;
    private float _speed;

    public event Action? AnimationEnded;

    public float animationDuration = 1;

    public bool IsAnimating => _sliderAnimationTaskCompletionSource is { Task.IsCompleted: false };

    // The slider takes either bound whatever the other is, and keeps its value within both after each, so the bounds need
    // setting only once each.
    public void SetSliderValues(float minValue, float maxValue) => (slider.Min, slider.Max) = (minValue, maxValue);

    public void SetSliderValues(float minValue, float maxValue, float value)
    {
        SetSliderValues(minValue, maxValue);
        slider.Value = value;
    }

    // A value set outright ends a reset still under way, which would otherwise drag the bar back to its start afterwards.
    public void SetSliderValue(float value)
    {
        slider.KillTweens();
        slider.Value = value;
        ResetCurrencyFiller();
    }

    // The prize's fill still under way would light it again after it was emptied.
    public void ResetCurrencyFiller()
    {
        targetFiller.KillTweens();
        targetFiller.Fill = 0;
    }

    public void ResetProgress()
    {
        slider.TweenValue(0, ResetSeconds);
        FillTarget(0, ResetSeconds);
    }

    /// <summary>Starts the bar towards a value, or redirects it. The task gives false when the bar was hidden on the way.</summary>
    public Task<bool> SetSliderValueWithAnimation(int newValue)
    {
        // The same goal is done already only while the bar heads there or stands there: after a reset or a hide the
        // bar sits at its start, and must move again even towards the goal it had before.
        if (newValue == _goalValue && (IsAnimating || slider.Value == Reachable(newValue)))
        {
            return Task.FromResult(true);
        }

        // A reset still under way would pull against the bar as it moves.
        slider.KillTweens();
        _goalValue = newValue;
        // The speed is kept without its sign: each step heads for what is left, so a redirected bar turns round by itself.
        _speed = Math.Abs(newValue - slider.Value) / animationDuration;

        // A hidden bar runs no routine: it takes the value at once, and says that it did not move there.
        if (!IsLive)
        {
            slider.Value = newValue;
            return Task.FromResult(false);
        }

        if (_sliderAnimationTaskCompletionSource is { Task.IsCompleted: false } running)
        {
            return running.Task;
        }

        // Made here rather than in the routine's first step: the caller gets the very task the routine completes, and no earlier
        // one can still be pending, since a pending one was handed back above.
        _sliderAnimationTaskCompletionSource = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var started = _sliderAnimationTaskCompletionSource.Task;
        _routine = Run(Animate());
        return started;
    }

    public async Task PlayBurstParticles()
    {
        _burstParticles.Node.Active = true;
        await Clock.Delay(BurstMilliseconds);
        _burstParticles.Node.Active = false;
    }

    protected override void OnDisabled()
    {
        _routine?.Stop();
        _emissionParticles.Stop(clear: true);
        SetSliderValue(slider.Min);
        _sliderAnimationTaskCompletionSource?.TrySetResult(false);
    }

    private IEnumerable<Wait> Animate()
    {
        _emissionParticles.Play();
        // The last step stops at the goal rather than passing it: a bar that overshot would show past its goal for a frame.
        while (DistanceLeft() is var left and not 0)
        {
            var step = _speed * Clock.Delta;
            slider.Value = Math.Abs(left) > step ? slider.Value + MathF.CopySign(step, left) : _goalValue;
            yield return Wait.Frame;
        }

        _emissionParticles.Stop();
        if (slider.Max - slider.Value < FullTolerance)
        {
            targetFiller.Fill = 0;
            FillTarget(1, TargetFillSeconds);
            PlayBurstParticles().Forget();
        }

        _sliderAnimationTaskCompletionSource?.TrySetResult(true);
        AnimationEnded?.Invoke();
    }

    private float DistanceLeft() => Reachable(_goalValue) - slider.Value;

    /// <summary>A goal outside the range is reached at the end of the bar.</summary>
    /// <remarks>The slider keeps its value within its range, so a bar heading for the goal itself would never arrive there,
    /// and its animation would never end.</remarks>
    private float Reachable(int goal) => Math.Max(slider.Min, Math.Min(slider.Max, goal));

    private void FillTarget(float to, float seconds)
    {
        targetFiller.KillTweens();
        Tween.Value(targetFiller.Fill, to, seconds, fill => targetFiller.Fill = fill).OwnedBy(targetFiller);
    }
}
