namespace com.kelvo.network.entity;

/// <summary>Why the backend refused to skip a task.</summary>
public sealed class Error
{
    public string? code;
    public string? msg;
}
