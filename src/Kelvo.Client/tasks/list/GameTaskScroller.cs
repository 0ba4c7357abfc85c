using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>The scrolling list of sections, tasks and explanations. It takes no input while a claim or a skip is under way.</summary>
public sealed class GameTaskScroller : Component, IRecyclerSource
{
    private const float CoverSeconds = 0.1f;

    private readonly Recycler _scroller = new() { TrailingSpace = Space.XL };
    private readonly Node _topImage = Box("Cover", new Spinner().Pin(Anchor.Center)).Background(Palette.Paper).Overlay().PassThrough();
    private readonly InputBlocker _inputBlocker = new();
    private List<BaseTileData> _data = [];
    private Tween? _sequence;

    private static float RowWidth => Display.Width - 2 * Space.L;

    /// <summary>Without a fade of its own, a request that comes in the middle of one is dropped.</summary>
    public void SetData(List<BaseTileData> data, bool withFade, bool keepPosition)
    {
        if (_data.Count == 0)
        {
            Initialize();
        }

        if (!withFade && _topImage.Alpha is > 0 and < 1)
        {
            // A refresh that comes while the list still fades in is ordinary play, not a fault: it is noted, not logged as an error.
            TaskLog.Info("Scroller is still updating, ignore this request.");
            return;
        }

        _data = data;
        // Every task row is measured here, by its text, so the list needs no pass that lays out each row to learn its height.
        foreach (var task in data.OfType<GameTask>())
        {
            task.CellSize = GameTaskView.CalculateCellHeight(task, RowWidth);
        }

        // Without a fade the cover is taken away as its fade is stopped: a request that came while the cover still stood
        // before its fade would otherwise leave the list hidden behind it.
        SetTopImageAlpha(withFade ? 1 : 0);

        // The rows are rebuilt at once, also behind a fading cover: a list left on its old rows while its data is already
        // new could ask for rows that are no longer there.
        ResizeScroller(keepPosition);
        if (withFade)
        {
            _sequence = _topImage.TweenAlpha(0, CoverSeconds).Delayed(CoverSeconds);
        }
    }

    /// <summary>
    /// Makes this the list's source and puts the cover and the input blocker over the rows. The list takes drags over its
    /// whole area, so its content needs no backing image to catch them.
    /// </summary>
    public void Initialize()
    {
        _scroller.Source = this;
        _topImage.BringToFront();
        _inputBlocker.Node.BringToFront();
    }

    /// <summary>The rows were measured when their data was set, so one reload lays the list out.</summary>
    public void ResizeScroller(bool keepPosition) => _scroller.Reload(keepPosition ? _scroller.Progress : 0);

    public void RefreshScroller(bool keepPosition) => ResizeScroller(keepPosition);

    public void RefreshScrollerWithloutChangingPosition() => _scroller.Reload(_scroller.Progress);

    public void BlockInput(bool blockInput) => _inputBlocker.BlockInput = blockInput;

    public void SetTopImageAlpha(float alpha)
    {
        StopSequence();
        _topImage.Alpha = alpha;
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex)
    {
        switch (_data.GetOrNull(dataIndex))
        {
            // A quest step measures itself as a daily task does: one still under way shows the same text and bar.
            case GameTask task:
                return task.CellSize;
            case GameTaskSection section:
                return GameTaskSectionView.HeightOf(section);
            case GameTaskSectionExplanation:
                return GameTaskSectionExplanationView.Height;
            case null:
                TaskLog.Error($"Out of bounds index requested: {dataIndex}");
                return 0;
            case var other:
                TaskLog.Error($"unsupported cellview type: {other.GetType().Name}");
                return 0;
        }
    }

    public RecyclerCell? GetCellView(Recycler recycler, int dataIndex)
    {
        // The row classes are their own templates, each building its look. Each kind of row has a pool of its own, so a pooled
        // view is always of the class that its row asks for.
        BaseScrollerCellView? cell = _data[dataIndex] switch
        {
            QuestTask => recycler.Take(MakeTaskRow, nameof(QuestTask)),
            GameTask => recycler.Take(MakeTaskRow, nameof(GameTask)),
            GameTaskSection { IsQuest: true } => recycler.Take<GameTaskSectionViewQuest>(),
            GameTaskSection => recycler.Take<GameTaskSectionView>(),
            GameTaskSectionExplanation => recycler.Take<GameTaskSectionExplanationView>(),
            _ => null,
        };
        if (cell is null)
        {
            TaskLog.Error("unsupported cellview type: ");
            return null;
        }

        cell.SetData(_data[dataIndex], dataIndex);
        return cell;
    }

    protected override Node Build() => Box("TaskList", _scroller, _topImage, _inputBlocker);

    protected override void OnDisabled() => StopSequence();

    private void StopSequence()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    // A row's events are wired once, when the pool makes it, rather than taken off and put on again each time it is handed out:
    // a recycled row thus never holds two of them either, and it has only this list to report to.
    private GameTaskView MakeTaskRow()
    {
        var row = new GameTaskView();
        row.OnTaskClaimRequestStarted += () =>
        {
            Log.Info("TaskClaimedRequestStarted");
            BlockInput(true);
        };
        row.OnTaskSkipRequestStarted += () => BlockInput(true);
        row.OnTaskClaimed += _ =>
        {
            Log.Info("TaskClaimed");
            BlockInput(false);
        };
        row.OnTaskSkipResponseReceived += _ => BlockInput(false);
        // A Go tap ends in the action of the section that the row stands under, which closes the popup: the player has been
        // sent to the page where the task is done, and the popup left open would hide it.
        row.OnClickGoButton += () => _data.Take(row.DataIndex).OfType<GameTaskSection>().LastOrDefault()?.OnTaskGoButtonClick?.Invoke();
        return row;
    }
}
