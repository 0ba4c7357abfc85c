using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.core;

/// <summary>Adds a listener to a delegate field without ever holding it twice.</summary>
public static class EventUtils
{
    public static void SafeAddListener<TDelegate>([NotNull] ref TDelegate? action, TDelegate listener)
        where TDelegate : Delegate =>
        action = (TDelegate)Delegate.Combine(Delegate.Remove(action, listener), listener);
}
