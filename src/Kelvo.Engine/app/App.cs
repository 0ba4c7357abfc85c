namespace com.kelvo.engine;

/// <summary>How the engine was started.</summary>
public sealed record AppSettings(string DataFolder)
{
    public string BuiltInFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "builtin");
    public IHost Host { get; init; } = new DetachedHost();
    public bool IsDeveloper { get; init; }
    public SteppedTime Time { get; init; } = new(TimeProvider.System.GetUtcNow());

    /// <summary>Where the main thread's chance choices come from; a seeded one makes a scripted run choose the same each time.</summary>
    public Random Chance { get; init; } = Random.Shared;
}

/// <summary>The running application: its folders, its host, and focus, pause and quit.</summary>
public static class App
{
    private static AppSettings? _settings;

    /// <summary>Raised before the components hear of it.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static event Action? Quitting;

    /// <summary>Where everything that the game stores goes.</summary>
    public static string DataFolder => Settings.DataFolder;

    /// <summary>The read-only files that ship with the game.</summary>
    public static string BuiltInFolder => _settings?.BuiltInFolder ?? Path.Combine(AppContext.BaseDirectory, "builtin");

    public static bool IsDeveloper => _settings?.IsDeveloper ?? false;

    /// <inheritdoc cref="AppSettings.Chance"/>
    public static Random Chance => _settings?.Chance ?? Random.Shared;

    private static Lazy<string>? _pendingServerUrl;

    /// <summary>The address of the server in use, without a trailing slash. That of a server still starting is waited for.</summary>
    public static string ServerUrl
    {
        get
        {
            if (_pendingServerUrl is { } pending)
            {
                ServerUrl = pending.Value;
            }

            return field;
        }

        set
        {
            _pendingServerUrl = null;
            field = value.TrimEnd('/');
        }
    } = "";

    /// <summary>Updates a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool QuitRequested { get; private set; }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    internal static IHost Host => Settings.Host;

    private static AppSettings Settings => _settings ?? throw new InvalidOperationException("The stage has not been started.");

    /// <summary>
    /// Names a server that is still starting, so that start-up can go on beside it: whoever first needs the address waits for it,
    /// and meets the fault, if its start failed.
    /// </summary>
    public static void AwaitServerUrl(Func<string> address) => _pendingServerUrl = new Lazy<string>(address);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused, since an opener can start programs.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Refused to open an address that is not http or https.");
            return false;
        }

        Host.OpenUrl(uri);
        return true;
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            AnnouncePause(paused);
        }
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        Guard.Run(() => FocusChanged?.Invoke(focused));
        Broadcast(component => component.RaiseFocusChanged(focused));
    }

    internal static void Reset(AppSettings settings)
    {
        _settings = settings;
        (IsPaused, HasFocus, QuitRequested, TargetFrameRate) = (false, true, false, 60);
        (PauseChanged, FocusChanged, Quitting) = (null, null, null);
    }

    internal static void AnnouncePause(bool paused)
    {
        IsPaused = paused;
        Guard.Run(() => PauseChanged?.Invoke(paused));
        Broadcast(component => component.RaisePauseChanged(paused));
        if (paused)
        {
            Guard.Run(Preferences.Save);
        }
    }

    internal static void AnnounceQuit()
    {
        SetPaused(true);
        Guard.Run(() => Quitting?.Invoke());
        Broadcast(component => component.RaiseQuitting());
    }

    private static void Broadcast(Action<Component> raise)
    {
        foreach (var component in Stage.Root.GetAllInChildren<Component>(includeInactive: false).ToArray())
        {
            if (component.IsRunning)
            {
                raise(component);
            }
        }
    }
}
