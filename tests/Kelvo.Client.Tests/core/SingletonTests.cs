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
    public void AForgottenInstanceIsFoundAgainRatherThanMadeAnew()
    {
        var lasting = Lasting.Instance;

        lasting.DestroyInstance();

        Assert.False(lasting.IsDestroyed);
        Assert.Same(lasting, Lasting.Instance);
        Assert.Single(Stage.FindAll<Lasting>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProcessWideSingletonUnderAParentGoesWithItsSceneAndWarnsUnlessThatTreeIsKept(bool kept)
    {
        var nested = new Lasting();
        var holder = new Node("Holder", nested) { Active = false };
        var parent = Stage.Add(new Node("Parent", holder));
        if (kept)
        {
            parent.KeepAcrossScenes();
        }

        holder.Active = true;
        Assert.Same(nested, Lasting.Instance);

        LoadAnotherScene();

        Assert.Equal((kept, !kept), (nested == Lasting.Instance, nested.Warned));
    }

    [Fact]
    public void OneLiveCopyKeepsTheFirstAndForgetsItOnlyWhenItGoes()
    {
        var first = Stage.Add(new Card("first"));
        var second = Stage.Add(new Card("second"));
        Step();

        Assert.Same(first, Card.Live);
        Assert.True(second.Node.IsDestroyed);

        first.Node.Destroy();
        Step();
        Assert.Null(Card.Live);

        var third = Stage.Add(new Card("third"));
        Step();
        Assert.Same(third, Card.Live);
    }

    private void LoadAnotherScene()
    {
        Scenes.Register("Other", () => new Node("Other"));
        Await(Scenes.Load("Other").Completion);
    }

    private sealed class Lasting : GenericSingletonSafe<Lasting>
    {
        public bool Warned { get; private set; }

        protected override void WarnNotAtRoot() => Warned = true;
    }

    private sealed class Passing : GenericSingletonScene<Passing>;

    private sealed class Card(string name) : Component
    {
        private static Card? _instance;

        public static Card? Live => _instance;

        public override string ToString() => name;

        protected override void OnCreated() => OneLiveCopy.Claim(ref _instance, this);

        protected override void OnDestroyed() => OneLiveCopy.Release(ref _instance, this);
    }

    private sealed class EarlyAsker : Component
    {
        protected override void OnCreated() => _ = Passing.Instance;
    }
}
