/*
 * Drives MainThread's queue by hand and reads _ran to see which posted work ran, and in what
 * order. Arrive posts from a short-lived thread and Post from the test's own, which counts as the
 * main thread; RunArrived plays the loop between frames and Step plays a frame.
 */
namespace com.kelvo.tests;

/// <summary>Between frames, work that arrives from other threads runs at once; what the main thread posts waits for the frame.</summary>
public sealed class MainThreadTests : TestStage
{
    private readonly List<string> _ran = [];

    [Fact]
    public void BetweenFramesArrivalsRunInOrderUpToTheFirstWorkTheMainThreadPostedAndTheFrameRunsTheRest()
    {
        Arrive("reply 1");
        Arrive("reply 2");
        Post("own 1");
        Arrive("reply 3");

        Assert.True(MainThread.RunArrived());
        Assert.Equal(["reply 1", "reply 2"], _ran);
        Assert.False(MainThread.RunArrived());

        Step();
        Assert.Equal(["reply 1", "reply 2", "own 1", "reply 3"], _ran);
        Assert.False(MainThread.RunArrived());
    }

    [Fact]
    public void WorkPostedWhileArrivalsRunWaitsForTheFrameAndSoCannotSpinBetweenFrames()
    {
        // The inner Post runs inside RunArrived, on the main thread, so it counts as the main
        // thread's own work. Were it run at once, work that posts itself again would keep
        // RunArrived from returning.
        OnAnotherThread(() => MainThread.Post(() =>
        {
            _ran.Add("reply");
            Post("its own follow-up");
        }));

        Assert.True(MainThread.RunArrived());
        Assert.False(MainThread.RunArrived());
        Assert.Equal(["reply"], _ran);

        Step();
        Assert.Equal(["reply", "its own follow-up"], _ran);
    }

    [Fact]
    public void ArrivalsWaitForTheFrameInWhichALoadedSceneTakesTheStageButNotForOneHeldBack()
    {
        Scenes.Register("Next", () => new Node("Next", new Node("Probe")));
        var load = Scenes.Load("Next");
        load.AllowActivation = false;
        Arrive("reply 1");
        Assert.True(MainThread.RunArrived());

        load.AllowActivation = true;
        Arrive("reply 2");
        // Sleep is allowed with "reply 2" queued, because that reply has to wait for the frame
        // that brings the scene in.
        Assert.True(MainThread.PrepareToSleep(() => _ran.Add("woken")));
        Arrive("reply 3");
        Assert.False(MainThread.RunArrived());
        Assert.Equal(["reply 1"], _ran);

        Step();
        Assert.True(load.IsDone);
        Assert.Equal(["reply 1", "reply 2", "reply 3"], _ran);
    }

    [Fact]
    public void OnlyTheFirstArrivalWakesASleepingLoopAndNoneWakesItOnceItIsAwake()
    {
        var wakes = 0;
        void Wake() => Interlocked.Increment(ref wakes);

        Assert.True(MainThread.PrepareToSleep(Wake));
        Post("own");
        Assert.Equal(0, wakes);
        Arrive("reply 1");
        Arrive("reply 2");
        // The count is read with no frame since the arrivals, so the wake comes from the posting
        // side; hence the interlocked increment.
        Assert.Equal(1, wakes);

        // An arrival already waiting is run rather than slept on.
        Step();
        Arrive("reply 3");
        Assert.False(MainThread.PrepareToSleep(Wake));
        Assert.True(MainThread.RunArrived());
        Arrive("reply 4");
        Assert.Equal(1, wakes);

        // A frame wakes the loop as well.
        Step();
        Assert.True(MainThread.PrepareToSleep(Wake));
        // This frame disarms the wake just set, so "reply 5" leaves the count at 1 and stays
        // queued, missing from _ran.
        Step();
        Arrive("reply 5");
        Assert.Equal(1, wakes);
        Assert.Equal(["own", "reply 1", "reply 2", "reply 3", "reply 4"], _ran);
    }

    private static void OnAnotherThread(Action work)
    {
        // Joining ends each post before the next begins, which fixes the queue's order.
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }

    private void Post(string name) => MainThread.Post(() => _ran.Add(name));

    private void Arrive(string name) => OnAnotherThread(() => Post(name));
}
