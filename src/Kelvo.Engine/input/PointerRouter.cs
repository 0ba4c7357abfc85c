/*
 * Routes one pointer's moves, presses, drags and wheel turns to handlers on nodes.
 * Pointer.RunFrame calls Move first in each frame, then Press or Release if one came, then Turn if
 * the wheel moved. Press creates one PointerEvent that is shared by all later events until
 * Release, and records which nodes own the press and the click. Hover refreshes the hit node that
 * the other steps start from.
 */
namespace com.kelvo.engine;

/// <summary>Turns the pointer's movements into events, which go from the topmost hit to the nearest node that handles them.</summary>
internal sealed class PointerRouter
{
    /// <summary>What lies under a resting pointer can change too, but need not be looked up every frame.</summary>
    private const int FramesBetweenRestingLookups = 12;

    private Node? _hoverOwner;
    private PointerEvent? _press;
    private Node? _pressOwner;
    /// <summary>
    /// Set at the press and cleared when a handler takes a drag, so such a drag cannot end in a
    /// click.
    /// </summary>
    private Node? _clickOwner;

    public Node? Hovered { get; private set; }

    /// <summary>Whether the pointer rests on this node's hover handlers, as far as the last lookup saw.</summary>
    public bool IsHoverOwner(Node node) => _hoverOwner == node;

    public void Move(Vector2 position, Vector2 delta)
    {
        // A resting pointer is looked up on frames 24 and 36, say, but not on those between.
        if (delta != Vector2.Zero || Clock.FrameNumber % FramesBetweenRestingLookups == 0)
        {
            Hover(position);
        }

        if (delta != Vector2.Zero)
        {
            SendMove(position, delta);
        }
    }

    public void Press(Vector2 position)
    {
        Hover(position);
        var pointer = _press = new PointerEvent { Position = position, PressPosition = position, Pressed = Hovered };
        _pressOwner = Nearest<IPressHandler>(Hovered);
        _clickOwner = Nearest<IClickHandler>(Hovered);
        // Focus is dropped before handlers hear the press, so one that takes focus in
        // OnPointerDown keeps it.
        Keyboard.DropFocusOutside(Hovered);
        Send<IPressHandler>(_pressOwner, handler => handler.OnPointerDown(pointer));
        foreach (var handler in Outward<IDragHandler>(pointer.Pressed))
        {
            Guard.Run(handler.OnDragPrepared, pointer);
        }
    }

    public void Release(bool mayClick)
    {
        if (_press is not { } pointer)
        {
            return;
        }

        _press = null;
        Hover(pointer.Position);
        // Compares click owners, not hit nodes: pressing a button's label and releasing on its
        // icon still clicks. Chosen before OnPointerUp runs, which might change the tree.
        var clicked = mayClick && _clickOwner is not null && Nearest<IClickHandler>(Hovered) == _clickOwner ? _clickOwner : null;
        EndPress(pointer);
        Send<IClickHandler>(clicked, handler => handler.OnClick(pointer));
        if (pointer.DragHandler is { } dragged && IsLive(dragged))
        {
            Guard.Run(dragged.OnDragEnded, pointer);
        }
    }

    public bool Turn(Vector2 notches)
    {
        Hover(Pointer.Position);
        var handled = false;
        // Any stops at the first handler that returns true, so those further out do not hear the
        // turn.
        Guard.Run(() => handled = Outward<IWheelHandler>(Hovered).Any(handler => handler.OnWheel(notches)));
        return handled;
    }

    private static bool IsLive(object handler) => handler is not Component { IsLive: false };

    private static Node? Nearest<T>(Node? hit) where T : class => (Outward<T>(hit).FirstOrDefault() as Component)?.Node;

    private static List<T> Outward<T>(Node? hit) where T : class
    {
        List<T> handlers = [];
        for (var node = hit; node is not null; node = node.Parent)
        {
            handlers.AddRange(node.ComponentList.OfType<T>().Where(IsLive));
        }

        return handlers;
    }

    private static void Send<T>(Node? owner, Action<T> raise) where T : class
    {
        // The array is a snapshot, so a handler may add or remove components during the loop.
        foreach (var handler in owner?.ComponentList.OfType<T>().Where(IsLive).ToArray() ?? [])
        {
            Guard.Run(raise, handler);
        }
    }

    private void Hover(Vector2 position)
    {
        // With events off nothing is hit, so the last hover owner hears an exit.
        Hovered = Pointer.EventsEnabled ? HitTest.Top(position) : null;
        var owner = Nearest<IHoverHandler>(Hovered);
        if (owner != _hoverOwner)
        {
            Send<IHoverHandler>(_hoverOwner, static handler => handler.OnPointerExit());
            Send<IHoverHandler>(_hoverOwner = owner, static handler => handler.OnPointerEnter());
        }
    }

    private void SendMove(Vector2 position, Vector2 delta)
    {
        var pointer = _press ?? new PointerEvent { PressPosition = position };
        (pointer.Position, pointer.Delta) = (position, delta);
        Send<IMoveHandler>(Nearest<IMoveHandler>(Hovered), handler => handler.OnPointerMove(pointer));
        if (_press is not null)
        {
            Drag(pointer);
        }
    }

    private void Drag(PointerEvent pointer)
    {
        // Straight-line distance counts: with a threshold of 8, a travel of (5, 6) is about 7.8
        // and waits, while (6, 6) is about 8.5 and begins.
        if (!pointer.IsDragging && pointer.Travel.Length() >= Pointer.DragThreshold)
        {
            Guard.Run(BeginDrag, pointer);
        }

        if (pointer.DragHandler is { } handler && IsLive(handler))
        {
            Guard.Run(handler.OnDragged, pointer);
            BeginHandedOverDrag(pointer, handler);
        }
    }

    private void BeginDrag(PointerEvent pointer)
    {
        // Set before handlers are asked, so they are asked once per press. If all refuse, the
        // click stays possible.
        pointer.IsDragging = true;
        if (Outward<IDragHandler>(pointer.Pressed).Find(candidate => candidate.WantsDrag(pointer)) is not { } handler)
        {
            return;
        }

        _clickOwner = null;
        if ((handler as Component)?.Node != _pressOwner)
        {
            EndPress(pointer);
        }

        // Assigned before OnDragBegan, so that a replacement made there is not overwritten.
        pointer.DragHandler = handler;
        handler.OnDragBegan(pointer);
        BeginHandedOverDrag(pointer, handler);
    }

    private static void BeginHandedOverDrag(PointerEvent pointer, IDragHandler previous)
    {
        // The replaced handler gets no OnDragEnded, as Release tells only the current one.
        if (pointer.DragHandler is { } next && next != previous)
        {
            Guard.Run(next.OnDragBegan, pointer);
        }
    }

    private void EndPress(PointerEvent pointer)
    {
        // Cleared first, so a press ended by a drag is not ended again at release.
        var owner = _pressOwner;
        _pressOwner = null;
        Send<IPressHandler>(owner, handler => handler.OnPointerUp(pointer));
    }
}
