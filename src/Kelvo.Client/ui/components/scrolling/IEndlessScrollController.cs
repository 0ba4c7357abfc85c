namespace com.kelvo.ui.components;

/// <summary>Makes the next item for a list's container, or gives null when there is no more at that end.</summary>
public delegate Node? GetInstantiatedItem(Node container);

/// <summary>Takes an item out of the list's container at once.</summary>
public delegate void ItemDisposer(Node item);

/// <summary>A list of any length that holds only the items near the view.</summary>
public interface IEndlessScrollController
{
    bool IsHorizontal { get; }

    bool IsVertical { get; }

    GetInstantiatedItem? ItemAtTheStartProvider { get; }

    GetInstantiatedItem? ItemAtTheEndProvider { get; }

    ItemDisposer? ItemAtTheStartDisposer { get; }

    ItemDisposer? ItemAtTheEndDisposer { get; }

    event Action<Node>? ItemAddedToStart;

    event Action<Node>? ItemAddedToEnd;

    event Action<Node>? BeforeRemovingItemFromStart;

    event Action<Node>? BeforeRemovingItemFromEnd;

    void AddItemToTheStart();

    void AddItemToTheEnd();

    void AddItemToTheStart(Node item);

    void AddItemToTheEnd(Node item);

    void InstantiateItemPrefabAtTheStart(Func<IElement> template);

    void InstantiateItemPrefabAtTheEnd(Func<IElement> template);

    void RemoveFirstItem();

    void RemoveLastItem();
}
