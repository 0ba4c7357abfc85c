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
        Assert.Equal("The state 'feed' has been defined already", repeated.Message);
        Assert.Equal("The state 'store' has not been defined yet / doesn't exist", unknown.Message);
    }

    [Fact]
    public void AnyStateCanBeMadeCurrentWithoutBeingAdded()
    {
        var machine = new Machine();
        Assert.Null(machine.currentState);

        var stray = new Page("store");
        machine.SetCurrentState(stray);

        Assert.Same(stray, machine.currentState);
        Assert.Throws<KeyNotFoundException>(() => machine.GetState("store"));
    }

    private sealed class Machine : BaseFSM<string>;

    private sealed record Page(string type) : IState<string>;
}
