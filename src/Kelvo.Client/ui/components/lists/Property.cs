namespace com.kelvo.ui.components;

public delegate void Changed<in T>(T current, T old);

/// <summary>A value that tells its listeners when it changes.</summary>
/// <remarks>
/// The store's three balances are held in these, and the top bar's coin count is the dollars' one. The inbox's two result lists
/// keep no photoshoot hours in one: the wallet's currencies are the three balances and no photoshoot hours, so such a value would
/// be set by nothing and read by nothing.
/// </remarks>
public sealed class Property<T>(T data)
{
    public event Changed<T>? Changed;

    // The value is this property's own backing field, which only the setter below writes, so no data field is declared apart.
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
