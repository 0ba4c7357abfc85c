namespace com.kelvo.core;

public static partial class GameConstants
{
    /// <summary>Page names of links that no page of the navigation answers to.</summary>
    public static class DeepLinks
    {
        public const string DEEP_LINK_RACES = "races";
    }
}
