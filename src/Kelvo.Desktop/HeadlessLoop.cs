using System.Diagnostics;

namespace com.kelvo.desktop;

/// <summary>Frames without a window. Time runs ahead while nothing is pending, and at the wall clock's pace while something is.</summary>
internal sealed class HeadlessLoop : IFrameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(3);

    public IHost Host { get; } = new DetachedHost();

    public bool IsRealTime => false;

    public Action? BeforeFirstDraw { private get; set; }

    public void RunFrame()
    {
        if (!Background.IsBusy)
        {
            Stage.Step(FrameTime);
        }
        else
        {
            var start = Stopwatch.GetTimestamp();
            MachineClock.Rest(BusyPause);
            var slept = Stopwatch.GetElapsedTime(start);
            Stage.Step(slept < FrameTime ? slept : FrameTime);
        }

        if (BeforeFirstDraw is { } once)
        {
            BeforeFirstDraw = null;
            once();
        }
    }

    public void Dispose()
    {
    }
}
