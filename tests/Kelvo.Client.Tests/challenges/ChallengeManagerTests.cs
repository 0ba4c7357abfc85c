/*
 * Exercises the shared challenge manager over a small catalogue and two published challenges, 101
 * with a list of allowed items and 104 without one. The constructor registers the requirements
 * service, fills the catalogue and publishes before a test enters a challenge. The tests then read
 * what entering or leaving left behind in the manager and in DataRegistry, or fetch pages of
 * entries from the test server.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.tests.homefeed;

namespace com.kelvo.tests.challenges;

public sealed class ChallengeManagerTests : FeedTest
{
    private readonly ChallengeManager _manager = ChallengeManager.Shared;

    public ChallengeManagerTests()
    {
        ServiceLocator.Register<IChallengeRequirementsService>(new ChallengeRequirementsService());
        Cms.Add(Cms.Category(2, "Clothing")).Add(Cms.Category(3, "Shoes"))
            .Add(Cms.Category(7, "Clothing|Tops")).Add(Cms.Category(8, "Clothing|Coats")).Add(Cms.Category(9, "Shoes|Boots"))
            .Add(Item(1, category: 7)).Add(Item(2, category: 7)).Add(Item(3, category: 9))
            .Add(Item(4, category: 8) with { Status = Status.Draft });
        // Items 1 and 2 share category 7 and item 3 is in 9, while 4 is a draft and 999 is not in
        // the catalogue. Entering 101 therefore gives 7 with its root 2, then 9 with its root 3,
        // and nothing for category 8.
        Publish(Challenge(101) with { AllowedItemIds = Cms.Shorts(1, 2, 4, 3, 999) }, Challenge(104));
    }

    [Fact]
    public void AChallengeWithAllowedItemsOffersOnlyTheirCategoriesUntilItIsLeft()
    {
        _manager.EnterChallenge(101);
        Assert.Equal([7, 2, 9, 3], _manager.GetCurrentChallengeLimitedCategoryTab());

        _manager.LeaveChallenge();
        Assert.Empty(_manager.GetCurrentChallengeLimitedCategoryTab());
        // Leaving resets the current id to -1, but the static GetChallengeId still answers with
        // the challenge entered last.
        Assert.Equal((-1, 101), (_manager.CurrentChallengeId, ChallengeManager.GetChallengeId()));
    }

    [Fact]
    public void EachChallengeIsRememberedAsStartedOnce()
    {
        Array.ForEach([101, 104, 101], _manager.EnterChallenge);

        Assert.Equal("101,104", DataRegistry.GetString("StartedChallengeId"));
    }

    [Theory]
    [InlineData("twelve")]
    [InlineData("null")]
    [InlineData("   ")]
    [InlineData("[\"12\"]")]
    [InlineData("[3000000000]")]
    public void ADamagedListOfExcludedCategoriesKeepsTheLastGoodOne(string damaged)
    {
        Configure("excludedPhotoshootCategoryIds", "[12,40]");
        _manager.EnterChallenge(104);
        // The second entry meets the damaged text, so [12,40] can only have survived from the
        // first one.
        Configure("excludedPhotoshootCategoryIds", damaged);
        _manager.EnterChallenge(104);

        Assert.Equal([12, 40], _manager.ChallengeExternalExcludedCategories);
        Assert.Contains(Breadcrumbs, line => line.Contains("Parsing excludedPhotoshootCategoryIds"));
    }

    [Fact]
    public void APageOfOwnEntriesIsAskedForAtItsAddressAndAReplyThatIsNoPageGivesNone()
    {
        const string Route = "GET /api/v1/players/me/challenge-entries";
        // Only a query with pageNum=0&pageSize=10 gets JSON, so the later address receives plain
        // text and yields null. TotalPages differs from totalPages in case alone, and its 9 must
        // not replace the 2.
        Server.On(Route, request => new Reply(request.Query.Contains("pageNum=0&pageSize=10")
            ? """{"challengeEntries":[{"id":"e1","challengeId":101}],"refs":{"nextPage":"later"},"totalPages":2,"TotalPages":9}"""
            : "not a page"));

        var first = Await(ChallengeManager.Shared.GetPagedChallengeEntriesData(overrideURL: "", pageSize: 10));
        var later = $"{Server.Url}/api/v1/players/me/challenge-entries?pageNum=1";
        var second = Await(ChallengeManager.Shared.GetPagedChallengeEntriesData(later, pageSize: 10));

        Assert.Equal(("e1", "later", 2), (Assert.Single(first!.challengeEntries).id, first.refs.nextPage, first.totalPages));
        Assert.Null(second);
        Assert.Contains(Logged, entry => entry.Message.StartsWith("Request failed with exception", StringComparison.Ordinal));
    }

    private static ItemStruct Item(short id, short category) => new() { Id = id, CategoryId = category, Status = Status.Active };
}
