using com.kelvo.store;
using com.kelvo.ui.components;
using static com.kelvo.tasks.QuestTask;

namespace com.kelvo.tasks;

/// <summary>Where a task is drawn.</summary>
public enum TaskViewKind
{
    Row,
    LargeCard,
    SmallCard,
}

/// <summary>One task with its bar, its reward and its buttons, as a row of the list or inside a drop-down card.</summary>
public sealed partial class GameTaskView : BaseScrollerCellView
{
    private const float FillDelay = 0.8f;
    private const float FillSeconds = 2;
    private const float ParticleSeconds = 2;

    private GameTask _data = new();

    public TaskViewKind Kind { get; init; }

    /// <summary>In a card that shows newer news of its task, the bar fills on from where it stands rather than from empty.</summary>
    public bool ContinuesBar { get; set; }

    private bool IsInCard => Kind != TaskViewKind.Row;

    /// <summary>A drop-down card's view: it has no place in a list, and takes no skip or claim.</summary>
    private bool IsCardView => DataIndex < 0;

    public override void SetData(BaseTileData data) => SetData(data, dataIndex: -1);

    public override void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null)
    {
        if (data is not GameTask task)
        {
            TaskLog.Error("Failed to get gametaskdata");
            return;
        }

        base.SetData(data, dataIndex);
        _data = task;
        ToggleContainer(false);
        ToggleClaimButton(false);
        ToggleSpeakButton(false);
        ToggleTaskSkipButton(false);
        ToggleTaskClaimButton(false);
        switch ((task as QuestTask)?.ButtonState ?? ButtonStates.None)
        {
            case ButtonStates.Talk:
                _speakButton.Text = LocalizedTexts.QUEST_SPEAK_TO_CHARACTER.ToString((task as QuestTask)?.Character?.displayName ?? "");
                ToggleSpeakButton(true);
                break;
            case ButtonStates.Claim:
                ToggleClaimButton(true);
                break;
            default:
                ShowSkipAndClaimButtons();
                ShowContent();
                break;
        }
    }

    public void ToggleContainer(bool isVisible) => _container.Active = isVisible;

    public void ToggleClaimButton(bool isVisible) => _claimButton.Node.Active = isVisible;

    public void ToggleSpeakButton(bool isVisible) => _speakButton.Node.Active = isVisible;

    public void ToggleTaskSkipButton(bool isVisible) => _taskSkipButton.Node.Active = isVisible;

    public void ToggleTaskClaimButton(bool isVisible) => _taskClaimButton.Node.Active = isVisible;

    /// <summary>The not-done look.</summary>
    public void ResetState() => SetComplete(false);

    public void SetDescription(string text) => _description.Text = text;

    private void ShowSkipAndClaimButtons()
    {
        var hasSkipPrice = _data.SkippableCosts is not null;
        if (hasSkipPrice)
        {
            var price = new CurrencyValues(_data.SkippableCosts).GetPriceTextWithIconCustomSize(Font.Caps.Size + 2);
            _taskSkipButton.Text = $"{LocalizedTexts.SKIP} {price}";
            _taskClaimButton.Text = LocalizedTexts.CLAIM.ToString().ToUpperInvariant();
        }

        ToggleTaskSkipButton(hasSkipPrice && !_data.Completed && !IsCardView);
        ToggleTaskClaimButton(hasSkipPrice && _data.AwaitsClaim && !IsCardView);
    }

    /// <summary>
    /// A record that a drop-down card has shown keeps being drawn as in the card (a filling bar, no Go and no claim of its
    /// own) until the next fetch brings fresh records.
    /// </summary>
    private void ShowContent()
    {
        var isNotification = _data.IsNotification;
        SetComplete(false);
        ToggleContainer(true);
        _reward.SetText(_data.Reward, _data.RewardType);

        // A card holds one task inside an edge of its own, which the line that parts the rows of a list would only double.
        _separator.Node.Active = _data.DisplaySeparator && !IsInCard;
        _description.Text = _data.Description;
        _heading.Text = _data.Completed ? LocalizedTexts.TASKS_COMPLETED_INDIVIDUAL : LocalizedTexts.TASKS_TITLE;

        // Go is hidden first: a recycled view would otherwise keep the Go of the open task that it showed before.
        _goButton.Node.Active = false;
        if (!_data.Completed || isNotification)
        {
            _progressText.Text = $"{_data.Progress}/{_data.MaxProgress}";
            SetSlider(_data.MaxProgress, _data.Progress, animated: isNotification, requiredShineLooping: false);
            _goButton.Node.Active = !isNotification && _data.FeatureCategory != TasksTexts.FASHION_EDITS
                && _data.Navigation != GameTask.NavigationType.None;
        }
        else if (!_data.AwaitsClaim)
        {
            SetComplete(true);
        }
        else
        {
            _progressText.Text = $"{_data.MaxProgress}/{_data.MaxProgress}";
            SetSlider(_data.MaxProgress, _data.MaxProgress, animated: false, requiredShineLooping: true);
            ToggleTaskSkipButton(false);
            ToggleTaskClaimButton(true);
        }
    }

    private void SetComplete(bool complete)
    {
        // The done label follows the look whatever it showed before: were only a label already on switched, the not-done
        // look that every row is first drawn with would keep it off for good.
        _completeLabel.Active = complete;
        if (complete)
        {
            ToggleTaskSkipButton(false);
            ToggleTaskClaimButton(false);
            _reward.SetVisibility(false);
        }

        _progressBar.Active = !complete;
        _description.Color = complete ? Palette.InkFaint : Palette.Ink;
        _description.Text = $"<s>{_data.Description}</s>";
    }

    private void SetSlider(int maxProgress, int progress, bool animated, bool requiredShineLooping)
    {
        _slider.KillTweens();
        _shine.Stop();
        _particles.Stop();
        if (requiredShineLooping)
        {
            _shine.UpdateWrapMode(WrapMode.Loop);
        }
        else
        {
            _shine.ResetWrapMode();
        }

        // The bar takes a share from 0 to 1 rather than a maximum of its own, so the progress is given as its share of the goal.
        var share = maxProgress > 0 ? Math.Clamp((float)progress / maxProgress, 0, 1) : 0;
        // A card that takes over the news of one already up fills on from where that one's bar stood.
        var start = ContinuesBar ? _slider.Value : 0;
        _slider.Value = animated ? start : share;
        if (animated)
        {
            Tween.Value(start, share, FillSeconds, value => _slider.Value = value).Eased(Ease.InOutQuad).Delayed(FillDelay).OwnedBy(_slider)
                .OnComplete(() => CelebrateIf(maxProgress > 0 && progress >= maxProgress));
        }
        else
        {
            _slider.Value = share;
            if (requiredShineLooping)
            {
                _shine.Play();
            }
        }
    }

    // A bar that ran past its goal is as full as one that met it; a task without a goal has nothing to celebrate.
    private void CelebrateIf(bool isFull)
    {
        if (isFull)
        {
            _shine.Play();
            _particles.Play();
            Tween.After(ParticleSeconds, () => _particles.Stop(), _slider);
        }
    }
}
