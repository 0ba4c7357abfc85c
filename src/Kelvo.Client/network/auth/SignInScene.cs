using com.kelvo.ui.navigation;

namespace com.kelvo.network;

/// <summary>The way back to the loading scene, where start-up runs again from the beginning.</summary>
internal static class SignInScene
{
    private const float SignOutFadeOutSeconds = 1f;
    private const float SignOutFadeInSeconds = 0.25f;

    public static bool IsActive => Scenes.Active?.Name == UtilsGeneric.SIGN_IN_SCENE;

    public static void FadeTo(float fadeOutSeconds = SignOutFadeOutSeconds, float fadeInSeconds = SignOutFadeInSeconds) =>
        AutoFade.Instance.LoadLevel(UtilsGeneric.SIGN_IN_SCENE, fadeOutSeconds, fadeInSeconds, Rgba.Black);
}
