using com.kelvo.analytics;
using com.kelvo.file;

namespace com.kelvo.social;

/// <summary>One look of a gallery, which is marked while it is the pick of a selectable one.</summary>
public sealed class ProfileGalleryItem : Component
{
    private const float MarkSide = 28;

    private readonly Picture _image = Photo(Radii.Card);
    private readonly Listeners _listeners = new();

    private Button _button = null!;
    private Node _tile = null!;
    private Node _selectedPanel = null!;
    private static readonly Action<ProfileGalleryItem> NoClick = static _ => { };

    private Action<ProfileGalleryItem> _onClicked = NoClick;
    private bool _isSelectable;
    private bool _isSpriteLoadedRegistered;

    /// <summary>Null in the empty half of a last row, so that a tap there opens no look of an earlier row.</summary>
    public ChallengeEntryImage? challengeEntryImage { get; private set; }

    public void SetData(ChallengeEntryImage? look, Action<ProfileGalleryItem>? onClicked, bool isSelectable)
    {
        DeregisterOnSpriteLoaded();
        (challengeEntryImage, _onClicked, _isSelectable) = (look, onClicked ?? NoClick, isSelectable);
        _tile.Active = look is not null;
        _image.Sprite = look?.sprite is { IsReleased: false } photo ? photo : null;

        // The tile listens even when its photo is already there: that photo may be freed while the tile shows it, and the photo
        // loaded again then reaches the tile only through this listener.
        RegisterOnSpriteLoaded();

        // The look detail releases the large photo that it loaded into the same image.
        if (look?.sprite is { IsReleased: true })
        {
            look.ReloadLoadImage(look.challengeEntry, look.playerProfile, ImageSavingType.JPG, ProfileGalleryScrollView.ImageSize);
        }

        Refresh();
    }

    // The picker marks the current picture itself as soon as that look joins the gallery, so a tile only shows the mark, and no
    // look is reported as opened that the player did not tap.
    public void Refresh() => _selectedPanel.Active = _isSelectable && challengeEntryImage is { isSelected: true };

    /// <summary>The same as a tap.</summary>
    public void InvokeButtonClick() => OnButtonClicked();

    public void OnButtonClicked()
    {
        _onClicked(this);
        if (challengeEntryImage?.challengeEntry is { } entry)
        {
            BackendAnalyticsService.Instance.LogEventLookOpened(entry.id);
            AnalyticsSignals.LOOK_OPENED.Dispatch(entry.id);
        }
    }

    // A tile keeps listening while the page is away, so that a photo that lands meanwhile is there when it comes back.
    public void RegisterOnSpriteLoaded()
    {
        if (challengeEntryImage is { } look && !_isSpriteLoadedRegistered)
        {
            look.onSpriteLoaded += OnSpriteLoaded;
            _isSpriteLoadedRegistered = true;
        }
    }

    public void DeregisterOnSpriteLoaded()
    {
        if (_isSpriteLoadedRegistered)
        {
            challengeEntryImage?.onSpriteLoaded -= OnSpriteLoaded;
            _isSpriteLoadedRegistered = false;
        }
    }

    protected override Node Build()
    {
        var slot = Box("Slot",
            _tile = Box("Look",
                _image,
                _selectedPanel = Box("Selected",
                    Box("Mark", Icon(Icons.Check, 16, Palette.Paper))
                        .Sized(MarkSide).Background(Palette.Ink, Corners.Round).Pin(Anchor.TopRight, Space.S, Space.S))
                    .Background(Rgba.Clear, Radii.Card).Outlined(Palette.Ink, 2).PassThrough().Overlay().Hidden()));
        _button = _tile.Tappable();
        return slot;
    }

    protected override void OnEnabled() => _listeners.Click(_button, OnButtonClicked);

    protected override void OnDisabled() => _listeners.Clear();

    protected override void OnDestroyed() => DeregisterOnSpriteLoaded();

    // The look detail's large photo of the same look reaches this listener too; the tile keeps its thumbnail, which outlives it.
    public void OnSpriteLoaded(Sprite sprite)
    {
        if (_image.Sprite is null or { IsReleased: true })
        {
            _image.Sprite = sprite;
        }
    }
}
