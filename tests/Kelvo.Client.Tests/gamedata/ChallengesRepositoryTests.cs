/*
 * Covers how challenge records become models, which of them can be looked up or played, and the
 * rules that a model answers by itself. The repository tests write records with Open, load them
 * through CmsFile and query the result; the others build a ChallengeModel directly and need no
 * file. Times are taken from the test clock, so the windows are relative to its present.
 */
using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.tests;

public sealed class ChallengesRepositoryTests : ClientTest
{
    private readonly CmsFile _cms = new();

    [Fact]
    public void AnUnknownTypeWordCostsOnlyItsOwnChallenge()
    {
        var challenges = _cms.Add(Open(100, "PHOTOSHOOT")).Add(Open(101, "moodboard")).Add(Open(102, "")).Add(Open(103, "jewelry"))
            .Load().challengesRepository;

        // Type words are matched without regard to case, and an empty word gives Reserved. The
        // filler records below id 100 are not playable and stay out of the list.
        Assert.Equal(
            [(100, ChallengeTypes.Photoshoot), (102, ChallengeTypes.Reserved), (103, ChallengeTypes.Jewelry)],
            challenges.GetAllPlayableChallenges().Select(challenge => ((int)challenge.Id, challenge.Type)));
        Assert.False(challenges.TryGet(101, out _));
    }

    [Fact]
    public void GetNeedsTheCacheWhileTryGetNeedsAnIdFromOneHundred()
    {
        // Load fills the cache of the game's own repository, so a second one is made here whose
        // cache is still empty.
        var challenges = new ChallengesRepository(_cms.Add(Open(99, "beauty")).Add(Open(100, "beauty")).Load().binaryData);

        Assert.Equal(default, challenges.Get(100));
        Assert.True(challenges.TryGet(100, out var built) && built.Name == "Challenge 100");

        challenges.GetAll();
        Assert.Equal(99, challenges.Get(99).Id);
        // Challenge 99 is in the cache by now, yet TryGet refuses it because its id is below 100;
        // 101 is refused because no such record exists.
        Assert.False(challenges.TryGet(99, out _));
        Assert.False(challenges.TryGet(101, out _));
    }

    [Fact]
    public void ADamagedRecordIsRefusedForItsTypeWordFirstAndForItsTextsBeforeItsDatesAndLists()
    {
        var (unknownWord, known) = (Open(100, "runway"), Open(101, ""));
        var challenges = _cms.Add(known).Load().challengesRepository;
        // Points beyond the end of the file. Each field gets its own offset, so the offset in the
        // message tells which of two damaged fields was read first.
        DataRange Outside(int offset) => new(offset, 2, DataRangeType.Text);
        string Refusal(ChallengeStruct record) => Assert.Throws<InvalidDataException>(() => challenges.Build(record)).Message;

        // The name is damaged as well, so this type of exception shows that the type word was
        // parsed before it.
        Assert.Throws<ArgumentException>(() => challenges.Build(unknownWord with { Name = Outside(1_000_001) }));
        Assert.Contains("at 1000002 ", Refusal(known with { Brief = Outside(1_000_002), PlayableTo = long.MaxValue }));
        Assert.Contains("at 1000003 ", Refusal(known with { Franchise = Outside(1_000_003), SubmissionCost = Outside(1_000_004) }));
    }

    /// <summary>
    /// The row with 0 and 0 has both ends of the window at the present moment, so both ends count
    /// as inside. In the last row the window ends at 6, after rating ends at 5, and that alone
    /// makes it unplayable.
    /// </summary>
    [Theory]
    [InlineData(ChallengeStatuses.Active, 0, 0, 5, true)]
    [InlineData(ChallengeStatuses.Draft, -1, 1, 5, false)]
    [InlineData(ChallengeStatuses.Active, 1, 2, 5, false)]
    [InlineData(ChallengeStatuses.Active, -2, -1, 5, false)]
    [InlineData(ChallengeStatuses.Active, -1, 6, 5, false)]
    public void AChallengeIsPlayableWhileActiveAndInsideAWindowThatEndsBeforeRating(
        ChallengeStatuses status, int from, int to, int rateableTo, bool playable)
    {
        var now = Clock.UtcNow;
        var challenge = new ChallengeModel
        {
            Status = status,
            PlayableFrom = now.AddSeconds(from),
            PlayableTo = now.AddSeconds(to),
            RateableTo = now.AddSeconds(rateableTo),
        };

        Assert.Equal(playable, challenge.IsPlayable);
    }

    [Fact]
    public void AnEmptyListAllowsEveryItemButStartsWithNone()
    {
        var limited = new ChallengeModel { AllowedItemIds = [7] };

        Assert.True(default(ChallengeModel).IsInAllowedItemIds(7));
        Assert.False(default(ChallengeModel).IsInStartingItemIds(7));
        Assert.True(limited.IsInAllowedItemIds(7));
        // 65,543 becomes 7 when cut to 16 bits, so the comparison must not narrow the id.
        Assert.False(limited.IsInAllowedItemIds(7 + 65_536));
    }

    [Theory]
    [InlineData("5", 4, false)]
    [InlineData("5", 5, true)]
    [InlineData("soon", 1, true)]
    public void TheBonusBarNeedsStagesAndTheConfiguredLevel(string lockLevel, int level, bool shown)
    {
        // A lock level that is not a number doesn't lock the bar, while a numeric one is met by an
        // equal level.
        Configure("BonusBarLockLevel", lockLevel);
        Stage.Add(new Node("Player")).Add(new GlobalPlayer()).playerProfile.level = level;

        Assert.Equal(shown, new ChallengeModel { BonusMultiplierStageIds = [1] }.CanShowBonusBar());
        Assert.False(default(ChallengeModel).CanShowBonusBar());
    }

    /// <summary>
    /// The window reaches a minute to either side of now and rating ends a minute later, so a
    /// challenge with a known type word is playable.
    /// </summary>
    private ChallengeStruct Open(short id, string type)
    {
        var now = Clock.Provider.GetUtcNow().ToUnixTimeSeconds();
        return new()
        {
            Id = id,
            Name = _cms.Text($"Challenge {id}"),
            Status = Status.Active,
            ChallengeType = _cms.Text(type),
            PlayableFrom = now - 60,
            PlayableTo = now + 60,
            RateableTo = now + 120,
        };
    }
}
