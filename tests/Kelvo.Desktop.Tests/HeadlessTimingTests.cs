using com.kelvo.desktop;
using com.kelvo.engine;
using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>
/// Without a window, a script sees the same frames however long the machine takes over a load: time stands still while work is
/// pending, and until what the work hands back to the main thread has run.
/// </summary>
[Collection(nameof(OwnStage))]
public sealed class HeadlessTimingTests : TestStage
{
    private readonly HeadlessLoop _loop = new();

    [Fact]
    public void WorkThatHasEndedResumesItsAwaiterBeforeTimeMoves()
    {
        var (start, resumedAt, ends) = (Clock.UtcNow, (DateTime?)null, new ManualResetEventSlim());
        async Task AwaitWork()
        {
            await Background.Run(ends.Wait);
            resumedAt = Clock.UtcNow;
        }

        var work = AwaitWork();
        ends.Set();
        Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(5)), "The work did not end.");
        Assert.Null(resumedAt);

        _loop.RunFrame();
        Assert.Equal(start, resumedAt);
        _loop.RunFrame();
        Assert.Equal(start + FrameTime, Clock.UtcNow);
        Assert.True(work.IsCompletedSuccessfully);
    }
}
