using com.kelvo.ui.components;

namespace com.kelvo.popups;

/// <summary>Moves its node between an open and a closed height, and lets the player pull it about and flick it away.</summary>
public sealed class ToastSlider : Component
{
    private const float SampleSeconds = 0.2f;
    private const int RestCheckMilliseconds = 50;

    /// <summary>A step shorter than this leaves the toast at rest: it is the root of a squared length of 1e-10.</summary>
    private const float RestStep = 1e-5f;

    private bool _isBeingTouched;
    private bool _isMoving;
    // The toast keeps to the middle of its column, so only the height of a position is kept.
    private float _previousAnchoredPosition;
    private float _offset;
    private float _previousAnchoredPositionBySecond;
    private float _secondsCounter;

    /// <summary>The player has pushed the toast away.</summary>
    public event Action? Dismissed;

    /// <summary>The player has flicked the toast towards its open place.</summary>
    public event Action? Recalled;

    public event Action? OnClick;

    public float openPositionY = 500;

    public float closePositionY;

    public bool clampAtOpenPosition = true;

    /// <summary>A release is a flick when the toast is further than this from where it was last sampled.</summary>
    public float velocityToHide = 15;

    /// <summary>A slow release closes the toast when it is nearer to 0 than this.</summary>
    public float distanceToHide = 150;

    public float speed = 3000;

    /// <summary>Where the pointer was when the last drag began, in the toast's canvas units.</summary>
    /// <remarks>Read by all and written only by a drag's start, so it is a property with a private setter.</remarks>
    public Vector2 dragStart { get; private set; }

    /// <summary>Without one, the toast moves only by code. It reports pointers on the screen, whose height is the canvas's.</summary>
    public DragDetector? dragDetector;

    internal Func<bool> IsOpen { get; set; } = () => false;

    private float Y
    {
        get => Node.AnchoredPosition.Y;
        set => Node.AnchoredPosition = new Vector2(0, value);
    }

    /// <summary>Makes a sheet a toast of that height, waiting just under the bottom edge.</summary>
    public void Drive(Node sheet, float height, bool isDragable)
    {
        sheet.High(height).Pivot = Anchor.Top;
        sheet.AnchoredPosition = new Vector2(0, _previousAnchoredPosition = closePositionY);
        openPositionY = height;

        // Every release is judged, a tap too. A toast whose open place lies nearer to 0 than the distance that closes a slow
        // release would close at a mere tap; no more than half its height keeps an open toast open when it is only touched.
        distanceToHide = MathF.Min(distanceToHide, height / 2);
        dragDetector = isDragable ? sheet.Add<DragDetector>() : null;
        sheet.Add(this);
    }

    /// <summary>
    /// Checks every 50 ms until the toast has come to rest. A toast switched off on its way stops moving at once, though its
    /// last step said otherwise, so the wait ends there rather than never.
    /// </summary>
    public async Task WaitWhileIsMoving()
    {
        do
        {
            await Clock.Delay(RestCheckMilliseconds);
        }
        while (_isMoving && IsLive);
    }

    protected override void OnEnabled()
    {
        dragDetector?.OnDragStart += OnDragStart;
        dragDetector?.OnDragging += OnDrag;
        dragDetector?.OnDragEnd += OnDragEnd;
        dragDetector?.OnClick += OnDragDetectorClicked;
    }

    protected override void OnDisabled()
    {
        // A drag that the switching off cut short has no release to come; left set, it would hold the toast still once it is back.
        _isBeingTouched = false;
        dragDetector?.OnDragStart -= OnDragStart;
        dragDetector?.OnDragging -= OnDrag;
        dragDetector?.OnDragEnd -= OnDragEnd;
        dragDetector?.OnClick -= OnDragDetectorClicked;
    }

    protected override void OnFrame()
    {
        if (!_isBeingTouched)
        {
            var step = speed * Clock.Delta;
            Y = Math.Clamp(IsOpen() ? openPositionY : closePositionY, Y - step, Y + step);

            // Measured from where the last step left the toast, not from where the drag has put it since: the first step after a
            // release counts the drag as movement.
            _isMoving = MathF.Abs(Y - _previousAnchoredPosition) >= RestStep;
            _previousAnchoredPosition = Y;
        }

        _secondsCounter += Clock.Delta;
        if (_secondsCounter > SampleSeconds)
        {
            (_secondsCounter, _previousAnchoredPositionBySecond) = (0, Y);
        }
    }

    public void OnDragStart(Vector2 pointer)
    {
        _isBeingTouched = true;
        dragStart = InCanvas(pointer);
        _offset = Y - dragStart.Y;
    }

    public void OnDrag(Vector2 pointer, Vector2 delta)
    {
        var wanted = InCanvas(pointer).Y + _offset;
        Y = !clampAtOpenPosition ? wanted : openPositionY > 0 ? MathF.Min(wanted, openPositionY) : MathF.Max(wanted, openPositionY);
    }

    public void OnDragEnd(Vector2 pointer)
    {
        _isBeingTouched = false;
        var fall = _previousAnchoredPositionBySecond - Y;
        if (fall < -velocityToHide)
        {
            Recalled?.Invoke();
        }
        else if (fall > velocityToHide || MathF.Abs(Y) < distanceToHide)
        {
            Dismissed?.Invoke();
        }
    }

    public void OnDragDetectorClicked(Vector2 pointer) => OnClick?.Invoke();

    /// <summary>The pointer in canvas units: the screen is measured in them already, so only the toast's own height is taken off.</summary>
    private Vector2 InCanvas(Vector2 pointer) => new(pointer.X, pointer.Y - Node.Size.Y);
}
