using com.kelvo.photoshoot;
using com.kelvo.ui.navigation;
using static com.kelvo.challenges.ChallengeSubmissionUISignals;

namespace com.kelvo.challenges;

public sealed partial class PhotoshootSubmissionController
{
    private PagesNames _nextPage = PagesNames.MainUI;
    private short _nextChallengeId = IPlayNextChallengeService.NoChallenge;

    /// <summary>The tutorial's first looks go straight to their result; this is such a look's entry, as JSON.</summary>
    private string? _entryToShowResultOf;

    public void Subscribe()
    {
        OnSequenceEnded.AddListener(OnSubmissionEnded);
        OnNextChallengeButtonClicked.AddListener(PlayNextChallengeButtonClicked);
        OnChallengeSubmitToRatingsButtonClicked.AddListener(ChallengeSubmitToRatingsButtonClicked);
    }

    public void Unsubscribe()
    {
        OnSequenceEnded.RemoveListener(OnSubmissionEnded);
        OnNextChallengeButtonClicked.RemoveListener(PlayNextChallengeButtonClicked);
        OnChallengeSubmitToRatingsButtonClicked.RemoveListener(ChallengeSubmitToRatingsButtonClicked);
    }

    public void SetNextPage(PagesNames nextPage) => _nextPage = nextPage;

    public void ResetView()
    {
        animator.SetBool(CameraFlags.Closeup, true);
        animator.SetBool(CameraFlags.Fullscreen, false);
        animator.SetBool(CameraFlags.SafeArea, false);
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

    private void ChallengeSubmitToRatingsButtonClicked() => SetNextPage(PagesNames.Feed);

    private void PlayNextChallengeButtonClicked() => SetNextPage(PagesNames.Challenge);

    private void OnSubmissionEnded()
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

        ChallengeManager.Shared.LeaveChallenge();
        if (_nextPage == PagesNames.Feed || _nextChallengeId == IPlayNextChallengeService.NoChallenge)
        {
            GoToHome();
        }
        else
        {
            GoToNextChallenge(_nextChallengeId);
        }
    }

    private void OnSubmissionEndedTutorial(string entryJson)
    {
        _entryToShowResultOf = null;
        ResetView();
        ResetState();
        NavigationUtils.GoTo(PagesNames.ChallengeResult, entryJson);
        GameNotifications.Resume();
    }

    private void GoToHome()
    {
        ResetView();
        ResetState();
        NavigationUtils.GoTo(PagesNames.Feed);
        GameNotifications.Resume();
    }

    private void GoToNextChallenge(short challengeId)
    {
        ChallengeManager.Shared.EnterChallenge(challengeId);
        ResetView();
        ResetState();
        SetupNextChallenge();
    }

    private void SetupNextChallenge()
    {
        // The data source takes note of the current challenge when it is enabled.
        var dataSource = stateController.GetCatalogDataSource();
        dataSource.Enabled = false;
        dataSource.Enabled = true;

        stateController.LoadLookOf(ChallengeManager.Shared.GetCurrentChallengeModel());
        minimumRequirementView.Hide();
        ui.Node.Active = true;
        ui.AssignedUnavailableFilter();
        _isSubmissionInProgress = false;
        ChallengeUISignals.OnNewChallengeStart.Dispatch();
    }
}
