namespace com.kelvo.tests.core;

public sealed class TweenKillTests : ClientTest
{
    // A paused tween is left as it is, whatever is asked; a playing one is killed, and jumps to its end first only when asked.
    [Theory]
    [InlineData(false, false, false, 0f)]
    [InlineData(false, true, false, 1f)]
    [InlineData(true, false, true, 0f)]
    [InlineData(true, true, true, 0f)]
    public void OnlyAPlayingTweenIsKilled(bool paused, bool completeFirst, bool aliveAfter, float reached)
    {
        var value = 0f;
        var tween = Tween.Value(0, 1, 10, step => value = step);
        tween.IsPaused = paused;

        tween.TryKill(completeFirst);
        Step();

        Assert.Equal((aliveAfter, reached), (tween.IsAlive, value));
    }

    [Fact]
    public void AMissingOrFinishedTweenIsLeftAlone()
    {
        var ends = 0;
        var finished = Tween.Value(0, 1, 0.1f, _ => { }).OnComplete(() => ends++);
        RunUntil(() => !finished.IsAlive);

        finished.TryKill(shouldCompleteBeforeKill: true);
        ((Tween?)null).TryKill(shouldCompleteBeforeKill: true);

        Assert.Equal(1, ends);
    }
}
