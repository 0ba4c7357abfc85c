using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>The grid of a player's submitted looks, fetched a page at a time as it is scrolled.</summary>
public sealed class ProfileGalleryScrollView : Component, IRecyclerSource
{
    // The page size, and the row's height and slots, are constants rather than settable fields: both screens that show a
    // gallery, the profile page and the picture picker, use the same values, and no layout gives others.
    private const int PageSize = 6;
    private const int DefaultImageSize = 512;
    private const int NoPage = -1;
    private const float ScrollToTopSeconds = 0.2f;

    private readonly List<ChallengeEntryImage> _challengeEntryImages = [];

    // One page nearly fills the screen; the room under it lets the list be dragged to its end. The recycler is its own scroll
    // area, and it takes its rows by their type rather than as copies of a row template, so neither needs a field of its own.
    private readonly Recycler _scroller = new(Axis.Vertical) { Padding = (0, Space.L, 0, Space.XXL) };
    private readonly ListStatus _status = new(Icons.Hanger, LocalizedTexts.PROFILE_NO_LOOKS_TITLE, LocalizedTexts.PROFILE_NO_LOOKS_TEXT);

    private Profile _profile = null!;
    private ImageSavingType _imageSavingType;
    private Action<ProfileGalleryItem>? _onClickedItem;
    private bool _isSelectable;
    private PlayerProfile? _currentPlayerProfile;
    private bool _isInitialized;
    private int _currentPageNumber = NoPage;
    private int _totalPages;
    private bool _loadingNew;
    private int _build;

    // Read where it is used rather than kept when the gallery starts: a tile that loads a freed photo again asks for the same
    // size without reaching its gallery.
    internal static int ImageSize => GameData.Config.TryGet("res_challengeEntryThumbnailSize", out int size) ? size : DefaultImageSize;

    /// <summary>
    /// Raised for each look as it joins the gallery: the picture picker marks its current picture by it, in place of a tile
    /// that would mark it when first shown.
    /// </summary>
    public event Action<ChallengeEntryImage>? LookAdded;

    /// <summary>
    /// Shows the looks of the player on the profile page, keeping those it has if they are still right. The photos are
    /// always of the configured thumbnail size, whatever <paramref name="size"/> asks.
    /// </summary>
    public void GenerateLooksEntries(
        Profile profile, ImageSavingType imageExtension, int size, Action<ProfileGalleryItem> onClicked, bool isSelectable)
    {
        (_profile, _imageSavingType, _onClickedItem, _isSelectable) = (profile, imageExtension, onClicked, isSelectable);
        var viewed = profile.CurrentlyViewedPlayer;
        if (isSelectable || GlobalPlayer.Instance.newChallengeAdded || !_isInitialized
            || _currentPlayerProfile is null || _currentPlayerProfile.id != viewed?.id)
        {
            Reset();
            (_currentPlayerProfile, _isInitialized) = (viewed, true);
            GlobalPlayer.Instance.newChallengeAdded = false;
            LoadData().Forget();
        }
        else
        {
            _scroller.Reload();
        }
    }

    /// <summary>
    /// Drops the looks, and any page that is still on its way. A gallery without its looks has to be built anew, so it no longer
    /// counts as initialised: otherwise the next visit of the same player would keep an empty gallery. Until it is built anew,
    /// scrolling to its end loads nothing into it either: a page fetched then would be a page of no one's gallery.
    /// </summary>
    public void Reset()
    {
        _build++;
        _challengeEntryImages.Clear();
        (_currentPageNumber, _loadingNew) = (NoPage, true);
        ResetInit();
        _scroller.Reload();
        _status.ShowLoading();
    }

    public void ShowNoLooks()
    {
        Reset();
        _status.ShowLoaded(0);
    }

    /// <summary>Empties the gallery and says that its looks could not be loaded.</summary>
    public void ShowLoadFailed()
    {
        Reset();
        _status.ShowFailed(0);
    }

    public void ResetInit() => _isInitialized = false;

    // The engine's recycler puts its active cells away only with its whole list, which then stays empty until the next reload.
    public void ResetScroller() => _scroller.Clear();

    public void ResetScrollPosition() => _scroller.NormalizedPosition = 1;

    public void RefreshScroller() => _scroller.RefreshActiveCells();

    // The list's own glide reaches the top in the fifth of a second that a swipe down asks for, and rests exactly there.
    public void ScrollToTop() => _scroller.ScrollTo(0, ScrollToTopSeconds);

    // The engine's recycler asks its source without naming itself, save where a cell is to be taken from it, and gives no cell
    // index: the log line's cell index is the number of cells that it already shows.
    public int GetNumberOfCells() =>
        (_challengeEntryImages.Count + ProfileGalleryScrollViewRow.Slots - 1) / ProfileGalleryScrollViewRow.Slots;

    public float GetCellViewSize(int dataIndex) => ProfileGalleryScrollViewRow.Height;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var row = recycler.Take<ProfileGalleryScrollViewRow>();
        Log.Info($"GetCellView Data index : {dataIndex} and cell index : {recycler.ActiveCells.Count}");
        row.SetData(dataIndex * ProfileGalleryScrollViewRow.Slots, _challengeEntryImages, _onClickedItem, _isSelectable);
        return row;
    }

    // The gallery becomes its scroller's source, and hears its scrolling, once when it is built rather than at each reset: the
    // scroller is the gallery's own and never serves another source.
    protected override Node Build()
    {
        _scroller.Source = this;
        _scroller.Scrolled += ScrollerScrolled;
        return Box("Gallery", _scroller, _status);
    }

    // The recycler's scroll event carries no values; its progress is read here instead.
    public void ScrollerScrolled()
    {
        if (_scroller.Progress >= 1 && !_loadingNew)
        {
            LoadData().Forget();
        }
    }

    // A task rather than nothing: a load that tops up a filtered page awaits the next one, where the gallery's other calls
    // start it and go on.
    // Any load holds scrolling back, the first page's too: a second load of the same page would show its looks twice.
    public async Task LoadData()
    {
        _loadingNew = true;
        if (_currentPageNumber != NoPage && _currentPageNumber >= _totalPages)
        {
            return;
        }

        var build = _build;
        var page = await GetPagedChallengeEntriesData();
        if (build != _build || IsDestroyed)
        {
            return;
        }

        // A page that did not come leaves the gallery to be built anew on the next visit, rather than short of looks for good.
        if (page is null)
        {
            ResetInit();
            _status.ShowFailed(_challengeEntryImages.Count);
            return;
        }

        Append(page);

        // Filtering can leave too few looks to scroll, and then nothing would ask for the rest.
        if (_challengeEntryImages.Count < PageSize && _currentPageNumber + 1 < _totalPages)
        {
            await LoadData();
        }
    }

    private void Append(ChallengeEntriesData page)
    {
        foreach (var entry in page.challengeEntries)
        {
            _challengeEntryImages.Add(new ChallengeEntryImage(entry, _profile, _imageSavingType, ImageSize, isProfileImage: false));
            LookAdded?.Invoke(_challengeEntryImages[^1]);
        }

        _scroller.ReloadInPlace();
        _status.ShowLoaded(_challengeEntryImages.Count);
        _currentPageNumber++;
        (_totalPages, _loadingNew) = (page.totalPages, false);
    }

    public async Task<ChallengeEntriesData?> GetPagedChallengeEntriesData()
    {
        // Another player's id came from a link or a server and is escaped, so that it can only ever name one segment of the path.
        var player = _profile is { profileState: ProfileState.RemotePlayerProfile, CurrentlyViewedPlayer: { } other }
            ? Uri.EscapeDataString(other.id)
            : "me";
        try
        {
            var page = await Backend.Fetch<ChallengeEntriesData>(
                KelvoHttpVerbs.Get, $"/api/v1/players/{player}/challenge-entries?pageNum={_currentPageNumber + 1}&pageSize={PageSize}");

            // An answer without a body holds no page to read, and fails as one that cannot be read does.
            if (page is null)
            {
                KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, "A page of looks came back without a body");
                return null;
            }

            var showsJewellery = ServiceLocator.Require<ICloseupChallengeService>().IsJewelleryChallengeEnabled();
            return showsJewellery ? page : page.FilterOutJewelleryEntries();
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }
}
