using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>Remembers across restarts which quests have something new. A quest marked twice must be read twice.</summary>
public sealed class LocalPlayerQuestData
{
    private readonly LocalQuestData _unread = Load();

    public enum Keys
    {
        UnreadQuests = 0,
    }

    public void MarkAsUnread(short questId) => Change(ids => ids.Add(questId));

    public void MarkAsRead(short questId) => Change(ids => ids.Remove(questId));

    public void MarkAllAsRead() => Change(ids => ids.Clear());

    public bool AreThereUnreadQuests() => _unread.IDs.Count > 0;

    private static LocalQuestData Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<LocalQuestData>(DataRegistry.GetString(Keys.UnreadQuests)) ?? new();
        }
        catch (JsonException error)
        {
            // A stored text that cannot be read would otherwise throw while start-up makes the quests service. Starting from no
            // unread quest loses only the task button's dot, which the next news of a quest sets again.
            QuestLog.Error($"Could not read the unread quests: {error.Message}");
            return new();
        }
    }

    private void Change(Action<List<short>> change)
    {
        change(_unread.IDs);
        DataRegistry.SetString(Keys.UnreadQuests, JsonConvert.SerializeObject(_unread));
    }

    // The engine offers no JSON utility of its own, so the client's serializer writes the record, as {"IDs":[12,15]}, and reads
    // it back.
    private sealed class LocalQuestData
    {
        public List<short> IDs { get; } = [];
    }
}
