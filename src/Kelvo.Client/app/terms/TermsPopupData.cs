using com.kelvo.popups;

namespace com.kelvo.app;

/// <summary>What the two terms popups share.</summary>
internal static class TermsPopups
{
    /// <summary>The panel fades while the popup leaves, a little longer than the leaving itself.</summary>
    public const float PanelFadeSeconds = 0.4f;
}

// A request for a popup is made once and then only read, by the popups service and its view, so each record's own data are
// its positional properties, which nothing changes once it is made; the rest are the popup-data interface's fixed answers.

/// <summary>Asks for the terms popup.</summary>
/// <param name="legalLinks">The addresses of the terms of service and of the privacy policy.</param>
public sealed record KelvoTncPopupData(IReadOnlyList<string> legalLinks) : IPopupData
{
    public int Priority => 0;

    public bool IsInstantiable => true;

    public bool ShowDarkBackground => true;

    public bool IsStackable => true;

    public Type ViewClass => typeof(TermsConditionMainPopup);
}

/// <summary>Asks for the terms popup with the month and year of birth.</summary>
public sealed record AgePopupData(int YearFrom, int BaseYear, IReadOnlyList<string> legalLinks) : IPopupData
{
    public int Priority => 0;

    public bool IsInstantiable => true;

    public bool ShowDarkBackground => true;

    public bool IsStackable => false;

    public Type ViewClass => typeof(TermsConditionsAgePopup);
}
