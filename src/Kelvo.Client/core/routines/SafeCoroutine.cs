namespace com.kelvo.core;

/// <summary>Keeps one running copy of a routine for each component: starting it again restarts it.</summary>
public static class SafeCoroutine
{
    private static readonly List<CoroutineData> _activeCoroutines = [];

    internal static void ResetStatics() => _activeCoroutines.Clear();

    /// <summary>Starts a guarded routine; null when the component is not active and enabled.</summary>
    public static Routine? StartSafeCoroutine(
        this Component component, IEnumerable<Wait> routine, Action? onSuccess = null, Action? onError = null) =>
        Restart(component, KeyOf(routine), routine.Try(onSuccess, onError, onFinally: () => Remove(component, routine)));

    /// <summary>Runs the action after the delay; asking again for the same method starts the delay afresh.</summary>
    public static Routine? StartSafeCoroutineWithDelay(this Component? component, Action action, int delayInMilliseconds)
    {
        if (component is null)
        {
            return null;
        }

        return Restart(component, KeyOf(action), CoroutinesExtensions.WaitForMilliseconds(delayInMilliseconds).Then(RunAndForget));

        void RunAndForget()
        {
            try
            {
                action();
            }
            finally
            {
                Remove(component, action);
            }
        }
    }

    public static bool CoroutineIsRunning(this Component component, IEnumerable<Wait> routine) => Get(component, routine) is not null;

    public static bool CoroutineIsRunning(this Component component, Action action) => Get(component, action) is not null;

    public static CoroutineData? Get(Component component, IEnumerable<Wait> routine) => Find(component, KeyOf(routine));

    public static CoroutineData? Get(Component component, Action action) => Find(component, KeyOf(action));

    public static void Remove(Component component, IEnumerable<Wait> routine) => Forget(Get(component, routine));

    public static void Remove(Component component, Action action) => Forget(Get(component, action));

    private static Routine? Restart(Component component, string key, IEnumerable<Wait> steps)
    {
        if (!component.IsLive)
        {
            return null;
        }

        // The entries of destroyed components would otherwise keep their whole views in memory.
        _activeCoroutines.RemoveAll(entry => entry.IsOfDestroyedComponent);
        if (Find(component, key) is { } running)
        {
            running.StopCoroutine();
            Forget(running);
            Log.Warning("Restarted coroutine");
        }

        // The first step runs within the start. A routine that ends there has already tried to remove its entry, so it gets
        // none: kept, it would be reported as running until the next start with its key.
        var routine = component.Run(steps);
        if (routine.IsRunning)
        {
            _activeCoroutines.Add(new CoroutineData(component, key, routine));
        }

        return routine;
    }

    // The routine's text form. An iterator's is the name of the type its method compiles to, so two runs of one method
    // share this key.
    private static string KeyOf(IEnumerable<Wait> routine) => routine.ToString() ?? "";

    private static string KeyOf(Action action) => action.Method.Name;

    private static CoroutineData? Find(Component component, string key) => _activeCoroutines.Find(entry => entry.Contains(component, key));

    private static void Forget(CoroutineData? entry) => _activeCoroutines.RemoveAll(other => other == entry);
}

/// <summary>A routine that <see cref="SafeCoroutine"/> has started.</summary>
public sealed class CoroutineData(Component component, string id, Routine coroutine)
{
    private readonly Component _component = component;
    private readonly string _id = id;
    private readonly Routine _coroutine = coroutine;

    internal bool IsOfDestroyedComponent => _component.IsDestroyed;

    // The engine stops a routine through its own handle: a component has no call that stops one routine it runs.
    public void StopCoroutine() => _coroutine.Stop();

    public bool Contains(Component component, string id) => component == _component && id == _id;
}
