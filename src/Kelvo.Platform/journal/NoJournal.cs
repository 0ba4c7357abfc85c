namespace com.kelvo.platform;

/// <summary>Discards everything; serves until the program has chosen its data folder.</summary>
public sealed class NoJournal : IJournal
{
    public static NoJournal Instance { get; } = new();

    public void Write(string service, string call, object? details = null)
    {
    }
}
