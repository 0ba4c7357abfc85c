/*
 * Checks which challenges the home feed offers and in what order. Each test publishes its
 * challenges first, sets any stored or configured state, and then reads the tiles of a fresh feed
 * through Offered.
 */
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.tests.homefeed;

public sealed class ChallengeChoiceTests : FeedTest
{
    [Fact]
    public void OpenChallengesComeByPriorityAndThenNewestFirst()
    {
        Publish(
            Challenge(100) with { IsTutorial = 1 },
            Challenge(101) with { Priority = 2 },
            Challenge(102, opens: -600) with { Priority = 1 },
            Challenge(103, opens: -60) with { Priority = 1 },
            Challenge(104) with { Status = Status.Draft },
            Challenge(105, opens: 60),
            Challenge(106, closes: -60),
            Challenge(107) with { ChallengeType = Cms.Text("beauty") });

        // 103 opened after 102 at the same priority, and priority 2 follows 1. Left out are the
        // tutorial challenge, the draft, the unopened, the closed and the one of another type.
        Assert.Equal([103, 102, 101], Offered());
    }

    [Fact]
    public void OnTheFirstDayAChallengeAboutToCloseIsOfferedOnlyOnceStarted()
    {
        Publish(Challenge(101, closes: 59), Challenge(102, closes: 59), Challenge(103, closes: 25 * 60 + 30));
        // The entry "x" is no id and is passed over; 102 counts as started.
        DataRegistry.SetString(DataRegistry.PLAYER_STARTED_CHALLENGE_IDS, "x,102");
        Assert.Equal([102, 103], Offered());

        // Now 103 has 30 minutes left, yet it stays because the first day is over.
        Skip(TimeSpan.FromHours(25));
        Assert.Equal([103], Offered());
    }

    /// <summary>
    /// Mode "1" drops 101, which has a requirement but no archetype, and keeps 102 with its RC1.
    /// The other values keep both. 103 has no requirement and is held back in each case.
    /// </summary>
    [Theory]
    [InlineData("1", new[] { 100, 102 })]
    [InlineData("2", new[] { 100, 101, 102 })]
    [InlineData("yes", new[] { 100, 101, 102 })]
    public void TheTutorialPutsItsChallengeFirstAndHoldsOthersBack(string archetypeMode, int[] expected)
    {
        Publish(
            Challenge(100) with { IsTutorial = 1, Priority = 9 },
            Challenge(101) with { RequirementIds = Cms.Shorts(1) },
            Challenge(102) with { RequirementIds = Cms.Shorts(1), Archetype = Cms.Text("RC1") },
            Challenge(103));
        Configure("NeedToShowRC1Challenges", archetypeMode);
        TutorialManager.SetTutorialJson("""
            {"checkPointNodes": [0], "nodesContainer": [
              {"node": {"$type": "DialogueNode, Kelvo", "dialogueDetail": {"activateChallenge": true, "challengeID": 100}}}]}
            """);
        // The tutorial JSON has to be set before the manager starts, and the step lets it reach
        // the node that activates challenge 100.
        Stage.Add(new TutorialManager().Node);
        Step();

        Assert.Equal(expected, Offered());
    }

    [Fact]
    public void ATileIsLoggedAsTheJsonOfItsData()
    {
        Publish(Challenge(101));
        var tile = Await(Feed.GetData(_ => { }, (_, _) => { })).ScrollList.OfType<HomeFeedChallengeData>().Single();

        var written = Newtonsoft.Json.Linq.JObject.Parse(tile.ToString());

        Assert.Equal("Challenge 101", (string?)written["ChallengeModel"]?["Name"]);
        Assert.Equal(HomeFeedChallengeData.Height, (float?)written["expandedSize"]);
        Assert.NotNull(written["RewardTierModels"]);
        // The click callback must stay out of the JSON.
        Assert.Null(written["onPlayClicked"]);
    }

    private int[] Offered() =>
        [.. Await(Feed.GetData(_ => { }, (_, _) => { })).ScrollList.OfType<HomeFeedChallengeData>().Select(tile => tile.ChallengeModel.Id)];
}
