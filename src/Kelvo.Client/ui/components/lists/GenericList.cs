namespace com.kelvo.ui.components;

/// <summary>A short list of models shown as the children of one container.</summary>
public abstract class GenericList : Component
{
    /// <summary>Raised once the widgets show a new set of models.</summary>
    public event Action? ItemsChanged;

    public abstract int ItemCount { get; }

    /// <summary>Includes the widgets that are switched off and wait for reuse.</summary>
    public abstract int WidgetCount { get; }

    /// <summary>A new widget placed last under the container.</summary>
    /// <remarks>
    /// The engine copies no objects, so a template is the code that builds a widget rather than a widget to copy; the new
    /// widget is active, as a built node is, where a copy would have the template's state.
    /// </remarks>
    public static T InstantiateSafely<T>(Func<T> template, Node container) where T : IElement => container.AddChild(template());

    /// <summary>Switches a widget off, keeping it for reuse, and moves on to the next.</summary>
    /// <remarks>
    /// The widget stays in the list, so <paramref name="beforeRemoving"/> is not called: a widget that is only switched
    /// off keeps its subscriptions, and the next refresh releases them with every other widget's. The callback may be left
    /// out, as the container form, which has none to pass, does.
    /// </remarks>
    public static void DestroyOrDisableSafely<T>(IReadOnlyList<T> widgets, ref int index, Action<T>? beforeRemoving = null)
        where T : IElement => widgets[index++].Node.Active = false;

    public static void DestroyOrDisableSafely(Node container, ref int index) => DestroyOrDisableSafely(container.Children, ref index);

    protected void RaiseItemsChanged() => ItemsChanged?.Invoke();
}

/// <summary>Keeps one widget for each model: it reuses those it has, makes more from a template and switches the rest off.</summary>
/// <typeparam name="T1">The widget.</typeparam>
/// <typeparam name="T2">The model.</typeparam>
/// <remarks>
/// The item template is given at construction, as the code that builds a widget (see <see cref="GenericList.InstantiateSafely"/>).
/// </remarks>
public abstract class GenericList<T1, T2>(Func<T1> itemTemplate) : GenericList
    where T1 : GenericListItem<T2>
{
    public override int ItemCount => itemUiModels.Count;

    public override int WidgetCount => itemUiObjects.Count;

    // Lists are laid out in code, not in an editing tool, so no settings-edited hook (and no refresh-on-edit switch)
    // exists: a list refreshes when it becomes active and on every SetData.

    /// <summary>The parent of the widgets: the list's own node unless its layout names another.</summary>
    /// <remarks>A property, not a field: the list's node, its default, exists only once the list is built.</remarks>
    protected Node container { get => field ?? Node; set; }

    protected readonly List<T1> itemUiObjects = [];

    /// <summary>The models, which each list keeps for itself.</summary>
    protected abstract List<T2> itemUiModels { get; set; }

    /// <summary>Shows the models. The list is kept, not copied.</summary>
    public void SetData(List<T2> models)
    {
        itemUiModels = models;
        Refresh();
        RaiseItemsChanged();
    }

    protected override void OnEnabled() => Refresh();

    public virtual void Refresh()
    {
        // The layout, which may name the container, is built on first use of the node.
        _ = Node;
        CollectWidgets();
        for (var index = 0; index < ItemCount; index++)
        {
            Show(index);
        }

        for (var index = ItemCount; index < WidgetCount;)
        {
            DestroyOrDisableSafely(itemUiObjects, ref index, OnBeforeRemovingItem);
        }
    }

    // A negative index names no widget either, and gives none like one past the end rather than failing the read.
    public T1? GetWidgetAtIndex(int index) => itemUiObjects.ElementAtOrDefault(index);

    public T1? GetFirstWidget() => GetWidgetAtIndex(0);

    /// <summary>Called for every widget at the start of a refresh: the place to unsubscribe.</summary>
    protected virtual void OnBeforeRemovingItem(T1 item)
    {
    }

    /// <summary>Called for every widget during a refresh: the place to subscribe.</summary>
    protected virtual void OnBeforeAddingItem(T1 item)
    {
    }

    private void CollectWidgets()
    {
        itemUiObjects.ForEach(OnBeforeRemovingItem);
        itemUiObjects.Clear();
        foreach (var widget in container.Children.Select(child => child.Get<T1>()).OfType<T1>())
        {
            Adopt(widget);
        }
    }

    private void Show(int index)
    {
        if (GetWidgetAtIndex(index) is { } reused)
        {
            reused.SetData(itemUiModels[index]);
            reused.Node.Active = true;
            return;
        }

        var widget = InstantiateSafely(itemTemplate, container);
        widget.SetData(itemUiModels[index]);
        Adopt(widget);
    }

    private void Adopt(T1 widget)
    {
        OnBeforeAddingItem(widget);
        itemUiObjects.Add(widget);
    }
}
