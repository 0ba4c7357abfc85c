using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.leaderboards;

/// <summary>Fetches the panel's data, and fetches it again only when cloud messages cannot have kept it current.</summary>
public sealed class FashionStatusService(ILeaderboardService leaderboardService, IPlayerProfileService profileService)
    : IFashionStatusService
{
    private readonly LeaderboardAPI _leaderboardAPI = new();
    private readonly FashionStatusDataParserService _parser = new(leaderboardService);
    private bool _isInitialized;
    private bool _wasLeaderboardLocked;
    private string? _pictureEntryId;
    private ServerSentEventsService? _serverSentEventsService;

    public Signal<FashionStatusTrackerTypes, float> OnTrackerProgressUpdated { get; } = new();

    public FashionStatusPanelData? CachedPanelData { get; private set; }

    // No message tells of the leaderboard's unlocking, or of a new profile picture.
    private bool IsCacheCurrent =>
        _isInitialized
        && ServerSentEvents is { IsConnected: true }
        && _wasLeaderboardLocked == leaderboardService.IsLeaderboardLocked()
        && _pictureEntryId == PictureEntryId;

    // Kept once found: the stream lives as long as the game.
    private ServerSentEventsService? ServerSentEvents => _serverSentEventsService ??= ServiceLocator.Get<ServerSentEventsService>();

    private static string? PictureEntryId => GlobalPlayer.Instance.playerProfile.profileChallengeEntry?.id;

    public Task CheckUpdatePanelData(bool forceUpdate) => forceUpdate || !IsCacheCurrent ? FetchNewPanelData() : Task.CompletedTask;

    public bool IsFeatureEnabled() => true;

    public void SetCachedTrackerProgress(FashionStatusTrackerTypes type, float newProgress)
    {
        var trackers = CachedPanelData?.Trackers ?? [];
        var index = trackers.FindIndex(tracker => tracker.Type == type);
        if (index < 0)
        {
            FashionStatusLog.Error($"Update cached panel data called with type : {type}, but no tracker found.");
            return;
        }

        trackers[index] = type switch
        {
            FashionStatusTrackerTypes.DAILY_GOAL => DailyGoalTracker(),
            FashionStatusTrackerTypes.FIVE_STAR_LOOKS => FiveStarLooksTracker(),
            _ => trackers[index].WithProgress(newProgress),
        };
        OnTrackerProgressUpdated.Dispatch(type, newProgress);
    }

    private async Task FetchNewPanelData()
    {
        var isEnabled = TutorialManager.Instance.IsMandatoryPartTutorialDone();
        var position = _leaderboardAPI.GetLeaderboardPosition();
        await Task.WhenAll(position, profileService.UpdateData());

        // The profile service has logged its failure, and the feed is built without the panel.
        if (profileService.CurrentPlayerProfileCachedData is not { } profile)
        {
            return;
        }

        // A failed request does not fail the fetch: a failed position request answers position 0, which the rank shows as not
        // placed, and a failed profile request leaves the profile service's last figures in place; the panel is built again from
        // those. Only a profile that the backend sends without its milestone fails the fetch, and the cache then stays as it was.
        var rank = _parser.ParseIntoLeaderboardTrackerData(await position);
        CachedPanelData = new(profile, [rank, FiveStarLooksTracker(), DailyGoalTracker()], isEnabled);
        (_isInitialized, _wasLeaderboardLocked) = (isEnabled, rank.State == FashionStatusTrackerStates.BLOCKED);
        _pictureEntryId = PictureEntryId;
    }

    private FashionStatusTrackerData FiveStarLooksTracker() =>
        _parser.ParseIntoFiveStarLooksTrackerData(profileService.TopRatedLooksCachedData ?? new());

    private FashionStatusTrackerData DailyGoalTracker() =>
        _parser.ParseIntoDailyGoalLooksTrackerData(profileService.DailyGoalCachedData ?? new());
}
