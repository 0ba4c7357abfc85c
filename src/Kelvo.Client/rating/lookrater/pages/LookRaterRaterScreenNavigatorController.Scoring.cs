using com.kelvo.store;
using com.kelvo.tutorial;

namespace com.kelvo.rating;

public sealed partial class LookRaterRaterScreenNavigatorController
{
    /// <summary>From the tap on a star until the next look can be rated.</summary>
    /// <remarks>
    /// One flag keeps a second rating out, where taking the page's handler off and putting it back would have to be done on
    /// every way that a rating ends; the page is locked meanwhile as well.
    /// </remarks>
    private bool _isRating;

    private TaskCompletionSource? _rewardPopupGone;

    public async Task SubmitScore(string entryId, int score)
    {
        if (_isRating || _currentRatingPage is not { } page)
        {
            return;
        }

        _isRating = true;
        _analytics.ReportTutorialRating(entryId);
        HandleButtonState(false);
        page.TriggerAnimation();
        try
        {
            var response = await _service.SendRating(entryId, score);
            LookRaterAnalyticsSender.ReportRated(entryId);
            if (response is { success: true, rewards: { } rewards })
            {
                LookRaterAnalyticsSender.ReportReward(rewards, looksRated: _progress + 1);
            }

            // The rater may have been left while the answer was on its way: its page is gone then, and nothing is shown on it.
            if (page == _currentRatingPage && response.success)
            {
                await OnScoreSubmitted(page, score, response.rewards);
            }
            else if (page == _currentRatingPage)
            {
                OnErrorSubmittingScore(page);
            }
        }
        catch (Exception error)
        {
            // Also a fault while the bar moves on: the page must not stay locked with its rating half shown.
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Look_Rater, $"Error submitting rating for entry \"{entryId}\":\n{error}");
            if (page == _currentRatingPage)
            {
                OnErrorSubmittingScore(page);
            }
        }

        TutorialManager.Instance.MarkLookRated(fakeRated: false);
    }

    private async Task OnScoreSubmitted(LookRaterRaterScreenController page, int score, int[]? rewards)
    {
        // Nothing is taken off the page here: it has been locked since the tap, its brief button with it, and a page that
        // leaves is destroyed with its handlers.
        _currentScore = score;

        // A reward without a positive amount opens no popup, so there is none to wait for.
        _rewardPopupGone = new CurrencyValues(rewards).HasAnyCurrency ? new TaskCompletionSource() : null;
        _progressSlider.SetSliderValues(0, _target);
        await _progressSlider.SetSliderValueWithAnimation(_progress + 1);
        if (page == _currentRatingPage)
        {
            _progress++;
            UpdateProgressLabel();
            Run(MoveOn(page));
        }
    }

    /// <summary>The look stays, with its stars to be given again.</summary>
    private void OnErrorSubmittingScore(LookRaterRaterScreenController page)
    {
        page.EnableButtons();
        EndRating();
    }

    private void OnAnimationCompleted() => _rewardPopupGone?.TrySetResult();

    private IEnumerable<Wait> MoveOn(LookRaterRaterScreenController page)
    {
        if (_rewardPopupGone is { } popupGone)
        {
            yield return Wait.For(popupGone.Task);
        }

        // Emptied after a rating without a reward as well, since no prize was paid for a full bar then.
        _progressSlider.ResetCurrencyFiller();
        CheckNextRatingOrMarkBatchCompletion(page);
    }

    private void CheckNextRatingOrMarkBatchCompletion(LookRaterRaterScreenController page)
    {
        if (_service.NextChallengeToRate is { } batch && batch == _challengeEntriesToRate && ModelOfNextLook(batch, NoScore) is { } model)
        {
            // The next page is listened to once it is on show, so that no look is rated while the last one leaves.
            var next = _nextRatingPage = AddPage();
            next.SetData(model);
            page.MoveOutOfTheScreen(() => OnTransitionEnded(next));
        }
        else
        {
            AllLooksInBatchRated?.Invoke();
            EndRating();
        }
    }

    private void OnTransitionEnded(LookRaterRaterScreenController next)
    {
        (_currentScore, _challengeTitle) = (NoScore, null);
        _currentRatingPage?.Node.Destroy();
        (_currentRatingPage, _nextRatingPage) = (Listen(next), null);
        Refresh();
        EndRating();
    }

    private void AbandonRating()
    {
        if (_isRating)
        {
            EndRating();
        }
    }

    private void EndRating()
    {
        (_isRating, _rewardPopupGone) = (false, null);
        GiveTopBarBack();
    }
}
