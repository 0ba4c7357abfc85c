/*
 * Checks the guarded coroutines of components: their callbacks, how a repeated start replaces a
 * running routine, delayed actions, the dirty state and the shared half-second tick. Each test
 * starts routines on a Probe placed on the stage, advances with Step or Run, and compares the
 * texts collected in _calls, whose order is the order of execution. Two routines count as the same
 * when they are on one component and have the same text from ToString.
 */
namespace com.kelvo.tests.core;

public sealed class RoutineTests : ClientTest
{
    private readonly List<string> _calls = [];
    private readonly Probe _probe;

    public RoutineTests() => _probe = Stage.Add(new Probe());

    [Fact]
    public void AGuardedRoutineEndsAtItsErrorAndReportsIt()
    {
        _probe.Run(Failing().Try(Note("success"), Note("error"), Note("finally")));
        Assert.Empty(_calls);

        Step();

        // The success callback is left out after an error, but the final one still runs, and the
        // exception ends in the log instead of leaving Step.
        Assert.Equal(["error", "finally"], _calls);
        Assert.IsType<TimeoutException>(Assert.Single(Logged).Exception);

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new TimeoutException();
        }
    }

    [Fact]
    public void StartingARoutineAgainRestartsItOnThatComponentOnly()
    {
        var other = Stage.Add(new Probe());
        _probe.StartSafeCoroutine(NoteLater("replaced"));
        other.StartSafeCoroutine(NoteLater("other"));
        _probe.StartSafeCoroutine(NoteLater("restarted"));
        // Calls of NoteLater give objects of one type, whose ToString does not contain the
        // argument. An empty text therefore still finds the running routine.
        Assert.True(_probe.CoroutineIsRunning(NoteLater("")));

        Step(3);

        Assert.Equal(["other", "restarted"], _calls);
        Assert.False(_probe.CoroutineIsRunning(NoteLater("")));
    }

    [Fact]
    public void RoutinesOfOneKindWithTextsOfTheirOwnRunSideBySide()
    {
        _probe.StartSafeCoroutine(new Named("first", NoteLater("first")));
        _probe.StartSafeCoroutine(new Named("second", NoteLater("second")));

        Step(3);

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void ARoutineThatEndsAsItStartsIsNotReportedAsRunning()
    {
        _probe.StartSafeCoroutine(AtOnce(), onSuccess: Note("done"));

        // No Step is needed: the routine finishes inside the start call, which must not register
        // it as running afterwards.
        Assert.Equal(["done"], _calls);
        Assert.False(_probe.CoroutineIsRunning(AtOnce()));

        static IEnumerable<Wait> AtOnce()
        {
            yield break;
        }
    }

    [Fact]
    public void AskingForADelayedActionAgainStartsTheDelayAfresh()
    {
        var action = Note("ran");
        _probe.StartSafeCoroutineWithDelay(action, 1000);
        Run(0.8);
        // The same delegate is passed again, which is how the earlier request is recognised. After
        // 1.6 seconds nothing has run, since only 0.8 have passed from the second request, and 0.4
        // more complete it, once.
        _probe.StartSafeCoroutineWithDelay(action, 1000);

        Run(0.8);
        Assert.Empty(_calls);

        Run(0.4);
        Assert.Equal(["ran"], _calls);
    }

    [Fact]
    public void ADirtyComponentIsBackAFrameLaterAndStartsNothingMeanwhile()
    {
        _probe.SetDirty();
        _probe.WaitForNextFrame(Note("ran"));
        // While dirty, the component is disabled: a start returns null, and the action meant for
        // the next frame is dropped, not kept for later.
        Assert.Null(_probe.StartSafeCoroutine(NoteLater("ran")));

        Step();
        Assert.True(_probe.Enabled);

        Step(3);
        Assert.Empty(_calls);
    }

    [Fact]
    public void TheTickComesEveryHalfSecondEvenAfterAListenerFailed()
    {
        TickUpdater.Instance.onTick += () => throw new TimeoutException();
        TickUpdater.Instance.onTick += Note("tick");
        TickUpdater.Instance.onTick += () => throw new TimeoutException();

        // The ticks fall at 0.5, 1 and 1.5 seconds. Each calls the failing listeners on both sides
        // of the good one, so three ticks log six exceptions.
        Run(1.75);

        Assert.Equal(["tick", "tick", "tick"], _calls);
        Assert.Equal(6, Logged.Count(entry => entry.Exception is TimeoutException));
    }

    private Action Note(string text) => () => _calls.Add(text);

    private IEnumerable<Wait> NoteLater(string text)
    {
        // Two frames of waiting leave room to restart the routine before it notes anything, and
        // Step(3) is enough to finish it.
        yield return Wait.Frames(2);
        _calls.Add(text);
    }

    private sealed class Probe : Component;

    private sealed class Named(string name, IEnumerable<Wait> steps) : IEnumerable<Wait>
    {
        public IEnumerator<Wait> GetEnumerator() => steps.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// This text is what sets two routines of the same type apart.
        /// </summary>
        public override string ToString() => name;
    }
}
