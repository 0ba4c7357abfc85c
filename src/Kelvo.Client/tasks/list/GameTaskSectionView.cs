using com.kelvo.narrative;
using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>The heading of a section: a portrait with its pip, the title, and the time that the daily tasks have left.</summary>
public class GameTaskSectionView : BaseScrollerCellView
{
    private const float GreyedOut = 0.55f;

    private readonly QuestCharacterIcon _icon = new();
    private readonly GameTaskToasterPip _pip = new();
    private readonly Label _title = Label(Font.Subtitle).Lines(1);
    private readonly Label _subtitle = Label(Font.Small, color: Palette.InkSoft).Lines(2);
    private readonly Label _refreshTimeText = Label(Font.Caption, color: Palette.InkSoft).Lines(1);
    private readonly Node _refreshTime = Badge("RefreshTime", Palette.Page, Icon(Icons.Clock, 14, Palette.InkSoft));
    private GameTaskSection? _data;

    public Action? OnClick;

    public Action? OnTaskGoButtonClick;

    public static float HeightOf(GameTaskSection section) => section.IsQuest ? 84 : 68;

    public float Height => _data is null ? 0 : HeightOf(_data);

    public override void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null)
    {
        if (data is not GameTaskSection section)
        {
            TaskLog.Error("Failed to get gametasksection data");
            return;
        }

        base.SetData(data, dataIndex);
        (_data, OnClick, OnTaskGoButtonClick) = (section, section.OnClick, section.OnTaskGoButtonClick);
        // The header greys itself, on the sheet's white, where a cover would be laid over it. A section with nothing left to do is
        // never a quest's, which is told by its next step, so the state alone decides.
        Node.Alpha = section.HasIncompleteTasks ? 1 : GreyedOut;
        if (section.GetNextIncompleteTask() is QuestTask step)
        {
            _pip.UpdatePipFromTasksForQuest(section.IncompleteTaskCount, step.ButtonState);
        }
        else
        {
            _pip.UpdatePipFromTasks(section.HasIncompleteTasks, section.IncompleteTaskCount);
        }

        _title.Text = section.Title;
        _icon.SetSprite(section);
        // An empty subtitle is set too, and hides the line: a recycled header that kept the text it had would put one
        // quest's words under another's title.
        SetSubtitle(section.SubTitle);
        SetTaskRefreshTimer(
            section is { HasIncompleteTasks: true, IsItTheLastDayOfTheEvent: false, IsQuest: false }, section.EndTime - Clock.UtcNow);
    }

    public void SetSubtitle(string text) => (_subtitle.Text, _subtitle.Node.Active) = (text, text.Length > 0);

    public void SetTaskRefreshTimer(bool show, TimeSpan time) =>
        (_refreshTime.Active, _refreshTimeText.Text) = (show, DurationToStringHelper.GetTime(time).ToLowerInvariant());

    protected override Node Build() =>
        Row("TaskSection", gap: Space.M,
            Box("Portrait", _icon, _pip.Pin(Anchor.BottomRight, -Space.XS, -2)),
            Column("Titles", _title, _subtitle).Grow(),
            _refreshTime.Holding(_refreshTimeText))
            .Tappable(Tapped, ButtonFeedback.None).Node;

    // The tap is given when the header is built and runs the action of the section shown at the time, only while the header
    // is enabled.
    private void Tapped()
    {
        if (IsLive)
        {
            OnClick?.Invoke();
        }
    }
}

/// <summary>A quest's heading, which the list recycles apart from the daily one.</summary>
public sealed class GameTaskSectionViewQuest : GameTaskSectionView;
