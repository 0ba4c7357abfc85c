using com.kelvo.analytics;

namespace com.kelvo.social;

/// <summary>One of a player's two follow lists, loaded a page at a time as it is scrolled to its end.</summary>
public sealed class FollowListController : Component, IRecyclerSource
{
    private readonly List<FollowData> _data = [];

    // The recycling scroller is also the list's drag-scrolling: our recycler switches its own dragging (Scrollable), so there
    // is no separate drag behaviour to hold. Its pool makes a cell by the cell's type, so no cell template is held either.
    // A page fills the screen exactly; the room under it lets the list be dragged to its end.
    private readonly Recycler _followListScroller = new(Axis.Vertical) { Padding = new Insets(Bottom: Space.XXL) };

    // A list without rows says why: still on its way, nobody there, or not loaded. A blank page would read as a player whom
    // nobody follows even when the server could not be reached.
    private readonly ListStatus _status = new(Icons.People, LocalizedTexts.FOLLOW_LIST_EMPTY_TITLE, LocalizedTexts.FOLLOW_LIST_EMPTY_TEXT);

    private FollowDetails? _followDetails;
    private bool _loadingNew;
    private int _filling;
    private IFollowingService? _followingService;

    /// <summary>Players asked for a page at a time.</summary>
    public int pageSize = 10;

    private IFollowingService Following => _followingService ??= ServiceLocator.Require<IFollowingService>();

    public static List<string> GetCheckFollowingArray(IEnumerable<FollowData> players) => [.. players.Select(player => player.id)];

    public async Task SetData(FollowTypes followType, string playerID)
    {
        ResetPageContents();
        if (await FetchPage(Following.GetFollowDetailsOfSpecificPlayer(playerID, followType, pageSize, 0)) is not { } fetched)
        {
            return;
        }

        // The tap is reported with the list that it opened: a list whose players or follow states did not come shows nobody.
        BackendAnalyticsService.Instance.LogEventTapped(followType == FollowTypes.Following ? "following_tapped" : "followers_tapped");
        if (fetched.Page.totalPages <= 1)
        {
            _followListScroller.Scrollable = false;
            Log.Info($"Disabling Scroll rect for: {playerID} | {followType}. Only 1 page contents");
        }

        AddNewCellContents(fetched);
    }

    // A page whose refs name no next page ends the list as one without refs does: an empty path would ask for the API's bare
    // base address.
    public async Task LoadData()
    {
        if (_followDetails?.refs?.nextPage is { Length: > 0 } nextPage
            && await FetchPage(Following.GetFollowDetailsFromRefs(nextPage)) is { } fetched)
        {
            AddNewCellContents(fetched);
        }
    }

    public void ResetPageContents()
    {
        _filling++;
        _data.Clear();

        // No next page is asked for while the first one is on its way: there is no page yet to follow on from.
        (_followDetails, _loadingNew, _followListScroller.Scrollable) = (null, true, true);
        _followListScroller.Reload();
        _status.ShowLoading();
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => FollowCellView.Height;

    // Our recycler asks for a cell by its data alone: the pool's place for it is its own business.
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) =>
        recycler.Take<FollowCellView>().Named($"Follower Cell: {dataIndex}").Also(cell => cell.SetData(_data[dataIndex]));

    // The recycler is this list's own and serves no other, so it is given its source and its scroll callback once, when built,
    // rather than again with every filling.
    protected override Node Build()
    {
        _followListScroller.Source = this;
        _followListScroller.Scrolled += ScrollerScrolled;
        return Box("FollowList", _followListScroller, _status);
    }

    protected override void OnDisabled() => _filling++;

    /// <remarks>Our recycler reports a scroll without its position, so the position is read from the recycler.</remarks>
    public void ScrollerScrolled()
    {
        if (_followListScroller.Progress >= 1 && !_loadingNew)
        {
            _loadingNew = true;
            LoadData().Forget();
        }
    }

    /// <summary>Gives null when the page failed or the list has been restarted since it was asked for.</summary>
    // A list opened again, or the other list of the same player, must not take in the players of a page asked for before it.
    private async Task<FetchedPage?> FetchPage(Task<FollowDetails?> request)
    {
        var filling = _filling;
        var page = await request;
        var followed = page is null ? null : await Following.FollowedAmong(GetCheckFollowingArray(page.players));
        if (filling != _filling)
        {
            return null;
        }

        // A row's picture is filed under the player whom the profile page shows, and the list is opened from that page: with the
        // page gone there is nowhere to file the pictures, and nobody left to list them for.
        if (page is null || followed is null || Profile.Instance is not { } profile)
        {
            _status.ShowFailed(_data.Count);
            return null;
        }

        return new(page, followed, profile);
    }

    // Players are matched with the check by id, so an answer that skips or reorders players cannot shift the states.
    private void AddNewCellContents(FetchedPage fetched)
    {
        var (page, followed, profile) = fetched;
        foreach (var player in page.players)
        {
            player.Initialize(profile, followed.Contains(player.id));
            _data.Add(player);
        }

        _followListScroller.ReloadInPlace();
        _status.ShowLoaded(_data.Count);
        (_followDetails, _loadingNew) = (page, false);
    }

    // The last page's following check travels with the page it answers rather than in a field of its own, so a page can never
    // be paired with the check of another.
    /// <summary>A page of players with the local player's follows among them, and the profile page that their pictures join.</summary>
    private sealed record FetchedPage(FollowDetails Page, HashSet<string> Followed, Profile Profile);
}
