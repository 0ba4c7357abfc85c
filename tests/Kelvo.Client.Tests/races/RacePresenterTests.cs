/*
 * Checks which fetches RacesPresenter asks for when the widget is clicked and when a prize is
 * claimed. The presenter gets a RecordingRaces, which notes the calls of interest and passes
 * everything on to a real RacesService, so its data comes from the server replies set in the
 * constructor. A click must use the race already held and then ask anew, while a claim must make
 * do with the race already held.
 */
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.tests.navigation;

namespace com.kelvo.tests.races;

public sealed class RacePresenterTests : GameSceneTest
{
    public RacePresenterTests()
    {
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        JSONDataManager.jsonDictionary = new Dictionary<string, string> { ["races.json"] = """{"races":[{"id":1}]}""" };
        // The race is over and the player's prize has not been claimed, so the claim below has
        // something to pay.
        Server.On("GET /api/v1/races/me", """
            {"raceId":1,"groupId":"g1","status":"completed","rankings":[{"playerId":"me","rank":1,"reward":{"id":"r1"}}]}
            """);
        Server.On("POST /api/v1/rewards/r1/claim", "{}");
    }

    [Fact]
    public void TheWidgetLooksAtTheRaceItHasBeforeFetchingItAnewAndAClaimPaysTheRaceAsItStands()
    {
        Open();
        var races = new RecordingRaces(new RacesService());
        var (popup, widget) = Await(races.GetRaceData(needLatestResponse: true));
        var widgetView = Spawn(new RaceWidgetView());
        using var presenter = new RacesPresenter(popup!, widget!, widgetView, races, ServiceLocator.Require<IPopupsService>());
        // Forgets the fetch made for the set-up, so that only those caused by the click are
        // counted.
        races.Fetches.Clear();

        widgetView.WidgetClicked();
        RunUntil(() => races.Fetches.Count == 2);
        // False accepts the race the service already has; true demands a fresh reply. The order
        // matters: the held race comes first.
        Assert.Equal([false, true], races.Fetches);

        races.Fetches.Clear();
        popup!.OnClaimRewardPressed!(1);
        // No frame runs between the press and these checks, so both the fetch and the payment
        // request must happen within the press itself. Waiting for a fresh reply before paying
        // would fail here.
        Assert.Equal([false], races.Fetches);
        Assert.Equal("me", races.RewardedPlayer);
    }

    /// <summary>The real service, noting which fetches it is asked for and whom it is asked to pay.</summary>
    private sealed class RecordingRaces(RacesService races) : IRacesService
    {
        /// <summary>
        /// Holds the flags in the order of the calls. Fetches that the wrapped service starts from
        /// its own methods do not pass through here and are not noted.
        /// </summary>
        public List<bool> Fetches { get; } = [];

        /// <summary>
        /// Stays null until a payment is asked for, whether or not that payment then succeeds.
        /// </summary>
        public string? RewardedPlayer { get; private set; }

        /// <summary>
        /// Like the signals below, this is the wrapped service's own, so a listener added here
        /// hears what that service dispatches, and a signal set here replaces the one there.
        /// </summary>
        public Signal OnRewardsClaimed { get => races.OnRewardsClaimed; set => races.OnRewardsClaimed = value; }

        public Signal OnResultsCollected { get => races.OnResultsCollected; set => races.OnResultsCollected = value; }

        public Signal OnRaceStarted { get => races.OnRaceStarted; set => races.OnRaceStarted = value; }

        public Signal OnRaceStartedCloudMessageReceived
        {
            get => races.OnRaceStartedCloudMessageReceived;
            set => races.OnRaceStartedCloudMessageReceived = value;
        }

        public Signal OnReadyToShowRaceInvitation
        {
            get => races.OnReadyToShowRaceInvitation;
            set => races.OnReadyToShowRaceInvitation = value;
        }

        public Signal OnRaceEnded { get => races.OnRaceEnded; set => races.OnRaceEnded = value; }

        public Signal<RacesPopupViewData, RacesWidgetViewData> OnRaceUpdateAvailable
        {
            get => races.OnRaceUpdateAvailable;
            set => races.OnRaceUpdateAvailable = value;
        }

        public Task<(RacesPopupViewData? Popup, RacesWidgetViewData? Widget)> GetRaceData(bool needLatestResponse)
        {
            // Noted before the call is passed on, so a fetch that fails or is still waiting counts
            // too.
            Fetches.Add(needLatestResponse);
            return races.GetRaceData(needLatestResponse);
        }

        public RacesCMSData? GetRaceCMSData(int raceId) => races.GetRaceCMSData(raceId);

        public int GetRaceTarget() => races.GetRaceTarget();

        public void TryMarkResultCollected() => races.TryMarkResultCollected();

        public void EnableAndShowRacesPopup() => races.EnableAndShowRacesPopup();

        public void EnableRace() => races.EnableRace();

        public List<RacePlayerViewData>? GetMappedPlayerData(List<RaceRankingResponse> rankingResponses, RaceStatus raceStatus) =>
            races.GetMappedPlayerData(rankingResponses, raceStatus);

        public void RewardPlayer(
            RaceDetailsResponse raceDetailsResponse, string playerId, Action? OnSuccess, Action<string>? OnError, Action? OnFailed)
        {
            RewardedPlayer = playerId;
            races.RewardPlayer(raceDetailsResponse, playerId, OnSuccess, OnError, OnFailed);
        }

        public void ProcessCloudMessage(RaceCloudMessage? message) => races.ProcessCloudMessage(message);
    }
}
