namespace com.kelvo.ui.components;

// Adding and removing.
public abstract partial class BaseEndlessScrollController
{
    /// <summary>Where an item for the start waits, unseen, for its content to settle, so that its size is true when it enters.</summary>
    private readonly Node _bufferContainer = Box("Buffer").Pin(Anchor.TopLeft).Opacity(0).PassThrough()
        .With(new LineLayout(scrollRect.Axis)).Also(buffer => (buffer.FitWidth, buffer.FitHeight) = (Fit.None, Fit.None));

    private readonly Queue<BufferElement> _elementsInBuffer = [];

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

    private IEnumerable<Node> Items => Container.Children.Skip(amountOfFixedItemsAtTheStart);

    /// <summary>Counts from the first item after the headers, and includes those still on their way to the start.</summary>
    public Node? GetElementAt(int index) =>
        _elementsInBuffer.Reverse().Select(waiting => waiting.Element).Concat(Items).ElementAtOrDefault(index);

    public void AddItemToTheStart() => TryAddItemToTheStart();

    public void AddItemToTheEnd() => TryAddItemToTheEnd();

    public void AddItemToTheStart(Node item)
    {
        _bufferContainer.AddChild(item);
        _bufferContainer.LayOutNow();
        _elementsInBuffer.Enqueue(new BufferElement(item));
        ItemAddedToStart?.Invoke(item);
    }

    public void AddItemToTheEnd(Node item)
    {
        Container.AddChild(item).BringToFront();
        Settle(ref addingAtTheEndCounter, framesToWaitAfterAddingAtTheEnd);
        ItemAddedToEnd?.Invoke(item);
    }

    public void InstantiateItemPrefabAtTheStart(Func<IElement> template) => AddItemToTheStart(template().Node);

    public void InstantiateItemPrefabAtTheEnd(Func<IElement> template) => AddItemToTheEnd(template().Node);

    public void RemoveFirstItem()
    {
        _shouldRemoveFirstItem = false;
        if (Items.FirstOrDefault() is not { } first)
        {
            return;
        }

        var room = RoomOf(first);
        BeforeRemovingItemFromStart?.Invoke(first);
        ItemAtTheStartDisposer?.Invoke(first);
        Settle(ref removingAtTheStartCounter, framesToWaitAfterRemovingAtTheStart);
        scrollRect.AccountForContainerSizeChangeFromStart(-room);
        ItemRemovedFromStart?.Invoke();
    }

    public void RemoveLastItem()
    {
        _shouldRemoveLastItem = false;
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
        if (provider?.Invoke(Container) is not { } item)
        {
            return false;
        }

        add(item);
        return true;
    }

    private void AdvanceBuffer()
    {
        while (_elementsInBuffer.TryPeek(out var head) && head.Counter <= 1)
        {
            var item = _elementsInBuffer.Dequeue().Element;
            Container.AddChild(item).SiblingIndex = amountOfFixedItemsAtTheStart;
            Settle(ref addingAtTheStartCounter, framesToWaitAfterAddingAtTheStart);
            scrollRect.AccountForContainerSizeChangeFromStart(RoomOf(item));
        }

        foreach (var waiting in _elementsInBuffer)
        {
            waiting.Counter--;
        }
    }

    // Only items bound for the start wait in the buffer (those for the end go straight into the list), so an
    // element needs no note of which end it goes to.
    private sealed class BufferElement(Node element)
    {
        public Node Element => element;

        /// <summary>Frames left before the move.</summary>
        public int Counter { get; set; } = framesToWaitAfterAddingAtTheStart;
    }
}
