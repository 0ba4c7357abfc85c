using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A chapter's map, which scrolls sideways under its pins.</summary>
public sealed class BrandedChaptersMapView : Component
{
    public const float PANNING_SPEED = 300;

    private const float MapUnitsAcross = 1024;
    private const float OpeningPauseSeconds = 1.5f;

    // Two slices that merely touch leave a light seam where their smoothed edges share a pixel, so each lies a little over the last.
    private const float SliceOverlap = 2;

    private readonly List<PinView> _pinViews = [];
    private readonly List<Picture> _mapSlices = [];
    private readonly TimerWithBackground _timerView = new();
    private readonly Node _pinsContainer = Box("Pins").Overlay();
    private Node _strip = null!;
    private ScrollView _scrollRect = null!;
    private BrandedChaptersMapData? _data;
    private Tween? _pan;

    // The last map is cleared here as well as when the page is left, so that a map set again before that cleaning ran
    // never keeps the last chapter's pins under the new ones.
    public void SetData(BrandedChaptersMapData data)
    {
        Dispose();
        _data = data;
        foreach (var pin in data.Pins)
        {
            // Each kind of pin view is its own template: a new one is built for every pin, its look made by its own Build.
            PinView view = pin is EditorialPinData
                ? new EditorialPinView().Named($"Editorial pin {pin.Id}")
                : new PrizePinView().Named($"Prize pin {pin.Id}");
            _pinViews.Add(_pinsContainer.AddChild(view));
            view.SetData(pin);
            view.OnClick = () => OnPinClicked(pin);
        }

        RefreshCountdown();
        _scrollRect.Offset = 0;
    }

    public void SetPinsSprites(List<(int Id, Sprite? Sprite)> sprites) =>
        _pinViews.ForEach(view => view.SetImage(sprites.Find(entry => entry.Id == view.Id).Sprite));

    public async Task SetBackgroundSprites(List<Sprite?> slices)
    {
        _mapSlices.ForEach(slice => slice.Node.Active = false);

        // The page may have only just been switched on, and has no height before its first layout.
        await Clock.NextFrame();
        var width = 0f;
        // A slice that could not be fetched has no size to lay out: the others close up, and the pins follow their width.
        var drawn = slices.OfType<Sprite>().ToList();
        foreach (var (index, sprite) in drawn.Index())
        {
            var sliceWidth = _scrollRect.Node.Size.Y / sprite.Size.Y * sprite.Size.X;
            var overlap = index < drawn.Count - 1 ? SliceOverlap : 0;
            var slice = SliceAt(index).Sized(sliceWidth + overlap, _scrollRect.Node.Size.Y);
            slice.Replace(sprite);
            slice.Node.Active = true;
            width += sliceWidth;
        }

        // The pins follow the width at which the slices are drawn: where every slice has the first one's height this is the
        // picture's own scale, and where one does not, a pin still stands on its spot of the picture rather than beside it.
        _pinViews.ForEach(view =>
        {
            var place = view.Data.PositionRelatedToImage * width / MapUnitsAcross;
            view.SetPosition(place.X, place.Y);
        });
        await Clock.NextFrame();
    }

    public void SetPinState(short pinId, BrandedChapterTaskStates state)
    {
        if (_data?.PrizePins.Find(pin => pin.Id == pinId) is { } found)
        {
            ViewOf(pinId)?.SetData(found.WithState(state));
        }
    }

    public void NavigateToPin(short pinId, bool snapToPosition)
    {
        if (ViewOf(pinId) is { } view)
        {
            NavigateMapToPosition(view.Node.AnchoredPosition.X, snapToPosition);
        }
    }

    public void NavigateFromRightToLeft(Action onComplete)
    {
        _scrollRect.Offset = _scrollRect.Range;
        NavigateMapToPosition(0, snapToPosition: false, onComplete, OpeningPauseSeconds);
    }

    /// <summary>
    /// Ends a pan where it is, without completing it, and gives the map back to the player: only a completed pan turns
    /// input on again, so a stopped one would leave the map frozen until another pan ran to its end.
    /// </summary>
    public void StopMapTween()
    {
        _pan?.Kill();
        AllowInput(true);
    }

    public void Dispose()
    {
        StopMapTween();
        _pinViews.ForEach(view => view.Node.Destroy());
        _pinViews.Clear();
        _mapSlices.ForEach(slice => slice.Replace(null));
    }

    protected override Node Build() =>
        Box("ChapterMap",
            _scrollRect = new ScrollView(Axis.Horizontal, _strip = Row("Strip", -SliceOverlap, _pinsContainer))
            {
                Movement = ScrollMovement.Clamped,
            },
            _timerView.Shadowed().Pin(Anchor.TopLeft, Space.L, Space.L));

    protected override void OnEnabled() => Run(CountDown());

    protected override void OnDestroyed() => _mapSlices.ForEach(slice => slice.Replace(null));

    private PinView? ViewOf(short pinId) => _pinViews.Find(view => view.Id == pinId);

    private Picture SliceAt(int index)
    {
        if (index == _mapSlices.Count)
        {
            _mapSlices.Add(_strip.AddChild(new Picture { Fit = PictureFit.Stretch }.Named($"Map Slice {index}")));
            _pinsContainer.BringToFront();
        }

        return _mapSlices[index];
    }

    private void OnPinClicked(PinData pin)
    {
        NavigateToPin(pin.Id, snapToPosition: false);
        if (pin is EditorialPinData editorial)
        {
            BrandedChaptersUISignals.OnEditorialPinClicked.Dispatch(editorial);
            return;
        }

        _pinViews.ForEach(view => view.UnSelect());
        ViewOf(pin.Id)?.Select();
        BrandedChaptersUISignals.OnPrizePinClicked.Dispatch(pin);
    }

    /// <summary>A pan that fails to start leaves the map without input until a later one completes or the pan is stopped.</summary>
    private void NavigateMapToPosition(float x, bool snapToPosition, Action? onComplete = null, float delay = 0)
    {
        // A pan takes over from the one under way and from a fling of the player's, so that nothing else moves the map meanwhile.
        _pan?.Kill();
        AllowInput(false);
        try
        {
            _scrollRect.StopMovement();
            // The scroll view keeps its content within its range, so a map narrower than the page stays at its left end.
            var target = Math.Clamp(x - _scrollRect.ViewLength / 2, 0, _scrollRect.Range);
            var seconds = snapToPosition ? 0 : Math.Abs(target - _scrollRect.Offset) / PANNING_SPEED;
            _pan = Tween.To(() => _scrollRect.Offset, offset => _scrollRect.Offset = offset, target, seconds)
                .OwnedBy(this).Delayed(delay).OnComplete(() =>
                {
                    AllowInput(true);
                    onComplete?.Invoke();
                });
        }
        catch (Exception error)
        {
            ChapterLog.Error("Detect error when navigate to pin : " + error.Message);
        }
    }

    // The pins lie inside the scroll view, so refusing input there stops taps on them as well as drags of the map.
    private void AllowInput(bool allowed) => _scrollRect.Node.BlocksInput = _scrollRect.Scrollable = allowed;

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            RefreshCountdown();
            yield return Wait.Seconds(1);
        }
    }

    private void RefreshCountdown()
    {
        if (_data is not null)
        {
            _timerView.SetData(
                BrandedChaptersTexts.EndsIn(_data.ChapterAvailableTo - Clock.UtcNow), Palette.Paper, ColorExtensions.KelvoBlack);
        }
    }
}
