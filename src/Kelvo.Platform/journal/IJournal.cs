namespace com.kelvo.platform;

/// <summary>Where the desktop's reporting services write down what they are told. Any thread may write.</summary>
public interface IJournal
{
    /// <param name="service">The reporting service; each has its own file.</param>
    /// <param name="call">What was asked of it.</param>
    /// <param name="details">The arguments, in a form that serializes to JSON.</param>
    void Write(string service, string call, object? details = null);
}
