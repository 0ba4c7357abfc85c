namespace com.kelvo.engine;

/// <summary>
/// One object of the scene tree: a named rectangle with ordered children and components. It comes alive once it hangs,
/// active, under the <see cref="Stage"/>, so a whole view can be wired before any of its callbacks run.
/// </summary>
public sealed partial class Node : IElement
{
    private readonly List<Node> _children = [];
    private Node? _parent;

    public Node(string name = "", params ReadOnlySpan<IElement?> children)
    {
        Name = name;
        foreach (var child in children)
        {
            child?.Node.MoveTo(this);
        }
    }

    public string Name { get; set; }

    /// <summary>Later siblings draw on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Null for a root of the stage and for a node that is not in it. Setting null makes the node a root.</summary>
    public Node? Parent
    {
        get => _parent is { IsStageRoot: true } ? null : _parent;
        set => MoveTo(value ?? Stage.Root);
    }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
            {
                return;
            }

            MainThread.AssertOwns(this);
            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            InvalidateLayout();
        }
    }

    Node IElement.Node => this;

    internal bool IsStageRoot { get; private init; }
    public bool SurvivesSceneLoads { get; private set; }
    internal List<Node> ChildList => _children;

    /// <summary>Whether it hangs under the stage that runs now, active or not.</summary>
    internal bool IsOnStage => _parent is { } parent ? parent.IsOnStage : this == Stage.Root;

    /// <summary>Appends a child, which keeps its anchors and offsets, and returns it.</summary>
    public T AddChild<T>(T child) where T : IElement
    {
        child.Node.MoveTo(this);
        return child;
    }

    /// <summary>Changes the parent while the node stays where it is on screen.</summary>
    public void ReparentInPlace(Node? parent)
    {
        var (position, size) = (WorldPosition, Size);
        Parent = parent;
        Size = size;
        WorldPosition = position;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        Parent = null;
    }

    /// <summary>Whether this is the given node or lies anywhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, inactive ones included.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Everything below this node, parents before their children.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = true)
    {
        foreach (var child in _children.Where(child => includeInactive || child.Active))
        {
            yield return child;
            foreach (var descendant in child.Descendants(includeInactive))
            {
                yield return descendant;
            }
        }
    }

    public override string ToString() => Path;

    internal static Node CreateStageRoot() => new("Stage") { IsStageRoot = true, ActiveInTree = true };

    private void MoveTo(Node parent)
    {
        if (parent == _parent || _isGone)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot be placed inside itself.");
        }

        MainThread.AssertOwns(this);
        MainThread.AssertOwns(parent);
        Detach();
        _parent = parent;
        parent._children.Add(this);
        RefreshSize();
        InvalidateLayout();
        RefreshActivity();
    }

    private void Detach()
    {
        // While still in place, so that only the part of the screen that the node could reach is drawn again.
        InvalidateLayout();
        _parent?._children.Remove(this);
        _parent = null;
    }
}
