namespace com.kelvo.core;

/// <summary>Values that the screens of several features share.</summary>
public static partial class GameConstants
{
    /// <summary>The game's name, as its window and its screens write it.</summary>
    public const string GAME_TITLE = "Kelvo";

    public const float REFERENCE_RESOLUTION_WIDTH = Display.Width;
    public const float REFERENCE_RESOLUTION_HEIGHT = Display.Height;

    public static readonly GameIcons GameIcons = new();

    public static Vector2 REFERENCE_RESOLUTION => new(REFERENCE_RESOLUTION_WIDTH, REFERENCE_RESOLUTION_HEIGHT);

    /// <summary>The keys under which the game configuration holds validation patterns.</summary>
    public static class FormValidation
    {
        public const string USERNAME_CHECK_REGEX = "UsernameCheckRegex";
    }

    /// <summary>The texts of store item buttons, localised together when the first of them is shown, and kept.</summary>
    public static class Store
    {
        public static readonly string STORE_ITEM_BUTTON_TEXT_FREE;
        public static readonly string STORE_ITEM_BUTTON_WATCH_TEXT_WITH_DARK_ICON;
        public static readonly string STORE_ITEM_BUTTON_TEXT_SOON_GREY;
        public static readonly string STORE_ITEM_BUTTON_TEXT_MORE_SOON_GREY;

        // Declared, so that the four are made exactly when one is first read, and not earlier.
        static Store()
        {
            STORE_ITEM_BUTTON_TEXT_FREE = LocalizedTexts.STORE_ITEM_BUTTON_TEXT_FREE.ToString();
            STORE_ITEM_BUTTON_WATCH_TEXT_WITH_DARK_ICON = LocalizedTexts.STORE_ITEM_BUTTON_TEXT_WATCH.ToString(GameIcons.WatchIconDark);
            STORE_ITEM_BUTTON_TEXT_SOON_GREY = Waiting(LocalizedTexts.STORE_ITEM_BUTTON_TEXT_SOON);
            STORE_ITEM_BUTTON_TEXT_MORE_SOON_GREY = Waiting(LocalizedTexts.STORE_ITEM_BUTTON_TEXT_MORE_SOON);
        }

        private static string Waiting(LocalizedText text) =>
            text.ToString(GameIcons.HourglassIconTint).ApplyColor(ColorExtensions.ColorType.CORE_GREY_500);
    }
}
