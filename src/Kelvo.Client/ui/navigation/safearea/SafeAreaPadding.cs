namespace com.kelvo.ui.navigation;

/// <summary>A spacer as high as the part of the screen that a notch and rounded corners take.</summary>
public sealed class SafeAreaPadding(SafeAreaPadding.Position position = SafeAreaPadding.Position.Top) : Component
{
    private const float LOCAL_SCREEN_HEIGHT = 812;
    private const float WatchSeconds = 5;
    private const int RecheckMilliseconds = 250;

    private Rect _previousSafeArea;
    private float _timePassed;
    private bool _recheckPending;

    public enum Position
    {
        Top,
        Bottom,
    }

    public bool enforceMinSize { get; init; }

    public float minimumSize { get; init; } = 27;

    public bool enforceMaxSize { get; init; }

    public float maxSize { get; init; } = 44;

    public bool hasNotch { get; private set; }

    public static float GetPoints(float pixels) => pixels * LOCAL_SCREEN_HEIGHT / Display.Height;

    /// <summary>The inset at one edge of the screen.</summary>
    public static float GetSafeArea(Position edge) => edge switch
    {
        Position.Bottom => GetPoints(Display.SafeArea.Bottom),
        Position.Top => GetPoints(Display.Height - Display.SafeArea.Top),
        _ => 0,
    };

    public static bool HasSafeArea() => GetSafeArea(Position.Bottom) > 0 || GetSafeArea(Position.Top) > 0;

    public float GetHeight()
    {
        var height = GetSafeArea(position);
        height = enforceMinSize ? MathF.Max(height, minimumSize) : height;
        return enforceMaxSize ? MathF.Min(height, maxSize) : height;
    }

    public void Refresh()
    {
        var unsafeHeight = GetPoints(Display.Height - Display.SafeArea.Height);
        Node.High(unsafeHeight).Grow();
        hasNotch = unsafeHeight != 0;
    }

    /// <summary>A device may report its insets late, so a screen without any is watched for a while.</summary>
    public void CheckSafeArea()
    {
        _recheckPending = false;
        if (_previousSafeArea == default)
        {
            Take(Display.SafeArea);
            if (hasNotch)
            {
                return;
            }
        }
        else if (_timePassed > WatchSeconds)
        {
            return;
        }
        else if (Display.SafeArea != _previousSafeArea)
        {
            Take(Display.SafeArea);
            return;
        }

        _timePassed += Clock.Delta;
        _recheckPending = true;
        StopAllRoutines();
        Run(CoroutinesExtensions.WaitForMilliseconds(RecheckMilliseconds).Then(CheckSafeArea));
    }

    private void Take(Rect safeArea)
    {
        _previousSafeArea = safeArea;
        Refresh();
    }

    protected override void OnEnabled()
    {
        if (_recheckPending || _previousSafeArea == default)
        {
            CheckSafeArea();
        }
    }
}
