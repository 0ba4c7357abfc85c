using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.app;

/// <summary>Keeps the reminders of unfinished looks and of results, and hands them to the device when the game is paused.</summary>
/// <remarks>
/// The device's own notifications (channels, the schedule handed over at a pause, dismissal, the settings page) are an outside
/// service behind one small interface, as every outside service is; the manager holds that service rather than derive from it,
/// and keeps the pending map itself.
/// </remarks>
public sealed partial class NotificationManager : GenericSingletonSafe<NotificationManager>
{
    public const string ChannelId = "game_channel0";
    public const string ChallengeChannel = "challenge_channel";
    public const string IncompleteChallengeChannel = "incomplete_challenge_channel";
    public const string RetentionChannel = "game_retention";

    private const string gameIconSmall = "game_icon_small";
    private const string gameIconLarge = "game_icon_large";
    private const string starEmoji = "⭐";
    private const string heartEmoji = "❤";
    private const string sparkleEmoji = "✨";
    private const string pointingRightEmoji = "👉";
    private const int DefaultContinueMinutes = 15;

    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(2);

    private static readonly NotificationChannel[] Channels =
    [
        new(ChannelId, "Default Game Channel", "Generic notifications"),
        new(ChallengeChannel, "Challenge Channel", "Challenge notifications"),
        new(IncompleteChallengeChannel, "Incomplete Challenge Channel", "Incomplete Challenge notifications"),
        new(RetentionChannel, "Rentention Channel", "Retention notifications"),
    ];

    private readonly ILocalNotifications _device = OutsideServices.Notifications;
    private readonly Dictionary<int, LocalNotification> _pending = [];
    private bool _isInitialized;

    public IReadOnlyCollection<LocalNotification> PendingNotifications => _pending.Values;

    private static TimeSpan ContinueDelay =>
        TimeSpan.FromMinutes(GameData.TryGet("LocalNotifContinueMins", out int minutes) ? minutes : DefaultContinueMinutes);

    public static int GetFinalResultNotifId(string id) => StableHash("FRN" + id);

    public static int GetContinueNotifId(int challengeId) => StableHash("CWYLO" + challengeId.ToInvariantString());

    public static int GetComebackId(int days) => StableHash("CBAP" + days.ToInvariantString());

    public void StartedDoingChallenge(short challengeId)
    {
        NotificationData.AddOnce(notificationData.incompleteChallengeIds, challengeId);
        var id = GetContinueNotifId(challengeId);
        if (_isInitialized && !notificationData.incompleteFiredNotifIds.Contains(id))
        {
            AddNotification(
                id,
                IncompleteChallengeChannel,
                $"Don't go, you were onto a winner! {sparkleEmoji}",
                $"Come back and continue where you left off! {pointingRightEmoji}",
                Clock.UtcNow + ContinueDelay);
        }
    }

    public void SetChallengeFinalResultNotification(ChallengeEntry challengeEntry)
    {
        if (!_isInitialized)
        {
            return;
        }

        ChallengeSubmitted(challengeEntry.challengeId);
        var challenge = GameData.instance.challengesRepository.Get(challengeEntry.challengeId);
        AddNotification(
            GetFinalResultNotifId(challengeEntry.id),
            ChallengeChannel,
            "Challenge results are in!",
            $"Check out your final score! {starEmoji}",
            challenge.RapidRatingDuration >= 1 ? Clock.UtcNow.AddMinutes(challenge.RapidRatingDuration) : challenge.RateableTo);
    }

    public void ChallengeSubmitted(short challengeId)
    {
        notificationData.incompleteChallengeIds.Remove(challengeId);
        Retire(GetContinueNotifId(challengeId));
    }

    public void RemoveNotification(int id) => _pending.Remove(id);

    /// <summary>Whether <see cref="OpenNotificationSettings"/> takes the player out of the game, so that a pause follows.</summary>
    public bool SettingsLeaveTheGame => _device.HasSettings || !WebPages.IsReadInTheGame(WebPages.Notifications);

    // A device without a settings page for one program's notifications gets the game's own page about them, so the
    // settings entry never leads nowhere.
    public void OpenNotificationSettings()
    {
        if (!_device.TryOpenSettings())
        {
            WebPages.Open(WebPages.Notifications);
        }
    }

    protected override void OnStart() => Run(Initialize());

    protected override void OnPauseChanged(bool paused)
    {
        if (!_isInitialized)
        {
            return;
        }

        if (paused)
        {
            HandOver();
        }
        else
        {
            TakeBack();
        }
    }

    protected override void OnDestroyed()
    {
        // The pending map lives only in the game, so what it holds goes to the device here too: a game that quits without a
        // pause would otherwise lose the reminders it has.
        if (_isInitialized)
        {
            HandOver();
        }

        base.OnDestroyed();
    }

    /// <summary>The same in every run, unlike a string's own hash code: the ids are stored.</summary>
    private static int StableHash(string text) => BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private IEnumerable<Wait> Initialize()
    {
        var initialization = _device.InitializeAsync(Channels);
        yield return Wait.For(initialization);
        _isInitialized = initialization is { IsCompletedSuccessfully: true, Result: true };
        if (_isInitialized)
        {
            // Read now: a pause before the configuration has loaded would save an empty record over the stored one.
            LoadData();
            _device.DismissDelivered();
            yield return Wait.Until(() => GameData.instance?.jsonData.gameConfigData is not null);
            TakeBack();
        }
    }

    private void HandOver()
    {
        RescheduleIncompleteChallenges();
        SaveData();
        // The map keeps a notification after its time has come, so one whose time has passed has been shown already: handed
        // over again, the device would show it a second time at once.
        _device.Schedule([.. _pending.Values.Where(notification => notification.DeliveryTime > Clock.UtcNow)]);
    }

    private void TakeBack()
    {
        // While the game runs the map alone holds what is pending; the device gets it back at the next pause.
        _device.Schedule([]);
        _device.DismissDelivered();
        LoadData();
        RescheduleIncompleteChallenges();
    }

    private void AddNotification(int id, string channel, string title, string body, DateTime due) =>
        _pending.TryAdd(id, new LocalNotification(id, channel, title, body, due, gameIconSmall, gameIconLarge));

    private void Retire(int continueId)
    {
        NotificationData.AddOnce(notificationData.incompleteFiredNotifIds, continueId);
        RemoveNotification(continueId);
    }

    private void RescheduleIncompleteChallenges()
    {
        foreach (var challengeId in notificationData.incompleteChallengeIds)
        {
            if (!_pending.TryGetValue(GetContinueNotifId(challengeId), out var reminder))
            {
                continue;
            }

            // One reminder that cannot be moved must not keep the others, and the record, from being handed over.
            try
            {
                Reschedule(reminder, challengeId);
            }
            catch (Exception error)
            {
                Log.Error("Exception NotificationManager.ScheduleIncompleteChallengesBelowTime:  " + error.Message);
            }
        }
    }

    // A reminder that is due is dropped before its challenge is read, so one whose challenge cannot be read goes all the same.
    private void Reschedule(LocalNotification reminder, short challengeId)
    {
        if (reminder.DeliveryTime <= Clock.UtcNow)
        {
            Retire(reminder.Id);
            return;
        }

        var timeLeftToPlay = GameData.instance.challengesRepository.Get(challengeId).PlayableTo - Clock.UtcNow;
        if (timeLeftToPlay <= AtOnce)
        {
            Retire(reminder.Id);
        }
        else if (!notificationData.incompleteFiredNotifIds.Contains(reminder.Id))
        {
            _pending[reminder.Id] =
                reminder with { DeliveryTime = Clock.UtcNow + (ContinueDelay > timeLeftToPlay ? AtOnce : ContinueDelay) };
        }
    }
}
