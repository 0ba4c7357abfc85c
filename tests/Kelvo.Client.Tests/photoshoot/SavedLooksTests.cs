/*
 * Checks how looks are stored per challenge as JSON text in DataRegistry and read back. Tests
 * either save through ChallengeProgressService and look at the text, or plant a text under Key and
 * see what a newly loaded service makes of it. Damaged records are mended or dropped one by one,
 * while a text that cannot be read as a whole is moved to another key. The last test compares two
 * looks directly, without storage.
 */
using com.kelvo.gamedata;
using com.kelvo.photoshoot;

namespace com.kelvo.tests.photoshoot;

public sealed class SavedLooksTests : BackendTest
{
    private const string Key = "CHALLENGE_PROGRESS";

    [Fact]
    public void TheLatestLookOfAChallengeIsStoredAndReadBack()
    {
        new CmsFile().Load();
        var service = Load();
        service.SaveChallengeProgress(new(12, [], 0, 0, [], [], [], []), new ChallengeModel { Id = 12 });
        // The second save for challenge 12 replaces the first, so the stored list holds one
        // record.
        service.SaveChallengeProgress(new(12, [3, 1], 45, 2, [7, 0], [[101, 4]], [], [101]), new ChallengeModel { Id = 12 });

        // TrimStart applies to the second literal only. It removes the space that keeps the
        // leading quote of the JSON apart from the literal's own quotes.
        Assert.Equal(
            """{"Progresses":[{"challengeId":12,"selectedModel":[3,1],"selectedHairId":45,"selectedHairColorVariantId":2,"""
            + """ "selectedBackground":[7,0],"selectedItems":[[101,4]],"selectedMakeup":[],"purchasableItemsIds":[101]}]}""".TrimStart(),
            DataRegistry.GetString(Key));
        Assert.Equivalent(service.GetChallengeProgress(12), Load().GetChallengeProgress(12), strict: true);
    }

    [Fact]
    public void IncompleteRecordsAreMendedAndThoseWithoutAChallengeDropped()
    {
        // The property names differ in case from those the service writes and must still be
        // matched. Challenge 0 and the null entry are dropped; in the record for challenge 5 the
        // hair id of -3 becomes 0 and missing lists become empty.
        DataRegistry.SetString(
            Key, """{"progresses":[{"challengeId":0},null,{"CHALLENGEID":5,"selectedHairId":-3,"selectedItems":null}]}""");

        var service = Load();

        Assert.Null(service.GetChallengeProgress(0));
        Assert.Equivalent(new ChallengeProgress(5, [], 0, 0, [], [], [], []), service.GetChallengeProgress(5), strict: true);
    }

    /// <summary>
    /// A null challenge id costs the whole record. Any other null costs only its own member or row:
    /// a model of [null, 1] has no id and becomes empty, as does the item row [null, 2].
    /// </summary>
    [Theory]
    [InlineData("""{"challengeId":null}""", false)]
    [InlineData("""{"challengeId":9,"selectedHairId":null,"selectedHairColorVariantId":null}""", true)]
    [InlineData("""{"challengeId":9,"selectedModel":null,"selectedBackground":null,"purchasableItemsIds":null}""", true)]
    [InlineData("""{"challengeId":9,"selectedModel":[null,1],"selectedItems":[[null,2]],"purchasableItemsIds":[null]}""", true)]
    public void AMemberStoredAsNullReadsAsMissingAndTheOtherLooksStay(string record, bool isKept)
    {
        // With two dollar signs only doubled braces interpolate, so the single braces stay part of
        // the JSON.
        DataRegistry.SetString(Key, $$"""{"Progresses":[{{record}},{"challengeId":6,"selectedHairId":45}]}""");

        var service = Load();

        Assert.Equal(45, service.GetChallengeProgress(6)?.selectedHairId);
        var mended = isKept ? new ChallengeProgress(9, [], 0, 0, [], [], [], []) : null;
        Assert.Equivalent(mended, service.GetChallengeProgress(9), strict: true);
    }

    // A missing variation is variation 0, as an entry with no variation counts everywhere else.
    [Fact]
    public void AVariationStoredAsNullReadsAsNoVariation()
    {
        DataRegistry.SetString(
            Key, """{"Progresses":[{"challengeId":9,"selectedBackground":[7,null],"selectedItems":[[101,null],[102]]}]}""");

        var look = Load().GetChallengeProgress(9);

        // The null in [101, null] becomes 0, while [102], which has no second element, stays as
        // short as it was.
        Assert.Equivalent(new ChallengeProgress(9, [], 0, 0, [7, 0], [[101, 0], [102]], [], []), look, strict: true);
    }

    /// <summary>
    /// A null list, JSON that breaks off, and an empty text are treated alike: loading removes the
    /// main key and keeps the exact text under the other one.
    /// </summary>
    [Theory]
    [InlineData("""{"Progresses":null}""")]
    [InlineData("[1,")]
    [InlineData("")]
    public void AnUnreadableTextLeavesNoLookAndIsKeptAside(string stored)
    {
        DataRegistry.SetString(Key, stored);

        Load();

        Assert.False(DataRegistry.ContainsKey(Key));
        Assert.Equal(stored, DataRegistry.GetString(ChallengeProgressService.UNREADABLE_CHALLENGE_PROGRESS, "none"));
    }

    [Fact]
    public void TheDifferenceOfTwoLooksIsWhatTheSecondAddsButNotAHairColour()
    {
        var before = new ChallengeProgress(3, [1, 0], 45, 2, [7, 0], [[6, 0], [8, 1]], [], []);
        var recoloured = new ChallengeProgress(3, [1, 0], 45, 9, [7, 0], [[6, 0], [8, 1]], [], []);
        var redressed = new ChallengeProgress(3, [1, 0], 45, 2, [7, 0], [[8, 1], [5, 2]], [[30, 0]], []);

        Assert.Empty(before.GetSymmetricDifference(recoloured));
        // The result is one-sided. Row [6, 0], which only the first look has, is absent; [8, 1]
        // counts as equal although its position changed; the added garment and makeup are returned
        // in that order.
        Assert.Equal([[5, 2], [30, 0]], before.GetSymmetricDifference(redressed));
        Assert.True(new[] { 4, 1 }.IsDifferent([4, 2]));
        Assert.False(Array.Empty<int>().IsDifferent([]));
    }

    /// <summary>
    /// A new service each time, so what it returns has come from the registry and not from an
    /// earlier instance's memory.
    /// </summary>
    private static ChallengeProgressService Load()
    {
        var service = new ChallengeProgressService();
        service.LoadPlayerChallengeProgress();
        return service;
    }
}
