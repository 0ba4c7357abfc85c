using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tutorial;
using Newtonsoft.Json;

namespace com.kelvo.challenges;

/// <summary>Carries a look from the submit tap to the posted entry, and the player on to the feed or the next challenge.</summary>
/// <remarks>
/// The challenge manager is the one shared by the whole game, so it is taken from there rather than handed in. Failures go
/// straight to the error popups, and the dressing page opens no legacy popup or debug card of its own, so no error-dialog
/// card and neither of those is handed in either.
/// </remarks>
public sealed partial class PhotoshootSubmissionController(
    PhotoshootStateController stateController,
    PhotoshootWidget ui,
    MinimumRequirementView minimumRequirementView,
    AlmostExpiredPopup almostExpiredPopup,
    Animator animator)
{
    private const string PipShownKey = "HAS_SHOWN_PIP_FOR_PPC1";

    // The animator knows its parameters by name, so a parameter's id is its name.
    private const string CLOSE_UP_HASH = CameraFlags.Closeup;
    private const string SAFE_AREA_HASH = CameraFlags.SafeArea;
    private const string FULLSCREEN_HASH = CameraFlags.Fullscreen;

    private readonly ChallengeManager _challengeManager = ChallengeManager.Shared;
    private readonly IChallengeSubmissionService _submissionService = ServiceLocator.Require<IChallengeSubmissionService>();
    private readonly IChallengeProgressService _progressService = ServiceLocator.Require<IChallengeProgressService>();
    private readonly IPlayNextChallengeService _playNextChallengeService = ServiceLocator.Require<IPlayNextChallengeService>();
    private bool _isSubmissionInProgress;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void ResetSubmissionProgressFlag() => _isSubmissionInProgress = false;

    /// <summary>
    /// Lets through the news that was held back while the look was being submitted. The tasks, quests and chapters are held and
    /// resumed together, by whichever part of the page gets there, so they are reached through one shared place, not kept here.
    /// </summary>
    public void ResumeGameNotification() => GameNotifications.Resume();

    /// <summary>
    /// Forgets the saved look of a challenge that may be entered again, so that the next visit starts afresh. Only that
    /// challenge's look goes: the saved looks of the others are the player's work and are kept.
    /// </summary>
    public void CheckThenClearProgressForReenterableChallenge(short challengeId)
    {
        if (challengeId >= 0 && _challengeManager.GetChallenge(challengeId).IsReEnterable)
        {
            _progressService.ClearSavedProgress(challengeId);
        }
    }

    // Static, as these two touch only stored keys and nothing of a submission.
    public static void ClearChallengeRequirementEventData(int challengeId) =>
        DataRegistry.DeleteKey(DataRegistry.GetReqFulfilledEventKey(challengeId));

    public static void DisablePips() => DataRegistry.SetInt(PipShownKey, 1);

    // Handed the camera rather than its square picture: the camera takes the picture once the avatar wears everything picked,
    // while the texture it keeps is only the last one it took, which may be older than the look.
    public async Task StartSubmittingChallenge(SubmissionCamera camera, ChallengeModel challengeModel, Action onSubmissionFailed)
    {
        PhotoshootLog.Info($"Current status of submission task: {_isSubmissionInProgress}");
        if (_isSubmissionInProgress || RefuseIfExpired(challengeModel))
        {
            return;
        }

        _nextChallengeId = _playNextChallengeService.GetNextChallengeId(challengeModel.Id);
        PhotoshootLog.Info($"Submitting Challenge {challengeModel.Id}.");
        ChallengeSubmissionAnalyticsSender.RecordMomentStart();

        // The page also takes no touch while the look is posted: its items are read only once the picture is saved, so a pick
        // made meanwhile would post a look other than the one pictured.
        _isSubmissionInProgress = ui.IsSubmitting = true;

        // Asked before the post, which records the entry: the server pays a challenge's entry reward once unless it may be re-entered.
        var reward = _submissionService.EntryReward(challengeModel);
        if (await Post(camera, challengeModel, onSubmissionFailed) is ({ } entry, var useTutorialResultDelay))
        {
            OnAccepted(entry, challengeModel, reward, useTutorialResultDelay);
        }
    }

    /// <summary>Posts the look; with the entry comes whether it was posted to have its result held back for the tutorial.</summary>
    private async Task<(ChallengeEntry? Entry, bool UseTutorialResultDelay)> Post(
        SubmissionCamera camera, ChallengeModel challenge, Action onSubmissionFailed)
    {
        try
        {
            if (!await ImageUploader.Instance.TryGetChallengeImageAndSaveToDisk(camera.RenderTheTextures(), challenge.Id))
            {
                Fail("Cannot save image");
                return default;
            }

            var items = stateController.GetState().GetAllSelectedViewModels(includedModel: true);
            var useTutorialResultDelay = Tutorial.IsInActiveState() && Tutorial.useTutorialResultDelay;
            var response = await _submissionService.SubmitChallengeAsync(challenge, items, onSubmissionFailed, useTutorialResultDelay);
            if (response.Failure)
            {
                Fail(detail: null, response.Error);
            }

            return (response.Entry, useTutorialResultDelay);
        }
        // Any failure, not an HTTP one only, frees the submission and tells the player: left set, the flag would refuse every
        // later tap until the page was shown again. The log takes the failure's message where it has no content to give, which
        // says more than an empty line.
        catch (Exception error)
        {
            var content = (error as HttpRequestError)?.Content;
            Log.Error("StartSubmittingChallenge failed: " + (content ?? error.Message));
            Fail(content, error as HttpRequestError);
            return default;
        }
        finally
        {
            // The saved picture waits in the upload queue until the submission has ended, however it ended.
            ImageUploader.Instance.ChallengeSubmissionEnded();
        }
    }

    /// <summary>An entry that costs more than the balances hold is told in plain words, beside the server's balances.</summary>
    private void Fail(string? detail, HttpRequestError? error = null)
    {
        _isSubmissionInProgress = ui.IsSubmitting = false;
        ResumeGameNotification();
        if (error is not null && PurchaseRefusal.CodeOf(error) is { } refusal)
        {
            PurchaseRefusal.Tell(refusal);
            return;
        }

        // Not awaited: nothing of the submission follows the popup, and the scene does not wait on the submission's task.
        ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.SUBMIT_CHALLENGE, detail);
    }

    private void OnAccepted(ChallengeEntry entry, ChallengeModel challenge, CurrencyValues? reward, bool useTutorialResultDelay)
    {
        ClearChallengeRequirementEventData(challenge.Id);
        DisablePips();
        if (Tutorial.IsInActiveState())
        {
            Tutorial.SetPPC1ChallengeCompleted();
            if (!Tutorial.IsMandatoryPartTutorialDone())
            {
                OnAcceptedInTutorial(entry, challenge, useTutorialResultDelay);
                return;
            }

            Tutorial.SetCompletedAChallengeAfterPPCs();
            _isSubmissionInProgress = false;
            TutorialManager.RaiseAndSend(GameEvent.ON_CHALLENGE_SUBMITTED);
        }

        CheckThenClearProgressForReenterableChallenge(challenge.Id);
        PlaySequence(entry, challenge, challenge.CanShowBonusBar(), reward);
        Tutorial.SetChallengeSubmissionStatus(true);
    }

    private void OnAcceptedInTutorial(ChallengeEntry entry, ChallengeModel challenge, bool awaitsResult)
    {
        var entryJson = JsonConvert.SerializeObject(entry);
        TutorialManager.OnUserPressedTab.Dispatch();
        Tutorial.ChangeTopBarInteractibility(false);
        Tutorial.SetChallengeSubmissionStatus(true);
        Tutorial.SetCanShowPhotoshootRender(true);
        if (!Tutorial.bypassChallengeSubMidSave)
        {
            Tutorial.SetChallengeEntry(entryJson);
        }

        _submissionService.UpdatePlayerInventoryAfterSubmission();
        _progressService.ClearSavedProgress();
        TutorialManager.Raise(GameEvent.ON_CHALLENGE_SUBMITTED);
        TutorialManager.OnCatalogPickerDeactivateRequested.Dispatch();
        GameEventsManager.Instance.SendAction(GameEvent.ON_CHALLENGE_SUBMITTED);
        // The way the sequence ends follows what was posted, not the tutorial's setting now: a step of the tutorial taken while
        // the request was under way may have changed it, and an entry posted to have its result held back has no result to show.
        _entryToShowResultOf = awaitsResult ? null : entryJson;
        PlaySequence(entry, challenge, withBonus: false, rewards: null);
        _isSubmissionInProgress = false;
    }

    private void PlaySequence(ChallengeEntry entry, ChallengeModel challenge, bool withBonus, CurrencyValues? rewards) =>
        ChallengeSubmissionUISignals.OnChallengeSubmissionSequenceReadyToPlay.Dispatch(
            new SubmissionSequenceData(entry, challenge.Id, _nextChallengeId, challenge.Type, withBonus, rewards));
}
