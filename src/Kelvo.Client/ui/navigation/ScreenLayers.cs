namespace com.kelvo.ui.navigation;

/// <summary>What lies over what, from the top bar upward. Pages lie under all of these.</summary>
public static class ScreenLayers
{
    public static readonly Sorting TopBar = new(8);

    /// <summary>A popup that belongs to a page, and dims the top bar too.</summary>
    public static readonly Sorting PagePopup = new(9);
    public static readonly Sorting TopBarOverlay = Sorting.Overlay(900);
    public static readonly Sorting TaskCards = Sorting.Overlay(920);
    public static readonly Sorting LoadingCard = Sorting.Overlay(950);
    public static readonly Sorting LevelUp = Sorting.Overlay(1010);
    public static readonly Sorting GiftBox = Sorting.Overlay(1020);
    public static readonly Sorting Video = Sorting.Overlay(1050);
    public static readonly Sorting Update = Sorting.Overlay(999);

    /// <summary>Help and documents, which a popup can open.</summary>
    public static readonly Sorting Reading = Sorting.Overlay(1000);

    public static readonly Sorting Loader = Sorting.Overlay(1100);

    /// <summary>The purchase sheet and adverts, which belong to outside services and cover the loader that waits for them.</summary>
    public static readonly Sorting Outside = Sorting.Overlay(1150);
    public static readonly Sorting Fade = Sorting.Overlay(1200);

    /// <summary>Above the fade too, or an error behind a covered screen would look like a hang.</summary>
    public static readonly Sorting Errors = Sorting.Overlay(1300);

    public static Sorting TopBarOn(Camera camera) => Sorting.Top(50) with { Camera = camera };
}
