namespace com.kelvo.ui.components;

public delegate void Changed<in T>(T current, T old);

/// <summary>A value that tells its listeners when it changes.</summary>
public sealed class Property<T>(T data)
{
    public event Changed<T>? Changed;

    public T Data
    {
        get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
            {
                var old = field;
                field = value;
                Changed?.Invoke(value, old);
            }
        }
    } = data;
}
