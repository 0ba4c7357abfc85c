namespace com.kelvo.platform;

/// <summary>The one place where the game finds its outside services, and where a test puts its own.</summary>
public static partial class OutsideServices
{
    /// <summary>The folder, inside the data folder, that holds the journals and the optional remote configuration.</summary>
    public const string FolderName = "services";

    public static ITelemetry Telemetry { get; set; } = new JournalTelemetry(NoJournal.Instance);

    public static ICrashReporter CrashReporter { get; set; } = new JournalCrashReporter(NoJournal.Instance);

    public static IAppAnalytics AppAnalytics { get; set; } = new JournalAppAnalytics(NoJournal.Instance);

    public static IAttribution Attribution { get; set; } = new JournalAttribution(NoJournal.Instance);

    public static IEngagement Engagement { get; set; } = new JournalEngagement(NoJournal.Instance);

    public static IGameAnalytics GameAnalytics { get; set; } = new JournalGameAnalytics(NoJournal.Instance);

    public static IRemoteConfiguration RemoteConfiguration { get; set; } = LocalRemoteConfiguration.Standard();

    public static IHelpDesk HelpDesk { get; set; } = new BuiltInHelpDesk(NoJournal.Instance);

    public static IDirectStream DirectStream { get; set; } = new JournalDirectStream(NoJournal.Instance);

    /// <summary>Starts the reporting services afresh, writing to files in the data folder. Nothing leaves the machine.</summary>
    public static void ReportToDataFolder(string dataFolder, TimeProvider clock)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        ReportTo(new FileJournal(folder, clock));
        RemoteConfiguration = LocalRemoteConfiguration.FromFolder(folder);
    }

    /// <summary>Puts back the stand-ins that a test may have replaced, and forgets the in-app message screen and listener.</summary>
    internal static void ResetStatics()
    {
        (Adverts, Purchasing, Haptics, StoreReview) = (new HouseAdverts(), new PracticeStore(), new NoHaptics(), new NoStoreReview());
        (PushMessaging, InAppMessageListener, InAppMessageScreen) = (new LocalPushMessaging(), null, null);
    }

    /// <summary>Starts the reporting services afresh, writing to the journal, with the standard remote configuration.</summary>
    public static void ReportTo(IJournal journal)
    {
        Telemetry = new JournalTelemetry(journal);
        CrashReporter = new JournalCrashReporter(journal);
        AppAnalytics = new JournalAppAnalytics(journal);
        Attribution = new JournalAttribution(journal);
        Engagement = new JournalEngagement(journal);
        GameAnalytics = new JournalGameAnalytics(journal);
        RemoteConfiguration = LocalRemoteConfiguration.Standard();
        HelpDesk = new BuiltInHelpDesk(journal);
        DirectStream = new JournalDirectStream(journal);
        Notifications = new JournalNotifications(journal);
    }
}
