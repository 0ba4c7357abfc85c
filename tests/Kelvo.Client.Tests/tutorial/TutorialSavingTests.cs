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
        Server.On(Route, "{}");
        Player.playerProfile.clientData = new ClientData { ftue = stored };

        Await(TutorialSavingHandler.UpdateCompletedFreeNodeStatus("hint", true));

        const string Written = """
            {"giftBoxData":"","challengeEntryData":"","completedGroupNodeIndexes":[7],
            "freeFormServerData":[{"nodeId":"hint","isCompleted":true}]}
            """;
        Assert.Equal(Written.ReplaceLineEndings(""), Player.playerProfile.clientData!.ftue);
        Assert.Contains("hint", Assert.Single(Server.RequestsTo(Route)).Text);
    }

    [Fact]
    public void ASaveThatCannotReachTheServerAnswersFalseAndKeepsTheChangeHere()
    {
        Server.Drop(Route);

        Assert.False(Await(TutorialSavingHandler.MarkStageComplete(3)));
        Assert.Equal("3", Player.playerProfile.tutorialSectionCompleted);
    }
}
