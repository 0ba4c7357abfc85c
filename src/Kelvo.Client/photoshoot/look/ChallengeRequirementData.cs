using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>The look's progress on each requirement of the challenge, and the chip that the player has selected.</summary>
public sealed class ChallengeRequirementData
{
    public const int NoSelection = -1;

    private int _selectedRequirementStateId = NoSelection;

    // Readable but not replaceable: only the instance fills it, so the bonus total counted beside it always describes the list
    // that is there.
    public List<RequirementState> requirementStates { get; } = [];

    public int SelectedRequirementStateId => _selectedRequirementStateId;

    /// <summary>Whether the challenge has bonus requirements and all of them are met.</summary>
    public bool IsAchievedBonusRequirements { get; set; }

    public int bonusRequirementsTotal { get; set; }

    /// <summary>The number of standard requirements that are met.</summary>
    public int achievedAmount => CountAchieved(RequirementType.Standard);

    public void InitRequirementState(IEnumerable<ChallengeRequirementJson> requirements)
    {
        requirementStates.Clear();
        requirementStates.AddRange(requirements.Select(requirement => new RequirementState(requirement)));
        bonusRequirementsTotal = OfType(RequirementType.Bonus).Count();
    }

    public void UpdateRequirementState(IEnumerable<CatalogItemViewModel> items)
    {
        var worn = items.Select(item => item.Id).ToHashSet();
        foreach (var state in requirementStates)
        {
            state.achievedQuantity = worn.Count(id => state.requirement.itemIDs.Contains(id));
        }

        IsAchievedBonusRequirements = bonusRequirementsTotal > 0 && CountAchieved(RequirementType.Bonus) == bonusRequirementsTotal;
    }

    public bool IsAllStandardRequirementsMet() => OfType(RequirementType.Standard).All(state => state.IsAchieved());

    public bool IsNRequirementsMet(int count) => achievedAmount == count;

    public bool IsNoRequirementMetYet() => !requirementStates.Exists(state => state.IsAchieved());

    public bool IsChallengeHasRequirement() => requirementStates.Count > 0;

    public void SelectRequirementId(int id) => _selectedRequirementStateId = id;

    public void DeselectRequirement() => _selectedRequirementStateId = NoSelection;

    public void Reset()
    {
        IsAchievedBonusRequirements = false;
        InitRequirementState([]);
        DeselectRequirement();
    }

    private int CountAchieved(RequirementType type) => OfType(type).Count(state => state.IsAchieved());

    private IEnumerable<RequirementState> OfType(RequirementType type) => requirementStates.Where(state => state.requirement.type == type);
}
