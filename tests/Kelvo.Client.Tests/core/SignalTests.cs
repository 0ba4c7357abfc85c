namespace com.kelvo.tests.core;

public sealed class SignalTests
{
    private readonly List<string> _calls = [];
    private readonly Signal _signal = new();

    [Fact]
    public void AddingAListenerAgainMovesItToTheEnd()
    {
        _signal.AddListener(A);
        _signal.AddListener(B);
        _signal.AddListener(A);

        _signal.Dispatch();

        Assert.Equal(["b", "a"], _calls);
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        _signal.AddListener(() =>
        {
            _signal.RemoveListener(A);
            _signal.AddListener(B);
        });
        _signal.AddListener(A);

        _signal.Dispatch();
        Assert.Equal(["a"], _calls);

        _signal.Dispatch();
        Assert.Equal(["a", "b"], _calls);
    }

    [Fact]
    public void AFailingListenerEndsTheDispatchAndReachesTheCaller()
    {
        _signal.AddListener(A);
        _signal.AddListener(() => throw new TimeoutException());
        _signal.AddListener(B);

        Assert.Throws<TimeoutException>(_signal.Dispatch);
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void KeyedMessagesReachEachSubscriberOfThatKeyOnce()
    {
        var signals = new GlobalSignals();
        signals.Subscribe("news", _calls.Add);
        signals.Subscribe("news", _calls.Add);

        signals.Send("news", "first");
        signals.Send("other", "lost");
        signals.Unsubscribe("news", _calls.Add);
        signals.Send("news", "late");

        Assert.Equal(["first"], _calls);
    }

    private void A() => _calls.Add("a");

    private void B() => _calls.Add("b");
}
