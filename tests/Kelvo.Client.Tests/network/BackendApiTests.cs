/*
 * Checks what the task and notification calls make of backend replies and what they write into
 * their own requests. The tests of TaskTrackingAPI script a reply on Server and compare the parsed
 * result; those of NotifyingAPI set a player profile first, because its id goes into the body, and
 * then compare the single request received as exact text.
 */
using System.Globalization;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.tests.network;

public sealed class BackendApiTests : BackendTest
{
    /// <summary>
    /// An unlisted kind such as "video" becomes UNKNOWN instead of failing. An empty 200 reply and
    /// a 500 both give a null stage, so the second value is what separates a finished quest from a
    /// failed call.
    /// </summary>
    [Theory]
    [InlineData(200, """{"id":3,"stageType":"tasks","playerTaskIds":null}""", StageType.TASK, false)]
    [InlineData(200, """{"id":3,"stageType":"video"}""", StageType.UNKNOWN, false)]
    [InlineData(200, "", null, false)]
    [InlineData(500, """{"id":3}""", null, true)]
    public void CompletingAQuestStageTellsAFailureFromTheLastStage(int status, string reply, StageType? next, bool failed)
    {
        Server.On("POST /api/v1/quests/8/stages/2/completed", reply, status);

        var (stage, anyException) = Await(TaskTrackingAPI.MarkStageCompleted(8, 2));

        Assert.Equal((next, failed), (stage?.stageType, anyException));
    }

    [Fact]
    public void QuestsAreAskedForOnlyWhileTheyAreOn()
    {
        OutsideServices.GameAnalytics.Initialize();
        Server.On("GET /api/v1/quests/me", """{"playerQuests":[{"questId":8,"dueAt":null}]}""");

        // The reply is already scripted, so the null can only come from the flag, and the empty
        // request list shows that the backend was not asked at all.
        FeatureFlagManager.instance.AddDebugFlag(nameof(FeatureFlags.FEATURE_QUEST), false);
        Assert.Null(Await(TaskTrackingAPI.GetPlayerQuests()));
        Assert.Empty(Server.Requests);

        FeatureFlagManager.instance.AddDebugFlag(nameof(FeatureFlags.FEATURE_QUEST), true);
        Assert.Equal(8, Assert.Single(Await(TaskTrackingAPI.GetPlayerQuests())!.playerQuests).questId);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("""{"errors":[{"code":"NO_FUNDS"}]}""", "NO_FUNDS")]
    public void ASkipIsAcceptedUnlessTheReplyHoldsErrors(string reply, string? code)
    {
        Server.On("POST /api/v1/daily-tasks/t1/skip", reply);

        // An empty reply still has to give an errors collection, since SingleOrDefault throws on
        // null.
        Assert.Equal(code, Await(TaskTrackingAPI.SkipDailyTask("t1")).errors.SingleOrDefault()?.code);
    }

    /// <summary>The due time is compared with the current UTC time, so a time written with an offset is read as its instant.</summary>
    [Fact]
    public void TheDailyTasksDueTimeIsReadAsAnInstantInUtcWhateverOffsetItIsWrittenWith()
    {
        Server.On("GET /api/v1/daily-tasks/me", """{"lastTaskDueAt":"2027-03-11T05:00:00+05:00","playerTasks":[]}""");

        var due = Await(TaskTrackingAPI.GetPlayerTasks())!.lastTaskDueAt;

        // 05:00 at +05:00 is 00:00 UTC on the same day. DateTime equality compares ticks and
        // ignores the kind, so the kind is asserted separately.
        Assert.Equal((DateTimeKind.Utc, new DateTime(2027, 3, 11, 0, 0, 0)), (due.Kind, DateTime.SpecifyKind(due, default)));
    }

    [Fact]
    public void AWatchedVideoIsReportedWithItsIdsAndTheTimeInWholeSeconds()
    {
        Server.On("POST /api/v2/frontend-events");
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        var now = Clock.UtcNow;

        Await(NotifyingAPI.MarkEditorialVideoAsWatched(chapterId: 1, pinId: 2, sectionId: 3));

        Assert.Equal(
            $$"""{"type":"EditorialPin:VideoWatched","playerId":"me","pinId":2,"sectionId":3,"chapterId":1,"watchedAt":"{{now:s}}Z"}""",
            Assert.Single(Server.Requests).Text);
    }

    [Theory]
    [InlineData("ad", """{"type":"Ad:VideoWatched","playerId":"me","adId":4,"watchedAt":"NOW"}""")]
    [InlineData("article", """{"type":"EditorialPin:ContentViewed","playerId":"me","pinId":2,"viewedAt":"NOW"}""")]
    public void TheTimeOfAWatchedAdvertOrAViewedArticleIsWrittenTheSameInEveryLanguage(string content, string expected)
    {
        Server.On("POST /api/v2/frontend-events");
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        var own = CultureInfo.CurrentCulture;
        // The Thai culture counts years in the Buddhist calendar, where 2027 is 2570, so a time
        // formatted with the current culture would carry the wrong year.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        try
        {
            var now = Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

            Await(content == "ad" ? NotifyingAPI.MarkAdsVideoAsWatched(4) : NotifyingAPI.MarkArticleAsViewed(2));

            Assert.Equal(expected.Replace("NOW", now), Assert.Single(Server.Requests).Text);
        }
        finally
        {
            // Put back even when an assertion fails, so that the Thai calendar does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = own;
        }
    }
}
