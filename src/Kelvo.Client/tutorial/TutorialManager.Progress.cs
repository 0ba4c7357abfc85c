using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    public const string CHALLENGE_ENTRY_KEY = TutorialChallengeEntry.Key;

    /// <summary>Mirrors the pending gift in the profile; the empty text removes it.</summary>
    public Task<bool> UpdateTutorialGiftBoxCustomData(string giftBoxEntry) =>
        TutorialSavingHandler.UpdateTutorialGiftBoxCustomData(giftBoxEntry);

    public async Task UpdateCompletedGroupNodeIndex(int newIndex)
    {
        await TutorialSavingHandler.UpdateCompletedGroupNodeIndex(newIndex);
        isAnyGroupNodeCompleted = true;
    }

    /// <remarks>
    /// The last pending free-form node may complete after the last check point: the tutorial then ends here, as it would
    /// on the next start, rather than going on counting as running (its skip button, its hold on the top bar) until then.
    /// </remarks>
    public async Task UpdateCompletedFreeNodeStatus(string nodeId, bool status)
    {
        await TutorialSavingHandler.UpdateCompletedFreeNodeStatus(nodeId, status);
        CheckMarkAllStagesCompleted(TutorialSavingHandler.SavedStage);
        HandleSkipButton();
    }

    /// <inheritdoc cref="TutorialSavingHandler.GetFtueCustomData"/>
    public FTUECustomData GetFtueCustomData(ClientData? clientData) => TutorialSavingHandler.GetFtueCustomData(clientData);

    /// <inheritdoc cref="TutorialSavingHandler.GetClientData"/>
    public ClientData GetClientData(UpdatePlayerProfile update) => TutorialSavingHandler.GetClientData(update);

    /// <summary>Remembers a submitted tutorial entry, as JSON, so that a restart can reopen its result.</summary>
    public void SetChallengeEntry(string lastPlayedChallengeEntry) => TutorialChallengeEntry.Set(lastPlayedChallengeEntry);

    public void ClearChallengeEntry() => TutorialChallengeEntry.Clear();

    /// <inheritdoc cref="TutorialChallengeEntry.IsMidWay"/>
    public bool IsChallengeResultMidWay() => TutorialChallengeEntry.IsMidWay();

    /// <inheritdoc cref="TutorialChallengeEntry.Relaunch"/>
    public bool RelaunchChallengeEntry()
    {
        if (!TutorialChallengeEntry.Relaunch())
        {
            return false;
        }

        NeedBlockerToAvoidClick(false);
        return true;
    }

    /// <summary>Finishes the chain locally when the stage is its last and no free-form node is pending.</summary>
    public bool CheckMarkAllStagesCompleted(int stage)
    {
        if (stage < checkPoints.Count || AnyFreeformNodesPending())
        {
            return false;
        }

        TutorialLog.Info("[FTUE] All Stages of tutorial Completed");
        Finish();
        return true;
    }

    public async Task MarkStageCompleted(int stage)
    {
        if (!IsInActiveState())
        {
            return;
        }

        await TutorialSavingHandler.MarkStageComplete(stage);
        CheckMarkAllStagesCompleted(stage);
        OnStageUpdated.Dispatch();
    }

    public async Task MarkTutorialCompleted(bool includeFreeformNodes)
    {
        if (!IsInActiveState())
        {
            return;
        }

        nodeParser.SetMandatoryPartDone();
        HasCompletedPPC1 = true;
        await TutorialSavingHandler.MarkStageComplete(checkPoints.Count);
        var saved = await SetTutorialCompleteStatusOnServer(includeFreeformNodes);
        TutorialLog.Info($"[FTUE] status on server completed : {saved}");
        Finish();
    }

    public Task<bool> SetTutorialCompleteStatusOnServer(bool includeFreeformNodes) =>
        TutorialSavingHandler.MarkTutorialComplete(freeFormNodes, groupNodesContainer, includeFreeformNodes);

    public void HandleSkipButton() => _skipButton?.Node.Active = IsInActiveState() && !EnvironmentSelector.IsProdEnvironment;

    public void SkipTutorial() => StartSkipFlow().Forget();

    /// <summary>Completes the whole tutorial and starts the game again.</summary>
    public async Task StartSkipFlow()
    {
        _skipButton?.Node.Active = false;
        NeedBlockerToAvoidClick(false);
        await MarkTutorialCompleted(includeFreeformNodes: true);
        (_challengeManager ?? ChallengeManager.Shared).ClearAllStates();
        ServiceLocator.Get<IChallengeProgressService>()?.ClearSavedProgress();
        ServiceLocator.Get<IChallengeSubmissionService>()?.ClearAllSavedEntries();
        if (ServiceLocator.Get<ServerSentEventsService>() is { } serverEvents)
        {
            serverEvents.CloseConnection();
            serverEvents.Dispose();
        }

        ServiceLocator.Clear();
        SignInScene.FadeTo();
    }

    private void Finish()
    {
        ftueCompleted = true;
        UISignals.REFRESH_HOME_FEED.Dispatch();
        ChangeTopBarInteractibility(true);
        HandleSkipButton();
    }
}
