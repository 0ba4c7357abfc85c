namespace com.kelvo.core;

/// <summary>Small helpers that many features share: scene names, addresses, short counts and spending.</summary>
public static partial class UtilsGeneric
{
    public const string SIGN_IN_SCENE = "SignInScene";
    public const string GAMEPLAY_SCENE = "Game";

    public static float AspectRatioByHeight => Display.PixelSize.X / Display.PixelSize.Y;

    public static void OpenURL(string url) => App.OpenUrl(url);

    /// <summary>Only quits; the player starts the game again.</summary>
    public static void RestartGame() => App.Quit();
}
