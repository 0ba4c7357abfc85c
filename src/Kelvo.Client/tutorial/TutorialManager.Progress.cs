using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    public const string CHALLENGE_ENTRY_KEY = "ChallengeEntryKey";

    /// <summary>Mirrors the pending gift in the profile; the empty text removes it.</summary>
    public Task<bool> UpdateTutorialGiftBoxCustomData(string giftBoxEntry) =>
        TutorialSavingHandler.UpdateTutorialGiftBoxCustomData(giftBoxEntry);

    public async Task UpdateCompletedGroupNodeIndex(int newIndex)
    {
        await TutorialSavingHandler.UpdateCompletedGroupNodeIndex(newIndex);
        IsAnyGroupNodeCompleted = true;
    }

    public async Task UpdateCompletedFreeNodeStatus(string nodeId, bool status)
    {
        await TutorialSavingHandler.UpdateCompletedFreeNodeStatus(nodeId, status);
        CheckMarkAllStagesCompleted(TutorialSavingHandler.SavedStage);
        HandleSkipButton();
    }

    /// <summary>Remembers a submitted tutorial entry, as JSON, so that a restart can reopen its result.</summary>
    public void SetChallengeEntry(string lastPlayedChallengeEntry)
    {
        TutorialLog.Info("Set challengeEntry" + LogSafe.Body(lastPlayedChallengeEntry));
        DataRegistry.SetString(CHALLENGE_ENTRY_KEY, lastPlayedChallengeEntry);
        TutorialSavingHandler.UpdateTutorialChallengeEntryCustomData(lastPlayedChallengeEntry).Forget();
    }

    public void ClearChallengeEntry() => SetChallengeEntry("");

    /// <summary>Whether a tutorial entry's result was left half-way, on this device or another.</summary>
    public bool IsChallengeResultMidWay()
    {
        if (DataRegistry.GetString(CHALLENGE_ENTRY_KEY).Length > 0)
        {
            return true;
        }

        var saved = TutorialSavingHandler.Saved.challengeEntryData;
        TutorialLog.Info(saved.Length > 0 ? "it has data saved" : "nothing saved");
        if (saved.Length > 0)
        {
            DataRegistry.SetString(CHALLENGE_ENTRY_KEY, saved);
        }

        return saved.Length > 0;
    }

    /// <summary>Reopens the result that was left half-way. False when there is none; one that cannot be read is dropped.</summary>
    public bool RelaunchChallengeEntry()
    {
        var text = DataRegistry.GetString(CHALLENGE_ENTRY_KEY);
        TutorialLog.Info("Get challengeEntry" + LogSafe.Body(text));
        if (text.Length == 0)
        {
            return false;
        }

        if (ReadEntry(text) is not { } entry)
        {
            ClearChallengeEntry();
            return false;
        }

        // The balance already holds the reward, and the result screen is about to add it again.
        if (ChallengeManager.Shared.GetChallenge(entry.challengeId).InitialRewards is [var dollars, ..])
        {
            TutorialLog.Info($"Deduct Kelvo dollars :{dollars}");
            UserWallet.Shared.DeductWalletAmount(InGameCurrencies.KelvoDollars, dollars);
        }

        NavigationUtils.GoTo(PagesNames.ChallengeResult, text);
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
        TutorialSavingHandler.MarkTutorialComplete(FreeFormNodes, groupNodesContainer, includeFreeformNodes);

    public void HandleSkipButton() => _skipButton?.Node.Active = IsInActiveState() && !EnvironmentSelector.IsProdEnvironment;

    public void SkipTutorial() => StartSkipFlow().Forget();

    /// <summary>Completes the whole tutorial and starts the game again.</summary>
    public async Task StartSkipFlow()
    {
        _skipButton?.Node.Active = false;
        NeedBlockerToAvoidClick(false);
        await MarkTutorialCompleted(includeFreeformNodes: true);
        ChallengeManager.Shared.ClearAllStates();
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

    private static ChallengeEntry? ReadEntry(string text)
    {
        try
        {
            return BackendJson.Read<ChallengeEntry>(text);
        }
        catch (JsonException damaged)
        {
            TutorialLog.Error($"[FTUE] The stored challenge entry cannot be read: {damaged.Message}");
            return null;
        }
    }

    private void Finish()
    {
        ftueCompleted = true;
        UISignals.REFRESH_HOME_FEED.Dispatch();
        ChangeTopBarInteractibility(true);
        HandleSkipButton();
    }
}
