/*
 * Static signals let TopNavView report taps without knowing TopNavController, which adds its
 * listeners when enabled and removes them when disabled.
 */
namespace com.kelvo.ui.navigation;

/// <summary>The clicks of the top bar's buttons.</summary>
public static class TopNavUISignals
{
    public static readonly Signal OnBackButtonClicked = new();
    public static readonly Signal OnSettingsButtonClicked = new();
    public static readonly Signal OnInboxButtonClicked = new();
    public static readonly Signal OnShopButtonClicked = new();
    public static readonly Signal OnProfileButtonClicked = new();
}
