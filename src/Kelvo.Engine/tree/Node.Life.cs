namespace com.kelvo.engine;

public sealed partial class Node
{
    private bool _destroyRequested;
    private bool _isGone;

    /// <summary>The node's own switch. Callbacks run inside the assignment, down the tree.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            MainThread.AssertOwns(this);
            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are active and on the stage.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>True from the end of the frame in which it, or an ancestor, was destroyed.</summary>
    public bool IsDestroyed => _isGone;

    /// <summary>Destroys the node and everything under it at the end of this frame.</summary>
    public void Destroy()
    {
        if (!_destroyRequested)
        {
            MainThread.AssertOwns(this);
            _destroyRequested = true;
            Stage.AtFrameEnd(DestroyNow);
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (_isGone)
        {
            return;
        }

        MainThread.AssertOwns(this);
        Active = false;
        Node[] doomed = [this, .. Descendants()];
        foreach (var node in doomed)
        {
            node._isGone = true;
        }

        foreach (var component in doomed.SelectMany(node => node._components).ToArray())
        {
            component.Finish();
        }

        Detach();
    }

    /// <summary>Every component of the subtree is created before the first is enabled, so each can rely on the others.</summary>
    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.CreateIfDue();
        }

        foreach (var component in affected)
        {
            component.RefreshLife();
        }
    }

    private bool ShouldBeActive => Active && !_isGone && _parent is { ActiveInTree: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
        {
            return;
        }

        ActiveInTree = !ActiveInTree;
        MarkForLayout();
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!ActiveInTree)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }
}
