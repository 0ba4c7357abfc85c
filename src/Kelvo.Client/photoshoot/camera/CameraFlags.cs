using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>The parameters of the animator that frames the model.</summary>
/// <remarks>The engine's animator takes its parameters by name, so these are kept as the names themselves. They are kept here, in
/// one place, rather than in the submission sequence alone: the submission flow sets the close-up one too.</remarks>
public static class CameraFlags
{
    public const string Closeup = CatalogPicker.CLOSE_UP_HASH;
    public const string CatpickerOpen = "Is Catpicker Open";
    public const string SafeArea = "Is Safe Area Enable";
    public const string Fullscreen = "Is Fullscreen";
    public const string WithHand = "With Hand";

    public static IReadOnlyList<string> All { get; } = [Closeup, CatpickerOpen, SafeArea, Fullscreen, WithHand];
}
