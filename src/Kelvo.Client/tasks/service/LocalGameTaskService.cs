using Newtonsoft.Json;

namespace com.kelvo.tasks;

/// <summary>Remembers across restarts whether the player has seen the current set of daily tasks.</summary>
public sealed class LocalGameTaskService
{
    public const string NEW_TASK = "NEW_TASK";
    public const string TASK_PROGRESS = "TASK_PROGRESS";

    public void MarkAsRead() => DataRegistry.SetBool(NEW_TASK, false);

    public void MarkAsUnread() => DataRegistry.SetBool(NEW_TASK, true);

    public bool AreThereUnreadTasks() => DataRegistry.GetBool(NEW_TASK);

    /// <summary>A new set makes the tasks unread; a stale one counts as read.</summary>
    public void UpdateLocalTask(DateTime lastTaskDueAt)
    {
        // Due times are instants and are weighed against the present instant, not against the device's wall clock: read as a
        // local time, a set handed out within the time zone's offset of its end would count as run out, or one run out as new.
        var (saved, now) = (ReadDueTime(), Clock.UtcNow);
        var isLive = lastTaskDueAt >= now;
        if (saved is null || saved < now)
        {
            DataRegistry.SetBool(NEW_TASK, isLive);
        }
        else if (isLive && saved != lastTaskDueAt)
        {
            MarkAsUnread();
        }

        DataRegistry.SetString(TASK_PROGRESS, JsonConvert.SerializeObject(new JsonDateTime(ToFileTime(lastTaskDueAt))));
    }

    private static DateTime? ReadDueTime()
    {
        try
        {
            var saved = JsonConvert.DeserializeObject<JsonDateTime>(DataRegistry.GetString(TASK_PROGRESS));
            return saved is null ? null : DateTime.FromFileTimeUtc(saved.value);
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            Log.Error($"ERROR: Failed to transform locally saved tasks progress with exceptions: {error.Message}.");
            DataRegistry.DeleteKey(TASK_PROGRESS);
            return null;
        }
    }

    private static long ToFileTime(DateTime time)
    {
        try
        {
            return time.ToFileTimeUtc();
        }
        catch (ArgumentOutOfRangeException error)
        {
            TaskLog.Error($"ERROR: Failed to transform DateTime to JsonDateTime with exceptions: {error.Message}.");
            return 0;
        }
    }

    private sealed record JsonDateTime(long value);
}
