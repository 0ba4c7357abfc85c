namespace com.kelvo.rating;

/// <summary>What the inbox's lists show in place of rows.</summary>
internal static class InboxNotices
{
    /// <summary>A notice a little above the middle of its parent, hidden to begin with.</summary>
    public static Node Centred(string name, Sprite icon, string title, string text, IElement? action = null) =>
        Column(name, Spacer(), Notice("Notice", icon, title, text, action), Spacer(), Gap(Space.TabBarHeight)).Overlay().Hidden();
}
