using com.kelvo.photoshoot;
using com.kelvo.ui.navigation;
using static com.kelvo.challenges.ChallengeSubmissionUISignals;

namespace com.kelvo.challenges;

public sealed partial class PhotoshootSubmissionController
{
    private PagesNames _nextPage = PagesNames.MainUI;
    private short _nextChallengeId = IPlayNextChallengeService.NoChallenge;

    /// <summary>
    /// The tutorial's first looks go straight to their result; this is such a look's entry, as JSON. It is kept here because
    /// the service forgets its latest entry when the look's items are used up, which happens before the sequence ends.
    /// </summary>
    private string? _entryToShowResultOf;

    public void SubscribeSubmissionDirectorControllerEndedEvents() => OnSequenceEnded.AddListener(OnSubmissionEnded);

    public void UnSubscribeSubmissionDirectorControllerEndedEvents() => OnSequenceEnded.RemoveListener(OnSubmissionEnded);

    public void SubscribeToChallengeButtonClickEvents()
    {
        OnNextChallengeButtonClicked.AddListener(PlayNextChallengeButtonClicked);
        OnChallengeSubmitToRatingsButtonClicked.AddListener(ChallengeSubmitToRatingsButtonClicked);
    }

    public void UnSubscribeToChallengeButtonClickEvents()
    {
        OnNextChallengeButtonClicked.RemoveListener(PlayNextChallengeButtonClicked);
        OnChallengeSubmitToRatingsButtonClicked.RemoveListener(ChallengeSubmitToRatingsButtonClicked);
    }

    public void SetNextPage(PagesNames nextPage) => _nextPage = nextPage;

    public void ResetView()
    {
        animator.SetBool(CLOSE_UP_HASH, true);
        animator.SetBool(FULLSCREEN_HASH, false);
        animator.SetBool(SAFE_AREA_HASH, false);
        // Unlocking also lifts the tutorial's wait on the loading icon. The page opens no legacy popup or debug card of its
        // own, so there is none of those to close here.
        ui.UnlockSelectionAndStopLoadingSpinner();
        ui.HideChallengeExpiredPopup();
        almostExpiredPopup.Node.Active = false;
        minimumRequirementView.ClearHideCallback();
    }

    public void ResetState()
    {
        ui.ResetCatalogState();
        stateController.ResetState();
    }

    public void ChallengeSubmitToRatingsButtonClicked() => SetNextPage(PagesNames.Feed);

    public void PlayNextChallengeButtonClicked() => SetNextPage(PagesNames.Challenge);

    // One listener serves both ends, and the tutorial's is chosen by the entry kept above, rather than one listener swapped for
    // the other: the scene takes this listener off and puts it back as it is hidden and shown, which would bring the normal end
    // back beside the tutorial's, or leave neither.
    public void OnSubmissionEnded()
    {
        if (_entryToShowResultOf is { } entryJson)
        {
            OnSubmissionEndedTutorial(entryJson);
            return;
        }

        PhotoshootLog.Info($"PhotoshootController: submission ended. Going to next page: {_nextPage}");
        _submissionService.UpdatePlayerInventoryAfterSubmission();
        if (_nextPage == PagesNames.Challenge)
        {
            PhotoshootLog.Info($"PhotoshootController: submission ended. Next challenge ID: {_nextChallengeId}");
        }

        // With no challenge to enter the player goes home, whichever page was asked for: a sequence that the tutorial ended
        // before either button was pressed still has the first page.
        _challengeManager.LeaveChallenge();
        if (_nextPage == PagesNames.Feed || _nextChallengeId == IPlayNextChallengeService.NoChallenge)
        {
            GoToHome();
        }
        else
        {
            GoToNextChallenge(_nextChallengeId);
        }
    }

    public void OnSubmissionEndedTutorial(string entryJson)
    {
        NavigationUtils.GoTo(PagesNames.ChallengeResult, entryJson);
        ResumeGameNotification();
        _entryToShowResultOf = null;
        _submissionService.UpdatePlayerInventoryAfterSubmission();
        ResetView();
        ResetState();
    }

    public void GoToHome()
    {
        ResetView();
        ResetState();
        NavigationUtils.GoTo(PagesNames.Feed);
        ResumeGameNotification();
    }

    public void GoToNextChallenge(short challengeId)
    {
        _challengeManager.EnterChallenge(challengeId);
        ResetView();
        ResetState();
        SetupNextChallenge();
    }

    public void SetupNextChallenge()
    {
        ui.CatalogPicker.SetupBrief();

        // The data source takes note of the current challenge when it is enabled.
        var dataSource = stateController.GetCatalogDataSource();
        dataSource.Enabled = false;
        dataSource.Enabled = true;

        // The next challenge opens with its saved look or its starting items, as it would from the feed: opening it bare
        // would have the bare look saved over the one the player left there.
        stateController.LoadLookOf(_challengeManager.GetCurrentChallengeModel());
        minimumRequirementView.Hide();
        ui.AssignedUnavailableFilter();
        ui.Node.Active = true;
        _isSubmissionInProgress = false;
        ChallengeUISignals.OnNewChallengeStart.Dispatch();
    }
}
