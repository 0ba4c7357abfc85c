namespace com.kelvo.engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Starts a routine and runs its first step at once. It ends silently when the node is deactivated; on an inactive node
    /// it does not start.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        if (IsDestroyed || !Node.ActiveInTree)
        {
            Log.Warning($"A routine of {GetType().Name} cannot start on the inactive '{Node.Path}'.");
            return Routine.Ended;
        }

        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Stage.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }
}
