using com.kelvo.ui.components;

namespace com.kelvo.tasks;

public sealed partial class GameTaskView
{
    private const float RewardWidth = 56;

    // One width for skip, go and claim, so that the progress bars of a list end in one line.
    private const float ActionWidth = 100;
    private const float QuestActionHeight = Space.ButtonHeight + 2 * Space.S;
    private const float CellHeightBase = 2 * Space.M + Space.XS + Space.SmallButtonHeight;

    // The row's layout sizes its parts itself, so the view keeps no handles to their rectangles.
    private PillButton _claimButton;
    private Node _completeLabel;
    private Node _container;
    private Label _description;
    private PillButton _goButton;
    private Label _heading;
    private Particles _particles;
    private Node _progressBar;
    private Label _progressText;
    private GameTaskRewardLabel _reward;
    private Shape _separator;
    private ShineAnimation _shine;
    private Meter _slider;
    private PillButton _speakButton;
    private PillButton _taskClaimButton;
    private PillButton _taskSkipButton;

    /// <summary>The row's height in the list, as last measured.</summary>
    public float Height => _data.CellSize;

    /// <summary>Measures the row again when asked to, for a list as wide as this row.</summary>
    public void CalculateCellHeight(bool calculateLayout)
    {
        if (calculateLayout)
        {
            _data.CellSize = CalculateCellHeight(_data, Node.Size.X);
        }
    }

    /// <summary>
    /// The height of a task's row in a list of the given width: a longer text makes a taller row. The text is measured
    /// by the type it is set in, line breaks and all, so that a row never has to be laid out to learn its height.
    /// </summary>
    public static float CalculateCellHeight(GameTask task, float width) =>
        task is QuestTask { ButtonState: not QuestTask.ButtonStates.None }
            ? QuestActionHeight
            : CellHeightBase + engine.Label.Measure(task.Description, Font.Body, width - RewardWidth - Space.S).Y;

    protected override Node Build() =>
        Column("Task",
            _container = Column("Content", gap: Space.XS, padding: (0, Space.M),
                _heading = Label(Font.TinyCaps, color: Palette.GoldInk).Also(it => it.Node.Active = Kind == TaskViewKind.LargeCard),
                Row("Goal", gap: Space.S,
                    _description = Statement().Grow(),
                    _reward = new GameTaskRewardLabel().Wide(RewardWidth)).AlignChildren(Align.Start),
                Row("State", gap: Space.S,
                    _completeLabel = Row("Done", gap: Space.XS,
                        Icon(Icons.CheckCircle, 16, Palette.GoldInk),
                        Label(Font.Caps, LocalizedTexts.TASKS_COMPLETED_INDIVIDUAL, Palette.GoldInk)),
                    _progressBar = Row("Progress", gap: Space.S, Bar().Grow(), _progressText = Label(Font.Figures).Lines(1)).Grow(),
                    _taskSkipButton = Pill("SkipTask", "", PillStyle.Quiet, WhileEnabled(Skip)).Small().AtLeast(width: ActionWidth),
                    _goButton = OutlineButton("GoToTask", LocalizedTexts.TASK_ITEM_BUTTON_GO, WhileEnabled(Go))
                        .Small().AtLeast(width: ActionWidth),
                    _taskClaimButton = Pill("ClaimTask", LocalizedTexts.CLAIM, PillStyle.Gold, WhileEnabled(Claim))
                        .Small().AtLeast(width: ActionWidth))
                    .High(IsInCard ? Space.L : Space.SmallButtonHeight)),
            _speakButton = OutlineButton("TalkToCharacter", "", WhileEnabled(TalkToCharacter)).Hidden(),
            _claimButton = Pill("ClaimQuestReward", LocalizedTexts.QUEST_TASK_CLAIM, PillStyle.Gold, WhileEnabled(ClaimQuestReward))
                .Hidden(),
            _separator = Hairline().DockBottom());

    private Label Statement() => Kind switch
    {
        TaskViewKind.LargeCard => Label(Font.Subtitle).Lines(2),
        TaskViewKind.SmallCard => Label(Font.Small).Lines(1),
        _ => Label(Font.Body),
    };

    private Node Bar() =>
        Box("Bar",
            _slider = new Meter(),
            _shine = new ShineAnimation(Corners.Round).Overlay(),
            _particles = Glitter.Twinkle(14).Also(it => it.PlaysWhenEnabled = false).Overlay());
}
