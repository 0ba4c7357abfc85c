namespace com.kelvo.network;

/// <summary>What the way back to the sign-in scene asks of the screens; the game provides it once started.</summary>
public interface ISignInScreens
{
    /// <summary>Whether the fader that covers a change of scene is there.</summary>
    bool CanFade { get; }

    /// <summary>Covers the screen in black, loads the scene and uncovers it again.</summary>
    void FadeTo(string sceneName, float fadeOutSeconds, float fadeInSeconds);

    /// <summary>Tells the screens that the player is no longer signed in.</summary>
    void SignedOut();
}
