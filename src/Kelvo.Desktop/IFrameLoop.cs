namespace com.kelvo.desktop;

/// <summary>Runs the stage one frame at a time, with or without a window.</summary>
internal interface IFrameLoop : IDisposable
{
    IHost Host { get; }

    /// <summary>Whether game time keeps to the wall clock, so that frames must go on even while a script is waited for.</summary>
    bool IsRealTime { get; }

    /// <summary>Whether the next frame will not move time, as a loop without a window holds it for what is pending.</summary>
    bool HoldsTime => false;

    /// <summary>
    /// Runs once, after the first frame has been updated and before it is drawn; what it throws ends the loop. A loop that cannot
    /// wait for its first frame runs it at once.
    /// </summary>
    Action? BeforeFirstDraw
    {
        set => value?.Invoke();
    }

    void RunFrame();
}
