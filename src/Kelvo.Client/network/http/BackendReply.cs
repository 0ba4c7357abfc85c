using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>A backend reply as text and as the record that its reader made of it, on the pool when the reply was a success.</summary>
public sealed class BackendReply<T>
{
    private readonly Func<string, T?> _read;
    private byte[]? _body;
    private ReadBody? _readAhead;
    private string? _text;

    internal BackendReply(Func<string, T?> read) => _read = read;

    /// <summary>The body as text, empty when the reply had none.</summary>
    public string Text => _text ??= BackendJson.Text(_body);

    /// <summary>The record read from <see cref="Text"/>; throws what reading it threw, each time it is taken.</summary>
    public T? Record => _readAhead is { } ahead ? (T?)ahead.Record : _read(Text);

    internal object? ReadAhead(byte[] body) => _read(BackendJson.Text(body));

    internal void Arrived(byte[]? body, ReadBody? readAhead) => (_body, _readAhead) = (body, readAhead);
}
