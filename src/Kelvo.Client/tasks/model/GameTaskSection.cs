using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>One group of the task list: the daily tasks, or the step of a quest.</summary>
public sealed class GameTaskSection : BaseTileData
{
    public enum GameTaskType
    {
        Narrative,
        Default,
    }

    public enum GameTaskSectionState
    {
        Incomplete,
        Complete,
        Locked,
    }

    public string Title = "";

    public string SubTitle = "";

    /// <summary>The tasks still to do, and those whose reward waits to be claimed.</summary>
    public List<GameTask> IncompleteTasks = [];

    public List<GameTask> CompleteTasks = [];

    /// <summary>When the daily tasks run out.</summary>
    public DateTime EndTime;

    /// <summary>Declared; nothing sets it, so every section keeps the first kind.</summary>
    public GameTaskType Type;

    public int TotalTasksCount;

    public bool IsItTheLastDayOfTheEvent;

    public bool OpenByDefault;

    public Action? OnClick = () => { };

    public Action? OnTaskGoButtonClick = () => { };

    public GameTaskSectionState State => GetState();

    public bool HasIncompleteTasks => IncompleteTasks.Count > 0;

    public int IncompleteTaskCount => IncompleteTasks.Count;

    public bool IsQuest => GetNextIncompleteTask() is QuestTask;

    public GameTask? GetNextIncompleteTask() => IncompleteTasks.FirstOrDefault();

    public GameTaskSectionState GetState()
    {
        if (HasIncompleteTasks)
        {
            return GameTaskSectionState.Incomplete;
        }

        var isOpen = CompleteTasks.Count > 0 || GameFeature.Instance.IsRewardTrackUnlocked(out _);
        return isOpen ? GameTaskSectionState.Complete : GameTaskSectionState.Locked;
    }
}

/// <summary>The row under a section that says why it has nothing to do.</summary>
/// <remarks>The section is given when the row is made and never changed: a row explains one section only, and the list makes new
/// rows for every build.</remarks>
public sealed class GameTaskSectionExplanation(GameTaskSection section) : BaseTileData
{
    public GameTaskSection Section => section;
}
