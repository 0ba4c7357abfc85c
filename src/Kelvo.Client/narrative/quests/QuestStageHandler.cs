using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.tasks;
using com.kelvo.ui.navigation;
using static com.kelvo.analytics.AnalyticsSignals;
using static com.kelvo.narrative.QuestLog;

namespace com.kelvo.narrative;

/// <summary>Plays one stage of a quest: shows its dialogue, hands out its reward, or leaves it to the task list.</summary>
public sealed class QuestStageHandler : IQuestStageHandler
{
    private readonly IDialogueService _dialogueService;
    private readonly INarrativeQuestsService _narrativeQuestsService;
    private readonly GameTaskProgressionService _tasksService;
    private QuestRewardStage? _onGoingRewardStage;

    public QuestStageHandler(
        IDialogueService dialogueService, INarrativeQuestsService narrativeQuestsService, GameTaskProgressionService tasksService) =>
        (_dialogueService, _narrativeQuestsService, _tasksService) = (dialogueService, narrativeQuestsService, tasksService);

    public event Action<QuestStage>? OnStageFinished;

    public event Action<QuestStage>? ExitChallengeRequested;

    public void OnStage(QuestStage? stage)
    {
        // Checked before the analytics and the challenge prompt, which have nothing to tell or offer without a stage.
        if (stage is null)
        {
            return;
        }

        NarrativeQuests.POPUP_VIEWED.Dispatch(stage);
        Info($"OnStage, {Ids(stage)}");
        try
        {
            Start(stage);
        }
        catch (Exception error)
        {
            Breadcrumb($"Failed to start stage, {Ids(stage)}, stageType: {stage.GetType().Name} error: {error.Message}");

            // A finished dialogue stays on screen until it is hidden, and no stage is coming to replace it.
            _dialogueService.HideAndDestroy(false);
        }
    }

    private static DialogueParam RequestFor(QuestDialogueStage stage) => stage.LayoutType switch
    {
        StageDialogueLayoutType.QUEST_START => stage.ToNewQuestPopupData(),
        StageDialogueLayoutType.FULLSCREEN => stage.ToFullScreenDialogueData(),
        StageDialogueLayoutType.REWARD_SHOWCASE => stage.ToQuestRewardShowcasePopupData(),
        var other => throw new NotSupportedException($"A quest cannot show the layout {other}."),
    };

    private void Start(QuestStage stage)
    {
        switch (stage)
        {
            case not null when NavigationUtils.CurrentPage == PagesNames.Challenge:
                AskToLeaveChallenge(stage);
                break;
            case QuestDialogueStage dialogue:
                StartDialogueStage(dialogue);
                break;
            case QuestRewardStage reward:
                StartRewardStage(reward).Forget();
                break;
            case QuestTaskStage:
                _tasksService.UpdatePlayerTasks().Forget();
                _dialogueService.HideAndDestroy(false);
                break;
        }
    }

    private void AskToLeaveChallenge(QuestStage stage)
    {
        var quests = GameData.instance.jsonData.narrativeQuestsData;
        var isClaim = quests.StageOf(stage.QuestId, stage.StageId) is { } data
            && _tasksService.GetButtonState(stage.QuestId, stage.StageId, quests, data) == QuestTask.ButtonStates.Claim;
        PopupManager.Instance.ShowCancelablePopupXButton(
            isClaim ? LocalizedTexts.NQ_CLAIM_REWARD_POPUP_TITLE : LocalizedTexts.REDIRECT_HOME_FEED,
            isClaim ? LocalizedTexts.NQ_CLAIM_REWARD_POPUP_TEXT : LocalizedTexts.NQ_REDIRECT_POPUP_TEXT,
            LocalizedTexts.REDIRECT_HOME_FEED,
            product: null,
            () => LeaveChallenge(stage));
    }

    private void LeaveChallenge(QuestStage stage)
    {
        Info($"Triggering exit challenge event, {Ids(stage)}");
        ExitChallengeRequested?.Invoke(stage);
        OnStage(stage);
    }

    private void StartDialogueStage(QuestDialogueStage stage)
    {
        try
        {
            ShowDialogueOf(stage);
        }
        catch (Exception error)
        {
            Breadcrumb($"Failed to start dialogue stage, {Ids(stage)}, error: {error.Message}");

            // The previous stage's finished dialogue would otherwise stay on screen with nothing left to tap.
            _dialogueService.HideAndDestroy(false);
        }
    }

    private void ShowDialogueOf(QuestDialogueStage stage)
    {
        if (_dialogueService is null)
        {
            Breadcrumb($"Dialogue service is not available, {Ids(stage)}");
            return;
        }

        var isShown = _dialogueService.TryShowDialogue(
            RequestFor(stage),
            onCancel: () =>
            {
                NarrativeQuests.POPUP_CANCELLED.Dispatch(stage);
                Warning("Dialogue stage canceled.");
            },
            onSentenceDismissed: (_, sentence) =>
                Tooltip.ON_TOOLTIP_DISMISSED.Dispatch(new(sentence.character?.Name, sentence.text, Tooltip.Types.NQ)),
            onFinished: _ =>
            {
                Info($"Dialogue stage finished. {Ids(stage)}");
                OnStageFinished?.Invoke(stage);
            });
        if (!isShown)
        {
            Breadcrumb($"Failed to show dialogue, {Ids(stage)}");
        }
    }

    private async Task StartRewardStage(QuestRewardStage stage)
    {
        Info($"Start reward stage, {Ids(stage)}");
        if (_onGoingRewardStage is { } ongoing)
        {
            Breadcrumb($"There is ongoing reward stage, {Ids(ongoing)},\nIgnore incoming stage, {Ids(stage)}");
            return;
        }

        if (stage.PlayerRewardId is not { Length: > 0 } rewardId)
        {
            Breadcrumb($"Player reward id is not available, ignore reward stage, {Ids(stage)}");
            return;
        }

        // The claim makes the server announce the next stage, which must wait until the gift has been taken. The stage counts
        // as ongoing from before the claim is sent, so that a second one arriving while the claim is awaited is not claimed too.
        _onGoingRewardStage = stage;
        _narrativeQuestsService.HoldNotification();
        try
        {
            await Claim(stage, rewardId);
        }
        catch (Exception error)
        {
            AbandonReward(stage, error.Message);
        }
    }

    private async Task Claim(QuestRewardStage stage, string rewardId)
    {
        var claim = await GiftBoxManager.Instance.ClaimReward(rewardId);

        // A refused or lost claim is a failure, not a reward that came without a gift box: it is reported as an error and
        // the stage is not finished, so the task list still offers the claim.
        if (!claim.Success)
        {
            AbandonReward(stage, "The claim failed.");
        }
        else if (claim.Data is { giftboxId: > 0 } box)
        {
            // The line names the gift box and then the stage's quest and stage, each by its own number, so that it says which
            // quest the gift belongs to rather than repeating the gift box's number in the quest's place.
            Info($"Start claming gift id: {box.giftboxId} for stage, {Ids(stage)}");
            GiftBoxManager.Show(claim, OnRewardTaken);
        }
        else
        {
            Warning($"Giftboxid not valid, {Ids(stage)}");
            await GlobalPlayer.Instance.UpdatePlayerDetail(skipLevelUpSequence: false);
            OnStageFinished?.Invoke(stage);
            EndRewardStage();
        }
    }

    private void OnRewardTaken()
    {
        if (_onGoingRewardStage is { } stage)
        {
            _dialogueService.HideAndDestroy(true);
            Info($"Finished reward stage, {Ids(stage)}");
            OnStageFinished?.Invoke(stage);
            EndRewardStage();
        }
    }

    /// <summary>
    /// The stage stays open on the server, so the task list offers the claim again. It is not left ongoing with notifications
    /// held: nothing else would end it, and every later reward stage and quest message would wait for the next restart. A
    /// dialogue that the stage before left on screen goes too, as no stage is coming to replace it.
    /// </summary>
    private void AbandonReward(QuestRewardStage stage, string reason)
    {
        Breadcrumb($"Failed to start reward stage, {Ids(stage)}, error: {reason}");
        _dialogueService.HideAndDestroy(false);
        EndRewardStage();
    }

    private void EndRewardStage()
    {
        _onGoingRewardStage = null;
        _narrativeQuestsService.ResumeNotification();
    }
}
