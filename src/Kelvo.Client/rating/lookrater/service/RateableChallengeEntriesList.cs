using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>A batch: looks of one challenge, in the order in which they are rated.</summary>
/// <remarks>
/// It lives in the ratings' namespace, as every type in its folder does. A batch always has its array of looks, perhaps
/// empty (a reply without looks reads as an empty batch), so no query here has a missing array to answer for.
/// </remarks>
public sealed class RateableChallengeEntriesList(ChallengeModel challenge, RateableChallengeEntry[] entries)
{
    public ChallengeModel Challenge => challenge;

    public RateableChallengeEntry[] Entries => entries;

    public bool AreAllEntriesRated => GetFirstNonRatedEntry() is null;

    public int RatedEntriesCount => entries.Count(entry => entry.IsRated);

    public bool IsRateblePeriodOver => Clock.UtcNow >= challenge.RateableTo;

    public RateableChallengeEntry? GetFirstNonRatedEntry() => Array.Find(entries, entry => !entry.IsRated);

    public override string ToString() => $"[Challenge {challenge.Id}, {entries.Length} entries]";
}
