namespace com.kelvo.store;

/// <summary>What a low-balance popup with a single button shows.</summary>
/// <remarks>A record, so its members are init-only properties: its maker sets them once and the popup only reads them.</remarks>
public sealed record GenericCurrencyViewData(
    InGameCurrencies Currency, int TotalPrice, int CurrentAmount, GenericCurrencyViewData.ButtonBehaviour ViewType)
{
    public enum ButtonBehaviour
    {
        HideFirstButton,
        HideSecondaryButton,
    }

    public string FirstButtonText { get; init; } = "";

    public string SecondButtonText { get; init; } = "";
}
