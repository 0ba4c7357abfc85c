/*
 * Exercises the small helpers that work with the frame loop, such as the main thread queue, the
 * focus signal, the renamer and the deactivator, along with folder deletion and a counting loop.
 * Nodes and components are put on the stage, and Step then advances the frames in which they act.
 * Assertions placed before a Step show what must not have happened yet.
 */
namespace com.kelvo.tests.core;

public sealed class FrameHelperTests : ClientTest
{
    [Fact]
    public void QueuedActionsRunInTheNextFrameAndThoseLeftAtDestructionNever()
    {
        List<string> ran = [];
        var executor = MainThreadExecutor.Instance;
        // This action queues another while the queue is being emptied. The new one runs in the
        // same frame, after those already waiting, and the null entry is skipped.
        executor.RunOnMainThread.Enqueue(() => executor.RunOnMainThread.Enqueue(() => ran.Add("queued meanwhile")));
        executor.RunOnMainThread.Enqueue(null);
        executor.RunOnMainThread.Enqueue(() => ran.Add("first"));
        Assert.Empty(ran);

        Step();
        Assert.Equal(["first", "queued meanwhile"], ran);

        executor.RunOnMainThread.Enqueue(() => ran.Add("too late"));
        executor.Node.DestroyNow();
        Step(2);
        // Destroying the node empties the queue, so the late action is dropped and not merely
        // postponed.
        Assert.Empty(executor.RunOnMainThread);
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void FocusChangesReachTheFocusSignal()
    {
        List<bool> heard = [];
        ApplicationCallbacks.Instance.OnFocusChanged.AddListener(heard.Add);
        Step();

        App.SetFocus(false);
        App.SetFocus(true);

        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void ARenamerWithoutASourceNamesItsNodeFromPrefixAndSuffixAFrameLater()
    {
        var node = Stage.Add(new Node("Unnamed"));
        node.Add(new ObjectRenamer(null, "Tile-", "-Copy"));
        Assert.Equal("Unnamed", node.Name);

        Step(2);

        Assert.Equal("Tile--Copy", node.Name);
    }

    [Fact]
    public void ADeactivatorHidesItsNodeOnTheFirstEnableOnly()
    {
        var node = Stage.Add(new Node("Once"));
        node.Add(new DeactivatorOnFirstEnable());
        // Adding the component to an active node hides it at once, without a Step. The second
        // activation has to last.
        Assert.False(node.Active);

        node.Active = true;
        Step();

        Assert.True(node.Active);
    }

    [Fact]
    public void AFolderIsDeletedWithAllItHoldsAndAMissingOneIsLeftInPeace()
    {
        var root = Path.Combine(DataFolder, "doomed");
        Directory.CreateDirectory(Path.Combine(root, "a", "b"));
        File.WriteAllText(Path.Combine(root, "a", "b", "deep.txt"), "x");
        File.WriteAllText(Path.Combine(root, "top.txt"), "x");

        IOHelpers.EmptyAndDeleteFolderRecursively(root);
        IOHelpers.EmptyAndDeleteFolderRecursively(Path.Combine(DataFolder, "never there"));

        Assert.False(Directory.Exists(root));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// A negative count behaves like zero and makes no call.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(0, new int[0])]
    [InlineData(-2, new int[0])]
    public void TimesCallsTheActionWithEachCount(int times, int[] expected)
    {
        List<int> calls = [];
        Loops.Times(times, calls.Add);
        Assert.Equal(expected, calls);
    }
}
