/*
 * Sets up the feed tests with a content file, real feed and submission services, and dummies for
 * the rest. A test builds records with Challenge, loads them with Publish and may add entries with
 * Submit before it asks Feed for data. By default a challenge opened 10 hours ago, closes in 100
 * hours and can be rated for one minute more.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.tests.homefeed;

/// <summary>A world of a few challenges, and the real feed service over it.</summary>
public abstract class FeedTest : BackendTest
{
    /// <summary>
    /// The same instance goes to the feed, so entries added by Submit are visible to it.
    /// </summary>
    private readonly ChallengeSubmissionService _submissions = new();

    protected FeedTest() =>
        Feed = new HomeFeedService(
            new DummyBrandedChaptersService(),
            _submissions,
            new DummyCloseupChallengeService(),
            new DummyAdsService(),
            new DummyFashionStatusService());

    protected CmsFile Cms { get; } = new();

    protected HomeFeedService Feed { get; }

    /// <summary>An active challenge; its times are minutes from now.</summary>
    protected ChallengeStruct Challenge(short id, int opens = -600, int closes = 6000) => new()
    {
        Id = id,
        Name = Cms.Text($"Challenge {id}"),
        Status = Status.Active,
        ChallengeType = Cms.Text("photoshoot"),
        PlayableFrom = UtilsGeneric.ConvertToUnixTime(Clock.UtcNow.AddMinutes(opens)),
        PlayableTo = UtilsGeneric.ConvertToUnixTime(Clock.UtcNow.AddMinutes(closes)),
        RateableTo = UtilsGeneric.ConvertToUnixTime(Clock.UtcNow.AddMinutes(closes + 1)),
    };

    protected void Publish(params ChallengeStruct[] challenges)
    {
        // The names of the challenges are texts made by this same Cms, so the records have to go
        // into it as well before it is loaded.
        Array.ForEach(challenges, challenge => Cms.Add(challenge));
        Cms.Load();
    }

    protected void Submit(params short[] challengeIds) =>
        _submissions.UpdatePlayerChallengeEntries(
            [.. challengeIds.Select(id => new ChallengeEntry { id = $"entry-{id}", challengeId = id })]);
}
