/*
 * Checks that Easels runs paintings on at most the given number of threads, none of them from the
 * thread pool, and how it behaves when put away. The first test queues twenty paintings on two
 * easels and lets one throw. The second holds the only easel with events, so that it can see
 * Dispose waiting for the painting in hand while the queued one is already refused.
 */
namespace com.kelvo.tests;

public sealed class EaselTests
{
    [Fact]
    public async Task PaintingsShareAFewThreadsOfTheirOwnAndAFaultStaysWithItsPainting()
    {
        using var easels = new Easels(2);
        var paintings = Enumerable.Range(0, 20).Select(n => easels.Paint(() =>
        {
            Thread.Sleep(2);
            return n == 7 ? throw new InvalidDataException("torn canvas") : (n, Environment.CurrentManagedThreadId,
                Thread.CurrentThread.IsThreadPoolThread);
        })).ToList();

        await Assert.ThrowsAsync<InvalidDataException>(() => paintings[7]);
        // Number 7 is left out, since WhenAll would throw its fault again. Results come in task
        // order, whichever painting finished first.
        var painted = await Task.WhenAll(paintings.Where((_, n) => n != 7));
        Assert.Equal([.. Enumerable.Range(0, 20).Where(n => n != 7)], painted.Select(one => one.n));
        Assert.InRange(painted.Select(one => one.CurrentManagedThreadId).Distinct().Count(), 1, 2);
        Assert.DoesNotContain(painted, one => one.IsThreadPoolThread);
    }

    [Fact]
    public async Task PuttingAwayFinishesThePaintingBegunAndRefusesTheRest()
    {
        var easels = new Easels(1);
        using var begun = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        var first = easels.Paint(() =>
        {
            begun.Set();
            mayFinish.Wait();
            return "first";
        });
        var waiting = easels.Paint(() => "waiting");
        // Without this wait, Dispose might come before the first painting had begun and refuse it
        // too.
        begun.Wait();

        var puttingAway = Task.Run(easels.Dispose);
        // Putting away refuses what waits before it waits for the easel, so the refusal shows that it has begun.
        Assert.True(SpinWait.SpinUntil(() => waiting.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.False(puttingAway.IsCompleted);
        mayFinish.Set();
        await puttingAway;

        Assert.Equal("first", await first);
        await Assert.ThrowsAsync<ObjectDisposedException>(() => waiting);
        await Assert.ThrowsAsync<ObjectDisposedException>(() => easels.Paint(() => "late"));
        // Disposing a second time must not throw.
        easels.Dispose();
    }
}
