using System.Runtime.ExceptionServices;

namespace com.kelvo.platform;

/// <summary>What a request's <see cref="ClientRequest.Reader"/> made of a successful reply's body.</summary>
public sealed class ReadBody
{
    private readonly object? _record;
    private readonly ExceptionDispatchInfo? _fault;

    private ReadBody(object? record, ExceptionDispatchInfo? fault) => (_record, _fault) = (record, fault);

    /// <summary>The record, or, when reading failed, the reader's own exception thrown again here, where the sender takes it.</summary>
    public object? Record
    {
        get
        {
            _fault?.Throw();
            return _record;
        }
    }

    internal static ReadBody Of(Func<byte[], object?> reader, byte[] body)
    {
        try
        {
            return new(reader(body), null);
        }
        catch (Exception fault)
        {
            return new(null, ExceptionDispatchInfo.Capture(fault));
        }
    }
}
