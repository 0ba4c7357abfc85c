namespace com.kelvo.core;

/// <summary>Compares a value with a short list of others.</summary>
public static class ObjectExtensions
{
    /// <summary>Asks the object itself whether it equals each of the others in turn, and stops at the first that does.</summary>
    public static bool AnyOf<T>(this T obj, params ReadOnlySpan<T> otherObjs)
    {
        foreach (var other in otherObjs)
        {
            if (EqualityComparer<T>.Default.Equals(obj, other))
            {
                return true;
            }
        }

        return false;
    }

    public static bool NoneOf<T>(this T obj, params ReadOnlySpan<T> otherObjs) => !obj.AnyOf(otherObjs);
}
