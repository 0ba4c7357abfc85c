/*
 * Follows a reward from its claim to what comes after, through the events of the stages service
 * and the requests the server received. Each test opens chapter 7 first, since the service works
 * on the player's progress in it. While a claim is under way, cloud messages are held; they are
 * followed once it ends, even if it failed.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;

namespace com.kelvo.tests.narrative;

// A pin's reward claimed: the road on to the next pin, and a claim that fails.
public sealed partial class ChapterServiceTests
{
    private const string ClaimRoute = "POST /api/v1/rewards/r/claim";

    /// <summary>
    /// Chapter 7 has two pins. Claiming pin 1 announces pin 2 as active before pin 1 as claimed,
    /// then hides the panel; after pin 2 there is no next pin, so its panel is shown instead.
    /// </summary>
    [Theory]
    [InlineData(1, "active 2, claimed 1, hide")]
    [InlineData(2, "claimed 2, panel of pin 2")]
    public void AClaimedPinMakesTheNextOneCurrentOrEndsTheRoadAtTheLast(short pin, string heard)
    {
        (GameData.instance ?? new GameData()).jsonData.gameTaskData = new() { tasks = [new GameTaskCMS { Id = 20, Amount = 5 }] };
        Open();
        List<string> seen = [];
        _stages.OnPinActive.AddListener(id => seen.Add($"active {id}"));
        _stages.OnPinClaimed.AddListener(id => seen.Add($"claimed {id}"));
        _stages.OnHideTask.AddListener(() => seen.Add("hide"));
        _stages.OnShowTask.AddListener(task => seen.Add($"panel of pin {task.PinId}"));

        _stages.CompletePin(pin);

        Assert.Equal(heard, string.Join(", ", seen));
    }

    [Fact]
    public void AFailedClaimDropsTheWaitingRewardAndFollowsTheMessageHeldMeanwhile()
    {
        Open();
        Server.On(ClaimRoute, status: 500);
        List<short> ready = [];
        _stages.OnChapterReadyToClaim.AddListener(ready.Add);
        _stages.StartStage(new ChapterRewardStage(7, StageId: 2, PinId: 1, GiftboxId: 0, PlayerRewardId: "r"));
        Assert.Equal(BrandedChapterTaskStates.READY_TO_CLAIM, _stages.GetStateFromPin(1));

        var claim = _stages.ClaimCurrentTaskReward();
        _stages.ProcessCloudMessage(
            new ChapterStageCompleted(7, 1, 1, StageType.TASK, Clock.UtcNow, new() { id = 2, pinId = 1, playerRewardId = "r" }));
        // The claim has not been awaited yet, so the message is still held.
        Assert.Empty(ready);
        Await(claim);

        Assert.Equal([7], ready);
        // Falls back from ready because the failed claim dropped the reward started above.
        Assert.Equal(BrandedChapterTaskStates.ACTIVE, _stages.GetStateFromPin(1));
        Assert.Single(Server.RequestsTo(ClaimRoute));
    }

    [Fact]
    public void AClaimWithoutAWaitingRewardSendsNothingAndHoldsNoMessage()
    {
        Open();
        List<short> ready = [];
        _stages.OnChapterReadyToClaim.AddListener(ready.Add);

        Await(_stages.ClaimCurrentTaskReward());
        // With no claim sent, this message must pass at once, with no resume call to let it out.
        _stages.ProcessCloudMessage(
            new ChapterStageCompleted(7, 1, 1, StageType.TASK, Clock.UtcNow, new() { id = 2, pinId = 1, playerRewardId = "r" }));

        Assert.Equal([7], ready);
        Assert.Empty(Server.RequestsTo(ClaimRoute));
    }
}
