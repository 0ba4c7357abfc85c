using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.challenges;

/// <summary>The rules by which challenges are ordered and offered, shared by the home feed and play next.</summary>
public static class ChallengeUtils
{
    private static readonly TimeSpan FirstDay = TimeSpan.FromHours(24);

    public static List<ChallengeModel> SortByPriorityAndPlayableFrom(IEnumerable<ChallengeModel> challenges) =>
        Sort(challenges, challenge => challenge);

    public static List<HomeFeedChallengeData> SortHomeFeedByPriorityAndPlayableFrom(IEnumerable<HomeFeedChallengeData> challenges) =>
        Sort(challenges, tile => tile.ChallengeModel);

    /// <summary>The first call ever starts that day.</summary>
    public static bool IsFirstDayOfPlaying()
    {
        var stored = DataRegistry.GetString(DataRegistry.DATE_TIME_OF_FIRST_RUN);
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, Utc, out var firstRun))
        {
            return Clock.UtcNow - firstRun < FirstDay;
        }

        DataRegistry.SetString(DataRegistry.DATE_TIME_OF_FIRST_RUN, Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Every challenge that the player has ever entered, in the order of first entry.</summary>
    public static List<int> GetPlayerStartedChallengeIds() =>
    [
        .. DataRegistry.GetString(DataRegistry.PLAYER_STARTED_CHALLENGE_IDS).Split(',')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var id) ? id : (int?)null)
            .OfType<int>(),
    ];

    /// <summary>Until the tutorial has explained them, challenges without requirements are not offered.</summary>
    public static bool CanSkipThisChallenge(int challengeId)
    {
        // A challenge without a record has no requirements to teach, so it is held back like one whose list is empty.
        var (tutorial, records) = (TutorialManager.Instance, GameData.instance.binaryData.Challenges);
        return tutorial.IsInActiveState()
            && !tutorial.CanShowNonRequirmentChallengesFromHere()
            && (!records.Has(challengeId) || records[challengeId].RequirementIds.GetShortSpan().IsEmpty);
    }

    private static List<T> Sort<T>(IEnumerable<T> items, Func<T, ChallengeModel> challengeOf) =>
        [.. items.OrderBy(item => challengeOf(item).Priority).ThenByDescending(item => challengeOf(item).PlayableFrom)];
}

/// <summary>The status texts of a challenge entry.</summary>
public static class ChallengeEntryStatus
{
    public const string SUBMITTED = "Submitted";
}
