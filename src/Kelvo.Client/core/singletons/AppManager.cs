namespace com.kelvo.core;

/// <summary>Knows whether the application has begun to quit.</summary>
public sealed class AppManager
{
    private static AppManager? _instance;

    private AppManager() => App.Quitting += () => IsQuitting = true;

    public static AppManager Instance => _instance ??= new();

    public bool IsQuitting { get; set; }

    /// <summary>Lets a caller bring the manager into being without asking it anything.</summary>
    public void Nop()
    {
    }
}
