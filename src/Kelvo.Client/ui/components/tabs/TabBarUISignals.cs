namespace com.kelvo.ui.components;

/// <summary>What the main menu's tabs tell the rest of the game.</summary>
public static class TabBarUISignals
{
    /// <summary>Raised with the page code of the clicked tab.</summary>
    public static readonly Signal<string> OnTabButtonClicked = new();
}
