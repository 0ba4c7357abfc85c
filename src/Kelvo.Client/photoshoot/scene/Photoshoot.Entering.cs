using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.gamedata;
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

    public TimeSpan ChallengeTimeLeft() => _challengeModel.PlayableTo - Clock.UtcNow;

    public bool IsChallengeAlmostExpired() => ChallengeTimeLeft() < AlmostExpiredBelow;

    public void ShowChallengeAlmostExpiredPopup(TimeSpan timeLeft) => _almostExpiredPopup.Show(timeLeft);

    /// <summary>
    /// Makes the gameplay camera the one that draws the stage. Here a camera draws by its own switches, not by which was switched on
    /// last, so nothing has to be switched off for a frame, which would only leave the stage blank for it.
    /// </summary>
    public void SetGamePlayCameraAsMainCamera() => _gameplayCamera.Enabled = _gameplayCamera.DrawsToScreen = true;

    /// <summary>Puts the whole look of the state on the avatar.</summary>
    public async Task SetupAvatarToCurrentState(ChallengeTypes type)
    {
        AvatarSystem.CurrentChallengeType = type;
        await ApplyAvatarActions(_actionBuilder.GetAvatarActionsForLook(), clickedItem: null, isUserInteraction: false);
    }

    /// <summary>Leaves the avatar with its model, hair and background alone, without baking.</summary>
    public void TakeOffAllGarmentsAndMakeup() =>
        AvatarSystem.ApplyActions(
            [AvatarAction.TakeOffAllMakeup(), AvatarAction.TakeOffAllGarments()], applyBake: false, isUserInteraction: false)
            .Forget();

    /// <summary>Starts a new history. Its listeners are added by the caller.</summary>
    public void InitializeUndoRedo()
    {
        RemoveUndoRedoListeners();
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Undo_Redo, "Initializing UndoRedo.");
        _photoshootUndoRedo = new PhotoshootUndoRedo(_stateController, AvatarSystem, _catalogDataSource);
        _ui.InitializeUndoUI(_photoshootUndoRedo);
    }

    /// <summary>Readies the page for the challenge that has just been entered from it, without leaving it.</summary>
    public void ResetLogicForNextChallenge()
    {
        _challengeModel = ChallengeManager.Shared.GetCurrentChallengeModel();

        // Entering the next challenge raised the first-entry flag, but this visit has had its first entry: left up, it would make the
        // page's next activation, back from the store, take the saved look for a fresh one.
        ChallengeManager.Shared.enteringFirstTime = false;
        InitializeUndoRedo();
        AddUndoRedoListeners();
        LoadingScreen.Instance.ShowForPhotoshoot();
        this.WaitForNextFrame(() =>
        {
            LoadingScreen.Instance.StartEnteringPhotoshoot();
            DressForNextChallenge().Forget();
        });
    }

    private async Task Activate()
    {
        var timing = Timings.Measure(Photoshoot_OnEnable);
        try
        {
            if (!await PrepareVisit())
            {
                return;
            }
        }
        finally
        {
            timing.Dispose();
        }

        _photoshootSubmissionController.ResetSubmissionProgressFlag();
        _submissionCamera.UpdateValuesByChallengeType(_challengeModel.Type);
    }

    /// <summary>The timed part of an activation. False when the player left before the look was on the avatar.</summary>
    private async Task<bool> PrepareVisit()
    {
        var isResuming = !ChallengeManager.Shared.enteringFirstTime;
        GiveCatalogPickerTheAnimator();
        _challengeModel = ChallengeManager.Shared.GetCurrentChallengeModel();

        // The gameplay camera stands in this page's own panel and its rig in the page, so both are live whenever the page is, and
        // there is no parent of theirs to switch on here.
        _initialized = false;
        LoadingScreen.Instance.Photoshoot = this;
        NavigationUtils.OnGoTo += SavedStateWhenLeaveMiddleChallenge;
        Tutorial.SetCameraToCanvas(_gameplayCamera);
        PopupManager.Instance.SwitchToGameplayCamera();
        SetGamePlayCameraAsMainCamera();
        Tutorial.SetChallengeSubmissionStatus(false);
        LoadLook(isResuming);

        // A page that was left while its look went on has already dropped its listeners; taking them up now would leave a hidden
        // page answering picks and the start of a next challenge, and give the next visit each of them twice.
        if (!await PutLookOnAvatar())
        {
            return false;
        }

        // The history outlasts a visit to the store, and nothing else; a page that has none yet starts one in any case. The test
        // lives here rather than in the history's own start, so that a next challenge entered after such a visit starts afresh.
        if (_photoshootUndoRedo is null || !isResuming || TopNavController.Instance?.PreviousPage != PagesNames.Store)
        {
            InitializeUndoRedo();
        }

        Timings.Measure(PhotoshootOnEnable_SubscribeToEvents, SubscribeToEvents);
        ReadyStage();
        return true;
    }

    private void LoadLook(bool isResuming)
    {
        // Whoever went on to the feed from the store or the rater has left the last challenge's tabs and filters behind.
        if (!isResuming && !_stateController.GetState().IsNotInitialized())
        {
            _photoshootSubmissionController.ResetState();
        }

        _stateController.LoadLookOf(_challengeModel);

        // The widget is switched on first: the requirement chips and the submit button that the challenge's signal sets up live in
        // it, and a switched-off view would not start their animations. The stage with the avatar is a child of the page, so it is
        // live already and has no switching of its own.
        _ui.Node.Active = true;
        _ui.AssignedUnavailableFilter();
        Timings.Measure(PhotoshootOnEnable_LoadChallengeRequirements, ChallengeUISignals.OnChallengeEnabled.Dispatch);
        _minimumRequirementView.Hide();

        // Back from the store, the open tab is listed again: what was bought or unlocked there must show as such.
        if (isResuming)
        {
            _ui.CatalogPicker.FilterItemList();
        }

        Timings.Measure(
            PhotoshootOnEnable_LogEventModelAdded, () => AvatarActionBuilder.ReportModelAdded(_stateController.GetState().SelectedModel));
    }

    /// <summary>Puts the look on the avatar and lifts the loading card. False when the player has left meanwhile.</summary>
    private async Task<bool> PutLookOnAvatar()
    {
        var visit = _visit;
        try
        {
            using var timing = Timings.Measure(PhotoshootOnEnable_LoadAvatarState);
            PhotoshootLog.Info($"Putting the look of challenge {_challengeModel.Id} on the avatar.");
            await SetupAvatarToCurrentState(_challengeModel.Type);
            PhotoshootLog.Info($"The look of challenge {_challengeModel.Id} is on the avatar.");
        }
        finally
        {
            // A look that failed to go on still lets the player in: a card that never lifted would leave no way on. A visit that was
            // left tells the loading screen nothing: a card shown since is a later visit's, whose avatar is still to go on.
            if (visit == _visit)
            {
                LoadingScreen.Instance.OnInitialAvatarLoadingCompleted();
            }
        }

        return visit == _visit;
    }

    /// <summary>
    /// Readies the stage around the avatar for the current challenge. The page draws over its own camera with a sorting of its own
    /// from the start, so there is no sorting to turn on here.
    /// </summary>
    private void ReadyStage()
    {
        _gameplayCamera.Background = StageColor;
        var mayLeave = !(Tutorial.IsInActiveState() && _challengeModel.IsTutorial);
        HandleBackButton(mayLeave);
        HandleStorePlusButton(mayLeave);
        Timings.Measure(PhotoshootOnEnable_StartedDoingChallenge).Dispose();
        if (IsChallengeAlmostExpired())
        {
            ShowChallengeAlmostExpiredPopup(ChallengeTimeLeft());
        }
    }

    private void AddUndoRedoListeners()
    {
        if (_photoshootUndoRedo is { } history)
        {
            OnClickedItemApplied.AddListener(history.Record);
            history.ApplyItem.AddListener(ApplyCatalogueItemVariationSequenceOnUndoRedo);
        }
    }

    private void RemoveUndoRedoListeners()
    {
        if (_photoshootUndoRedo is { } history)
        {
            OnClickedItemApplied.RemoveListener(history.Record);
            history.ApplyItem.RemoveListener(ApplyCatalogueItemVariationSequenceOnUndoRedo);
        }
    }

    private async Task DressForNextChallenge()
    {
        try
        {
            await _playNextController.ResetLogicForNextChallenge();
        }
        catch (Exception error)
        {
            KelvoTelemetry.LogError("Exception while trying to play next challenge " + error.Message);
            OutsideServices.CrashReporter.LogException(error);
        }
    }
}
