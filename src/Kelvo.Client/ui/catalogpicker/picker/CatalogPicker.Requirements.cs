/*
 * Forwards the brief, the requirement chips and the taps on them to _requirements, which Build
 * creates. A change in the requirements' state is also logged through the catalogue service.
 */
using com.kelvo.photoshoot;

namespace com.kelvo.ui.catalogpicker;

// The brief and the requirement chips, which the challenge's requirements presenter feeds.
public sealed partial class CatalogPicker
{
    public void SetupBrief() => _requirements.SetupBrief();

    public void ShowTappableRequirements() => _requirements.ShowTappableRequirements();

    public void HideTappableRequirements() => _requirements.HideTappableRequirements();

    public void SetTappableRequirement(TappableRequirementsDataList viewModel) => _requirements.SetTappableRequirement(viewModel);

    public void OnUpdateRequirementsState(ChallengeRequirementData data)
    {
        _requirements.OnUpdateRequirementsState(data);
        // The view is updated first, then the states are logged under the challenge that is
        // current at this moment, since Id is looked up on each call.
        _catalogService.LogRequirementsMetEvents(CatalogChallenge.Id, data.requirementStates);
    }

    /// <summary>Lists the items that would meet the requirement.</summary>
    public void OnClickedRequirement(ChallengeRequirementJson requirement) => _requirements.OnClickedRequirement(requirement);

    public void OnRequirementsButtonClicked() => _requirements.OnRequirementsButtonClicked();

    public void ScrollToAndSelectFirstUnmetRequirement() => _requirements.ScrollToAndSelectFirstUnmetRequirement();
}
