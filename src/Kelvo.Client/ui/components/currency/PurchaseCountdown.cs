namespace com.kelvo.ui.components;

/// <summary>A label that says how long an item stays on sale, until it says that it has expired. It stands for its label.</summary>
public sealed class PurchaseCountdown(Label label) : Component
{
    private DateTime? _purchasableTo;
    private TickUpdater? _ticker;

    /// <summary>Raised when the time runs out while it is being counted.</summary>
    public event Action? Expired;

    public void CountTo(DateTime purchasableTo)
    {
        Stop();
        if (purchasableTo <= Clock.UtcNow)
        {
            SetTimerToExpired();
            return;
        }

        _purchasableTo = purchasableTo;
        ShowTime(purchasableTo - Clock.UtcNow);
        if (IsLive)
        {
            OnEnabled();
        }
    }

    public void Stop()
    {
        _purchasableTo = null;
        OnDisabled();
    }

    /// <summary>One tick: the time left, or, once there is none, the expired text and <see cref="Expired"/>.</summary>
    public void UpdateTimer()
    {
        if (_purchasableTo - Clock.UtcNow is { Ticks: > 0 } timeLeft)
        {
            ShowTime(timeLeft);
        }

        CheckRemainingTime();
    }

    protected override Node Build() => label.Node;

    protected override void OnEnabled()
    {
        if (_purchasableTo is not null && _ticker is null)
        {
            _ticker = TickUpdater.Instance;
            _ticker.onTick += UpdateTimer;
        }
    }

    protected override void OnDisabled()
    {
        _ticker?.onTick -= UpdateTimer;
        _ticker = null;
    }

    // Nothing while time is left; once there is none, the expired text and the news of it, once.
    private void CheckRemainingTime()
    {
        if (_purchasableTo is { } end && end <= Clock.UtcNow)
        {
            Stop();
            SetTimerToExpired();
            Expired?.Invoke();
        }
    }

    private void SetTimerLabelColor(TimeSpan timeLeft) =>
        label.Color = timeLeft.Days == 0 ? ColorExtensions.ErrorColor : ColorExtensions.KelvoGrey;

    private void ShowTime(TimeSpan timeLeft)
    {
        var time = DurationToStringHelper.GetFormattedTimeWithWeeksAndDays(timeLeft);
        SetTimerLabelColor(timeLeft);
        label.Text = $"{GameConstants.GameIcons.HOUR_GLASS_ICON_TINT} {time} {LocalizedTexts.TIME_LIMITED_LEFT_TEXT}";
    }

    private void SetTimerToExpired()
    {
        label.Color = ColorExtensions.KelvoGrey;
        label.Text = $"{GameConstants.GameIcons.CAUTION_ICON_TINT} {LocalizedTexts.TIME_LIMITED_EXPIRED_TEXT}";
    }
}
