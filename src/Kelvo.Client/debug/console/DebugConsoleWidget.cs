using System.Collections.Concurrent;

namespace com.kelvo.debug;

/// <summary>How the log console is opened.</summary>
public enum ConsoleOpeningGesture
{
    None = 0,
    TwoFingerSwipeDown = 1,
    ThreeFingersHeld = 2,
}

/// <summary>The log console's settings: its opening gesture.</summary>
public sealed class DebugConsoleSettings
{
    public ConsoleOpeningGesture gesture { get; set; } = ConsoleOpeningGesture.None;
}

/// <summary>The log on screen. Once a tester has enabled it from the settings, F1 opens and closes it.</summary>
/// <remarks>
/// Neither the engine nor the game's packages bring a log console, so this one is the game's own: from its creation it keeps the
/// latest lines of the engine log and shows them, newest first, in an overlay of its own, and it makes its settings itself.
/// </remarks>
public sealed class DebugConsoleWidget : Component
{
    private const int LinesKept = 100;
    private const int LongestLine = 300;

    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly Node _lines = Column("Lines", gap: Space.S);
    private Node _panel = null!;
    private volatile bool _hasNewError;

    public static DebugConsoleWidget? Instance;

    public readonly DebugConsoleSettings debugConsoleSettings = new();

    /// <summary>Whether the console's gesture opens it. A desktop window has no two-finger swipe, so F1 answers for it.</summary>
    public bool IsReachable => debugConsoleSettings.gesture == ConsoleOpeningGesture.TwoFingerSwipeDown;

    /// <summary>The developer console's switch: an error brings the log up unasked.</summary>
    public bool OpensOnError { get; set; }

    public void EnableAndSetGesture()
    {
        Log.Info("EnableAndSetGesture");
        Node.Active = true;
        debugConsoleSettings.gesture = ConsoleOpeningGesture.TwoFingerSwipeDown;
    }

    /// <summary>Turns the developer-console switch off and puts the log away.</summary>
    public void SwitchOff()
    {
        OpensOnError = false;
        _panel.Active = false;
    }

    public void Open()
    {
        foreach (var line in _lines.Children.ToArray())
        {
            line.Destroy();
        }

        foreach (var entry in _entries.Reverse())
        {
            var text = entry.Message.Length > LongestLine ? entry.Message[..LongestLine] + "…" : entry.Message;
            // The logger marks up its lines, and whatever is not a well-formed tag shows as it stands.
            _lines.AddChild(Label(Font.Caption, text, ColorOf(entry.Kind)));
        }

        _panel.Active = true;
    }

    protected override Node Build() =>
        Box("DebugConsole",
            _panel = Column("LogConsole",
                Row("Header", gap: 0, padding: (Space.L, Space.L, Space.XS, 0),
                    Label(Font.Title, "Log, newest first", Palette.Paper).Grow(),
                    IconButton("RefreshLog", Icons.Replay, Open, Palette.Paper),
                    IconButton("CloseLog", Icons.Close, () => _panel.Active = false, Palette.Paper)),
                Scroller("Log", gap: 0, _lines))
                .Background(Palette.Night).Hidden())
            .Sorted(Sorting.Overlay(1400));

    protected override void OnCreated()
    {
        if (Instance is { IsLive: true })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Log.Written += Keep;
    }

    // The console starts gesture-less and hidden. Its object stays active: the same object brings the log up on an
    // error once the debug menu's developer-console switch is on, which must work before the console is reachable.
    protected override void OnStart()
    {
        debugConsoleSettings.gesture = ConsoleOpeningGesture.None;
        _panel.Active = false;
    }

    protected override void OnFrame()
    {
        var wasAsked = IsReachable && Keyboard.WasPressed(Key.F1);
        if (wasAsked && _panel.Active)
        {
            _panel.Active = false;
        }
        else if (wasAsked || (_hasNewError && OpensOnError))
        {
            Open();
        }

        _hasNewError = false;
    }

    protected override void OnDestroyed()
    {
        Log.Written -= Keep;
        Instance = Instance == this ? null : Instance;
    }

    private static Rgba ColorOf(LogKind kind) => kind switch
    {
        LogKind.Info => Palette.Hairline,
        LogKind.Warning => Palette.GoldLight,
        _ => Palette.Red,
    };

    private void Keep(LogEntry entry)
    {
        _entries.Enqueue(entry);
        _hasNewError |= entry.Kind >= LogKind.Error;
        if (_entries.Count > LinesKept)
        {
            _entries.TryDequeue(out _);
        }
    }
}
