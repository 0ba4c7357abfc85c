namespace com.kelvo.tasks;

public sealed partial class GameTaskProgressionService
{
    // Private to the service: nothing but the ordering of a section's tasks reads it. Its members' names are the difficulty
    // texts that the ordering knows, and their order is the order of the groups.
    private enum TaskDifficulty
    {
        easy,
        medium,
        hard,
    }

    /// <summary>Groups the list for the screen, which counts as having read it. The daily section is always among them.</summary>
    public List<GameTaskSection> GetSections()
    {
        var sections = GameTasks.GroupBy(task => task.Category).Select(GetSection).ToList();
        sections.Find(section => section.IncompleteTasks.Exists(task => !task.Completed))?.OpenByDefault = true;

        string daily = LocalizedTexts.TASKS_TITLE_DAILY;
        if (!sections.Exists(section => section.Title == daily))
        {
            sections.Add(new GameTaskSection { Title = daily, EndTime = _lastTaskDueAt });
        }

        MarkAsRead();
        return sections;
    }

    private static List<GameTask> ReorderTasks(IEnumerable<GameTask> tasks) => [.. tasks.OrderBy(DifficultyOf).ThenBy(task => task.Id)];

    private static TaskDifficulty DifficultyOf(GameTask task)
    {
        if (Enum.GetNames<TaskDifficulty>().Contains(task.Difficulty))
        {
            return Enum.Parse<TaskDifficulty>(task.Difficulty);
        }

        TaskLog.Info($"Task id {task.Id} has unsupported difficulty of {task.Difficulty}");
        return TaskDifficulty.hard;
    }

    private GameTaskSection GetSection(IGrouping<string, GameTask> group)
    {
        var quest = group.First() as QuestTask;
        var section = new GameTaskSection
        {
            Title = quest is null ? group.Key : quest.Character?.displayName ?? "",
            SubTitle = quest is null ? "" : group.Key,
            EndTime = _lastTaskDueAt,
        };
        foreach (var task in group)
        {
            AddTaskToSection(section, task);
        }

        section.IncompleteTasks = ReorderTasks(section.IncompleteTasks);
        section.CompleteTasks = ReorderTasks(section.CompleteTasks);
        section.TotalTasksCount = group.Count();
        section.IsItTheLastDayOfTheEvent = _specialEventManagerService.GetEventRemainingTime().Days < 1;
        return section;
    }

    /// <summary>A task still to do, or one whose reward waits for the player, is open; any other is done.</summary>
    private static void AddTaskToSection(GameTaskSection section, GameTask task) =>
        (!task.Completed || task.AwaitsClaim ? section.IncompleteTasks : section.CompleteTasks).Add(task);
}
