namespace com.kelvo.ui.navigation;

/// <summary>Shows a path of panels.</summary>
public interface IUINavigator
{
    /// <summary>Changes with transitions, once the change under way is over.</summary>
    Task Show(string panelCodes, string data, bool sendAnalytics);

    /// <summary>Changes at once.</summary>
    void HardShow(string panelCodes, string data, bool sendAnalytics);
}

/// <summary>How a navigator changes from one child to another.</summary>
public enum NavigationTypes
{
    None,
    Replacing,
    Page,
    TabbedPage,
    ScrollTab,
}

/// <summary>A navigator's child: a panel, or without one a section of a scrolling page.</summary>
public readonly record struct SerializableIdNavigatorTuple(string Id, UINavigator? Panel);
