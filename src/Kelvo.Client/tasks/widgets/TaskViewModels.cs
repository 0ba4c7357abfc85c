namespace com.kelvo.tasks;

/// <summary>One line of a task card.</summary>
public sealed record TaskItemViewModel(
    short Id, short TypeId, string Text, bool IsComplete, bool HasBeenClaimed, bool UsesProgressBar, int ProgressBarMax,
        int ProgressBarValue)
{
    public string ContentsToString(string prefix, int prefixCount)
    {
        var status = HasBeenClaimed ? "Claimed" : IsComplete ? "Complete" : "Incomplete";
        var progress = UsesProgressBar ? $", Progress: {ProgressBarValue} / {ProgressBarMax}" : "";
        return $"{string.Concat(Enumerable.Repeat(prefix, prefixCount))}{Id} (type {TypeId}): {Text}, {status}{progress}";
    }
}

/// <summary>A named group of tasks.</summary>
public sealed record TasksCardViewModel(string CardName, TaskItemViewModel[] Tasks)
{
    public string ContentsToString(string prefix, int prefixCount) => string.Join(
        '\n',
        Tasks.Select(task => task.ContentsToString(prefix, prefixCount + 1))
            .Prepend(string.Concat(Enumerable.Repeat(prefix, prefixCount)) + CardName));
}

/// <summary>Sample cards for a list that is being laid out.</summary>
/// <remarks>The engine has no typed data assets, only built-in files read as text or bytes, so the samples are a plain record
/// that a scene builds.</remarks>
public sealed record TasksListMockDataContainer(TasksCardViewModel[] Cards);
