/*
 * Tests how RetryService repeats a failed request, silently after a wait or on demand from a
 * popup, and what follows once the retries are used up. The popup callback stores each text with
 * its retry action, so a test can trigger the retry itself. Attempt returns its own running
 * number, so the result of a run tells which attempt came last.
 */
using com.kelvo.network;

namespace com.kelvo.tests.network;

public sealed class RetryServiceTests : ClientTest
{
    private readonly List<(string Text, Action Retry)> _popups = [];
    private readonly RetryService _service;
    private int _attempts;

    public RetryServiceTests() => _service = new RetryService((text, retry) => _popups.Add((text, retry)));

    [Fact]
    public void ThreeFailedManualRetriesQuitTheGame()
    {
        var run = _service.HandleRequestWithSilentThenManualRetries(Attempt, _ => false, "Quest 4", 0, 3, APIFailureOption.QUIT_GAME);

        for (var shown = 1; shown <= 3; shown++)
        {
            // The attempt count stands still for ten seconds while the popup is open: a manual
            // retry starts only when Retry is called.
            Run(10);
            Assert.Equal((shown, shown, false), (_popups.Count, _attempts, App.QuitRequested));
            _popups[^1].Retry();
        }

        // The first attempt plus three manual retries make four, and the caller still gets the
        // last result after the quit.
        Assert.Equal(4, Await(run));
        Assert.Equal(["Quest 4", "Quest 4", "Quest 4"], _popups.Select(popup => popup.Text));
        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// Two silent retries allow three attempts. A success on the third still counts; one due on the
    /// fourth is never reached, so the run gives up with result 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 3, false)]
    [InlineData(4, 3, true)]
    public void SilentRetriesComeFiveSecondsApart(int goodAttempt, int expectedAttempts, bool givesUp)
    {
        var started = Clock.Time;

        var result = Await(_service.HandleRequestWithSilentRetry(Attempt, n => n == goodAttempt, null, 2, APIFailureOption.QUIT_GAME));

        Assert.Equal((expectedAttempts, givesUp), (result, App.QuitRequested));
        // The wait falls between attempts only: three attempts take 2 × 5 = 10 seconds of game
        // time, and one takes none.
        Assert.Equal(5 * (expectedAttempts - 1), Clock.Time - started, tolerance: 0.2);
        Assert.Empty(_popups);
    }

    [Theory]
    [InlineData(APIFailureOption.QUIT_GAME, true, null)]
    [InlineData(APIFailureOption.RESTART_GAME, false, UtilsGeneric.SIGN_IN_SCENE)]
    [InlineData(APIFailureOption.DO_NOTHING, false, null)]
    public void UsedUpRetriesEndAsTheOptionSaysAndStillGiveTheLastResult(APIFailureOption option, bool quits, string? scene)
    {
        // RESTART_GAME loads this scene, so it has to be registered before the run.
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, () => new Node("SignIn"));

        var result = Await(_service.HandleRequestWithSilentRetry(Attempt, _ => false, null, 0, option));
        Run(1);

        Assert.Equal((1, quits, scene), (result, App.QuitRequested, Scenes.Active?.Name));
    }

    [Fact]
    public void AnExceptionEndsTheRunWithoutRetryOrConsequence()
    {
        // Three manual retries are allowed, yet the exception goes straight to the caller: only a
        // rejected result leads to a popup or to the failure option.
        var run = _service.HandleRequestWithManualRetries<int>(
            () => throw new IOException(), _ => false, "", 3, APIFailureOption.QUIT_GAME);

        Assert.Throws<IOException>(() => Await(run));
        Assert.Equal((0, false), (_popups.Count, App.QuitRequested));
    }

    private Task<int> Attempt() => Task.FromResult(++_attempts);
}
