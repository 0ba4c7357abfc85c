/*
 * Builds the row of icon, text, progress and two buttons, and keeps in fields the parts that
 * Refresh fills and shows or hides, so Build must run first.
 */
namespace com.kelvo.tasks;

public sealed partial class TaskItem
{
    private Meter _bar;
    private PillButton _claim;
    private PillButton _go;
    private Picture _icon;
    private Node _progress;
    private Label _progressText;
    private Label _text;

    /// <summary>
    /// The click handlers read data when pressed, so they pass on the model current then.
    /// </summary>
    protected override Node Build() =>
        Row("TaskItem", gap: Space.M,
            _icon = Icon(Icons.Tasks),
            Column("Goal", gap: Space.XS,
                _text = Label(Font.Body),
                _progress = Row("Progress", gap: Space.S, _bar = new Meter().Grow(), _progressText = Label(Font.Figures))).Grow(),
            _go = OutlineButton("Go", LocalizedTexts.TASK_ITEM_BUTTON_GO, () => GoButtonClicked?.Invoke(data)).Small(),
            _claim = Pill("Claim", LocalizedTexts.CLAIM, PillStyle.Gold, () => ClaimButtonClicked?.Invoke(data)).Small());
}
