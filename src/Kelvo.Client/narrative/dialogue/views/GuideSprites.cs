namespace com.kelvo.narrative;

/// <summary>The built-in pictures of the two guides, which the build draws.</summary>
public static class GuideSprites
{
    public static Sprite? Orsa => Resources.GetSprite("Characters/Orsa");

    public static Sprite? Zov => Resources.GetSprite("Characters/Zov");

    /// <summary>The room in which they talk.</summary>
    public static Sprite? Backdrop => Resources.GetSprite("Characters/backdrop");
}
