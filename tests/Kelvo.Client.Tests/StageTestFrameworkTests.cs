/*
 * Checks that a TestStage test runs on the main thread and may leave work pending.
 */
namespace com.kelvo.tests;

public sealed class StageTestFrameworkTests : TestStage
{
    [Fact]
    public void ATestRunsOnTheMainThreadAndMayEndWhileWorkIsPending()
    {
        Assert.True(MainThread.IsCurrent);

        Clock.Delay(TimeSpan.FromHours(1)).Forget();
    }
}
