namespace com.kelvo.ui.components;

/// <summary>One widget of a <see cref="GenericList{T1,T2}"/>, bound to one model.</summary>
public abstract class GenericListItem<T> : Component
{
    private bool _hasData;

    public event Action<T>? OnClicked;

    // The bound model is this property's own backing field, which only SetData writes, so no data field is declared apart.
    public T data { get; private set; } = default!;

    public virtual void SetData(T model)
    {
        (data, _hasData) = (model, true);
        Refresh();
    }

    // As with the list, there is no settings-edited hook (and no refresh-on-edit switch): a widget refreshes when its data is set
    // and when it shows.
    // A widget that shows before it has a model stays as it was built: there is nothing to show, and a widget's refresh may
    // read the model's members.
    protected override void OnEnabled()
    {
        if (_hasData)
        {
            Refresh();
        }
    }

    /// <summary>Shows <see cref="data"/>. It is never called before there is any.</summary>
    public abstract void Refresh();

    public void InvokeOnClicked() => OnClicked?.Invoke(data);
}
