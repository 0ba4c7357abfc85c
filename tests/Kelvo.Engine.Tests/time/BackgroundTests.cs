namespace com.kelvo.tests;

/// <summary>What holds time back without a window: counted work, less its waits on the clock, and messages on their way.</summary>
public sealed class BackgroundTests : TestStage
{
    [Fact]
    public void MessagesOnTheirWayHoldTimeBackUntilEachArrivesOrNoMoreAreExpected()
    {
        Background.Arrived();
        Assert.False(Background.IsBusy);

        Background.Expect(2);
        Background.Arrived();
        Assert.True(Background.IsBusy);
        Background.Arrived();
        Assert.False(Background.IsBusy);

        // A message that nobody expected takes nothing from those expected after it.
        Background.Arrived();
        Background.Expect(1);
        Assert.True(Background.IsBusy);

        // Taking back more than are expected leaves none, and a stream that ends leaves none.
        Background.Expect(-3);
        Assert.False(Background.IsBusy);
        Background.Expect(4);
        Background.ExpectNoMore();
        Assert.False(Background.IsBusy);
    }

    [Fact]
    public void WorkThatWaitsOnTheClockHoldsTimeBackOnlyAroundItsWait()
    {
        var (waited, go) = (new TaskCompletionSource(), new TaskCompletionSource());
        var work = Background.Run(async () =>
        {
            await Background.OnClock(waited.Task);
            await go.Task;
        });

        Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30)), "A wait on the clock held time back.");
        waited.SetResult();
        Assert.True(SpinWait.SpinUntil(() => Background.IsBusy, TimeSpan.FromSeconds(30)), "The work after its wait did not count.");
        go.SetResult();

        // Not awaited: the stage's own context, which no frame pumps here, would be where the test goes on.
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(30)), "The work did not end.");
        Assert.True(work.IsCompletedSuccessfully);
        Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30)), "Ended work still counts.");
    }
}
