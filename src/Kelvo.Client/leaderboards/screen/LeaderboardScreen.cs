using com.kelvo.platform;

namespace com.kelvo.leaderboards;

/// <summary>The leaderboard page: the week's table under its banner, or the card that stands in for it.</summary>
public sealed partial class LeaderboardScreen : Component
{
    /// <summary>
    /// Raised when the page is enabled, and when the player asks for another try. The engine's own enable callback holds the
    /// name <c>OnEnabled</c>, so the signal takes this one.
    /// </summary>
    public Signal OnOpened { get; } = new();

    public void SetData(LeaderboardData data)
    {
        try
        {
            Show(data);
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            OutsideServices.CrashReporter.Log(string.Join('\n',
                "LeaderboardScreen.SetData failed with exception: " + error.Message,
                $"Is header null? {_header is null}",
                $"Is scroll null? {_scroll is null}",
                $"Is starting soon event view null? {_startingSoonEventView is null}",
                $"Is scroll sticky elements null? {_scrollStickyElements is null}"));
        }
    }

    public void UpdateFollowedPlayer(string playerId) => _scroll.SetPlayerAsFollowed(playerId);

    /// <summary>
    /// A fetch has failed. What is on the page stays; a page that has shown no week yet offers another try in place of its
    /// spinner, which nothing else would stop.
    /// </summary>
    public void ShowFailure() => (_loading.Active, _failed.Active) = (false, _loading.Active || _failed.Active);

    protected override void OnEnabled() => OnOpened.Dispatch();

    protected override void OnDisabled() => _scrollStickyElements.Node.Active = false;

    private void Show(LeaderboardData data)
    {
        var isRunning = data.Status == LeaderboardStatus.OnGoing;
        _loading.Active = _failed.Active = false;
        _table.Active = isRunning;

        // The copies of the player's row are filled only while the page is live; shown before that, they would hold the row
        // of the last week shown until the page's own load replaces it.
        _scrollStickyElements.Node.Active = isRunning && IsLive;
        _startingSoonEventView.Node.Active = !isRunning;
        if (!isRunning)
        {
            _startingSoonEventView.SetData(data.StartSoonEventData, initializeScrollTexts: false);
            InitializeScrollTextsNextFrame().Forget();
            return;
        }

        if (data.HeaderData is { } header)
        {
            _header.SetData(header);
        }

        if (IsLive)
        {
            _scroll.SetData(data.PlayerList);
            _scrollStickyElements.SetData(data.PlayerList, _scroll);
        }
    }

    // The tickers need their width, which the card only has once it has been laid out.
    private async Task InitializeScrollTextsNextFrame()
    {
        await Clock.NextFrame();

        // A page that is no longer shown gives them no width; its next enabling loads it again, and that load starts them.
        if (IsLive)
        {
            _startingSoonEventView.InitializeScrollTexts();
        }
    }
}
