namespace com.kelvo.desktop;

/// <summary>
/// Frames without a window. Time runs ahead while nothing is pending, and stands still while something is: frames go on, so that
/// the main thread's share of the work is done, but none of them moves time. So every load, reply and pushed message takes no
/// time at all, and what a frame shows does not hang on how busy the machine was.
/// </summary>
internal sealed class HeadlessLoop(TimeSpan? messagePatience = null) : IFrameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// Far longer than a pushed message takes to cross on one machine, however loaded: a machine running many games at once has
    /// been seen to take more than 3 s over work of the server's own. A message written to a stream that the game had just
    /// left, before the server saw it go, never arrives on it (the next stream brings it again); waiting for it would stand
    /// time still for good, and a script waiting on time with it. Giving up on one that was merely late would have it arrive
    /// after time moved on, so a play on a loaded machine would differ from one on an idle machine.
    /// </summary>
    private readonly TimeSpan _messagePatience = messagePatience ?? TimeSpan.FromSeconds(10);

    private DateTimeOffset? _awaitingMessagesSince;
    private int _changesSeen;
    private int _arrivalsRunSeen;
    private int _handedSeen;

    public IHost Host { get; } = new DetachedHost();

    public bool IsRealTime => false;

    /// <summary>
    /// Work is pending, has handed its continuation to the main thread, or has begun or ended since the last frame began; a
    /// continuation has run since then; or a scene is to take the stage.
    /// </summary>
    public bool HoldsTime =>
        Background.IsBusy || Background.Changes != _changesSeen || MainThread.ArrivalsRun != _arrivalsRunSeen
        || MainThread.HasArrivals || Scenes.IsActivationDue || ReplyOrder.HasWaiting || ReplyOrder.Handed != _handedSeen;

    public Action? BeforeFirstDraw { private get; set; }

    public void RunFrame()
    {
        // Whether work is pending is read first: work that ends is counted among the changes before it stops being pending, so
        // one that ends in between is seen either way.
        var (busy, changes, arrivalsRun, handed) = (Background.IsBusy, Background.Changes, MainThread.ArrivalsRun, ReplyOrder.Handed);
        if (busy)
        {
            GiveUpOnMessagesThatDoNotCome();
            MachineClock.Rest(BusyPause);
            Stage.Step(TimeSpan.Zero);
        }
        else if (changes != _changesSeen || arrivalsRun != _arrivalsRunSeen || MainThread.HasArrivals || Scenes.IsActivationDue
            || ReplyOrder.HasWaiting || handed != _handedSeen)
        {
            // Replies that waited for the rest are handed over before the frame, in the order asked, once every reply that has
            // ended has reached its turn; the frame after stands still too, as after any continuation.
            if (!MainThread.HasArrivals)
            {
                ReplyOrder.HandOver();
            }

            // Work that has just ended hands its continuation to the main thread and stops counting. Run in a frame that moved
            // time, the continuation would start a frame later on a play whose work ended after the last frame than on one whose
            // work ended before it, and all that follows would keep that frame. So would what looks in a frame whether a task
            // has ended, with no continuation to wait for, and what began work that ended at once: the frame after a piece of
            // work began or ended stands still, however soon it ended. A scene that was asked for takes the stage at the time it
            // was asked for too, whether or not other work held that frame still. The frame after a continuation ran stands
            // still as well: a continuation runs in the frame that stands still for its work's end where the work ended before
            // that frame looked, but in the busy frame before it where the work ended while that frame rested, and what it
            // posts for the next frame would run in a frame that moves time on one play and in one that stands still on another.
            Stage.Step(TimeSpan.Zero);
        }
        else
        {
            Stage.Step(FrameTime);
        }

        (_changesSeen, _arrivalsRunSeen, _handedSeen) = (changes, arrivalsRun, handed);

        if (BeforeFirstDraw is { } once)
        {
            BeforeFirstDraw = null;
            once();
        }
    }

    private void GiveUpOnMessagesThatDoNotCome()
    {
        if (!Background.AwaitsOnlyMessages)
        {
            _awaitingMessagesSince = null;
        }
        else if ((_awaitingMessagesSince ??= MachineClock.UtcNow) + _messagePatience < MachineClock.UtcNow)
        {
            Log.Info("Messages expected from the server did not come; time moves on without them.");
            Background.ExpectNoMore();
            _awaitingMessagesSince = null;
        }
    }

    public void Dispose()
    {
    }
}
