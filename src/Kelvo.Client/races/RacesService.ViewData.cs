using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.races;

// The popup and the widget each have one record, which every fetch refills in place.
public sealed partial class RacesService
{
    /// <summary>The rows carry the status they are given, which the service's own filling takes from the latest reply.</summary>
    public List<RacePlayerViewData> GetMappedPlayerData(List<RaceRankingResponse> rankingResponses, RaceStatus raceStatus) =>
    [
        // Any rank below 1 is no rank, as the row itself says, and runs last: a negative one would otherwise head the standings.
        .. rankingResponses
            .OrderBy(row => row.HasRank() ? row.GetRank() : int.MaxValue)
            .ThenBy(row => row.DisplayName, StringComparer.InvariantCulture)
            .Select(row => new RacePlayerViewData(
                row,
                row.ProfileChallengeEntry is { } look ? PlayerPortrait.PathOf(look.ChallengeId, look.Id) : "",
                IsCurrentPlayer: row.Id == PlayerId,
                GetRaceTarget(),
                raceStatus)),
    ];

    private static void SetViewData(RacesViewData data, RacesCMSData definition, RaceDetailsResponse race, RaceRankingResponse? own)
    {
        (data.RacesCMSData, data.RaceDetailsResponse) = (definition, race);
        data.IsRaceEnded = !race.IsRaceInProgress;
        data.IsResultsCollected = own?.HasCollectedResults() == true;
        data.IsRewardClaimed = own?.IsRewardClaimed() == true;
        data.HasCurrentUserWonAnyReward = data.IsRaceEnded && own is not null && own.HasReward() && own.HasRank();
    }

    /// <summary>False when there is no race to show: the records then keep what they held but the reply.</summary>
    private bool FillViewData(RaceDetailsResponse? race)
    {
        // A race that the game data does not define cannot be shown, and counts as none.
        if (race is null || GetRaceCMSData(race.RaceId) is not { } definition)
        {
            _racesPopupViewData.RaceDetailsResponse = _racesWidgetViewData.RaceDetailsResponse = null;
            return false;
        }

        // One lookup of the player's row serves every flag of both records: a player missing from the standings leaves one
        // breadcrumb a fetch, where asking the reply once for each flag would leave the same line over and over.
        race.TryGetPlayerRanking(PlayerId, out var own);
        SetViewData(_racesPopupViewData, definition, race, own);
        _racesPopupViewData.CreatePlayerRankTooltip();
        _racesPopupViewData.RacesPopupPlayerListViewData = new();
        _racesPopupViewData.RacesPopupPlayerListViewData.Initialize(GetMappedPlayerData(race.Rankings ?? [], _raceStatus));
        _racesPopupViewData.MyRank = own?.GetRank() ?? 0;
        SetViewData(_racesWidgetViewData, definition, race, own);
        return true;
    }

    private void SetRaceFirstReward()
    {
        if (_racesPopupViewData.RacesCMSData is not { } definition
            || !definition.TryGetRewardForRank(1, out var prize)
            || ServiceLocator.Get<IGiftBoxContentExtractionService>() is not { } boxes)
        {
            return;
        }

        _racesPopupViewData.Rewards =
        [
            .. boxes.GetRewardsDataFromGiftBox(prize.GiftBoxId),
            .. prize.Currency.Index().Where(amount => amount.Item > 0).Select(amount =>
                new RewardItemData { Currency = (InGameCurrencies)amount.Index, Amount = amount.Item }),
        ];
    }
}
