// In the core's namespace, as every client type lives in the namespace of its folder, rather than in one of utilities.
namespace com.kelvo.core;

/// <summary>The process-wide registry of services, keyed by the type named at registration.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, object> services = [];

    public static void Register<T>(T service)
        where T : class
    {
        if (services.TryGetValue(typeof(T), out var registered) && registered != service)
        {
            Log.Warning($"Replacing service of type {typeof(T).Name}. This could cause problems.");
        }

        services[typeof(T)] = service;
    }

    /// <summary>The service registered under <typeparamref name="T"/>, or null where it may be missing.</summary>
    public static T? Get<T>()
        where T : class =>
        services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>A service that start-up must already have registered.</summary>
    public static T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered.");

    public static void Unregister<T>() => services.Remove(typeof(T));

    public static void Clear() => services.Clear();
}
