namespace com.kelvo.platform;

/// <summary>
/// A limit on a request's time, counted on the transport's clock, that also ends when the token it is linked to is cancelled.
/// </summary>
internal sealed class TimeLimit : IDisposable
{
    private readonly CancellationTokenSource _source;
    private readonly CancellationTokenRegistration _link;

    public TimeLimit(CancellationToken linked, TimeSpan after)
    {
        _source = new CancellationTokenSource(after, HttpTransport.Time);
        _link = linked.UnsafeRegister(static source => ((CancellationTokenSource)source!).Cancel(), _source);
    }

    public CancellationToken Token => _source.Token;

    public bool IsCancellationRequested => _source.IsCancellationRequested;

    /// <summary>Counts the limit again from now.</summary>
    public void Restart(TimeSpan after) => _source.CancelAfter(after);

    public void Dispose()
    {
        _link.Dispose();
        _source.Dispose();
    }
}
