/*
 * Plays two pins of chapter 1 through the API, each as dialogues, then a task, then a reward to
 * claim. GuestAtPin places a new guest and ReadDialogues brings it to the task, which one test
 * fulfils and the other skips for gems. Claiming the reward, not ending the task, is what closes
 * the step.
 */
namespace com.kelvo.tests;

public sealed class ChapterTests : ServerTest
{
    private const string Me = "/api/v1/chapters/1/me";
    private const string StageCompleted = "PlayerChapter:StageCompleted";

    [Fact]
    public async Task DialoguesGoInOrderAndAnArticleEarnsTheFirstReward()
    {
        var guest = await GuestAtPin(1);
        // Listening starts before any stage is completed, so the task's message finds an open
        // listener.
        var next = await guest.Listen();
        // The refusal must also leave the guest on stage 1, where ReadDialogues begins.
        Assert.Equal("WRONG_STAGE", (await guest.Try(HttpMethod.Post, $"{Me}/stages/2/completed")).ErrorCode);

        await ReadDialogues(guest, 3);
        await guest.Post("/api/v2/frontend-events", new { type = "EditorialPin:ContentViewed", playerId = guest.Id, pinId = 4 });

        // The first message of its kind is the task's, since dialogues announce nothing.
        var message = await next(StageCompleted);
        Assert.Equal("tasks", (string?)message["stateType"]);
        // The message carries nextStage as JSON text inside JSON, hence the second parse.
        await guest.Post($"/api/v1/rewards/{JsonNode.Parse((string)message["nextStage"]!)!["playerRewardId"]}/claim");
        var progress = await guest.Get(Me);
        Assert.Equal((2, 1, null), ((int)progress["currentPinId"]!, (int)progress["currentStageId"]!, (string?)progress["playerRewardId"]));
    }

    [Fact]
    public async Task ASkipIsPaidOnceAndItsRewardOutlivesTheChapter()
    {
        var guest = await GuestAtPin(2);
        await ReadDialogues(guest, 2);
        var before = await guest.Balance();

        var rewardId = (await guest.Post($"{Me}/skip-task"))["playerRewardId"];

        Assert.Equal("WRONG_STAGE", (await guest.Try(HttpMethod.Post, $"{Me}/skip-task")).ErrorCode);
        // Read after the refused second skip, so five gems cover both calls; comparing the whole
        // balance also shows that the reward adds nothing before its claim.
        Assert.Equal(before with { Gems = before.Gems - 5 }, await guest.Balance());
        Advance(TimeSpan.FromDays(61));
        await guest.Post($"/api/v1/rewards/{rewardId}/claim");
        var progress = await guest.Get(Me);
        // The late claim clears the reward but leaves the guest on pin 2, whereas the claim in the
        // test above moved its guest to the next pin.
        Assert.Equal((2, null), ((int)progress["currentPinId"]!, (string?)progress["playerRewardId"]));
    }

    /// <summary>
    /// Needs a guest on stage 1 of its pin. Each answer names the next stage, so a count of 3 ends
    /// on stage 4.
    /// </summary>
    private static async Task ReadDialogues(Guest guest, int count)
    {
        for (var stage = 1; stage <= count; stage++)
        {
            Assert.Equal(stage + 1, (int)(await guest.Post($"{Me}/stages/{stage}/completed"))["id"]!);
        }
    }

    private async Task<Guest> GuestAtPin(int pinId)
    {
        var guest = await NewGuest();
        Advance(TimeSpan.FromMinutes(15));
        await guest.Post($"/debug/v1/chapters/1/me/skip-to-pin/{pinId}");
        return guest;
    }
}
