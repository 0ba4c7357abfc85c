/*
 * Checks when a HeadlessLoop lets the game's clock move while Background is busy. A message that
 * is only expected holds time back until the loop's patience runs out, but running work holds it
 * for as long as it runs. Both tests run frames by hand and measure real time with a Stopwatch
 * beside the game's Clock.
 */
using System.Diagnostics;
using com.kelvo.desktop;
using com.kelvo.engine;
using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>Without a window, time stands still for what is pending, and for a message that never comes only so long.</summary>

[Collection(nameof(OwnStage))]
public sealed class HeadlessLoopTests : TestStage
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(200);

    [Fact]
    public void TimeMovesOnOnceExpectedMessagesHaveNotComeForLong()
    {
        using var loop = new HeadlessLoop(Patience);
        // Announces a message that never arrives, so only the loop's patience can set time going
        // again.
        Background.Expect(1);
        var (start, waited) = (Clock.UtcNow, Stopwatch.StartNew());
        loop.RunFrame();
        Assert.Equal(start, Clock.UtcNow);

        // The limit of ten real seconds turns a clock that never moves into a failure instead of a
        // test that hangs.
        while (Clock.UtcNow == start && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            loop.RunFrame();
        }

        Assert.NotEqual(start, Clock.UtcNow);
        Assert.True(waited.Elapsed >= Patience, "Time moved on before the messages had their time to come.");
        Assert.False(Background.IsBusy);
    }

    [Fact]
    public void WorkThatIsStillRunningHoldsTimeBackForAsLongAsItRuns()
    {
        using var loop = new HeadlessLoop(Patience);
        var done = new TaskCompletionSource();
        var work = Background.Run(() => done.Task);
        Background.Expect(1);
        var (start, waited) = (Clock.UtcNow, Stopwatch.StartNew());
        // Three times the patience is 600 ms, long enough for the expected message alone to have
        // been given up.
        while (waited.Elapsed < Patience * 3)
        {
            loop.RunFrame();
        }

        Assert.Equal(start, Clock.UtcNow);
        done.SetResult();
        // Both the work and the expected message have to be settled before time may move.
        Background.Arrived();
        while (Clock.UtcNow == start && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            loop.RunFrame();
        }

        Assert.True(work.IsCompleted);
        Assert.InRange(Clock.UtcNow - start, TimeSpan.FromTicks(1), TimeSpan.FromSeconds(1));
    }
}
