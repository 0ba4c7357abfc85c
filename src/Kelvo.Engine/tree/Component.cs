namespace com.kelvo.engine;

/// <summary>
/// Behaviour on a node. Its life runs: created (once, on first being active), enabled, started (once, before its first
/// frame), frames, disabled, destroyed.
/// </summary>
public abstract partial class Component : IElement
{
    private Node? _node;
    private bool _isBuilding;
    private bool _created;

    /// <summary>The node that carries the component. One that was never added to a node builds its own on first use.</summary>
    public Node Node => _node ?? BuildOwnNode();

    public bool Enabled
    {
        get;
        set
        {
            if (Relayout(ref field, value) && _node is not null)
            {
                RefreshLife();
            }
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive => Enabled && !IsDestroyed && _node is { ActiveInTree: true };

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether the last callback was <see cref="OnEnabled"/> rather than <see cref="OnDisabled"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Removes the component, but not its node, at the end of this frame.</summary>
    public void Remove()
    {
        MainThread.AssertOwns(_node);
        Stage.AtFrameEnd(() =>
        {
            Finish();
            _node?.ComponentList.Remove(this);
            _node?.InvalidateLayout();
        });
    }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on '{_node.Path}'.");
        }

        MainThread.AssertOwns(node);
        _node = node;
        var content = Build();
        node.ComponentList.Add(this);
        node.InvalidateLayout();
        if (content is not null && content != node)
        {
            node.AddChild(content);
        }

        CreateIfDue();
        RefreshLife();
    }

    internal void CreateIfDue()
    {
        if (!_created && !IsDestroyed && Node.ActiveInTree)
        {
            _created = true;
            Guard.Run(static self => self.OnCreated(), this);
        }
    }

    internal void RefreshLife()
    {
        if (IsRunning == IsLive || !_created)
        {
            return;
        }

        IsRunning = IsLive;
        if (IsRunning)
        {
            Stage.Components.Schedule(this);
            Guard.Run(static self => self.OnEnabled(), this);
        }
        else
        {
            Guard.Run(static self => self.OnDisabled(), this);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        RefreshLife();
        if (this is Visual visual)
        {
            DrawingCache.Forget(visual);
        }

        if (_created)
        {
            Guard.Run(static self => self.OnDestroyed(), this);
        }
    }

    internal void RaiseStart()
    {
        HasStarted = true;
        Guard.Run(static self => self.OnStart(), this);
    }

    internal void RaiseFrame() => Guard.Run(static self => self.OnFrame(), this);

    internal void RaiseLateFrame() => Guard.Run(static self => self.OnLateFrame(), this);

    internal void RaisePauseChanged(bool paused) => Guard.Run(() => OnPauseChanged(paused));

    internal void RaiseFocusChanged(bool focused) => Guard.Run(() => OnFocusChanged(focused));

    internal void RaiseQuitting() => Guard.Run(OnQuitting);

    /// <summary>Builds the nodes of a view and fills its references, before any callback.</summary>
    protected virtual Node? Build() => null;

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPauseChanged(bool paused)
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnQuitting()
    {
    }

    /// <summary>Assigns a property that shows on screen; true when it changed.</summary>
    /// <param name="restyles">False for a visual's property that its kept pixels leave out (see <see cref="Visual.DrawOverKept"/>).</param>
    protected bool Repaint<T>(ref T property, T value, bool restyles = true)
    {
        if (!Stage.Repaint(ref property, value, isShown: false))
        {
            return false;
        }

        if (restyles)
        {
            (this as Visual)?.Restyle();
        }

        if (_node is { ActiveInTree: true })
        {
            if (this is Visual visual)
            {
                Stage.RequestRedraw(visual);
            }
            else
            {
                Stage.RequestRedraw();
            }
        }

        return true;
    }

    /// <summary>Assigns a property that layout depends on; true when it changed.</summary>
    protected bool Relayout<T>(ref T property, T value)
    {
        var changed = Repaint(ref property, value);
        if (changed)
        {
            _node?.InvalidateLayout();
        }

        return changed;
    }

    private Node BuildOwnNode()
    {
        if (_isBuilding)
        {
            throw new InvalidOperationException($"{GetType().Name}.Build() makes the node, so it cannot use it yet.");
        }

        _isBuilding = true;
        _node = Build() ?? new Node(GetType().Name);
        _node.ComponentList.Add(this);
        _node.InvalidateLayout();
        return _node;
    }
}
