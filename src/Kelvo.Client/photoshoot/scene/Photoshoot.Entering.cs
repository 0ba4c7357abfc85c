using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.platform;
using com.kelvo.popups;
using com.kelvo.ui.navigation;
using static com.kelvo.core.BenchmarkStrings;

namespace com.kelvo.photoshoot;

public sealed partial class Photoshoot
{
    private static readonly TimeSpan AlmostExpiredBelow = TimeSpan.FromHours(1);

    private IPhotoshootUndoRedo? _photoshootUndoRedo;

    /// <summary>Counts the times that the page was left, so that work which outlives a visit can tell.</summary>
    private int _visit;

    private TimeSpan ChallengeTimeLeft => _challengeModel.PlayableTo - Clock.UtcNow;

    private async Task Activate()
    {
        using var timing = Timings.Measure(Photoshoot_OnEnable);
        var isResuming = !ChallengeManager.Shared.enteringFirstTime;
        _challengeModel = ChallengeManager.Shared.GetCurrentChallengeModel();
        _initialized = false;
        LoadingScreen.Instance.Photoshoot = this;
        Tutorial.SetCameraToCanvas(_gameplayCamera);
        Tutorial.SetChallengeSubmissionStatus(false);
        PopupManager.Instance.SwitchToGameplayCamera();
        NavigationUtils.OnGoTo += SavedStateWhenLeaveMiddleChallenge;
        LoadLook(isResuming);

        if (await SetupAvatarToCurrentState())
        {
            // The history outlasts a visit to the store, and nothing else; a page that has none yet starts one in any case.
            if (_photoshootUndoRedo is null || !isResuming || TopNavController.Instance?.PreviousPage != PagesNames.Store)
            {
                InitializeUndoRedo();
            }

            Timings.Measure(PhotoshootOnEnable_SubscribeToEvents, SubscribeToEvents);
            Timings.Measure(PhotoshootOnEnable_StartedDoingChallenge, _photoshootSubmissionController.ResetSubmissionProgressFlag);
        }
    }

    private void LoadLook(bool isResuming)
    {
        // Whoever went on to the feed from the store or the rater has left the last challenge's tabs and filters behind.
        if (!isResuming && !_stateController.GetState().IsNotInitialized())
        {
            _photoshootSubmissionController.ResetState();
        }

        _stateController.LoadLookOf(_challengeModel);
        _ui.Node.Active = true;
        _ui.AssignedUnavailableFilter();
        Timings.Measure(PhotoshootOnEnable_LoadChallengeRequirements, ChallengeUISignals.OnChallengeEnabled.Dispatch);
        _minimumRequirementView.Hide();
        if (isResuming)
        {
            _ui.CatalogPicker.FilterItemList();
        }

        Timings.Measure(
            PhotoshootOnEnable_LogEventModelAdded, () => AvatarActionBuilder.ReportModelAdded(_stateController.GetState().SelectedModel));
    }

    /// <summary>Puts the whole look on the avatar and readies the stage for it. False when the player has left meanwhile.</summary>
    private async Task<bool> SetupAvatarToCurrentState()
    {
        var visit = _visit;
        try
        {
            var mayLeave = !(Tutorial.IsInActiveState() && _challengeModel.IsTutorial);
            _ui.BackButton.Node.Active = _ui.PlusButton.Node.Active = mayLeave;
            _submissionCamera.UpdateValuesByChallengeType(_challengeModel.Type);
            AvatarSystem.CurrentChallengeType = _challengeModel.Type;
            using (Timings.Measure(PhotoshootOnEnable_LoadAvatarState))
            {
                PhotoshootLog.Info($"Putting the look of challenge {_challengeModel.Id} on the avatar.");
                await ApplyAvatarActions(_actionBuilder.GetAvatarActionsForLook(), clickedItem: null, isUserInteraction: false);
                PhotoshootLog.Info($"The look of challenge {_challengeModel.Id} is on the avatar.");
            }
        }
        finally
        {
            // A look that failed to go on still lets the player in: a card that never lifted would leave no way on.
            if (visit == _visit)
            {
                LoadingScreen.Instance.OnInitialAvatarLoadingCompleted();
            }
        }

        if (visit != _visit)
        {
            return false;
        }

        if (ChallengeTimeLeft < AlmostExpiredBelow)
        {
            _almostExpiredPopup.Show(ChallengeTimeLeft);
        }

        return true;
    }

    private void TakeOffAllGarmentsAndMakeup() =>
        AvatarSystem.ApplyActions(
            [AvatarAction.TakeOffAllMakeup(), AvatarAction.TakeOffAllGarments()], applyBake: false, isUserInteraction: false)
            .Forget();

    private void InitializeUndoRedo()
    {
        _photoshootUndoRedo?.ApplyItem.RemoveListener(ApplyCatalogueItemVariationSequenceOnUndoRedo);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Undo_Redo, "Initializing UndoRedo.");
        _photoshootUndoRedo = new PhotoshootUndoRedo(_stateController, AvatarSystem, _catalogDataSource);
        _photoshootUndoRedo.ApplyItem.AddListener(ApplyCatalogueItemVariationSequenceOnUndoRedo);
        _ui.InitializeUndoUI(_photoshootUndoRedo);
    }

    private void ResetLogicForNextChallenge()
    {
        _challengeModel = ChallengeManager.Shared.GetCurrentChallengeModel();
        ChallengeManager.Shared.enteringFirstTime = false;
        InitializeUndoRedo();
        LoadingScreen.Instance.ShowForPhotoshoot();
        this.WaitForNextFrame(() =>
        {
            LoadingScreen.Instance.StartEnteringPhotoshoot();
            DressForNextChallenge().Forget();
        });
    }

    private async Task DressForNextChallenge()
    {
        try
        {
            TakeOffAllGarmentsAndMakeup();
            await SetupAvatarToCurrentState();
        }
        catch (Exception error)
        {
            KelvoTelemetry.LogError("Exception while trying to play next challenge " + error.Message);
            OutsideServices.CrashReporter.LogException(error);
        }
    }
}
