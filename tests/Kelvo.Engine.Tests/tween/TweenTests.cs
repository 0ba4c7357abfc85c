/*
 * Plays tweens, sequences and animators on one staged node and compares its position, alpha or
 * rotation with values worked out by hand. Step advances frames of 1/60 s, so Step(30) is half a
 * second. A tween given no ease uses one that is at 0.75 halfway, as OutQuad is. Note builds
 * callbacks that log to _calls, which shows what ran and in what order.
 */
namespace com.kelvo.tests;

public sealed class TweenTests : TestStage
{
    private readonly Node _node = new();
    private readonly List<string> _calls = [];

    public TweenTests() => Stage.Add(_node);

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Each ease is sampled at 1000 steps of 0.001, and none may move more than 0.05. The
            // range allows negative steps, so an ease may overshoot and come back.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }

        // InQuad gives 0.5² = 0.25, OutQuad 1 - 0.5² = 0.75, and InOutQuad at 0.75 gives 1 - 2 ×
        // 0.25² = 0.875.
        Assert.Equal([0.25f, 0.75f, 0.875f], [Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutQuad.At(0.75f)]);
        // 1.5 lies a quarter of the way from (1, 2) to (3, 0), so the value is 2 - 0.25 × 2 = 1.5.
        Assert.Equal(1.5f, Curve.Linear((0, 0), (1, 2), (3, 0)).At(1.5f), 0.001f);
    }

    [Fact]
    public void ASequenceStartsEachStepAndReadsItsStartValueOnlyOnReachingIt()
    {
        Tween.Sequence()
            .Append(_node.TweenX(100, 1))
            .Call(() => _node.AnchoredPosition = new Vector2(200, 0))
            .Append(_node.TweenX(300, 1).Eased(Ease.Linear).OnStart(Note("second")))
            .Join(_node.TweenAlpha(0, 2).Eased(Ease.Linear))
            .OnComplete(Note("done"));

        Step(30);
        Assert.Equal(75, _node.AnchoredPosition.X, 0.1f);
        Assert.Empty(_calls);

        Step(60);
        // At 1.5 s the second move is halfway from 200 to 300. Had it read its start value when it
        // was built, it would run from 0 and stand at 150. The joined fade began with it at 1 s
        // and is a quarter through its 2 s.
        Assert.Equal(250, _node.AnchoredPosition.X, 0.1f);
        Assert.Equal(0.75f, _node.Alpha, 0.01f);

        Step(90);
        Assert.Equal(["second", "done"], _calls);
    }

    [Fact]
    public void OneLongFramePlaysNestedStepsInTheirOrder()
    {
        var inner = Tween.Sequence().Call(Note("b")).Interval(0.01f).Call(Note("d"));
        Tween.Sequence().Call(Note("a")).Append(inner).CallAt(0.02f, Note("e")).OnComplete(Note("f"));

        // One frame of a second spans every step, so the order must come from their times: a and b
        // at 0, d at 0.01, e at 0.02.
        Skip(TimeSpan.FromSeconds(1));

        Assert.Equal(["a", "b", "d", "e", "f"], _calls);
    }

    [Fact]
    public void LoopsRestartAndPingPongsComeBack()
    {
        var looped = Tween.Sequence().Call(Note("pass")).Append(_node.TweenX(10, 0.5f)).Append(_node.TweenX(30, 0.5f)).Looped(3);
        _node.TweenAlpha(0, 1).PingPong(2);

        Step(75);
        // At 1.25 s the second pass is halfway through its first move: 0.75 × 10 = 7.5. The move
        // starts again from 0; from the 30 that the first pass ended on, it would stand at 15.
        Assert.Equal(7.5f, _node.AnchoredPosition.X, 0.1f);

        Assert.True(Await(looped.Ended));
        Assert.Equal(["pass", "pass", "pass"], _calls);
        // The fade goes to 0 and back to 1 in 2 s, well within the 3 s of the loops.
        Assert.Equal((30, 1), (_node.AnchoredPosition.X, _node.Alpha));
    }

    [Fact]
    public void ZeroDurationCompletesAndUnscaledTimeRunsWhileTheGameStandsStill()
    {
        Clock.Scale = 0;
        _node.TweenAlpha(0, 0).OnComplete(Note("instant"));
        Tween.After(0.1f, Note("scaled"));
        Tween.After(0.1f, Note("unscaled")).Unscaled();

        // Ten frames are about 0.17 s, past the 0.1 s delay, yet the scaled one gets no time at
        // scale 0.
        Step(10);

        Assert.Equal(0, _node.Alpha);
        Assert.Equal(["instant", "unscaled"], _calls);
    }

    [Fact]
    public void KillingOrDestroyingTheOwnerEndsATweenWithoutCompletingIt()
    {
        var other = Stage.Add(new Node());
        var killed = _node.TweenX(100, 1).OnComplete(Note("completed")).OnKill(Note("killed")).Ended;
        var orphaned = other.TweenX(100, 1).OnComplete(Note("completed")).OnKill(Note("orphan killed")).Ended;
        Tween.After(1, Note("completed")).WithId(7);
        Step(30);

        _node.KillTweens();
        Tween.Kill(7);
        other.Destroy();
        Step(60);

        // Destroying the owner ends its tween without calling OnKill, unlike KillTweens. The extra
        // 60 frames run past each tween's 1 s, so a survivor would have logged "completed".
        Assert.Equal(["killed"], _calls);
        Assert.Equal(75, _node.AnchoredPosition.X, 0.1f);
        // Ended gives false for a tween that was killed or orphaned, where one that completes
        // gives true.
        Assert.False(Await(killed) || Await(orphaned));
    }

    [Fact]
    public void KillAllEndsEveryRunningTweenAndSequenceWithoutCompletingThem()
    {
        _node.TweenX(100, 1).OnComplete(Note("completed")).OnKill(Note("owned killed"));
        Tween.Sequence().Append(Tween.After(1, Note("completed"))).OnKill(Note("sequence killed"));
        Step(30);

        Tween.KillAll();
        Step(60);

        Assert.Equal(["owned killed", "sequence killed"], _calls);
        Assert.Equal(75, _node.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void AStepThatKillsItsSequenceStopsTheRestAndAFaultStopsOnlyItsOwnTween()
    {
        var sequence = Tween.Sequence();
        // The first step kills the sequence while it is playing, so neither the next call nor
        // OnComplete may follow.
        sequence.Call(sequence.Kill).Call(Note("after the kill")).OnComplete(Note("completed"));
        Tween.Progress(1, _ => throw new InvalidOperationException());
        Tween.After(0, Note("neighbour"));

        Step(5);

        // The progress callback throws on its first call and its tween ends there; otherwise five
        // frames would bring more than one fault.
        Assert.Single(TakeFaults());
        Assert.Equal(["neighbour"], _calls);
    }

    [Fact]
    public void AnAnimatorIsInTransitionFromTheParameterChangeUntilTheMotionEnds()
    {
        var animator = FadingAnimator();
        Step();
        Assert.False(animator.IsInTransition);

        animator.SetBool("Showing", true);
        // No frame has passed since SetBool, so a caller can wait on IsInTransition right after
        // changing a parameter.
        Assert.True(animator.IsInTransition);
        Step(30);
        animator.SetBool("Showing", false);
        Step(30);
        // Showing reached 0.5 in half a second. Hiding starts from there and takes a full second,
        // so half a second later alpha is 0.25.
        Assert.Equal(0.25f, _node.Alpha, 0.01f);
        Assert.True(animator.IsInTransition);

        Step(32);
        Assert.False(animator.IsInTransition);
        Assert.Equal(["enter", "exit"], _calls);
    }

    [Fact]
    public void AnAnimatorUsesATriggerOnceAndCanBeScrubbed()
    {
        var animator = FadingAnimator();
        animator.State("Turn", 0.5f, t => _node.Rotation = t * 100).OnEnd(Note("turned"));
        animator.TransitionFromAny("Turn").OnTrigger("Go");
        animator.Transition("Turn", "Hidden");

        animator.SetTrigger("Go");
        Step(90);
        // Turn ends after 0.5 s and moves on to Hidden without a condition. A trigger that stayed
        // set would start Turn again within the 1.5 s and log a second "turned".
        Assert.Equal(["turned"], _calls);
        Assert.Equal("Hidden", animator.CurrentState);

        animator.Speed = 0;
        animator.Play("Turn", 0.8f);
        // At speed 0 only Play moves the state, and playing Turn again while it is current sets
        // its position anew: 0.3 × 100 = 30.
        animator.Play("Turn", 0.3f);
        Step(5);
        Assert.Equal(30, _node.Rotation, 0.01f);
    }

    /// <summary>
    /// Hidden, the first state added, is where the animator starts. The "Showing" parameter drives
    /// both transitions, and only Shown logs its enter and exit.
    /// </summary>
    private Animator FadingAnimator()
    {
        _node.Alpha = 0;
        var animator = _node.Add<Animator>();
        animator.State("Hidden", () => _node.TweenAlpha(0, 1).Eased(Ease.Linear));
        animator.State("Shown", () => _node.TweenAlpha(1, 1).Eased(Ease.Linear)).OnEnter(Note("enter")).OnExit(Note("exit"));
        animator.Transition("Hidden", "Shown").When("Showing");
        animator.Transition("Shown", "Hidden").When("Showing", false);
        return animator;
    }

    private Action Note(string call) => () => _calls.Add(call);
}
