/*
 * Puts the stages service through the moments that move a player's progress or fail to: a skip
 * paid in gems, messages held and released, and a chapter whose progress the server refuses.
 * Results are read from the wallet, the events and the requests sent. The skip cost and the pins
 * come from the shared chapter 7 table; one test calls the skip service directly to watch the
 * order of payment and completion.
 */
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.store;

namespace com.kelvo.tests.narrative;

// The player's progress in the open chapter: skips paid for it, the messages that move it, and a chapter without it.
public sealed partial class ChapterServiceTests
{
    /// <summary>
    /// Skipping pin 1 costs 50 gems. With 20 the player is 30 short and nothing is sent; with 60
    /// one request goes out and 10 remain.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 20, 30)]
    [InlineData(60, 1, 10, null)]
    public void ASkipIsSentAndDebitedOnlyWhenAffordable(int gems, int requests, int left, int? missing)
    {
        Open();
        Server.On(SkipRoute, """{"id": 2, "pinId": 1, "stageType": "reward"}""");
        UserWallet.Shared.InitWallet(0, 0, 0, gems);
        int? reported = null;
        _stages.SkipCurrencyMissingEvent.AddListener((_, shortfall) => reported = shortfall.Gems);

        Await(_stages.SkipCurrentTask());

        Assert.Equal((requests, left, missing),
            (Server.RequestsTo(SkipRoute).Count, UserWallet.Shared.GetAmount(InGameCurrencies.Gem), reported));
    }

    [Fact]
    public void ASkipThatEndsTheChapterIsPaidFromThePlayersWalletBeforeTheChapterCompletes()
    {
        Server.On(SkipRoute);
        var wallet = Player.userwallet = new UserWallet();
        wallet.InitWallet(0, 0, 0, gems: 60);
        int? gemsWhenCompleted = null;

        // The balance is read inside the completion callback: 60 less 50 must already be 10 there,
        // so debiting afterwards would give 60.
        Await(new BrandedChapterSkipService().SkipTask(
            7, 1, 1, new CurrencyValues(InGameCurrencies.Gem, 50), null, () => gemsWhenCompleted = wallet.GetAmount(InGameCurrencies.Gem)));

        Assert.Equal(10, gemsWhenCompleted);
    }

    [Fact]
    public void OnlyTheLastHeldMessageOfTheOpenChapterIsFollowed()
    {
        Open();
        List<string> heard = [];
        _stages.OnChapterReadyToClaim.AddListener(id => heard.Add($"ready {id}"));
        _stages.OnChapterCompleted.AddListener(() => heard.Add("completed"));
        var reward = new ChapterStageEntity { id = 2, pinId = 1, playerRewardId = "r" };

        _stages.HoldNotification();
        _stages.ProcessCloudMessage(new ChapterCompleted(7, Clock.UtcNow));
        _stages.ProcessCloudMessage(new ChapterStageCompleted(7, 1, 1, StageType.TASK, Clock.UtcNow, reward));
        _stages.ProcessCloudMessage(new ChapterCompleted(8, Clock.UtcNow));
        Assert.Empty(heard);
        // Chapter 8's message came last but is not of the open chapter, so the stage message for 7
        // wins, and the earlier completion of 7 is dropped.
        _stages.ResumeNotification();

        Assert.Equal(["ready 7"], heard);
        Assert.Equal(BrandedChapterTaskStates.ACTIVE, _stages.GetStateFromPin(1));
        Assert.Equal(BrandedChapterTaskStates.LOCKED, _stages.GetStateFromPin(2));
    }

    [Fact]
    public void AChapterWhoseProgressCannotBeFetchedIsNotRunOnTheProgressOfTheOneOpenedBefore()
    {
        // Puts chapter 7's progress into the service, which the failed fetch for chapter 8 must
        // not leave in use.
        Open();
        var eight = Table.Replace("\"id\": 7", "\"id\": 8", StringComparison.Ordinal);
        var other = Newtonsoft.Json.JsonConvert.DeserializeObject<ChaptersData>(eight)!.chapters[0];
        Server.On("GET /api/v1/chapters/8/me", "", status: 500);
        List<short> ready = [];
        _stages.OnChapterReadyToClaim.AddListener(ready.Add);

        Assert.ThrowsAny<Exception>(() => Await(_stages.UpdateCurrentChapter(other)));
        _stages.ProcessCloudMessage(
            new ChapterStageCompleted(8, 1, 1, StageType.TASK, Clock.UtcNow, new() { id = 2, pinId = 1, playerRewardId = "r" }));
        Await(_stages.SkipCurrentTask());

        Assert.Empty(ready);
        Assert.Null(_stages.GetMapData());
        Assert.Equal(StageType.UNKNOWN, _stages.GetCurrentStage());
        // The route names chapter 7, so a skip run on the old progress would show up here.
        Assert.Empty(Server.RequestsTo(SkipRoute));
    }
}
