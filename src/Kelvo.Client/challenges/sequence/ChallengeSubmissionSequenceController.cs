using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.rating;
using com.kelvo.ui.navigation;
using Sender = com.kelvo.challenges.ChallengeSubmissionAnalyticsSender;

namespace com.kelvo.challenges;

/// <summary>Directs the shoot that follows an accepted look: the stage clears, the flashes go off and the polaroid appears.</summary>
public sealed class ChallengeSubmissionSequenceController(
    ChallengeSubmissionSequenceView view,
    ChallengeSubmissionSequenceDataParser dataParser,
    ChallengeSubmissionTutorialController tutorialController,
    IPlayNextChallengeService playNextService,
    SubmissionCamera submissionCamera,
    Animator layoutAnimator,
    PhotoshootWidget widget)
{
    private const float WidgetFadeSeconds = 0.35f;
    private const float PickerHideSeconds = 0.4f;
    private const float PickerHideDelay = 0.25f;

    private SubmissionSequenceData? _data;
    private Tween? _sequence;

    public void StartSubmissionSequence(SubmissionSequenceData data)
    {
        _data = data;
        InitializeFlow(data);
        _sequence?.Kill();
        _sequence = Tween.Sequence(view)
            .Call(() => ZoomOutAnimatorCamera(data.ChallengeType))
            .Append(HideCatalogPicker())
            .Append(view.ShowFlashes())
            .Call(() => Sender.PolaroidScreenLoaded(data.CurrentChallengeId))
            .Append(ShowPolaroid(data))
            .Call(() => Sender.PolaroidContinueButtonAvailable(data.CurrentChallengeId));
    }

    public void ShowReward(bool goToNextChallenge)
    {
        // A polaroid button is only there once a sequence has started: without one there is no polaroid to leave.
        if (_data is not { } data)
        {
            return;
        }

        // A button can be pressed while the polaroid still fades in: it settles first, so that its hiding is not undone.
        if (_sequence is { IsAlive: true } showing)
        {
            showing.Complete();
        }

        if (goToNextChallenge)
        {
            Sender.PlayNextButtonTapped(data.CurrentChallengeId, data.NextChallengeId, data.ChallengeEntry.id);
        }
        else
        {
            Sender.PolaroidContinueButtonTapped(data.CurrentChallengeId, playNextService.IsPlayNextButtonAvailable());
        }

        if (!tutorialController.EndSequenceIfNeeded())
        {
            var end = ChallengeSubmissionUISignals.OnSequenceEnded.Dispatch;
            var isRewarding = data.Rewards is { HasAnyCurrency: true };
            Tween.Sequence(view)
                .Append(view.HidePolaroidAndShowReward(data.Rewards, isRewarding))
                .Append(goToNextChallenge ? Tween.After(0, view.Reset + end) : view.FadeInOut(end));
        }
    }

    public void EndSubmissionSequence()
    {
        ClearCameraFlags();
        submissionCamera.ClearTargetTexture();
        PopupManager.Instance.SwitchToGameplayCamera();
        PopupManager.AllowPopups();
        Sender.RecordMomentEnd();
    }

    private void InitializeFlow(SubmissionSequenceData data)
    {
        submissionCamera.Render();

        // The tutorial's result is shown before the look's picture has been uploaded, from a copy of this render.
        ChallengeResultsView.KeepRenderForTutorial(submissionCamera.photoshootTexture);
        UISignals.SUBMITTED_CHALLENGE.Dispatch(data.CurrentChallengeId);
        Sender.ScreenViewed();
        view.Node.Active = true;
    }

    private void ClearCameraFlags()
    {
        foreach (var flag in CameraFlags.All)
        {
            layoutAnimator.SetBool(flag, false);
        }
    }

    /// <summary>Widens to the whole model, or to the close-up of a beauty or jewellery look; a reserved type keeps its framing.</summary>
    private void ZoomOutAnimatorCamera(ChallengeTypes type)
    {
        layoutAnimator.SetBool(CameraFlags.CatpickerOpen, false);
        layoutAnimator.SetBool(CameraFlags.SafeArea, false);
        layoutAnimator.SetBool(CameraFlags.Fullscreen, true);
        layoutAnimator.SetBool(CameraFlags.WithHand, type == ChallengeTypes.Jewelry);
        if (type != ChallengeTypes.Reserved)
        {
            layoutAnimator.SetBool(CameraFlags.Closeup, type.IsCloseup());
        }
    }

    private Tween HideCatalogPicker()
    {
        widget.CatalogPicker.StopCatalogPickerUpdate();
        widget.FadeOut(WidgetFadeSeconds);
        return widget.CatalogPicker.HideCatalogPicker(PickerHideSeconds, PickerHideDelay, () => widget.Node.Active = false);
    }

    private Tween ShowPolaroid(SubmissionSequenceData data)
    {
        var polaroid = dataParser.GetPolaroidData(data);
        if (data.WithBonus)
        {
            var bar = polaroid.BonusBarData;
            PopupManager.Instance.rewardPopupLegacy.UseMultiplier(bar.GetDramaLevel(bar.GetStageIndex()) + 1);
        }

        return view.ShowPolaroid(polaroid, submissionCamera.photoshootTexture);
    }
}
