namespace com.kelvo.network;

/// <summary>What the way back to the sign-in scene asks of the screens; the game provides it once started.</summary>
/// <remarks>The network sits below the screens in the client's layers, so it reaches the fader and the sign-in signal through
/// this rather than by name.</remarks>
public interface ISignInScreens
{
    /// <summary>Whether the fader that covers a change of scene is there.</summary>
    bool CanFade { get; }

    /// <summary>Covers the screen in black, loads the scene and uncovers it again.</summary>
    void FadeTo(string sceneName, float fadeOutSeconds, float fadeInSeconds);

    /// <summary>Tells the screens that the player is no longer signed in.</summary>
    void SignedOut();
}
