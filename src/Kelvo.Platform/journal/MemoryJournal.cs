using System.Collections.Concurrent;
using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>Keeps what the services were told, for a test to read.</summary>
public sealed class MemoryJournal : IJournal
{
    private readonly ConcurrentQueue<(string Service, string Call, JsonElement Details)> _entries = new();

    public void Write(string service, string call, object? details = null) =>
        _entries.Enqueue((service, call, JsonSerializer.SerializeToElement(details, JournalJson.Options)));

    /// <summary>The details of every such call so far, oldest first.</summary>
    public IReadOnlyList<JsonElement> Read(string service, string call) =>
        [.. _entries.Where(entry => entry.Service == service && entry.Call == call).Select(entry => entry.Details)];

    /// <summary>One text member of every such call so far, oldest first.</summary>
    public IReadOnlyList<string> Read(string service, string call, string member) =>
        [.. Read(service, call).Select(details => details.GetProperty(member).ToString())];

    public void Clear() => _entries.Clear();
}
