/*
 * Turns quest messages from the server into stages for the stage handler to play. A start runs the
 * quest's first stage, and a completed stage other than a task runs the next one the message
 * names. When the handler reports a finished dialogue, CompleteStage tells the server, whose
 * answer gives the stage to run next. These paths and RunQuestFrom meet in Run, which marks the
 * quest unread and maps the stage. Stages are looked up in the data that LoadJsonData puts in
 * GameData.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.tasks;
using static com.kelvo.narrative.QuestLog;

namespace com.kelvo.narrative;

/// <summary>Follows the server from stage to stage of a quest, and tells it when a dialogue has been seen to its end.</summary>
public sealed class NarrativeQuestsService : INarrativeQuestsService
{
    private const int ManualRetries = 3;

    private readonly LocalPlayerQuestData _localPlayerQuestData = new();
    private readonly IDialogueService _dialogueService;
    private readonly GameTaskProgressionService _gameTaskProgressionService;
    private readonly IQuestStageMapper _stageMapper = new QuestStageMapper();
    private readonly IQuestStageHandler _questStageHandler;
    private NotificationStatus _notificationStatus = NotificationStatus.Ready;
    private QuestCloudMessage? _onHoldQuestCloudMessage;

    public NarrativeQuestsService(IDialogueService dialogueService, GameTaskProgressionService tasksService)
    {
        (_dialogueService, _gameTaskProgressionService) = (dialogueService, tasksService);
        // The handler receives this service before its constructor has ended, so the two
        // dependencies are set first, and the handler must not call back into anything that needs
        // _questStageHandler while it is being made.
        _questStageHandler = new QuestStageHandler(dialogueService, this, tasksService);
        // Removing a handler that is not there does nothing, so each removal before an addition
        // only ensures a single subscription.
        _questStageHandler.OnStageFinished -= OnDialogueStageCompleted;
        _questStageHandler.OnStageFinished += OnDialogueStageCompleted;
        _questStageHandler.ExitChallengeRequested -= RelayExitChallenge;
        _questStageHandler.ExitChallengeRequested += RelayExitChallenge;
    }

    public event Action<QuestStage>? QuestDialogStageCompleted;

    public event Action<QuestStage>? ExitChallengeRequested;

    private static NarrativeQuestsData Quests => GameData.instance.jsonData.narrativeQuestsData;

    public void LoadJsonData()
    {
        GameData.instance.jsonData.narrativeQuestsData = NarrativeQuestsData.ParseJSON(JSONDataManager.GetJSONFile("narrativeQuests.json"));
        // Quests reads from GameData, so the parsed data must be stored there before its images
        // are loaded.
        Quests.PreLoadQuestImages();
    }

    public void ProcessCloudMessage(QuestCloudMessage msg)
    {
        // Only cloud messages wait: CompleteStage and RunQuestFrom go on to a stage even during a
        // hold.
        if (_notificationStatus == NotificationStatus.Hold)
        {
            _onHoldQuestCloudMessage = msg;
            return;
        }

        switch (msg)
        {
            case QuestStarted:
                StartQuest(msg.QuestId);
                break;
            // Tried before the general case below, so a finished task ends here with no next
            // stage, no progress event and no change to the unread marks.
            case QuestStageCompleted { StageType: StageType.TASK }:
                // The player goes on from the task list.
                break;
            case QuestStageCompleted completed:
                RunNextStage(completed.QuestId, completed.StageId, completed.NextStage);
                break;
            case QuestCompleted:
                ReportEnd(msg.QuestId);
                break;
            default:
                Error($"Unknown message type: {msg.GetType().Name}");
                break;
        }
    }

    public void HoldNotification() => _notificationStatus = NotificationStatus.Hold;

    public void ResumeNotification()
    {
        // Set before the parked message is run, since ProcessCloudMessage would otherwise park it
        // again.
        _notificationStatus = NotificationStatus.Ready;
        if (_onHoldQuestCloudMessage is { } parked)
        {
            Info($"Process hold cloud message, questId: {parked.QuestId}.");

            // Emptied before the message runs rather than after: the stage it starts may hold the notifications and resume them
            // before this call returns, and that inner resume would run the same message a second time; a message parked
            // from then on must also wait for its own resume instead of being wiped by this one.
            _onHoldQuestCloudMessage = null;
            ProcessCloudMessage(parked);
        }
    }

    public bool AreThereUnreadQuests() => _localPlayerQuestData.AreThereUnreadQuests();

    public void MarkAllAsRead() => _localPlayerQuestData.MarkAllAsRead();

    public void MarkAsRead(short questId)
    {
        // The stored list changes before the announcement, so a listener that asks
        // AreThereUnreadQuests in answer gets the new state.
        _localPlayerQuestData.MarkAsRead(questId);
        _gameTaskProgressionService.AnnounceQuestReadState();
    }

    public void MarkAsUnread(short questId)
    {
        _localPlayerQuestData.MarkAsUnread(questId);
        _gameTaskProgressionService.AnnounceQuestReadState();
    }

    /// <summary>Takes a quest up again from the task list.</summary>
    public async Task RunQuestFrom(short questId, short stageId)
    {
        if (Quests.StageOf(questId, stageId) is not { } stageData)
        {
            Breadcrumb($"Failed to run quest from {Ids(questId, stageId)}");
        }
        else if ((await TaskTrackingAPI.GetPlayerQuests())?.playerQuests.Find(quest => quest.questId == questId) is { } progress)
        {
            // Reached only when the server lists this quest for the player. The stage is already
            // known from stageId, so the entity carries nothing but the reward id.
            Run(questId, stageData, new StageEntity { playerRewardId = progress.playerRewardId });
        }
    }

    private static void ReportEnd(short questId)
    {
        if (Quests.TryGet(questId, out var quest) && quest.stages is [.., var last])
        {
            // The last stage in the quest file stands for the end: with stage ids 1, 2 and 5, the
            // event carries 5.
            AnalyticsSignals.NarrativeQuests.SendProgressEvent(questId, last.id);
        }
    }

    private void StartQuest(short questId)
    {
        if (Quests.TryGet(questId, out var quest) && quest.stages is [var first, ..])
        {
            // A start brings no stage entity, so the mapper has to accept null.
            Run(questId, first, entity: null);
        }
        else
        {
            Error($"Failed to start quest: {questId}, not found");
        }
    }

    private void OnDialogueStageCompleted(QuestStage stage) => CompleteStage(stage).Forget();

    private void RelayExitChallenge(QuestStage stage) => ExitChallengeRequested?.Invoke(stage);

    private async Task CompleteStage(QuestStage stage)
    {
        // The server completes a reward stage itself, when the reward is claimed.
        if (stage is not QuestDialogueStage)
        {
            Info($"Can't mark stage completed as it's not a dialog, {Ids(stage)}");
            _dialogueService.HideAndDestroy(false);
            return;
        }

        // The check looks only at anyException, so a reply can pass it and still name no next
        // stage.
        var (next, _) = await new RetryService(ShowNetworkingError).HandleRequestWithSilentThenManualRetries(
            key => TaskTrackingAPI.MarkStageCompleted(stage.QuestId, stage.StageId, key),
            reply => !reply.anyException,
            $"Marking Stage Completion Failed where QuestId: {stage.QuestId}, stageId: {stage.StageId}",
            allowedSilentRetriesCount: 0,
            ManualRetries,
            APIFailureOption.QUIT_GAME);
        if (next is not null)
        {
            // Raised only when a next stage is named, and before that stage runs, so listeners act
            // ahead of it.
            QuestDialogStageCompleted?.Invoke(stage);
        }

        RunNextStage(stage.QuestId, stage.StageId, next);
    }

    private void RunNextStage(short questId, short completedStageId, StageEntity? next)
    {
        if (next is null)
        {
            Breadcrumb($"No next stage for {Ids(questId, completedStageId)}");
            return;
        }

        // Takes away the mark of the finished stage before Run adds one for the next: unread ids
        // [12] become [] and then [12] again. Without this they would be [12, 12], and one reading
        // would leave the quest unread.
        MarkAsRead(questId);
        AnalyticsSignals.NarrativeQuests.SendProgressEvent(questId, completedStageId);
        if (Quests.StageOf(questId, next.id) is { } stageData)
        {
            Run(questId, stageData, next);
        }
        else
        {
            Breadcrumb($"Not found next quest stage, {Ids(questId, completedStageId)}");

            // The completed stage's dialogue stays on screen until it is hidden, and no stage is coming to replace it.
            _dialogueService.HideAndDestroy(false);
        }
    }

    private void Run(short questId, StageData stageData, StageEntity? entity)
    {
        MarkAsUnread(questId);
        // The mapper gives null for a kind of stage it does not know; the quest has been marked
        // unread by then, and the handler is handed the null.
        _questStageHandler.OnStage(_stageMapper.MapQuestStage(questId, stageData, entity));
    }

    private static void ShowNetworkingError(string text, Action retry) =>
        ErrorPopupManager.Instance.ShowError(false, GameErrorCodes.NETWORKING, text, retry);
}
