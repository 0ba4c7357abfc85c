namespace com.kelvo.engine;

public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
    F1,
}

/// <summary>A component that can hold the keyboard.</summary>
public interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key, bool shift);

    void OnFocusLost();
}

/// <summary>Typing and editing keys. The host feeds them; they go to the component in focus, and can be polled.</summary>
public static class Keyboard
{
    private static readonly Queue<Action> Pending = new();
    private static readonly HashSet<Key> PressedThisFrame = [];
    private static IKeyHandler? _focus;

    /// <summary>Who takes typing. A press outside its node, or its deactivation, takes the focus away.</summary>
    public static IKeyHandler? Focus
    {
        get => _focus;
        set
        {
            if (_focus == value)
            {
                return;
            }

            var previous = _focus;
            _focus = value;
            App.Host.SetTextInput(value is not null);
            previous?.OnFocusLost();
        }
    }

    public static bool WasPressed(Key key) => PressedThisFrame.Contains(key);

    public static void Type(string text) => Pending.Enqueue(() => Focus?.OnText(text));

    public static void Press(Key key, bool shift = false) => Pending.Enqueue(() =>
    {
        PressedThisFrame.Add(key);
        Focus?.OnKey(key, shift);
    });

    internal static void Reset()
    {
        Pending.Clear();
        PressedThisFrame.Clear();
        _focus = null;
    }

    internal static void RunFrame()
    {
        PressedThisFrame.Clear();
        if (Focus is Component { IsLive: false })
        {
            Guard.Run(static () => Focus = null);
        }

        while (Pending.TryDequeue(out var deliver))
        {
            Guard.Run(deliver);
        }
    }

    internal static void DropFocusOutside(Node? pressed)
    {
        if (Focus is Component owner && pressed?.IsWithin(owner.Node) != true)
        {
            Guard.Run(static () => Focus = null);
        }
    }
}
