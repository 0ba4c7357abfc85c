using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>A card with a name and a plain list of tasks.</summary>
public sealed class TasksCard : GenericListItem<TasksCardViewModel>
{
    private readonly Label _name = Label(Font.Title);
    private readonly TasksList _tasks = new();

    public override void Refresh()
    {
        _name.Text = data.CardName;
        _tasks.SetData([.. data.Tasks]);
    }

    protected override Node Build() => Column("TasksCard", gap: Space.M, padding: Space.L, _name, _tasks).Card();
}

/// <summary>Task cards, one under another.</summary>
public sealed class TaskCardsList() : GenericList<TasksCard, TasksCardViewModel>(() => new TasksCard())
{
    protected override List<TasksCardViewModel> itemUiModels { get; set; } = [];

    protected override Node Build() => Column("TaskCardsList", gap: Space.M);
}

/// <summary>The lines of one task card.</summary>
public sealed class TasksList() : GenericList<TaskItem, TaskItemViewModel>(() => new TaskItem())
{
    protected override List<TaskItemViewModel> itemUiModels { get; set; } = [];

    protected override Node Build() => Column("TasksList", gap: Space.M);
}
