using System.Globalization;
using System.Net;
using System.Net.Sockets;
using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>Records that the game is running and on which screen, so that the next launch can report a crash.</summary>
/// <remarks>Scenes here are built in code and hold no start-up components of their own, so it is made once for the run with
/// the other residents rather than by the loading scene; a second one still removes itself.</remarks>
public sealed class StartApp : Component
{
    public const string LAST_SCREEN_KEY = DataRegistry.LAST_SCREEN;
    public const string APPLICATION_IS_RUNNING_KEY = "APPLICATION_IS_RUNNING";
    public const string CURRENT_PANEL_NAME_KEY = DataRegistry.CURRENT_PANEL_NAME;
    public const int APP_DEFAULT = -1;
    public const int APP_QUIT = 0;
    public const int APP_RUNNING = 1;
    public const int APP_PAUSED = 2;
    public const int APP_MINIMISED = 3;

    private const string UnexpectedQuit = "Application quit unexpectedly";
    private const int CrashSummaryLength = 10;

    private static StartApp? instance;

    private bool ignorePauseEvents;

    /// <summary>The server environments, whose current one the crash reporter is told of.</summary>
    /// <remarks>Read from the selector in force rather than wired in, so it is always the one that every request uses.</remarks>
    public EnvironmentSelector environmentSelector => EnvironmentSelector.environment;

    private static string LastScreen => DataRegistry.GetString(LAST_SCREEN_KEY);

    /// <summary>The next loss of focus is the game's own doing, and is not reported.</summary>
    public static void IgnorePauseEvents() => instance?.ignorePauseEvents = true;

    public static void SendDummyReport() => SendCrashEvent("Test report", Clock.Now);

    public static void Load() => SetLanguage(LocalizationManager.ENGLISH_LANGUAGE_LOCALE_KEY);

    public static void SetLanguage(string language)
    {
        if (!LocalisationManager.instance.SetLanguage(language))
        {
            Log.Error($"Localization language {language} doesn't load");
        }
    }

    protected override void OnCreated()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        instance = this;
        NavigationUtils.OnGoTo += OpenUIEventWithData;
        UINavigator.OnPageChange += OnPangeChanged;
        ProcessCrashReports();

        // The engine has no developer console of its own to hide, and the log console that stands in for one starts with its
        // opening on errors off, so nothing is on screen to hide.
        Node.KeepAcrossScenes();
    }

    protected override void OnPauseChanged(bool paused)
    {
        (paused ? CoreSignals.OnApplicationBackground : CoreSignals.OnApplicationResumedFromBackground).Dispatch();
        StoreState(paused ? APP_PAUSED : APP_RUNNING);
    }

    protected override void OnFocusChanged(bool focused)
    {
        StoreState(focused ? APP_RUNNING : APP_MINIMISED);
        if (focused)
        {
            ignorePauseEvents = false;
        }
        else if (!ignorePauseEvents && !LastScreen.Contains(nameof(PagesNames.EditProfileDetails)))
        {
            BackendAnalyticsService.Instance.LogAppBackgroundedEvent();
        }
    }

    // The engine tells each component in the tree of the quit, so the crash check has no quitting event to join; a duplicate
    // is gone before then, and only the live instance hears it.
    protected override void OnQuitting() => StoreState(APP_QUIT);

    // Only the live instance marks an orderly end. A duplicate, a second one made while the first lives, is destroyed while the
    // game goes on running: were it to store "quit", a crash before the next pause or focus change would go unreported.
    // It lets go of the page changes too, not only of the panel changes: left listening, a destroyed instance would go on
    // writing the last screen for a run that has a live instance of its own.
    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            NavigationUtils.OnGoTo -= OpenUIEventWithData;
            UINavigator.OnPageChange -= OnPangeChanged;
            StoreState(APP_QUIT);
            instance = null;
        }
    }

    // Saved at once: a crash leaves no later chance.
    private static void StoreState(int state)
    {
        DataRegistry.SetInt(APPLICATION_IS_RUNNING_KEY, state);
        DataRegistry.Save();
    }

    public static void OpenUIEventWithData(PagesNames page, string data, bool sendAnalytics)
    {
        DataRegistry.SetString(LAST_SCREEN_KEY, $"{PagesHierarchyDefinition.GetFullPath(page.ToString())}: {data}");
        OnPangeChanged(page.ToString());
    }

    public static void OnPangeChanged(string panelName)
    {
        if (!string.IsNullOrEmpty(panelName))
        {
            DataRegistry.SetString(CURRENT_PANEL_NAME_KEY, panelName);
        }
    }

    /// <summary>Reports the previous run if it ended in the foreground, and the crash reports kept since, then marks this run.</summary>
    public void ProcessCrashReports()
    {
        if (DataRegistry.GetInt(APPLICATION_IS_RUNNING_KEY, APP_DEFAULT) == APP_RUNNING)
        {
            ReportCrash($"{UnexpectedQuit}: {APP_RUNNING}", Clock.Now);
        }

        StoreState(APP_RUNNING);
        CrashReports.Drain(report => ReportCrash(report.Text, report.Time));
        DescribeDeviceToCrashReporter(environmentSelector.definition.EnvironmentName).Forget();
    }

    private static void ReportCrash(string error, DateTime time)
    {
        SendCrashEvent(error, time);
        AnalyticsSignals.Initialization.APP_CRASHED.Dispatch(new(error[..Math.Min(error.Length, CrashSummaryLength)]));
    }

    // Times are written in one form whatever the player's language, so that the analytics side can read every report alike.
    private static void SendCrashEvent(string error, DateTime time) => BackendAnalyticsService.Instance.LogEventAppCrashed(
        error, LastScreen, time.ToString(CultureInfo.InvariantCulture), GlobalPlayer.Instance.PlayerId);

    private static async Task DescribeDeviceToCrashReporter(string environmentName)
    {
        var reporter = OutsideServices.CrashReporter;
        reporter.SetUserId(GlobalPlayer.Instance.PlayerId);
        // The long date and the long time, in the one form that the crash events use too.
        reporter.SetCustomKey("Time", Clock.UtcNow.ToString("F", CultureInfo.InvariantCulture));
        reporter.SetCustomKey("Timezone", TimeZoneInfo.Local.DisplayName);
        reporter.SetCustomKey("BackendEnvironment", environmentName);
        reporter.SetCustomKey("Environment", "Android");

        // The host lookup can take seconds, so the address comes last and does not hold up the first frame. It is counted as
        // background work, as a request is: uncounted, its answer would reach the main thread at a moment that the machine chose.
        reporter.SetCustomKey("IpAddr", await LookUpOwnAddress());
    }

    private static async Task<string> LookUpOwnAddress()
    {
        const string Failed = "Error";
        try
        {
            return (await Background.Track(Dns.GetHostAddressesAsync(Dns.GetHostName()))).FirstOrDefault()?.ToString() ?? Failed;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return Failed;
        }
    }
}
