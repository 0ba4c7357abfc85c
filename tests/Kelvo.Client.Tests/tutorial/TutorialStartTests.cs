/*
 * Checks how TutorialManager builds its chain from a JSON file and resumes it from the player's
 * saved stage and record. The Start helper prepares the profile and file, puts a manager on the
 * stage and steps a few frames, and the tests then read its state or raise events. Profile,
 * tutorial file and manager instance are reached through statics, so the helper has to set the
 * first two before the manager starts. Saves are checked through the requests made to the PATCH
 * route.
 */
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialStartTests : BackendTest
{
    private const string Save = "PATCH /api/v1/players/me";

    /// <summary>
    /// Eight nodes, indexes 0 to 7, with check points at 1, 4 and 7 and one group made of nodes 2
    /// and 3. Node 0 activates challenge 100, node 3 listens for the first rated looks, node 4 ends
    /// the required part and node 5 listens for the submit event. The expected indexes below depend
    /// on this order.
    /// </summary>
    private const string Chain = """
        {"checkPointNodes": [1, 4, 7], "groupNodesContainer": {"1": [{"nodeIndex": 2}, {"nodeIndex": 3}]},
         "nodesContainer": [
           {"node": {"$type": "DialogueNode, Kelvo", "dialogueDetail": {"activateChallenge": true, "challengeID": 100}}},
           {"node": {"$type": "GiftNode, Kelvo"}},
           {"node": {"$type": "GiftNode, Kelvo"}},
           {"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Look Rater/First Looks Rated"}},
           {"node": {"$type": "GiftNode, Kelvo", "markEndRequiredTutorial": true}},
           {"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Challenge/On Submit For Rating Appear"}},
           {"node": {"$type": "GiftNode, Kelvo"}},
           {"node": {"$type": "GiftNode, Kelvo"}}]}
        """;

    /// <summary>
    /// xUnit creates a new instance for every test case, so the save route is answered before each
    /// Start.
    /// </summary>
    public TutorialStartTests() => Server.On(Save, "{}");

    /// <summary>
    /// The stage counts check points passed: "1" means node 1, so the chain goes on at 2, and "2"
    /// means node 4. Null or text that is no number starts at 0. The group is passed only when both
    /// 2 and 3 are saved, which leads to 4, and the unknown 99 does no harm. For stage "2" the
    /// chain stands at 6, so node 5 with its event is passed over too.
    /// </summary>
    [Theory]
    [InlineData(null, "", 0, false, false)]
    [InlineData("two", "", 0, false, false)]
    [InlineData("1", "2", 2, false, false)]
    [InlineData("1", "2,3,99", 4, false, true)]
    [InlineData("2", "", 6, true, true)]
    public void TheChainResumesAfterTheLastCheckPointWithWhatItsNodesUnlocked(
        string? stage, string groupMembersDone, int index, bool mandatoryPartDone, bool looksRated)
    {
        var tutorial = Start(Chain, stage, $$"""{"completedGroupNodeIndexes": [{{groupMembersDone}}]}""");

        Assert.True(tutorial.IsInActiveState());
        Assert.Equal(index, tutorial.GetCurrentIndex());
        Assert.All(tutorial.nodes.Take(index), node => Assert.True(node.isComplete));
        Assert.Equal((mandatoryPartDone, looksRated), (tutorial.IsMandatoryPartTutorialDone(), tutorial.RequiredRatingsDone()));
        // Challenge 100 belongs to the tutorial only until the node that ends the required part is
        // complete.
        Assert.Equal(mandatoryPartDone ? [] : [100], tutorial.GetTutorialChallenges());
    }

    /// <summary>
    /// Stage "3" names the last check point, node 7, which is also the last node, so nothing is
    /// left to run.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(Chain, "3")]
    public void AnEmptyOrFinishedTutorialLeavesThePlayerFree(string file, string? stage)
    {
        var tutorial = Start(file, stage);

        Assert.True(tutorial.IsCompleted());
        Assert.True(tutorial.IsMandatoryPartTutorialDone());
        // Nothing may be left lying over the middle of the screen to catch the player's taps.
        Assert.Null(HitTest.Top(Middle));
        Assert.Empty(Server.RequestsTo(Save));
    }

    [Fact]
    public void ProgressIsSavedInThePlayersOwnRecordWhileAnotherProfileIsOpen()
    {
        var tutorial = Start(Chain, "1", """{"completedGroupNodeIndexes": [2]}""");
        // The other profile is opened after the start and carries its own record, so a save built
        // from the current profile would show "theirs" in the text compared below.
        Player.SetCurrentProfile(new PlayerProfile { id = "other", clientData = new() { ftue = """{"giftBoxData": "theirs"}""" } });

        Await(tutorial.UpdateCompletedGroupNodeIndex(3));

        Assert.Equal(
            """{"giftBoxData":"","challengeEntryData":"","completedGroupNodeIndexes":[2,3],"freeFormServerData":[]}""",
            BackendJson.Read<UpdatePlayerProfile>(Assert.Single(Server.RequestsTo(Save)).Text)!.clientData!.ftue);
    }

    /// <summary>The server keeps the record as it was given; an empty entry in it must not stop the tutorial from starting.</summary>
    [Fact]
    public void AnEmptyFreeFormEntryInTheSavedRecordIsPassedOver()
    {
        const string WithHint = """
            {"nodesContainer": [{"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Game Scene Loaded"}}],
             "checkPointNodes": [0],
             "freeFormNodes": [{"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo", "nodeId": "hint"}},
                               {"node": {"$type": "com.kelvo.tutorial.FreeFormNode, Kelvo", "nodeId": "other"}}]}
            """;

        // Nulls stand both before and after the real entry, so the match by nodeId has to get past
        // one to find "hint".
        var tutorial = Start(WithHint, null, """{"freeFormServerData": [null, {"nodeId": "hint", "isCompleted": true}, null]}""");

        Assert.Equal([true, false], tutorial.freeFormNodes.Select(node => node.isComplete));
    }

    [Fact]
    public void AnEntrySavedOnAnotherDeviceIsFoundAndDroppedWhenItCannotBeRead()
    {
        // The entry is only in the profile's record and is broken JSON. Having any text makes it
        // count as midway; only the relaunch tries to read it, answers false and drops it.
        var tutorial = Start(Chain, "1", """{"challengeEntryData": "{damaged"}""");

        Assert.True(tutorial.IsChallengeResultMidWay());
        Assert.False(tutorial.RelaunchChallengeEntry());
        Assert.False(tutorial.IsChallengeResultMidWay());
    }

    [Fact]
    public void TheFifthRatingIsAnnouncedToTheChainAndThenToTheFreeFormNodes()
    {
        var tutorial = Start(Chain, null);
        // Both listeners write to one list, so the final comparison checks their order as well as
        // their number.
        List<string> heard = [];
        TutorialManager.OnTutorialEventRaised.AddListener(data => heard.Add($"chain, skip {data.canSkip}"));
        GameEventsManager.Instance.OnGameEventTriggered += heard.Add;

        for (var rating = 0; rating < 5; rating++)
        {
            // Checked before each rating, so the list is still empty after four and only the fifth
            // call can fill it.
            Assert.Empty(heard);
            tutorial.MarkLookRated(false);
        }

        Assert.Equal(["chain, skip False", GameEvent.FIRST_LOOKS_RATED], heard);
    }

    [Fact]
    public void AResumeWaitsForAFeedLoadThatComesAfterItBegan()
    {
        // Stage "1" with check points 0 and 2 resumes at node 1. Its delay of 5 keeps it from
        // completing within the few steps taken here, so the index can still be read as 1 at the
        // end.
        var tutorial = Start(
            """
            {"checkPointNodes": [0, 2], "nodesContainer": [
              {"node": {"$type": "GiftNode, Kelvo", "checkPointNode": true}},
              {"node": {"$type": "GiftNode, Kelvo", "delayTime": 5}},
              {"node": {"$type": "GiftNode, Kelvo", "checkPointNode": true}}]}
            """,
            "1",
            beforeStart: HomeFeedUISignals.OnLoaded.Dispatch);

        Assert.Equal(1, tutorial.GetCurrentIndex());
        Assert.False(tutorial.nodeParser.IsStarting);

        // The first load was dispatched before the manager took its first step and did not release
        // the resume; this one comes while it is waiting.
        HomeFeedUISignals.OnLoaded.Dispatch();
        Step(2);

        Assert.True(tutorial.nodeParser.IsStarting);
        Assert.Equal(1, tutorial.CompletingNodeIndex);
    }

    /// <summary>
    /// The record is the raw ftue text and may be null. The beforeStart action runs when the
    /// manager is on the stage but no frame has passed, for signals that must come too early.
    /// </summary>
    private TutorialManager Start(string file, string? stage, string? record = null, Action? beforeStart = null)
    {
        // Only the act of reading the instance matters here; the value is thrown away.
        _ = UtilityManager.instance;
        Player.SetPlayerProfile(new PlayerProfile { id = "me", tutorialSectionCompleted = stage, clientData = new() { ftue = record } });
        TutorialManager.SetTutorialJson(file);
        Stage.Add(new TutorialManager().Node);
        beforeStart?.Invoke();
        Step(3);
        return TutorialManager.Instance;
    }
}
