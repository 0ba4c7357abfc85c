using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.races;

// The invitation itself is the engagement service's answer to the "race_started" event.
public sealed partial class RacesService
{
    private const string RACE_STARTED_ENGAGEMENT_EVENT_KEY = "RaceStartedEngagementEventTriggered";
    private const string AllowedPagesKey = "RACES_ENGAGEMENT_POPUP_ALLOWED_SCREENS";

    private readonly List<PagesNames> _allowedPagesNames = [];
    private RaceStartHandler? _raceStartHandler;

    internal static List<PagesNames> ReadAllowedPages()
    {
        try
        {
            if (GameData.TryGet(AllowedPagesKey, out string? json) && JsonConvert.DeserializeObject<string?[]>(json) is { } names)
            {
                return [.. names.OfType<string>().Where(Enum.GetNames<PagesNames>().Contains).Select(Enum.Parse<PagesNames>)];
            }
        }
        catch (JsonException)
        {
            RacesLog.Error($"Error occurred when parsing {AllowedPagesKey} Key in GameConfig. Using default allowed pages.");
        }

        return
        [
            PagesNames.Feed, PagesNames.Inbox, PagesNames.ProfileLandingPage, PagesNames.Leaderboard,
            PagesNames.Store, PagesNames.Discover, PagesNames.Events, PagesNames.Challenge,
        ];
    }

    /// <summary>Always starts an invitation, even for a group that had one; the group id only names the race in the log.</summary>
    public async Task ReceivedRaceStartedCloudMessage(string? groupId)
    {
        RacesLog.Info($"Race started: {groupId}");
        OnRaceStartedCloudMessageReceived.Dispatch();
        LoadAssets().Forget();

        // Stored before the fetch, whose own check would otherwise start a second invitation; one that still waits gives way,
        // or the player would be invited twice.
        _raceStartHandler?.Stop();
        var handler = _raceStartHandler = new RaceStartHandler(_allowedPagesNames);
        await GetRaceData(needLatestResponse: true);

        // A newer start that came during the fetch has stopped this handler and invites in its place; started now, this one
        // would still act at once on an allowed page and invite the player a second time.
        if (_raceStartHandler == handler)
        {
            handler.RaceStarted(OnPlayerIsOnTheRightScreen);
        }
    }

    /// <summary>Fetches the race and puts its icon and background into the file cache.</summary>
    public async Task LoadAssets()
    {
        await GetRaceData(needLatestResponse: true);
        _racesPopupViewData.LoadAssets();
    }

    private void CheckIfEngagementEventIsTriggeredForCurrentRace()
    {
        if (_racesPopupViewData.RaceDetailsResponse is { IsRaceInProgress: true } race
            && _raceStartHandler is null
            && DataRegistry.GetString(RACE_STARTED_ENGAGEMENT_EVENT_KEY) != race.GroupId)
        {
            _raceStartHandler = new RaceStartHandler(_allowedPagesNames);
            _raceStartHandler.RaceStarted(OnPlayerIsOnTheRightScreen);
        }
    }

    private void OnPlayerIsOnTheRightScreen()
    {
        _raceStartHandler = null;
        OnReadyToShowRaceInvitation.Dispatch();
        AnalyticsSignals.Races.RaceStarted.Dispatch(new("race_started"));
        if (_racesPopupViewData.RaceDetailsResponse is { } race)
        {
            DataRegistry.SetString(RACE_STARTED_ENGAGEMENT_EVENT_KEY, race.GroupId);
        }
        else
        {
            RacesLog.Error("Trying to trigger the engagement race_started event with null _racesPopupViewData.RaceDetailsResponse");
        }
    }
}
