/*
 * Holds a queue of components awaiting their start and a list of those that override a frame
 * callback. Component.RefreshLife calls Schedule just before OnEnabled; StartPending then raises
 * OnStart, and the two frame passes visit list entries that are both running and started.
 * RunLateFrame also prunes the list.
 */
using System.Reflection;

namespace com.kelvo.engine;

/// <summary>Calls start and the frame callbacks, in the order in which components were enabled.</summary>
internal sealed class ComponentSchedule
{
    private static readonly Dictionary<Type, bool> WantsFramesByType = [];

    private readonly Queue<Component> _unstarted = new();
    private readonly List<Component> _ticking = [];

    public void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }

        if (!component.IsScheduled && WantsFrames(component.GetType()))
        {
            component.IsScheduled = true;
            _ticking.Add(component);
        }
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component disabled before its start is dropped here and queued again when next
            // enabled. If that put it in the queue twice, HasStarted lets only one entry start it.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.RaiseStart();
            }
        }
    }

    public void RunFrame() => Each(static component => component.RaiseFrame());

    public void RunLateFrame()
    {
        Each(static component => component.RaiseLateFrame());
        // Clears IsScheduled on those it removes, so that Schedule can add them again; one
        // disabled and enabled again before this point keeps its place.
        _ticking.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    /// <summary>Most components have no frame callback, and cost nothing per frame.</summary>
    private static bool WantsFrames(Type type)
    {
        if (!WantsFramesByType.TryGetValue(type, out var wants))
        {
            WantsFramesByType[type] = wants = Overrides("OnFrame") || Overrides("OnLateFrame");
        }

        return wants;

        bool Overrides(string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }

    private void Each(Action<Component> callback)
    {
        // Count is read afresh each turn, so a started component that a callback enables can join
        // the same pass.
        for (var i = 0; i < _ticking.Count; i++)
        {
            if (_ticking[i] is { IsRunning: true, HasStarted: true } component)
            {
                callback(component);
            }
        }
    }
}
