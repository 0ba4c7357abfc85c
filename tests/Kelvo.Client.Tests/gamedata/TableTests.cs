/*
 * Feeds small JSON texts to the table parsers and checks the rows and lookups that come out,
 * mainly for missing, null, unknown or unordered input. Most tests pair a ParseJSON call with the
 * lookup the table offers, because defaults, sorting and gap filling show only there. The last
 * tests leave the tables for gift box equality and for the helpers that read and write fields by
 * name.
 */
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.gamedata.support;
using com.kelvo.tasks;
using Newtonsoft.Json;

namespace com.kelvo.tests;

public sealed class TableTests : ClientTest
{
    [Fact]
    public void NullsAndUnknownWordsLeaveTheDefaults()
    {
        var loot = LootData.ParseJSON("""
            {"loot":[{"id":1,"type":"SpecificItems","itemIDs":[4]},{"id":2,"type":"RandomItems","itemIDs":[4]},
                     {"id":3,"type":"Confetti","itemIDs":null,"later":{}}]}
            """);
        var bodies = BodyVariationsData.ParseJSON("""{"bodyVariations":[{"id":3,"status":"Retired","default":null}]}""");
        var requirements = ChallengeRequirementsJson.ParseJSON("""{"challengeRequirements":[{"type":"bonus"},{"type":"odd"}]}""");

        // Only SpecificItems with one id counts as a single item; RandomItems with one id does
        // not. The unknown type "Confetti" becomes UNKNOWN, its null list does no harm and the
        // unknown member "later" is ignored.
        Assert.Equal([true, false, false], loot.lootDatas.Select(row => row.IsSingleItem()));
        Assert.Equal(LootType.UNKNOWN, loot.lootDatas[2].LootType);
        // "Retired" is no known status and falls back to Reserved. The only row has id 3 and a
        // null default, so the default id is 1, not the id of that row.
        Assert.Equal((Status.Reserved, 1), (bodies.BodyVariations[0].Status, bodies.GetDefaultVariationId()));
        Assert.Equal([RequirementType.Bonus, RequirementType.Standard], requirements.challengeRequirements.Select(row => row.type));
    }

    /// <summary>A task without a price cannot be skipped; an empty price skips it for nothing in each currency.</summary>
    [Fact]
    public void ATaskIsSkippableOnlyWithAPriceAndTheFirstDefinitionOfAnIdIsTheOneFound()
    {
        // Member names match in any case, as TASKTYPE shows, but the words they hold do not:
        // "RateLook" leads to None further down.
        var table = GameTaskData.ParseJSON("""
            {"tasks":[{"id":1,"TASKTYPE":"rateLook","skipCost":[0,10]},{"id":2,"skipCost":null},{"id":3,"skipCost":[]},{"id":4},
                      {"id":1,"taskType":"useItems"}]}
            """);

        Assert.Equal([0, 10], table.tasks[0].skippableCost);
        // Both rows with id 1 stay in the list, and the second is the 1 at the end here. TryGet
        // returns the first, whose type is "rateLook".
        Assert.Equal([2, 4, 1], table.tasks.Where(row => row.skippableCost is null).Select(row => (int)row.Id));
        Assert.Empty(table.tasks[2].skippableCost!);
        Assert.True(table.TryGet(1, out var first));
        Assert.Equal("rateLook", first.TaskType);
        Assert.False(table.TryGet(5, out _));
        // A text without a tasks member still gives a table that can be searched.
        Assert.False(GameTaskData.ParseJSON("{}").TryGet(1, out _));
        Assert.Equal(
            [GameTask.NavigationType.Home, GameTask.NavigationType.LookRater, GameTask.NavigationType.None],
            new[] { "useItems", "rateLook", "RateLook" }.Select(GameTask.NavigationOf));
    }

    [Fact]
    public void AJobTitleLastsUntilTheNextOne()
    {
        var levels = PlayerLevelsData.ParseJSON("""
            {"playerLevels":[{"id":1},{"id":2,"jobTitle":"Intern"},{"id":3,"jobTitle":""},{"id":4,"jobTitle":"Editor"}]}
            """);

        // Level 1 has no title before it, and the empty title of level 3 keeps "Intern". Level 5
        // is not in the table and gets an empty text, not "Editor".
        Assert.Equal(["", "Intern", "Intern", "Editor", ""], Enumerable.Range(1, 5).Select(levels.GetLatestJobTitle));
    }

    /// <summary>
    /// The table holds a row for each id from 0 to the highest. A negative id has no place in it,
    /// and int.MaxValue would need over two billion rows, so both have to fail as bad JSON.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void ConflictsOfAnImpossibleCategoryAreMalformed(int id) =>
        Assert.Throws<JsonException>(() => CategoryConflictsData.ParseJSON($$"""{"categoryConflicts":[{"categoryId":{{id}}}]}"""));

    [Fact]
    public void ConflictsCanBeLookedUpByCategoryIdWithTheGapsEmpty()
    {
        var conflicts = CategoryConflictsData.ParseJSON("""
            {"categoryConflicts":[{"categoryId":5,"conflictingCategoryIds":[2]},{"categoryId":0,"conflictingCategoryIds":[9]},
                                  {"categoryId":2,"conflictingCategoryIds":[5,0]}]}
            """);

        // The ids arrive as 5, 0, 2 and come out as 0 to 5, with 1, 3 and 4 filled in. The lookup
        // of 6 below lies past the end and is empty too.
        Assert.Equal(Enumerable.Range(0, 6), conflicts.categoryConflicts.Select(row => row.categoryId));
        Assert.Equal([[9], [], [5, 0], [], [], [2], []], Enumerable.Range(0, 7).Select(conflicts.GetConflictsForCategory));
    }

    // Both ends of the window count as available.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(-2, -1, true)]
    public void AnEventIsAvailableFromTheFirstToTheLastMomentOfItsWindow(int from, int to, bool isNotAvailable)
    {
        // With offsets 0 and 0 the window is a single moment, so IsNotAvailable has to see exactly
        // the time read here.
        var now = Clock.UtcNow;
        var trackEvent = new RewardTrackEvent { AvailableFrom = now.AddSeconds(from), AvailableTo = now.AddSeconds(to) };

        Assert.Equal(isNotAvailable, trackEvent.IsNotAvailable());
    }

    [Fact]
    public void AnEventsTiersComeByAscendingPoints()
    {
        var tiers = RewardTrackTiersData.ParseJSON("""
            {"rewardTrackTiers":[{"id":1,"rewardTrackEventId":2,"mineventpoints":50,"freeRewards":{"currencyValues":[0,25,0]}},
                                 {"id":2,"rewardTrackEventId":1,"minEventPoints":20},{"id":3,"rewardTrackEventId":2,"minEventPoints":10}]}
            """);
        // Asks for another event first, so the next call has to replace the current tiers and not
        // add to them.
        tiers.GetRewardTrackTierData(1);

        Assert.Equal([3, 1], tiers.GetRewardTrackTierData(2).Select(tier => tier.Id));
        // The current tiers are those last asked for. Index 1 is the tier with 50 points, and the
        // 25 in the second place of its currencyValues is the gem amount.
        Assert.Equal((InGameCurrencies.Gem, 25), tiers.GetCurrentTrackTierData()[1].FreeRewards!.GetGameCurrency());
    }

    [Fact]
    public void DatesAreReadAsUtc()
    {
        var trackEvent = RewardTrackEventsData.ParseJSON("""
            {"rewardTrackEvents":[{"AvailableFrom":"2026-01-05T12:00:00+02:00","AvailableTo":"2026-01-05T10:00:00"}]}
            """).rewardTrackEvents[0];

        // 12:00 at +02:00 is 10:00 UTC, and a time without an offset is taken as UTC already. Kind
        // is compared separately because DateTime equality ignores it.
        Assert.All(
            [trackEvent.AvailableFrom, trackEvent.AvailableTo],
            date => Assert.Equal((new DateTime(2026, 1, 5, 10, 0, 0), DateTimeKind.Utc), (date, date.Kind)));
    }

    [Fact]
    public void GiftBoxesThatDifferOnlyInWordingAreTheSame()
    {
        var box = new GiftboxModel(3, "Gold", "lid", null, "A box", "Well done");

        // The set finds the duplicate only if Equals and GetHashCode both leave out Caption and
        // Description.
        Assert.Single(new HashSet<GiftboxModel> { box, box with { Caption = "Bravo", Description = null } });
        Assert.NotEqual(box, box with { LidImageURL = "other" });
    }

    [Fact]
    public void RandomValuesReachTheFieldsOfAStruct()
    {
        var record = new Sample { rate = 2 };

        // Passed by ref so that the values reach this variable and not a copy of the struct. The
        // strings are filled with 36 and 20 characters, while the float keeps its 2.
        Assert.True(RandomGenerator.SetRandomValueToAllFields(ref record));
        Assert.Equal((36, 20, 2), (record.uuid?.Length, record.name?.Length, record.rate));
        // Text does not fit a float field: the call answers false and logs an error instead of
        // throwing. Reading a missing field gives null and logs likewise.
        Assert.False(Reflector.SetFieldValue(ref record, nameof(Sample.rate), "fast"));
        Assert.Null(Reflector.GetFieldValue(record, "missing"));
        Assert.Equal(
            ["Could not set value for field: rate.", "Could not get value for field: missing."],
            Logged.Select(entry => entry.Message));
        Assert.All(Logged, entry => Assert.Equal(LogKind.Error, entry.Kind));
    }

    /// <summary>
    /// Has to stay a struct with public fields, since writing through to a value type is what the
    /// test checks.
    /// </summary>
    public struct Sample
    {
        public string? uuid;
        public string? name;
        public float rate;
    }
}
