namespace com.kelvo.ui.components;

// Adding and removing.
public abstract partial class BaseEndlessScrollController
{
    /// <summary>Where an item for the start waits, unseen, for its content to settle, so that its size is true when it enters.</summary>
    /// <remarks>
    /// The controller makes it with itself, so a list always has one and never has to do without its start items' wait.
    /// It waits over the view, drawn clear and letting every touch through, rather than beside the list: the view's mask
    /// would hide it there just the same, and over the view it needs no place worked out from the list's size.
    /// </remarks>
    private readonly Node bufferContainer = Box("Buffer").Pin(Anchor.TopLeft).Opacity(0).PassThrough()
        .With(new LineLayout(scrollRect.Axis));

    private readonly Queue<BufferElement> elementsInBuffer = [];

    public event Action<Node>? ItemAddedToStart;

    public event Action<Node>? ItemAddedToEnd;

    public event Action<Node>? BeforeRemovingItemFromStart;

    public event Action<Node>? BeforeRemovingItemFromEnd;

    public event Action? ItemRemovedFromStart;

    public event Action? ItemRemovedFromEnd;

    public GetInstantiatedItem? ItemAtTheStartProvider { get; set; }

    public GetInstantiatedItem? ItemAtTheEndProvider { get; set; }

    public ItemDisposer? ItemAtTheStartDisposer { get; set; }

    public ItemDisposer? ItemAtTheEndDisposer { get; set; }

    private IEnumerable<Node> Items => container.Children.Skip(amountOfFixedItemsAtTheStart);

    /// <summary>Counts from the first item after the headers, and includes those still waiting in the buffer.</summary>
    public Node? GetElementAt(int index)
    {
        if (index < 0)
        {
            return null;
        }

        var items = Items.ToList();
        foreach (var waiting in elementsInBuffer)
        {
            items.Insert(waiting.AddToTop ? 0 : items.Count, waiting.element);
        }

        return items.ElementAtOrDefault(index);
    }

    public void AddItemToTheStart() => TryAddItemToTheStart();

    public void AddItemToTheEnd() => TryAddItemToTheEnd();

    public void AddItemToTheStart(Node item)
    {
        bufferContainer.AddChild(item);
        bufferContainer.LayOutNow();
        elementsInBuffer.Enqueue(new BufferElement(item, addToTop: true));
        ItemAddedToStart?.Invoke(item);
    }

    public void AddItemToTheEnd(Node item)
    {
        PlaceAtTheEnd(item);
        ItemAddedToEnd?.Invoke(item);
    }

    // The engine keeps no built items to copy, so a template is what makes a new item each time it is called; the item it
    // makes goes the way of one given directly.
    public void InstantiateItemPrefabAtTheStart(Func<IElement> template) => AddItemToTheStart(template().Node);

    public void InstantiateItemPrefabAtTheEnd(Func<IElement> template) => AddItemToTheEnd(template().Node);

    public void RemoveFirstItem()
    {
        shouldRemoveFirstItem = false;
        if (Items.FirstOrDefault() is not { } first)
        {
            return;
        }

        var room = RoomOf(first);
        BeforeRemovingItemFromStart?.Invoke(first);
        ItemAtTheStartDisposer?.Invoke(first);
        scrollRect.AccountForContainerSizeChangeFromStart(-room);
        Settle(ref removingAtTheStartCounter, framesToWaitAfterRemovingAtTheStart);
        ItemRemovedFromStart?.Invoke();
    }

    public void RemoveLastItem()
    {
        shouldRemoveLastItem = false;
        if (Items.LastOrDefault() is not { } last)
        {
            return;
        }

        BeforeRemovingItemFromEnd?.Invoke(last);
        ItemAtTheEndDisposer?.Invoke(last);
        Settle(ref removingAtTheEndCounter, framesToWaitAfterRemovingAtTheEnd);
        ItemRemovedFromEnd?.Invoke();
    }

    private bool TryAddItemToTheStart() => TryAdd(ItemAtTheStartProvider, AddItemToTheStart);

    private bool TryAddItemToTheEnd() => TryAdd(ItemAtTheEndProvider, AddItemToTheEnd);

    private bool TryAdd(GetInstantiatedItem? provider, Action<Node> add)
    {
        if (provider?.Invoke(container) is not { } item)
        {
            return false;
        }

        add(item);
        return true;
    }

    private void AdvanceBuffer()
    {
        while (elementsInBuffer.TryPeek(out var head) && head.Counter <= 1)
        {
            var waiting = elementsInBuffer.Dequeue();
            if (waiting.AddToTop)
            {
                MoveToTheStart(waiting.element);
            }
            else
            {
                PlaceAtTheEnd(waiting.element);
            }
        }

        foreach (var waiting in elementsInBuffer)
        {
            waiting.Counter--;
        }
    }

    private void PlaceAtTheEnd(Node item)
    {
        container.AddChild(item).BringToFront();
        Settle(ref addingAtTheEndCounter, framesToWaitAfterAddingAtTheEnd);
    }

    // Measured once the list has laid the item out, so the shift is the room that it takes there.
    private void MoveToTheStart(Node item)
    {
        container.AddChild(item).SiblingIndex = amountOfFixedItemsAtTheStart;
        Settle(ref addingAtTheStartCounter, framesToWaitAfterAddingAtTheStart);
        scrollRect.AccountForContainerSizeChangeFromStart(RoomOf(item));
    }

    /// <summary>An item waiting, unseen, to enter the list; those added at the start wait here and go to the start.</summary>
    private sealed class BufferElement(Node element, bool addToTop)
    {
        public readonly Node element = element;

        /// <summary>Goes to the start of the list, after the headers; otherwise to its end.</summary>
        public bool AddToTop { get; } = addToTop;

        /// <summary>Frames left before the move.</summary>
        public int Counter { get; set; } = framesToWaitAfterAddingAtTheStart;
    }
}
