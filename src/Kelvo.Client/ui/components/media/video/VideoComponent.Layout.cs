using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

public sealed partial class VideoComponent
{
    private const float PlayButtonSize = 64;

    // The icons are the game's own drawings, the same in every player, so they are shared rather than each player given its own.
    private static readonly Sprite _playSprite = Icons.Play;
    private static readonly Sprite _pauseSprite = Icons.Pause;
    private static readonly Sprite _zoomInSprite = Icons.Expand;
    private static readonly Sprite _zoomOutSprite = Icons.Shrink;

    private VideoPlayer _videoPlayer;
    private LoadingUI _loadingUI;
    private Node _failure;
    private VideoBuffer _videoBuffer;

    /// <summary>The whole player, which fades in and out as one.</summary>
    /// <remarks>It is the component's own node, so it is read from there rather than kept beside it.</remarks>
    private Node _mainCanvasGroup => Node;

    private Button _screenButton;
    private Button _playPausebutton;
    private Button _closeButton;

    /// <summary>Everything that turns with the video.</summary>
    private Node _videoView;

    private Node _componentCanvas;
    private Node _controlsCanvasGroup;
    private Picture _playPauseImage;
    private Slider _slider;

    /// <summary>How far the film has played, shown while its controls are hidden.</summary>
    private Slider _progress;

    private Node _progressLine;
    private Button _zoomButton;
    private Picture _zoomButtonImage;
    private Node _watchAgainPanelCanvasGroup;
    private PillButton _watchAgainButton;
    private Label _watchAgainButtonText;
    private ShineAnimation _shineRect;
    private Particles _sparkleRect;

    protected override Node Build() =>
        Box("VideoPlayer",
            _videoView = Box("Screen",
                _componentCanvas = Box("VideoArea",
                    (_videoPlayer = new VideoPlayer()).With(_videoBuffer = new VideoBuffer(_videoPlayer)),
                    _screenButton = Box("VideoScreen").Tappable(ShowOrHideSlider, ButtonFeedback.None),
                    _progressLine = ProgressLine(),
                    _controlsCanvasGroup = Controls(),
                    _watchAgainPanelCanvasGroup = EndPanel()),
                _loadingUI = new LoadingUI(),
                _failure = Failure(),
                (_closeButton = RoundButton("CloseVideo", Icons.Close, Close)).Pin(Anchor.TopRight, Space.L, Space.L)))
            .Background(Palette.Night).Opacity(0);

    private static Node Failure() =>
        Column("VideoFailure", gap: Space.M, padding: Space.XXL,
            Icon(Icons.Offline, 40, Palette.GoldLight),
            Label(Font.Body, LocalizedTexts.VIDEO_UNAVAILABLE, Palette.Paper).Centered())
            .CenterChildren();

    // A film always shows how far it has played: while the controls, and their timeline with them, are hidden, this thin line
    // along the foot of the picture does.
    private Node ProgressLine()
    {
        var played = Fill(Palette.Gold);
        return Box("Progress", played).High(Space.XS).DockBottom().Background(Palette.Paper.WithAlpha(0.3f)).PassThrough()
            .With(_progress = new Slider(played));
    }

    private Node Controls()
    {
        var played = Fill(Palette.Gold, Corners.Round);
        return Box("Controls",
            _playPausebutton = Box("PlayPause", _playPauseImage = Icon(_pauseSprite, 28, Palette.Paper))
                .Sized(PlayButtonSize).Pin(Anchor.Center).Background(Palette.Dim, Corners.Round).Tappable(PlayPauseVideo),
            Row("Timeline", gap: Space.M, padding: (Space.XL, Space.XXL, Space.XL, Space.L),
                Box("Track", played).High(Space.XS).Grow().Background(Palette.Paper.WithAlpha(0.3f), Corners.Round)
                    .With(_slider = new Slider(played)),
                _zoomButton = Box("Rotate", _zoomButtonImage = Icon(_zoomInSprite, color: Palette.Paper))
                    .Sized(Space.ButtonHeight).Tappable(Turn90Degrees, ButtonFeedback.Fade))
                .DockBottom().Background(Palette.Scrim));
    }

    private Node EndPanel()
    {
        _watchAgainButton = Pill("WatchAgain", "", PillStyle.Gold, WatchAgain).Pin(Anchor.Center);
        _watchAgainButtonText = _watchAgainButton.Caption;
        _watchAgainButton.Icon = Icons.Replay;
        _shineRect = new ShineAnimation(Corners.Round) { wrapMode = WrapMode.Loop };
        _shineRect.Play();
        _sparkleRect = new Particles { Color = Palette.GoldLight, Rate = 6, Speed = (4, 16), FillsNode = true, PlaysWhenEnabled = true };
        _watchAgainButton.Holding(_shineRect, _sparkleRect.Overlay(-Space.XL));
        _shineRect.Node.SendToBack();
        return Box("EndPanel", _watchAgainButton).Background(Palette.Dim);
    }
}
