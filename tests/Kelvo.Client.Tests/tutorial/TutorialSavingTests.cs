/*
 * Checks how tutorial progress is merged into the player's saved record, a JSON string held in the
 * profile's ftue field. A test sets how the PATCH route answers and, where stored progress
 * matters, puts a record on the shared Player.playerProfile. It then calls TutorialSavingHandler
 * or TutorialChallengeEntry. Afterwards it compares the string now held locally and the requests
 * the server received, so both the merge and the number of saves are covered.
 */
using com.kelvo.network;
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialSavingTests : BackendTest
{
    private const string Route = "PATCH /api/v1/players/me";

    [Theory]
    [InlineData("""{"giftBoxData":"","challengeEntryData":"","completedGroupNodeIndexes":[7]}""")]
    [InlineData("""{"giftBoxData":"","challengeEntryData":"","completedGroupNodeIndexes":[7],"freeFormServerData":null}""")]
    public void AFreeFormCompletionIsKeptOnARecordThatHadNoListForIt(string stored)
    {
        // The reply is an empty object, so the new record found in the profile below cannot have
        // come from the server's answer.
        Server.On(Route, "{}");
        Player.playerProfile.clientData = new ClientData { ftue = stored };

        Await(TutorialSavingHandler.UpdateCompletedFreeNodeStatus("hint", true));

        // The literal is broken only for width; ReplaceLineEnds removes the break, so the
        // comparison is exact down to the order of the properties.
        const string Written = """
            {"giftBoxData":"","challengeEntryData":"","completedGroupNodeIndexes":[7],
            "freeFormServerData":[{"nodeId":"hint","isCompleted":true}]}
            """;
        Assert.Equal(Written.ReplaceLineEndings(""), Player.playerProfile.clientData!.ftue);
        Assert.Contains("hint", Assert.Single(Server.RequestsTo(Route)).Text);
    }

    /// <summary>The server keeps the record as it was given; an empty index in it names no node and must not cost the rest.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("\" \"")]
    public void AnEmptyGroupIndexInTheSavedRecordIsPassedOverAndTheRestIsKept(string empty)
    {
        // With two dollar signs, single braces are plain JSON and only {{empty}} is filled in,
        // giving for example [7,null,9]. The list holds numbers, so null and blank strings have to
        // be skipped one by one; failing the whole parse would lose "e1" as well.
        var stored = $$"""{"challengeEntryData":"e1","completedGroupNodeIndexes":[7,{{empty}},9]}""";
        var record = new ClientData { ftue = stored }.FTUECustomData();

        Assert.Equal("e1", record.challengeEntryData);
        Assert.Equal([7, 9], record.completedGroupNodeIndexes);
    }

    /// <summary>A blank record is no record yet, which is nothing to report as damage.</summary>
    [Fact]
    public void ABlankSavedRecordStartsANewOneWithoutBeingReportedAsDamaged()
    {
        // A single space is neither an empty string nor valid JSON, so it has to be recognised as
        // blank before it is parsed.
        var record = new ClientData { ftue = " " }.FTUECustomData();

        Assert.Empty(record.completedGroupNodeIndexes);
        Assert.DoesNotContain(Breadcrumbs, line => line.Contains("cannot be read", StringComparison.Ordinal));
    }

    /// <summary>Every result's end clears the tutorial's entry; a record that kept none stays as the server wrote it.</summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("entry-1", "", true)]
    [InlineData("", "entry-1", true)]
    public void ClearingTheTutorialEntryWritesTheRecordOnlyWhenOneWasKept(string onDevice, string inProfile, bool written)
    {
        Server.On(Route, "{}");
        // An entry can be kept in two places, the device's DataRegistry and the profile's record.
        // Finding it in either one is enough to cause a save, even when the record's own field is
        // already empty.
        DataRegistry.SetString(TutorialChallengeEntry.Key, onDevice);
        var stored = $$"""{"challengeEntryData":"{{inProfile}}","freeFormServerData":[{"nodeId":"inbox","isCompleted":true}]}""";
        Player.playerProfile.clientData = new ClientData { ftue = stored };

        TutorialChallengeEntry.Clear();
        // Clear is not awaited, so time has to pass before the requests are counted.
        Run(1);

        Assert.Equal("", DataRegistry.GetString(TutorialChallengeEntry.Key));
        Assert.Equal("", TutorialSavingHandler.Saved.challengeEntryData);
        Assert.Equal(written ? 1 : 0, Server.RequestsTo(Route).Count);
        if (!written)
        {
            // The stored text lacks giftBoxData and completedGroupNodeIndexes, which a rewrite
            // would add, so an equal string shows that the record was not serialised again.
            Assert.Equal(stored, Player.playerProfile.clientData!.ftue);
        }
    }

    /// <summary>Completion lists every node again, those already saved included; only the skip adds the free-form nodes.</summary>
    [Theory]
    [InlineData(
        true, """[{"nodeId":"hint","isCompleted":false},{"nodeId":"hint","isCompleted":true},{"nodeId":"tip","isCompleted":true}]""")]
    [InlineData(false, """[{"nodeId":"hint","isCompleted":false}]""")]
    public void CompletingTheTutorialAppendsEveryNodeEvenThoseAlreadySaved(bool includeFreeformNodes, string freeForm)
    {
        Server.On(Route, "{}");
        Player.playerProfile.clientData = new ClientData
        {
            ftue = """{"completedGroupNodeIndexes":[2],"freeFormServerData":[{"nodeId":"hint","isCompleted":false}]}""",
        };
        Dictionary<int, List<GroupNodeInfo>> groups = new()
        {
            [0] = [new() { nodeIndex = 2 }, new() { nodeIndex = 3 }],
            [1] = [new() { nodeIndex = 5 }],
        };

        Assert.True(Await(TutorialSavingHandler.MarkTutorialComplete(
            [new FreeFormNode { nodeId = "hint" }, new FreeFormNode { nodeId = "tip" }], groups, includeFreeformNodes)));

        // The first 2 comes from the saved record; 2 and 3 from group 0 and 5 from group 1 are
        // appended behind it. In the same way "hint" keeps its false entry and gains a true one
        // when free-form nodes are included.
        var written = $$"""
            {"giftBoxData":"","challengeEntryData":"","completedGroupNodeIndexes":[2,2,3,5],
            "freeFormServerData":{{freeForm}}}
            """;
        Assert.Equal(written.ReplaceLineEndings(""), Player.playerProfile.clientData!.ftue);
        var sent = Assert.Single(Server.RequestsTo(Route)).Text;
        // The completion flag travels in the same single request as the record, so the two cannot
        // arrive separately.
        Assert.Contains("\"ftueCompleted\":true", sent);
    }

    [Fact]
    public void ASaveThatCannotReachTheServerAnswersFalseAndKeepsTheChangeHere()
    {
        Server.Drop(Route);

        // A dropped connection comes back as false, not as an exception, and the stage stays in
        // the local profile as the text "3".
        Assert.False(Await(TutorialSavingHandler.MarkStageComplete(3)));
        Assert.Equal("3", Player.playerProfile.tutorialSectionCompleted);
    }
}
