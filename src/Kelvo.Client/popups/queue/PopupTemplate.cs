namespace com.kelvo.popups;

/// <summary>How to make the view of one class of queued popup.</summary>
public sealed record PopupTemplate(Type ViewClass, Func<Popup> Create)
{
    public static PopupTemplate Of<T>() where T : Popup, new() => Of(() => new T());

    public static PopupTemplate Of<T>(Func<T> create) where T : Popup => new(typeof(T), create);
}
