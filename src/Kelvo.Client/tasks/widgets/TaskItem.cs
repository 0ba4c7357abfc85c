using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>A line of a task card: a tick, the text, an optional bar, and the button that fits its state.</summary>
public sealed partial class TaskItem : GenericListItem<TaskItemViewModel>
{
    private const float ClaimedAlpha = 0.5f;

    private static readonly Rgba NormalColor = Rgba.FromHex(0x666666);
    private static readonly Rgba CompleteColor = Rgba.FromHex(0xD1B085);

    public event Action<TaskItemViewModel>? GoButtonClicked;

    public event Action<TaskItemViewModel>? ClaimButtonClicked;

    public override void Refresh()
    {
        var isClaimed = data.HasBeenClaimed;
        (_text.Text, _text.Alpha) = (data.Text, isClaimed ? ClaimedAlpha : 1);
        _icon.Sprite = isClaimed ? Icons.CheckCircle : Icons.Tasks;
        _icon.Color = isClaimed ? NormalColor.WithAlpha(ClaimedAlpha) : data.IsComplete ? CompleteColor : NormalColor;
        _claim.Node.Active = !isClaimed && data.IsComplete;
        _go.Node.Active = !isClaimed && !data.IsComplete;
        _progress.Active = data.UsesProgressBar;
        _bar.Value = data.ProgressBarMax > 0 ? (float)data.ProgressBarValue / data.ProgressBarMax : 0;
        _progressText.Text = $"{data.ProgressBarValue}/{data.ProgressBarMax}";
    }
}
