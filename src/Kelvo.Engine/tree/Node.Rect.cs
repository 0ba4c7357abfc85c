namespace com.kelvo.engine;

public sealed partial class Node
{
    private Vector2 _size;
    private bool _sizeNoticePending;

    /// <summary>Raised once layout has settled after the size changed.</summary>
    public event Action? SizeChanged;

    /// <summary>The bottom-left anchor, as a fraction of the parent. A new node fills its parent.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The point that is positioned, scaled and rotated about, as a fraction of the node.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>Starts a world that only cameras show: its coordinates ignore the ancestors, and it takes no pointer input.</summary>
    public bool IsWorld
    {
        get;
        set
        {
            // From a camera's drawing to the interface's, or back: nothing bounds what changes.
            if (Stage.Repaint(ref field, value, ActiveInTree))
            {
                RefreshSize();
                InvalidateLayout();
            }
        }
    }

    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle about its own pivot.</summary>
    public Rect LocalRect => new(-Pivot * _size, _size);

    /// <summary>The bounds on screen (or in its world).</summary>
    public Rect WorldRect => LocalRect.Transform(LocalToWorld);

    /// <summary>The bottom-left corner's offset from the bottom-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the top-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot on screen, from the bottom-left corner (or in its world).</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Frame?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Frame?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld => Frame is { } frame ? LocalToParent * frame.LocalToWorld : LocalToParent;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>The node whose rectangle this one is measured against.</summary>
    private Node? Frame => IsWorld ? null : _parent;

    private Vector2 AnchorSpan => (Frame?._size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Frame is { } frame ? frame._size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - frame.Pivot) : Vector2.Zero;

    /// <summary>A screen (or world) point relative to this node's pivot; zero while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    public void SetSize(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.Along(axis));

    internal void RaiseSizeChanged()
    {
        _sizeNoticePending = false;
        if (!_isGone && SizeChanged is { } handlers)
        {
            Guard.Run(handlers);
        }
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (Repaint(ref property, value))
        {
            RefreshSize();
            InvalidateLayout();
        }
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size.Equals(_size))
        {
            return;
        }

        _size = size;
        MarkForLayout();
        if (SizeChanged is not null && !_sizeNoticePending)
        {
            _sizeNoticePending = true;
            LayoutPass.NoteResized(this);
        }

        foreach (var child in _children)
        {
            child.RefreshSize();
        }
    }
}
