using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.core;

/// <summary>Adds a listener to a delegate field without ever holding it twice.</summary>
public static class EventUtils
{
    // One form over every kind of delegate stands for one per kind (a plain action, which the engine's UI uses too, and a
    // one-argument action): the steps are the same for all, and a field of any kind is passed by reference just the same.
    public static void SafeAddListener<TDelegate>([NotNull] ref TDelegate? action, TDelegate listener)
        where TDelegate : Delegate =>
        action = (TDelegate)Delegate.Combine(Delegate.Remove(action, listener), listener);
}
