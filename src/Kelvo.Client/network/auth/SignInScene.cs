namespace com.kelvo.network;

/// <summary>The way back to the loading scene, where start-up runs again from the beginning.</summary>
internal static class SignInScene
{
    private const float SignOutFadeOutSeconds = 1f;
    private const float SignOutFadeInSeconds = 0.25f;

    /// <summary>The screens that the fade and the word of a sign-out go to, once start-up has provided them.</summary>
    public static ISignInScreens? Screens { get; set; }

    public static bool CanFade => Screens?.CanFade == true;

    public static bool IsActive => Scenes.Active?.Name == UtilsGeneric.SIGN_IN_SCENE;

    public static void FadeTo(float fadeOutSeconds = SignOutFadeOutSeconds, float fadeInSeconds = SignOutFadeInSeconds) =>
        ScreensOrFail.FadeTo(UtilsGeneric.SIGN_IN_SCENE, fadeOutSeconds, fadeInSeconds);

    public static void SignedOut() => Screens?.SignedOut();

    private static ISignInScreens ScreensOrFail => Screens ?? throw new InvalidOperationException("No screens before start-up");
}
