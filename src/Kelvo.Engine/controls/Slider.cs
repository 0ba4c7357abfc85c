namespace com.kelvo.engine;

/// <summary>
/// A value in a range, shown by stretching a fill from the left of its parent and moving a handle along its own. Without a handle
/// it is a progress bar, which the player cannot move.
/// </summary>
public sealed class Slider : Component, IDragHandler
{
    private readonly Node? _fill;
    private readonly Node? _handle;
    private float _value;

    public Slider(IElement? fill, IElement? handle = null)
    {
        _fill = fill?.Node;
        _handle = handle?.Node;
        Interactable = handle is not null;
        Show();
    }

    /// <summary>Raised when the player or code changes the value.</summary>
    public event Action<float>? Changed;

    /// <summary>Raised with true when the player takes hold of it and with false when they let go.</summary>
    public event Action<bool>? HeldChanged;

    public float Min { get; set => SetBound(ref field, value); }

    public float Max { get; set => SetBound(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Kept within the range. Not a number counts as the minimum.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>The value as a share of the range; 0 when the range is empty.</summary>
    public float Share
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Show();
    }

    public Tween TweenValue(float to, float seconds) => Tween.To(() => Value, value => Value = value, to, seconds).OwnedBy(this);

    void IDragHandler.OnDragPrepared(PointerEvent pointer)
    {
        if (Interactable && Node.InteractableInTree)
        {
            Hold(true);
            Follow(pointer);
        }
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => IsHeld;

    void IDragHandler.OnDragBegan(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragged(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnded(PointerEvent pointer) => Hold(false);

    protected override void OnFrame() => Hold(IsHeld && Pointer.IsDown);

    protected override void OnDisabled() => Hold(false);

    private void Hold(bool held)
    {
        if (IsHeld != held)
        {
            IsHeld = held;
            HeldChanged?.Invoke(held);
        }
    }

    private void Follow(PointerEvent pointer)
    {
        var track = (_handle ?? _fill)?.Parent ?? Node;
        Share = (track.ToLocal(pointer.Position).X - track.LocalRect.Left) / track.Size.X;
    }

    private void SetBound(ref float bound, float value)
    {
        bound = value;
        Value = _value;
    }

    private void Show()
    {
        _fill?.AnchorMax = _fill.AnchorMax with { X = Share };
        _handle?.AnchorMin = _handle.AnchorMin with { X = Share };
        _handle?.AnchorMax = _handle.AnchorMax with { X = Share };
    }
}
