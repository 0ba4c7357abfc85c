using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.app;

public sealed partial class NotificationManager
{
    private NotificationData notificationData = new();

    private static string FilePath => Path.Combine(App.DataFolder, "kelvoNotifInfo.txt");

    // The bookkeeping is only reminders: no failure to keep it may stop a pause, a resume or the game.
    private void SaveData()
    {
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonConvert.SerializeObject(notificationData));
        }
        catch (Exception error)
        {
            Log.Error($"Caught error while saving file with name {FilePath} : {error.Message}");
        }
    }

    private void LoadData()
    {
        try
        {
            if (File.Exists(FilePath))
            {
                notificationData = BackendJson.Read<NotificationData>(File.ReadAllText(FilePath)) ?? new();
            }
        }
        catch (Exception error)
        {
            notificationData = new();
            Log.Error($"Caught error while loading file with name {FilePath} : {error.Message}");
        }
    }

    /// <summary>The challenges started and not submitted, and the reminders that must not fire again; each once, in order.</summary>
    private sealed class NotificationData
    {
        // Lists that the reader fills rather than sets, so that no file can leave the record without one.
        public List<short> incompleteChallengeIds { get; } = [];

        public List<int> incompleteFiredNotifIds { get; } = [];

        public static void AddOnce<T>(List<T> ids, T id)
        {
            if (!ids.Contains(id))
            {
                ids.Add(id);
            }
        }
    }
}
