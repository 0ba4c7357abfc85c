namespace com.kelvo.analytics;

/// <summary>A handler class, and the way to make one of it.</summary>
public sealed record HandlerClass(Type Type, Func<AnalyticEventHandler> Create)
{
    public static HandlerClass Of<T>()
        where T : AnalyticEventHandler, new() => new(typeof(T), static () => new T());
}
