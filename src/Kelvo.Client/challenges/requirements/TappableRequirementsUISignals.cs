using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

/// <summary>What the requirement chips announce.</summary>
public static class TappableRequirementsUISignals
{
    public static readonly Signal<TappableRequirementData> OnRequirementClicked = new();
}
