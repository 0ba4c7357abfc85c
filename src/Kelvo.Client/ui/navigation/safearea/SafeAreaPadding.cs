namespace com.kelvo.ui.navigation;

/// <summary>A spacer as high as the part of the screen that a notch and rounded corners take.</summary>
public sealed class SafeAreaPadding(SafeAreaPadding.Position position = SafeAreaPadding.Position.Top) : Component
{
    private const float LOCAL_SCREEN_HEIGHT = 812;
    private const float WatchSeconds = 5;
    private const int RecheckMilliseconds = 250;

    private Rect previousSafeArea;
    private float timePassed;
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

    // A node is its own rectangle and its own layout element, so the spacer's sizes are set on its node.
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
        if (previousSafeArea == default)
        {
            Take(Display.SafeArea);
            if (hasNotch)
            {
                return;
            }
        }
        else if (timePassed > WatchSeconds)
        {
            return;
        }
        else if (Display.SafeArea != previousSafeArea)
        {
            Take(Display.SafeArea);
            return;
        }

        timePassed += Clock.Delta;
        _recheckPending = true;
        StopAllRoutines();
        Run(CoroutinesExtensions.WaitForMilliseconds(RecheckMilliseconds).Then(CheckSafeArea));
    }

    private void Take(Rect safeArea)
    {
        previousSafeArea = safeArea;
        Refresh();
    }

    // The first check waits for the spacer's first showing rather than its creation: the re-check is a routine of the spacer, and
    // a routine cannot start on a hidden node.
    protected override void OnEnabled()
    {
        if (_recheckPending || previousSafeArea == default)
        {
            CheckSafeArea();
        }
    }
}
