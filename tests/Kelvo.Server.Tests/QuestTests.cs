/*
 * Walks a guest through the stages of quest 1 and checks when the quest appears, which stage may
 * be reported, and what is announced. OnFirstQuest brings a guest to the start, Completion builds
 * the address that reports a stage, and Current reads the quest as the server sees it. The stages
 * depend on one another, so the reports must come in order.
 */
namespace com.kelvo.tests;

public sealed class QuestTests : ServerTest
{
    [Fact]
    public async Task AQuestWaitsForItsLevelAndCannotBeHurried()
    {
        var novice = await NewGuest();
        await Submit(novice);
        // An entry alone starts no quest: this guest lacks the experience that OnFirstQuest
        // grants.
        Assert.Null(await Current(novice));

        var guest = await OnFirstQuest();
        Assert.Equal("WRONG_STAGE", (await guest.Try(HttpMethod.Post, Completion(7))).ErrorCode);

        // The second report stands for a retry after a lost answer.
        Assert.Equal(2, (int)(await guest.Post(Completion(1)))["id"]!);
        Assert.Equal(2, (int)(await guest.Post(Completion(1)))["id"]!);

        Assert.Equal("tasks", (string?)(await guest.Post(Completion(2)))["stageType"]);
        Assert.Equal("WRONG_STAGE", (await guest.Try(HttpMethod.Post, Completion(3))).ErrorCode);
        Assert.Single((await Current(guest))!["playerTasks"]!.AsArray());
    }

    [Fact]
    public async Task OnlyTheClaimOfItsRewardAnnouncesAStage()
    {
        var guest = await OnFirstQuest();
        var next = await guest.Listen();
        await guest.Post(Completion(1));
        await guest.Post(Completion(2));
        // Stage 3 consists of tasks and cannot be reported; rating these looks fulfils it, which
        // is why stage 4 can be reported next.
        foreach (var look in (await guest.Get("/api/v1/look-raters/me"))["nextChallenge"]!["challengeEntries"]!.AsArray())
        {
            await guest.Post("/api/v1/ratings", new { challengeEntryId = (string)look!["id"]!, value = 3 });
        }

        await guest.Post(Completion(4));
        await guest.Post("/debug/v1/challenge-entries/me/generate?limit=1");
        await guest.Post(Completion(6));
        var rewardId = (string?)(await guest.Post(Completion(7)))["playerRewardId"];
        // The quest stays at this stage, with the same reward, until the reward is claimed.
        Assert.Equal(rewardId, (string?)(await Current(guest))!["playerRewardId"]);

        await guest.Post($"/api/v1/rewards/{rewardId}/claim");
        var news = await next("PlayerQuest:StageCompleted");
        // nextStage arrives as a string that itself holds JSON, so it is parsed a second time.
        Assert.Equal(("8", 9), ((string?)news["stageId"], (int)JsonNode.Parse((string)news["nextStage"]!)!["id"]!));

        await guest.Try(HttpMethod.Post, Completion(9));
        Assert.Equal("1", (string?)(await next("PlayerQuest:Completed"))["questId"]);
        Assert.Null(await Current(guest));
    }

    private static string Completion(int stage) => $"/api/v1/quests/1/stages/{stage}/completed";

    /// <summary>
    /// Gives null when no quest is under way and throws if there is more than one.
    /// </summary>
    private static async Task<JsonNode?> Current(Guest guest) =>
        (await guest.Get("/api/v1/quests/me"))["playerQuests"]!.AsArray().SingleOrDefault();

    private async Task<Guest> OnFirstQuest()
    {
        var guest = await NewGuest();
        await guest.Post("/debug/v1/rewards/me?claim=true", new { experience = 28 });
        await Submit(guest);
        return guest;
    }
}
