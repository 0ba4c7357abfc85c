/*
 * Runs delegates so that an exception goes to KelvoLogger and not to the caller; the overloads
 * with arguments wrap their call in a lambda and hand it to the parameterless one, which holds the
 * only try block.
 */
namespace com.kelvo.core;

/// <summary>Calls listeners whose failure is logged instead of reaching the caller.</summary>
public static class EventExtensions
{
    public static void SafeInvoke(this Action? action)
    {
        try
        {
            // A null delegate does nothing, and a listener that throws ends the call for those
            // after it.
            action?.Invoke();
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
        }
    }

    public static void SafeInvoke<T>(this Action<T>? action, T first) => SafeInvoke(() => action?.Invoke(first));

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        SafeInvoke(() => action?.Invoke(first, second));

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        SafeInvoke(() => action?.Invoke(first, second, third));
}
