namespace com.kelvo.rewardtrack;

/// <summary>Stands in for a feature's page while it is locked, or counts down to its next event.</summary>
/// <remarks>
/// Its picture is requested and answered by the image component beside it, which owns the texture that it shows; the card only
/// chooses when to ask and logs a file that holds no picture.
/// </remarks>
public sealed partial class StartingSoonEventView : Component
{
    private const string TimeSeparator = " \u2022 ";

    private StartSoonEventData? _data;
    private Action? _watingTimeEndedCallBack;
    private TimeSpan _timeLeft;
    private string _savedUrl = "";

    public void SetData(StartSoonEventData data, bool initializeScrollTexts)
    {
        if (initializeScrollTexts)
        {
            ApplyTickers(data);
        }

        (_data, _watingTimeEndedCallBack) = (data, data.TimeEndedCallBack);
        Write(_introText, data.IntroTitle);
        Write(_titleText, data.Title);
        Write(_descriptionText, data.Description);

        // Without a title, the intro is the headline.
        _introText.Style = data.Title.Length == 0 ? Font.PageTitle : Font.Caps;
        _timeLeftText.Node.Active = data.TimerDate is not null;
        _timeLeft = data.TimerDate - Clock.UtcNow ?? TimeSpan.Zero;
        ShowTime();
        if (data is { ImageUrl: { Length: > 0 } url, ImageSavePath.Length: > 0 } && url != _savedUrl)
        {
            _background.DownloadImage(_savedUrl = url, data.ImageSavePath);
        }

        // The lock and the hourglass are the game's own icons, the same at every size, in place of two sprites kept on the card.
        _iconImage.Sprite = data.IconType switch
        {
            StartSoonEventIconType.LOCKED => Icons.Lock,
            StartSoonEventIconType.HOURGLASS => Icons.Hourglass,
            _ => _iconImage.Sprite,
        };
    }

    /// <summary>Fills both tickers from the current data while the top one is still empty; otherwise changes nothing.</summary>
    public void InitializeScrollTexts()
    {
        if (_data is not null)
        {
            ApplyTickers(_data);
        }
    }

    protected override void OnCreated() => _background.OnTextureFailed =
        path => KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, $"StartingSoonEventView, failed to load texture! {path}");

    protected override void OnEnabled() => TickUpdater.Instance.onTick += OnTimerUpdate;

    protected override void OnDisabled()
    {
        if (TickUpdater.HasInstance)
        {
            TickUpdater.Instance.onTick -= OnTimerUpdate;
        }
    }

    // An empty line is taken out of the column rather than left blank, so that the lines around it keep one gap between them
    // and the card's words stay centred.
    private static void Write(Label label, string text) => (label.Text, label.Node.Active) = (text, text.Length > 0);

    private void ApplyTickers(StartSoonEventData data)
    {
        var shown = _infiniteTopText.IsEmpty() ? null : _data;
        if (shown?.TopScrollTextList.SequenceEqual(data.TopScrollTextList) != true)
        {
            _infiniteTopText.SetTexts(data.TopScrollTextList);
        }

        if (shown?.BottomScrollTextList.SequenceEqual(data.BottomScrollTextList) != true)
        {
            _infiniteBottomText.SetTexts(data.BottomScrollTextList);
        }
    }

    private void OnTimerUpdate()
    {
        if (_data?.TimerDate - Clock.UtcNow is not { } remaining)
        {
            return;
        }

        if (remaining > TimeSpan.Zero)
        {
            _timeLeft = remaining;
            ShowTime();
        }
        else
        {
            _watingTimeEndedCallBack?.Invoke();
        }
    }

    private void ShowTime() =>
        _timeLeftText.Text = DurationToStringHelper.GetFormattedDurationWithDaysHoursAndMinutesAlwaysVisible(_timeLeft, TimeSeparator);
}
