namespace com.kelvo.tests.core;

public sealed class SingletonTests : ClientTest
{
    [Fact]
    public void OnlyTheProcessWideKindSurvivesASceneLoad()
    {
        var (lasting, passing) = (Lasting.Instance, Passing.Instance);

        LoadAnotherScene();

        Assert.False(Passing.HasInstance);
        Assert.NotSame(passing, Passing.Instance);
        Assert.Same(lasting, Lasting.Instance);
        Assert.Equal([lasting.Node], ObjectsHelper.GetPersistentSceneObjects());
    }

    [Fact]
    public void ASecondCopyDestroysItselfAndLeavesTheFirstInPlace()
    {
        var first = Passing.Instance;
        var copy = Stage.Add(new Passing());

        Step();

        Assert.True(copy.Node.IsDestroyed);
        Assert.Same(first, Passing.Instance);
    }

    [Fact]
    public void AnInstanceAskedForBeforeItIsCreatedIsNotTakenForACopy()
    {
        var placed = new Passing();
        Stage.Add(new Node("Scene", new EarlyAsker(), placed));

        Step();

        Assert.Same(placed, Passing.Instance);
    }

    [Fact]
    public void AProcessWideSingletonUnderAParentGoesWithItsScene()
    {
        var nested = new Lasting();
        Stage.Add(new Node("Parent", nested));
        Assert.Same(nested, Lasting.Instance);

        LoadAnotherScene();

        Assert.NotSame(nested, Lasting.Instance);
    }

    private void LoadAnotherScene()
    {
        Scenes.Register("Other", () => new Node("Other"));
        Await(Scenes.Load("Other").Completion);
    }

    private sealed class Lasting : GenericSingletonSafe<Lasting>;

    private sealed class Passing : GenericSingletonScene<Passing>;

    private sealed class EarlyAsker : Component
    {
        protected override void OnCreated() => _ = Passing.Instance;
    }
}
