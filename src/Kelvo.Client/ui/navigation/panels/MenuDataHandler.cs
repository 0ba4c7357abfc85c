using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>Receives the data that its page is opened with, usually before the page is active.</summary>
public abstract class MenuDataHandler : Component
{
    /// <summary>The bottom tab bar, for pages that hide it. The game scene fills it in.</summary>
    public TabBar? tabBar;

    public abstract void SetData(string data);
}
