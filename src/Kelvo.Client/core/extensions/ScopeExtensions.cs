namespace com.kelvo.core;

/// <summary>Runs a block on a value in the middle of an expression.</summary>
public static class ScopeExtensions
{
    public static T Also<T>(this T self, Action<T> block)
    {
        block(self);
        return self;
    }

    public static TResult Let<T, TResult>(this T self, Func<T, TResult> block) => block(self);
}
