using com.kelvo.rewards;
using static com.kelvo.narrative.BrandedChapterTaskStates;

namespace com.kelvo.narrative;

/// <summary>The task of a prize pin, with its reward and whatever the player can do about it.</summary>
/// <remarks>
/// The bar, its count, fill, shine and sparkle are one <see cref="ChapterProgressBar"/>; the buttons carry their own labels,
/// the reward view its own shadow and its own experience and currency pictures, so none of them needs a reference here. The
/// texts' dark and faint colours and the bar's grey and gold are the palette's own, shared with every other card, rather than
/// colours kept by this panel.
/// </remarks>
public sealed partial class BrandedChaptersTaskView : Component
{
    private BrandedChaptersTaskData _data = new();

    /// <summary>Without a task the panel stays as it was drawn, and its buttons answer for the task before.</summary>
    /// <remarks>The missing task is not kept: the go and skip buttons that the panel still shows would have no task to act on.</remarks>
    public void SetData(BrandedChaptersTaskData? data)
    {
        if (data is null)
        {
            ChapterLog.Error("BrandedChaptersTaskData is null inside task view.");
            return;
        }

        _data = data;
        (_title.Text, _description.Text) = (data.Title, data.Description);
        SetTaskState();
        SetCurrentRewardView();
        SetButtonState();
    }

    public void Dispose() => _rewardView.Dispose();

    private void SetTaskState()
    {
        var isOpen = _data.State is ACTIVE or READY_TO_CLAIM;
        _title.Color = isOpen ? ColorExtensions.KelvoBlack : ColorExtensions.KelvoGrey;
        _description.Color = _data.State == CLAIMED ? Palette.InkFaint : Palette.Ink;
        _claimedState.Active = _data.State == CLAIMED;
        _lockedState.Active = _data.State == LOCKED;
        _progress.Node.Active = isOpen;
        _progress.Show(_data.GetProgressString(), _data.Completed, shines: _data.Progress > 0);
        (_progress.Share, _progress.Sparkles) = (ChapterProgressBar.ShareOf(_data.Progress, _data.MaxProgress), _data.Completed);
    }

    private void SetCurrentRewardView()
    {
        var reward = _data.State == CLAIMED ? null : _data.RewardShowcaseDetail;
        _rewardView.Node.Active = reward is not null;
        _exclusiveBadge.Active = reward is CatalogRewardDetail or GiftboxDetail { ActualItemDetail: CatalogRewardDetail };
        if (reward is not null)
        {
            _rewardView.SetData(reward);
        }
    }

    // Each button is bound once, when the panel is built, to a handler that reads the task of the moment; so a redraw only
    // shows and hides them, and no listener from an earlier task is left to be removed.
    private void SetButtonState()
    {
        var leadsToArticle = _data.PinToNavigateId > 0;
        var isReady = _data.State == READY_TO_CLAIM;
        _claimButton.Node.Active = isReady;
        _goButton.Node.Active = !isReady && _data.State == ACTIVE;
        _goButton.Text = leadsToArticle ? BrandedChaptersTexts.GO_BUTTON(_data.ContainsVideo) : LocalizedTexts.GO_BUTTON_PIN_TASK;
        _skipButton.Node.Active = !leadsToArticle && _data.IsSkippable();
        _buttonsRect.Active = !isReady && (leadsToArticle || _data.State == ACTIVE);
        _skipButton.Text = _data.SkipValues is { } cost ? BrandedChaptersTexts.SKIP_TASK(cost) : "";
    }

    private void Go()
    {
        // A rating task's button opens the rater, where the task is done; sent to the feed, the player would be left to find it.
        if (_data.LeadsToRater && _data.PinToNavigateId <= 0)
        {
            BrandedChaptersUISignals.OnRateClicked.Dispatch();
            return;
        }

        BrandedChaptersUISignals.OnGoClicked.Dispatch(Math.Max(_data.PinToNavigateId, (short)0));
    }

    private void Skip() => BrandedChaptersUISignals.OnSkipClicked.Dispatch(_data.SkipValues!);
}
