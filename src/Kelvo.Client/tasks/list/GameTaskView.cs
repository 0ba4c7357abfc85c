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
        var action = (task as QuestTask)?.ButtonState ?? ButtonStates.None;
        _speakButton.Node.Active = action == ButtonStates.Talk;
        _speakButton.Text = LocalizedTexts.QUEST_SPEAK_TO_CHARACTER.ToString((task as QuestTask)?.Character?.displayName ?? "");
        _claimButton.Node.Active = action == ButtonStates.Claim;
        _container.Active = action == ButtonStates.None;
        if (_container.Active)
        {
            ShowContent();
        }
    }

    private void ShowContent()
    {
        var isDone = !IsInCard && _data.Completed && !_data.AwaitsClaim;
        _heading.Text = _data.Completed ? LocalizedTexts.TASKS_COMPLETED_INDIVIDUAL : LocalizedTexts.TASKS_TITLE;
        _description.Text = isDone ? $"<s>{_data.Description}</s>" : _data.Description;
        _description.Color = isDone ? Palette.InkFaint : Palette.Ink;
        (_completeLabel.Active, _progressBar.Active) = (isDone, !isDone);
        _separator.Node.Active = _data.DisplaySeparator && !IsInCard;
        _reward.SetText(isDone ? 0 : _data.Reward, _data.RewardType);

        var awaitsClaim = !IsInCard && _data.AwaitsClaim;
        var progress = awaitsClaim ? _data.MaxProgress : _data.Progress;
        _progressText.Text = $"{progress}/{_data.MaxProgress}";
        SetSlider(progress, isShineLooping: awaitsClaim);
        ShowButtons(isOpen: !IsInCard && !_data.Completed, awaitsClaim);
    }

    private void ShowButtons(bool isOpen, bool awaitsClaim)
    {
        _taskClaimButton.Node.Active = awaitsClaim;
        _goButton.Node.Active = isOpen && _data.FeatureCategory != TasksTexts.FASHION_EDITS
            && _data.Navigation != GameTask.NavigationType.None;
        _taskSkipButton.Node.Active = isOpen && _data.SkippableCosts is not null;
        var price = new CurrencyValues(_data.SkippableCosts).GetPriceTextWithIconCustomSize(Font.Caps.Size + 2);
        _taskSkipButton.Text = $"{LocalizedTexts.SKIP} {price}";
    }

    private void SetSlider(int progress, bool isShineLooping)
    {
        _slider.KillTweens();
        _shine.Stop();
        _particles.Stop();
        _shine.UpdateWrapMode(isShineLooping ? WrapMode.Loop : WrapMode.Once);
        var share = (float)progress / _data.MaxProgress;
        var start = ContinuesBar ? _slider.Value : 0;
        _slider.Value = IsInCard ? start : share;
        if (IsInCard)
        {
            Tween.Value(start, share, FillSeconds, value => _slider.Value = value).Eased(Ease.InOutQuad).Delayed(FillDelay).OwnedBy(_slider)
                .OnComplete(() => CelebrateIf(share >= 1));
        }
        else if (isShineLooping)
        {
            _shine.Play();
        }
    }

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
