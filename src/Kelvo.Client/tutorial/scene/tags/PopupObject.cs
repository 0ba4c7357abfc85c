namespace com.kelvo.tutorial;

/// <summary>The popups that the tutorial can show by name.</summary>
public enum PopupObjectID
{
    Slider_WelcomePopup,
    Slider_GiftboxPopup,
    Slider_DialoguePopup,
}

/// <summary>A tagged popup. It hides itself until it is enabled by its identifier.</summary>
public sealed class PopupObject : TaggedObject<PopupObjectID>
{
    protected override void OnCreated()
    {
        PopupObjectManager.Register(this);
        Log.Info($"{tutorialID} Registered");
        Node.Active = false;
    }

    protected override void OnDestroyed() => PopupObjectManager.Unregister(this);
}

/// <summary>Finds the tagged popups.</summary>
public static class PopupObjectManager
{
    private static readonly TaggedRegistry<PopupObject, PopupObjectID> Objects = new(nameof(PopupObjectManager));

    public static void Register(PopupObject tagged) => Objects.Register(tagged);

    public static void Unregister(PopupObject tagged) => Objects.Unregister(tagged);

    public static PopupObject? GetPopupObjectByID(PopupObjectID id) => Objects.Find(id);

    public static void DisableAll() => Objects.DisableAll();

    public static void EnableButtonByID(PopupObjectID id) => Objects.Enable(id);

    internal static void ResetStatics() => Objects.Clear();
}
