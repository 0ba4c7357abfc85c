/*
 * Checks how quest messages turn into dialogues, unread marks and reward claims. The constructor
 * loads a table of four quests into the shared GameData and answers each dialogue request by
 * noting its first sentence in _shown and cancelling it, so _shown lists the dialogues in the
 * order they came. The tests feed QuestStarted or QuestStageCompleted to ProcessCloudMessage,
 * directly or through Start, then read _shown, the unread state, the breadcrumbs or the server's
 * requests.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.tasks;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests;

public sealed class NarrativeQuestsServiceTests : GameSceneTest
{
    /// <summary>
    /// The two texts "One" and "Two" tell which quest spoke. Quest 3 uses the QUEST_START layout,
    /// and quest 4 has a dialogue stage with no lines.
    /// </summary>
    private const string Table = """
        {"narrativeQuests":[
          {"id":1,"stages":[{"id":1,"stageType":"dialog","layoutType":"FULLSCREEN","lines":[{"text":"One"}]},
                            {"id":2,"stageType":"reward"}]},
          {"id":2,"stages":[{"id":1,"stageType":"dialog","layoutType":"FULLSCREEN","lines":[{"text":"Two"}]}]},
          {"id":3,"stages":[{"id":1,"stageType":"dialog","layoutType":"QUEST_START","lines":[{"text":"No picture"}]}]},
          {"id":4,"stages":[{"id":1,"stageType":"dialog","layoutType":"FULLSCREEN"}]}]}
        """;

    private readonly List<string> _shown = [];
    private readonly GameTaskProgressionService _tasks;
    private readonly NarrativeQuestsService _quests;

    public NarrativeQuestsServiceTests()
    {
        Open();
        GameData.instance.jsonData.narrativeQuestsData = NarrativeQuestsData.ParseJSON(Table);
        var dialogues = new DialogueService();
        dialogues.OnShow += request =>
        {
            // The cast and the index both throw for a request that is not a full-screen dialogue
            // with at least one sentence.
            _shown.Add(((FullScreenDialogueData)request.Param).Sentences[0].text);
            request.OnCancel();
        };
        _tasks = new GameTaskProgressionService(specialEventService: null!);
        _quests = new NarrativeQuestsService(dialogues, _tasks);
    }

    [Fact]
    public void OnlyTheLastMessageOutlastsAHoldAndLeavesItsQuestUnread()
    {
        _quests.HoldNotification();
        Start(1);
        Start(2);
        Assert.Empty(_shown);

        _quests.ResumeNotification();
        // A second resume must not replay the message: the list still holds "Two" once.
        _quests.ResumeNotification();
        Assert.Equal(["Two"], _shown);
        // A new LocalPlayerQuestData is asked instead of the service, so the unread mark has to
        // live outside _quests.
        Assert.True(new LocalPlayerQuestData().AreThereUnreadQuests());
    }

    [Theory]
    [InlineData(StageType.TASK, "", 0)]
    [InlineData(StageType.DIALOG, "Two", 2)]
    public void OnlyACompletedStageThatIsNoTaskLeadsOnReadingTheQuestAndMarkingItNewAgain(StageType type, string shown, int announced)
    {
        var readStates = 0;
        _tasks.OnTasksReadStateUpdated += () => readStates++;

        // Quest 2 reports stage 0 done and names stage 1 as next. For DIALOG that stage shows
        // "Two" and the read state is announced twice, once for reading and once for marking new;
        // for TASK nothing follows.
        _quests.ProcessCloudMessage(new QuestStageCompleted(
            "", 2, 0, type, default, new StageEntity { id = 1, stageType = StageType.DIALOG }));

        Assert.Equal((shown, announced), (string.Join(' ', _shown), readStates));
        Assert.Equal(announced > 0, _quests.AreThereUnreadQuests());
    }

    [Fact]
    public void AQuestMarkedNewTwiceStaysNewUntilItIsReadTwice()
    {
        _quests.MarkAsUnread(7);
        _quests.MarkAsUnread(7);
        // Marks are counted per quest: two marks less one read leave one, and the second read
        // brings it to none.
        _quests.MarkAsRead(7);
        Assert.True(_quests.AreThereUnreadQuests());

        _quests.MarkAsRead(7);
        Assert.False(_quests.AreThereUnreadQuests());
    }

    [Fact]
    public void AStageAsksBeforeItTakesThePlayerOutOfAChallenge()
    {
        _quests.ExitChallengeRequested += _ => NavigationUtils.GoTo(PagesNames.Feed);
        GoTo(PagesNames.Challenge);
        Start(1);
        // A full second passes with no dialogue, so the stage waits for the answer and not merely
        // for a transition.
        Run(1);
        Assert.Empty(_shown);

        Tap("Confirm");
        Assert.Equal(["One"], _shown);
    }

    [Fact]
    public void AFailedClaimReleasesHeldMessagesAndCanBeTriedAgain()
    {
        const string Claim = "POST /api/v1/rewards/gift/claim";
        Server.On(Claim, """{"errors":[{"code":"BUSY","msg":"Later."}]}""", status: 409);
        var reward = new QuestStageCompleted(null, 1, 1, StageType.DIALOG, default, new StageEntity { id = 2, playerRewardId = "gift" });

        _quests.ProcessCloudMessage(reward);
        Start(2);
        // The claim has no answer yet, so quest 2 is held back. The 409 reply then has to let it
        // through.
        Assert.Empty(_shown);
        RunUntil(() => _shown.Count == 1);

        // The same message must send a second request, so a failed claim may not leave the reward
        // counted as claimed.
        _quests.ProcessCloudMessage(reward);
        RunUntil(() => Server.RequestsTo(Claim).Count == 2);
    }

    [Fact]
    public void AnOpeningStageWithoutItsPictureIsReportedAndBlocksNoLaterDialogue()
    {
        Start(3);
        Assert.Empty(_shown);
        // The text stops after "error: ", so the test accepts whatever reason follows.
        const string Failure = "Failed to start dialogue stage, questId: 3, stageId: 1, error: ";
        Assert.Contains(Breadcrumbs, crumb => crumb.Contains(Failure, StringComparison.Ordinal));

        Start(2);
        Assert.Equal(["Two"], _shown);
    }

    [Fact]
    public void ADialogueStageWithoutALineListIsLoggedAndShowsNothing()
    {
        // Set by hand so that the test does not depend on what ParseJSON leaves for a missing
        // "lines" key.
        GameData.instance.jsonData.narrativeQuestsData.StageOf(4, 1)!.lines = null;
        Start(4);

        Assert.Empty(_shown);
        const string Failure = "Failed to start dialogue stage, questId: 4, stageId: 1, error: The dialogue stage has no line list.";
        Assert.Contains(Breadcrumbs, crumb => crumb.Contains(Failure, StringComparison.Ordinal));
    }

    private void Start(short questId) => _quests.ProcessCloudMessage(new QuestStarted(null, questId, default));
}
