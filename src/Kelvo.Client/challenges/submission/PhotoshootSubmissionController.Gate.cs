using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.tutorial;

namespace com.kelvo.challenges;

public sealed partial class PhotoshootSubmissionController
{
    /// <summary>Whether the look may be submitted. If not, the player is shown why.</summary>
    public bool TryClickedSubmit(ChallengeModel challengeModel)
    {
        if (Tutorial.IsInActiveState())
        {
            TutorialManager.OnUserPressedTab.Dispatch();
        }

        if (RefuseIfExpired(challengeModel))
        {
            return false;
        }

        if (!stateController.IsAllStandardRequirementsMet())
        {
            ui.OnSubmitWithIncompleteTappableReqs();
            return false;
        }

        // The look asks the requirements service, and keeps which parts are covered for the prompt below.
        if (stateController.AreHardRequirementsMet(challengeModel))
        {
            ui.ShrinkView();
            return true;
        }

        ShowBareParts(challengeModel);
        ui.ShrinkView();
        ReportFailure(challengeModel, "model_not_covered");
        return false;
    }

    private bool RefuseIfExpired(ChallengeModel challenge)
    {
        var isExpired = challenge.PlayableTo < Clock.UtcNow;
        if (isExpired)
        {
            ui.ShowChallengeExpiredPopup();
            ReportFailure(challenge, "challenge_expired");
        }

        return isExpired;
    }

    private void ShowBareParts(ChallengeModel challenge)
    {
        bool[] covers = [stateController.IsTopCovered, stateController.IsBottomCovered, stateController.IsShoesCovered];
        var isCloseup = challenge.Type.IsCloseup();
        var wasCloseup = isCloseup || animator.GetBool(CLOSE_UP_HASH);
        if (!isCloseup)
        {
            animator.SetBool(CLOSE_UP_HASH, false);
        }

        // Each of the three parts is logged once, in the order of the name: top, bottom, shoes.
        PhotoshootLog.Info("Top/Bottom/Shoes" + string.Join(", ", covers));
        if (!minimumRequirementView.IsVisible)
        {
            ui.UndoUI.HideUI();
        }

        minimumRequirementView.ShowIndicators(covers, () =>
        {
            animator.SetBool(CLOSE_UP_HASH, wasCloseup);
            ui.UndoUI.CancelHideUI();
        });
    }

    private void ReportFailure(ChallengeModel challenge, string reason) =>
        _submissionService.SendChallengeSubmitFailedEvent(
            challenge, stateController.GetState().GetAllSelectedViewModels(includedModel: true), reason);
}
