using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace com.kelvo.desktop.window;

/// <summary>Frames in a real window: takes its events, steps the stage by the wall clock, and draws when something changed.</summary>
internal sealed unsafe class WindowLoop : IFrameLoop, IHost
{
    private readonly GameWindow _window = new();
    private readonly SoundDevice _sound = new();
    private readonly Action _wake;
    private DateTimeOffset _lastFrameAt = MachineClock.UtcNow;
    private long _nextFrameDue = Stopwatch.GetTimestamp();

    public WindowLoop() => _wake = Wake;

    /// <summary>Raised after each frame that was drawn, with the time that updating and drawing it took.</summary>
    public event Action<TimeSpan>? FrameDrawn;

    public IHost Host => this;

    /// <inheritdoc cref="GameWindow.Drawing"/>
    public string Drawing => _window.Drawing;

    /// <inheritdoc cref="SoundDevice.Absence"/>
    public string? SoundAbsence => _sound.Absence;

    public bool IsRealTime => true;

    public Action? BeforeFirstDraw { private get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The browser could not be opened: {SDL_GetError()}");
        }
    }

    public void SetTextInput(bool wanted) => _ = wanted ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);

    public void RunFrame()
    {
        WaitForTurn();
        var began = Stopwatch.GetTimestamp();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Take(happened);
        }

        // The wall clock, unlike a stopwatch, also counts the time that the machine slept.
        var now = MachineClock.UtcNow;
        Stage.Step(now > _lastFrameAt ? now - _lastFrameAt : TimeSpan.Zero);
        _lastFrameAt = now;
        if (BeforeFirstDraw is { } once)
        {
            BeforeFirstDraw = null;
            once();
        }

        if (Stage.NeedsRedraw && !App.IsPaused)
        {
            _window.Draw();
            FrameDrawn?.Invoke(Stopwatch.GetElapsedTime(began));
        }
    }

    public void Dispose()
    {
        _sound.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// Sleeps until the frame is due, taking the window's events meanwhile; a press or a release cuts the sleep short, so that a
    /// tap is answered without waiting up to a frame for its turn. Work that other threads post, such as a reply's continuation,
    /// runs as it arrives, so that a chain of requests each sent when the one before is answered does not wait a frame a link.
    /// </summary>
    private void WaitForTurn()
    {
        SDL_Event happened;
        var (began, now) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        for (; now < _nextFrameDue && !Pointer.HasWaitingPress; now = Stopwatch.GetTimestamp())
        {
            if (MainThread.RunArrived())
            {
                continue;
            }

            // The wait for an event counts whole milliseconds; the rest of the sleep is kept exact.
            var left = Stopwatch.GetElapsedTime(now, _nextFrameDue);
            if (left < TimeSpan.FromMilliseconds(2))
            {
                SDL_DelayNS((ulong)left.TotalNanoseconds);
            }
            else if (MainThread.PrepareToSleep(_wake) && SDL_WaitEventTimeout(&happened, (int)left.TotalMilliseconds - 1))
            {
                Take(happened);
            }
        }

        // After a sleep cut short, the frames keep their pace from this one.
        var from = now < _nextFrameDue ? now : Math.Max(_nextFrameDue, began);
        _nextFrameDue = from + Stopwatch.Frequency / Math.Max(1, App.TargetFrameRate);
    }

    /// <summary>Ends the wait for the window's events from another thread. The event itself means nothing.</summary>
    private static void Wake()
    {
        var woken = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&woken);
    }

    private void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                _sound.SetPaused(App.IsPaused);
                Stage.RequestRedraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                App.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.RequestRedraw();
                break;
            default:
                TakeInput(happened);
                break;
        }
    }

    private void TakeInput(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(_window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown:
                Pointer.Move(-Vector2.One);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Move(_window.ToCanvas(happened.button.x, happened.button.y));
                Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Turn(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(happened.key.key, happened.key.mod) is { } key:
                Keyboard.Press(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }
}
