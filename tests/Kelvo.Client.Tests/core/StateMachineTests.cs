namespace com.kelvo.tests.core;

public sealed class StateMachineTests
{
    [Fact]
    public void AKeyHoldsTheFirstStateAddedAndAnUnknownOneIsRefused()
    {
        var machine = new Machine();
        var first = new Page("feed");
        machine.AddState(first);

        var repeated = Assert.Throws<InvalidOperationException>(() => machine.AddState(new Page("feed")));
        var unknown = Assert.Throws<KeyNotFoundException>(() => machine.GetState("store"));

        Assert.Same(first, machine.GetState("feed"));
        Assert.Contains("'feed'", repeated.Message);
        Assert.Contains("'store'", unknown.Message);
    }

    private sealed class Machine : BaseFSM<string>;

    private sealed record Page(string type) : IState<string>;
}
