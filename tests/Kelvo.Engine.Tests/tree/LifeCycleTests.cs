/*
 * Puts probes on the stage that log their callbacks to a shared list, then steps frames and
 * compares the log with the expected order. Take empties the log between checks, so each
 * comparison covers only the calls since the last one. The scene, routine and pool tests use the
 * same stage, with Await and Run letting time pass until a task or a wait is over.
 */
namespace com.kelvo.tests;

public sealed class LifeCycleTests : TestStage
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASubtreeIsCreatedThenEnabledAtOnceAndStartedLater()
    {
        var tree = new Node("Tree", new Probe("child", _calls)).With(new Probe("parent", _calls));
        Assert.Empty(_calls);

        Stage.Add(tree);
        // The whole subtree is created before any of it is enabled, parents first in both passes,
        // so an enabled callback can count on its children having been created.
        Assert.Equal(["parent created", "child created", "parent enabled", "child enabled"], Take());

        Step();
        Assert.Equal(["parent started", "child started", "parent frame", "child frame", "parent late", "child late"], Take());

        tree.Active = false;
        Step();
        tree.Active = true;
        // The frame spent switched off adds no frame or late call to this list.
        Assert.Equal(["parent disabled", "child disabled", "parent enabled", "child enabled"], Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var probe = Stage.Add(new Probe("it", _calls));
        probe.Node.Destroy();
        Assert.False(probe.IsDestroyed);

        Step();
        // Destroy leaves the probe alive for the rest of the frame: it still gets its late call,
        // and is disabled before it is destroyed.
        Assert.Equal(["it late", "it disabled", "it destroyed"], _calls[^3..]);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void OneFaultyCallbackDoesNotStopTheFrame()
    {
        Stage.Add(new Probe("faulty", _calls) { Throws = true });
        Stage.Add(new Probe("sound", _calls));
        Step();

        Assert.Contains("sound late", _calls);
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButTheSurvivors()
    {
        Scenes.Register("First", () => new Node("First"));
        Scenes.Register("Second", () => new Probe("second", _calls).Named("Second").Node);
        Await(Scenes.Load(0).Completion);
        new Node("Survivor").KeepAcrossScenes();

        var load = Scenes.Load("Second");
        load.AllowActivation = false;
        Step(3);
        // A held load stops at 0.9 with First still active, and the empty log shows that no probe
        // of Second has been created.
        Assert.Equal((0.9f, "First"), (load.Progress, Scenes.Active?.Name));
        Assert.Empty(_calls);

        load.AllowActivation = true;
        Await(load.Completion);
        // First is gone, and the new scene's root stands before the survivor.
        Assert.Equal(["Second", "Survivor"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ARoutineStepsAtOnceAndDiesWithItsNodeWhileADelayLivesOn()
    {
        // The owner logs to a list of its own, so _calls holds the routine's steps alone.
        var owner = Stage.Add(new Probe("owner", []));
        var delay = Clock.Delay(2000);
        var routine = owner.Run(Steps());
        Assert.Equal(["first", "nested"], _calls);

        // The nested wait ends at 1 s, so "second" is missing at 0.9 s and there at 1.1 s. Its
        // next wait would end near 2.1 s, but switching the node off ends the routine. Running on
        // to 3.1 s shows that switching it on again revives nothing, while the 2000 ms delay
        // completes.
        Run(0.9);
        Assert.DoesNotContain("second", _calls);
        Run(0.2);
        owner.Node.Active = false;
        // On an inactive node the routine does not take even its first step, or the log would hold
        // a second "first".
        Assert.False(owner.Run(Steps()).IsRunning);
        owner.Node.Active = true;
        Run(2);

        Assert.Equal(["first", "nested", "second"], _calls);
        Assert.False(routine.IsRunning);
        Assert.True(delay.IsCompleted);

        IEnumerable<Wait> Steps()
        {
            _calls.Add("first");
            yield return Wait.For(Nested());
            _calls.Add("second");
            yield return Wait.Seconds(1);
            _calls.Add("third");
        }

        IEnumerable<Wait> Nested()
        {
            _calls.Add("nested");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void PoolWorkComesBackToTheMainThread()
    {
        Assert.Equal(Environment.CurrentManagedThreadId, Await(ThreadAfterWork()));

        static async Task<int> ThreadAfterWork()
        {
            // The await captures the stage's context, which brings the continuation back to the
            // main thread.
            await Background.Run(() => Thread.Sleep(10));
            return Environment.CurrentManagedThreadId;
        }
    }

    private string[] Take()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} started");

        /// <summary>
        /// The throw comes before Add is called, so a faulty probe logs no frame entry.
        /// </summary>
        protected override void OnFrame() => calls.Add(Throws ? throw new InvalidOperationException() : $"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
