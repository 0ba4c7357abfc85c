using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>A line of a task card: a tick, the text, an optional bar, and the button that fits its state.</summary>
public sealed partial class TaskItem : GenericListItem<TaskItemViewModel>
{
    private const float ClaimedAlpha = 0.5f;

    public event Action<TaskItemViewModel>? GoButtonClicked;

    public event Action<TaskItemViewModel>? ClaimButtonClicked;

    /// <summary>The tint of the icon of a task still to do; a scene may set its own.</summary>
    public Rgba NormalColor { get; set; } = Rgba.FromHex(0x666666);

    public Rgba CompleteColor { get; set; } = Rgba.FromHex(0xD1B085);

    public Rgba ClaimedColor { get; set; } = Rgba.FromHex(0x666666).WithAlpha(ClaimedAlpha);

    public override void Refresh()
    {
        var isClaimed = data.HasBeenClaimed;
        (_text.Text, _text.Alpha) = (data.Text, isClaimed ? ClaimedAlpha : 1);
        _icon.Sprite = isClaimed ? Icons.CheckCircle : Icons.Tasks;
        _icon.Color = isClaimed ? ClaimedColor : data.IsComplete ? CompleteColor : NormalColor;
        _claim.Node.Active = !isClaimed && data.IsComplete;
        _go.Node.Active = !isClaimed && !data.IsComplete;
        _progress.Active = data.UsesProgressBar;
        // The bar takes a share from 0 to 1 rather than a maximum of its own, so the value is given as its share of the maximum.
        _bar.Value = data.ProgressBarMax > 0 ? (float)data.ProgressBarValue / data.ProgressBarMax : 0;
        _progressText.Text = $"{data.ProgressBarValue}/{data.ProgressBarMax}";
    }
}
