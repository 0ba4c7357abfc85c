namespace com.kelvo.desktop;

/// <summary>Runs the stage one frame at a time, with or without a window.</summary>
internal interface IFrameLoop : IDisposable
{
    IHost Host { get; }

    /// <summary>Whether game time keeps to the wall clock, so that frames must go on even while a script is waited for.</summary>
    bool IsRealTime { get; }

    void RunFrame();
}
