namespace com.kelvo.core;

/// <summary>Compares a value with a short list of others.</summary>
public static class ObjectExtensions
{
    public static bool AnyOf<T>(this T obj, params ReadOnlySpan<T> otherObjs) => otherObjs.Contains(obj, EqualityComparer<T>.Default);

    public static bool NoneOf<T>(this T obj, params ReadOnlySpan<T> otherObjs) => !obj.AnyOf(otherObjs);
}
