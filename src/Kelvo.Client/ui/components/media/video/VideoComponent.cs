using com.kelvo.platform;

namespace com.kelvo.ui.components;

/// <summary>The full-screen video player.</summary>
public sealed partial class VideoComponent : Component
{
    private const float FADE_TIME = 0.3f;
    private const float TurnSeconds = 0.25f;
    private const float LandscapeAngle = -90;

    // A film is drawn when it is first asked for, which a busy server may take minutes over; the spinner waits for it.
    private const int StallRetries = 5;

    private DownloadRequest? _download;
    private bool isFinished;

    public void ShowVideo(VideoData? data)
    {
        if (data is null)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Video, "Received null data when calling ShowVideo, ignored.");
            return;
        }

        _mainCanvasGroup.Active = true;
        _watchAgainButtonText.Text = data.WatchAgainCta.IsNullOrEmpty() ? LocalizedTexts.WATCH_AGAIN_BUTTON : data.WatchAgainCta;
        Reset();
        Fade(_mainCanvasGroup, visible: true);
        // The spinner shows before preparing starts rather than after: were the player to report at once, it would hide a
        // spinner already there instead of one shown after it and never hidden.
        _loadingUI.ShowLoadingUI();
        _download = new DownloadRequest(data.VideoUrl) { StallRetries = StallRetries };
        _videoPlayer.Prepare(Fetch(_download));
    }

    public void PlayPauseVideo()
    {
        if (_videoPlayer.IsPlaying)
        {
            _videoPlayer.Pause();
            _playPauseImage.Sprite = _playSprite;
        }
        else if (isFinished)
        {
            WatchAgain();
        }
        else
        {
            Play();
        }
    }

    public void WatchAgain()
    {
        VideoUISignals.OnWatchAgainClicked.Dispatch();
        isFinished = false;

        // Rewound rather than stopped: the engine's player lets go of the film when it stops, which would then have to be
        // fetched and prepared again.
        _videoPlayer.Time = _slider.Value = 0;
        ShowDecorations(false);

        // Its button stops answering at once, while the panel still fades: a second tap would start the film over and
        // tell the watch-again signal twice.
        _watchAgainPanelCanvasGroup.Interactable = false;
        Fade(_watchAgainPanelCanvasGroup, visible: false).OnComplete(_watchAgainPanelCanvasGroup.Hide);
        Fade(_progressLine, visible: true);
        Play();
    }

    public void Close()
    {
        _mainCanvasGroup.Interactable = false;
        Fade(_mainCanvasGroup, visible: false).OnComplete(() =>
        {
            Reset();

            // Hidden before the close is told, so that whoever hears it may show the next video at once.
            _mainCanvasGroup.Active = false;
            VideoUISignals.OnClose.Dispatch();
        });
    }

    public void ShowOrHideSlider()
    {
        _controlsCanvasGroup.BlocksInput = _controlsCanvasGroup.Alpha == 0;
        Fade(_controlsCanvasGroup, visible: _controlsCanvasGroup.BlocksInput);
        Fade(_progressLine, visible: !_controlsCanvasGroup.BlocksInput);
    }

    /// <summary>Lays a landscape video along the screen, or stands it up again.</summary>
    public void Turn90Degrees()
    {
        var toLandscape = _videoView.Rotation == 0;
        var swap = new Vector2(Node.Size.Y - Node.Size.X, Node.Size.X - Node.Size.Y);
        _mainCanvasGroup.Interactable = false;
        _zoomButtonImage.Sprite = toLandscape ? _zoomOutSprite : _zoomInSprite;

        // Only the turning rectangle is given its new measures: the player fits the picture into it, keeping its proportions,
        // so the picture's own width and height follow by themselves.
        _videoView.TweenSizeDelta(toLandscape ? swap : Vector2.Zero, TurnSeconds).Eased(Ease.InOutQuad);
        _videoView.TweenRotation(toLandscape ? LandscapeAngle : 0, TurnSeconds).Eased(Ease.InOutQuad)
            .OnComplete(() => _mainCanvasGroup.Interactable = true);
    }

    // The player's events are heard for the component's whole life, the prepared one too rather than anew for each video:
    // the player is its own child, and a handler given once can never be given twice.
    protected override void OnCreated()
    {
        _videoPlayer.Prepared += OnPrepared;
        _videoPlayer.Ended += OnEnded;
        _videoPlayer.Failed += OnFailed;
    }

    protected override void OnFrame()
    {
        _slider.Value = _progress.Value = (float)_videoPlayer.Time;
        LineUpProgress();
    }

    protected override void OnDestroyed() => _download?.Abort();

    private static Tween Fade(Node layer, bool visible)
    {
        layer.KillTweens();
        return layer.TweenAlpha(visible ? 1 : 0, FADE_TIME);
    }

    private static void Conceal(Node layer)
    {
        layer.KillTweens();
        layer.Opacity(0).PassThrough();
    }

    private static async Task<byte[]> Fetch(DownloadRequest download)
    {
        await download.Send();
        return download.Result == DownloadResult.Success ? download.Data : throw new IOException(download.Error);
    }

    private void OnPrepared()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Video, "Video prepared completed.");
        _loadingUI.HideLoadingUI();

        // The player fits the picture into its node itself, keeping its proportions, so no measures are set here. The rotate
        // icon was set to zoom-in when the player was reset for this video, so a turn made while it prepared keeps the icon
        // that goes with it.
        _zoomButton.SetActive(_videoPlayer.VideoSize.Y < _videoPlayer.VideoSize.X);
        _componentCanvas.BlocksInput = true;
        Fade(_componentCanvas, visible: true).OnComplete(() =>
        {
            _slider.Max = _progress.Max = (float)_videoPlayer.Length;
            Play();
            VideoUISignals.OnStarted.Dispatch();
        });
    }

    private void OnEnded()
    {
        isFinished = true;
        _playPauseImage.Sprite = _playSprite;
        ShowDecorations(true);
        _watchAgainPanelCanvasGroup.BlocksInput = _watchAgainPanelCanvasGroup.Interactable = true;
        Fade(_watchAgainPanelCanvasGroup.Opacity(0), visible: true);

        // The end panel takes the controls' place: their play button and timeline would show through its dimmed layer.
        Fade(_controlsCanvasGroup.PassThrough(), visible: false);
        Fade(_progressLine, visible: false);
        VideoUISignals.OnFinished.Dispatch();
    }

    // A video that cannot be fetched or read says so, where waiting for it would leave the spinner turning until the
    // player is closed.
    private void OnFailed(string reason)
    {
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Video, $"The video could not be played: {reason}", this);
        _loadingUI.HideLoadingUI();
        Conceal(_componentCanvas);
        _failure.Active = true;
    }

    private void Play()
    {
        _videoPlayer.Play();
        _playPauseImage.Sprite = _pauseSprite;
    }

    // The line runs along the foot of the picture, which is fitted into the screen and may leave bands above and below it.
    private void LineUpProgress()
    {
        var (area, video) = (_componentCanvas.Size, _videoPlayer.VideoSize);
        var band = video.X > 0 ? MathF.Max(0, (area.Y - MathF.Min(area.Y, area.X * video.Y / video.X)) / 2) : 0;
        if (_progressLine.AnchoredPosition.Y != band)
        {
            _progressLine.AnchoredPosition = _progressLine.AnchoredPosition with { Y = band };
        }
    }

    private void ShowDecorations(bool shown) => _shineRect.Node.Active = _sparkleRect.Node.Active = shown;

    // The engine's player draws its frames into its own node, so there is no render texture to release or size: stopping
    // lets go of the frames it holds.
    private void Reset()
    {
        _videoPlayer.Stop();
        _download?.Abort();
        isFinished = false;
        Array.ForEach([_componentCanvas, _controlsCanvasGroup, _watchAgainPanelCanvasGroup], Conceal);
        _slider.Value = _progress.Value = 0;
        _progressLine.KillTweens();
        _progressLine.Alpha = 1;
        ShowDecorations(false);
        _videoView.KillTweens();
        (_videoView.Rotation, _videoView.SizeDelta) = (0, Vector2.Zero);
        _zoomButtonImage.Sprite = _zoomInSprite;
        _failure.Active = false;
        _mainCanvasGroup.Interactable = true;
    }
}
