#if DEBUG
namespace com.kelvo.tests;

/// <summary>A debug build refuses a change to the stage's tree from any thread but the main one.</summary>
public sealed class TreeThreadTests : TestStage
{
    public static TheoryData<string> Changes => [.. ChangeBy.Keys];

    private static readonly Dictionary<string, Action<Node>> ChangeBy = new()
    {
        ["adding a child"] = node => node.AddChild(new Node("child")),
        ["moving it"] = node => node.Parent = new Node("elsewhere"),
        ["reordering it"] = node => node.SiblingIndex = 0,
        ["switching it off"] = node => node.Active = false,
        ["destroying it"] = node => node.Destroy(),
        ["destroying it now"] = node => node.DestroyNow(),
        ["adding a component"] = node => node.Add<Probe>(),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ANodeOnTheStageIsChangedOnTheMainThreadOnly(string change)
    {
        var onStage = Stage.Add(new Node("on stage", new Node("sibling")));
        Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => ChangeBy[change](onStage)));

        ChangeBy[change](Stage.Add(new Node("changed here")));
        OnAnotherThread(() => ChangeBy[change](new Node("not on the stage yet", new Node("sibling"))));
    }

    [Fact]
    public void AComponentOnTheStageIsRemovedAndASceneLoadedOnTheMainThreadOnly()
    {
        var probe = Stage.Add(new Node("on stage")).Add<Probe>();
        Scenes.Register("Empty", () => new Node("Empty"));

        Assert.Throws<InvalidOperationException>(() => OnAnotherThread(probe.Remove));
        Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => Scenes.Load("Empty")));
    }

    /// <summary>A thread of its own: a task that is waited for may run on the waiting thread instead.</summary>
    private static void OnAnotherThread(Action change)
    {
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                change();
            }
            catch (Exception caught)
            {
                fault = caught;
            }
        });
        thread.Start();
        thread.Join();
        if (fault is not null)
        {
            throw fault;
        }
    }

    private sealed class Probe : Component;
}
#endif
