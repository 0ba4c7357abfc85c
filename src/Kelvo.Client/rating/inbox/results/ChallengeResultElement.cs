/*
 * Binds a row to a model, keeps its time text current and opens the result on a tap. SetData shows
 * the photo at once when it is loaded, or else subscribes to the model's image and asks for a
 * reload. While _updateTime holds, OnFrame rewrites the time after each 60 seconds gathered. The
 * image subscription belongs to the model in _myData, so it has to end before that field changes.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>A submitted look in an inbox list: its photo, its bonus star, and the time until or since its result.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public partial class ChallengeResultElement : RecyclerCell
{
    private const string JUST_NOw_TEXT = "JUST NOW";
    /// <summary>
    /// Compared with the formatter's exact output, so the two have to stay alike for JUST_NOw_TEXT
    /// to appear.
    /// </summary>
    private const string NoMinutes = "0MIN";
    private const float TimeUpdateSeconds = 60;

    private ChallengeResultMessageViewModel? _myData;
    private bool _isRegisteredToOnSpriteLoaded;
    private bool _isInteractable = true;
    private bool _updateTime;
    private float _elapsedTime;

    public enum TimeModes
    {
        TimeLeft,
        TimeSince,
    }

    /// <summary>
    /// Read at each binding and refresh, so it is set before SetData; left alone it is TimeLeft,
    /// the enum's zero value.
    /// </summary>
    public TimeModes timeMode;

    /// <summary>A developer's switch: a tap shows the ids and times behind the row.</summary>
    public bool showDebugPanelOnClick;

    public static void LoadChallengeResultsScreen(ChallengeResultMessageViewModel model)
    {
        NavigationUtils.GoTo(PagesNames.ChallengeResult, model.ChallengeEntryId);
        // An id that is not a number, such as "abc", still opens the page but sends neither
        // signal.
        if (model.ChallengeNumber is { } challengeId)
        {
            BackendAnalyticsService.Instance.LogInboxResultTapped(model.ChallengeId);
            AnalyticsSignals.ChallengeResult.RESULT_TAPPED.Dispatch(new(challengeId));
        }
    }

    public virtual void SetData(ChallengeResultMessageViewModel? data, bool isInteractable)
    {
        if (data is null)
        {
            return;
        }

        var challenge = GameData.instance.challengesRepository.Get(data.ChallengeNumber ?? 0);
        // Written to the model before SpanOf reads it: created at 12:00:00 with a delay of 90, the
        // result is due at 12:01:30. Binding again gives the same time.
        if (challenge is { IsTutorial: true, TutorialResultDelay: > 0 and var delay })
        {
            // A row's times are read as universal time already, so the creation time needs no converting first.
            data.RateableUntil = data.CreatedAt.AddSeconds(delay);
        }

        (_image.Sprite, _isInteractable) = (null, isInteractable);
        // Unsubscribes through the former _myData, so it has to run before the new model is
        // stored; otherwise a late photo of the old model would land in this row.
        StopWaitingForImage();
        _myData = data;
        ShowImage(data);

        // A deadline 5 minutes past gives a span of -5 minutes: its length, 5 minutes, is shown,
        // and no refresh follows.
        var span = SpanOf(data);
        _updateTime = span >= TimeSpan.Zero;
        ShowTime(span.Duration());

        (_messageIdLabel.Text, _entryIdLabel.Text, _challengeIdLabel.Text) = (data.Id, data.ChallengeEntryId, data.ChallengeId);
        _createdAtLabel.Text = $"{data.CreatedAt.ToLocalTime()}";
        _rateableUntilLabel.Text = $"{data.RateableUntil.ToLocalTime()}";
        _star.Node.Active = data.MultiplierDramaLevel > 0;
        if (_star.Node.Active)
        {
            _star.SetData(data.ScoreMultiplier, data.MultiplierDramaLevel);
        }
    }

    public void OnButtonClicked()
    {
        _debugInfoPanel.Active = showDebugPanelOnClick && !_debugInfoPanel.Active;
        if (_isInteractable && _myData is not null)
        {
            LoadChallengeResultsScreen(_myData);
        }
    }

    protected override void OnEnabled()
    {
        _elapsedTime = 0;
        button.Clicked -= OnButtonClicked;
        button.Clicked += OnButtonClicked;
    }

    protected override void OnDisabled() => button.Clicked -= OnButtonClicked;

    protected override void OnDestroyed() => StopWaitingForImage();

    protected override void OnFrame()
    {
        if (!_updateTime || _myData is null || (_elapsedTime += Clock.UnscaledDelta) < TimeUpdateSeconds)
        {
            return;
        }

        // A span that has run out stops at "JUST NOW": formatted as it is, it would show a minus sign.
        var span = SpanOf(_myData);
        (_elapsedTime, _updateTime) = (0, span > TimeSpan.Zero);
        ShowTime(_updateTime ? span : TimeSpan.Zero);
    }

    private TimeSpan SpanOf(ChallengeResultMessageViewModel data) =>
        timeMode == TimeModes.TimeLeft ? data.GetTimeLeftForRating() : data.GetTimeSinceCreation();

    private void ShowTime(TimeSpan span) =>
        timeLabel.Text = DurationToStringHelper.GetFormattedDuration(span) is not NoMinutes and var text ? text : JUST_NOw_TEXT;

    private void ShowImage(ChallengeResultMessageViewModel data)
    {
        var image = data.GetChallengeEntry();
        if (image.sprite is { } loaded)
        {
            _image.Sprite = loaded;
            return;
        }

        // Subscribing comes before the reload, so that a photo delivered during that call is not
        // missed.
        image.onSpriteLoaded += OnSpriteLoaded;
        _isRegisteredToOnSpriteLoaded = true;
        data.ChallengeEntryRetry();
    }

    private void OnSpriteLoaded(Sprite sprite)
    {
        _image.Sprite = sprite;
        StopWaitingForImage();
    }

    private void StopWaitingForImage()
    {
        if (_isRegisteredToOnSpriteLoaded)
        {
            _myData?.challengeEntryImage?.onSpriteLoaded -= OnSpriteLoaded;
            _isRegisteredToOnSpriteLoaded = false;
        }
    }
}
