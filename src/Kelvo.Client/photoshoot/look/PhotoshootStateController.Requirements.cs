using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootStateController
{
    private readonly ChallengeRequirementData _challengeRequirementData = new();

    public Signal<ChallengeRequirementData> UpdatedRequirementsState { get; } = new();

    /// <summary>As the latest <see cref="AreHardRequirementsMet"/> found it.</summary>
    public bool IsTopCovered { get; set; }

    /// <inheritdoc cref="IsTopCovered"/>
    public bool IsBottomCovered { get; set; }

    /// <inheritdoc cref="IsTopCovered"/>
    public bool IsShoesCovered { get; set; }

    public ChallengeRequirementData GetRequirementState() => _challengeRequirementData;

    public void InitRequirements() => _challengeRequirementData.InitRequirementState(challengeManager.CurrentChallengeRequirements);

    public void UpdateRequirementState()
    {
        _challengeRequirementData.UpdateRequirementState(GetAllSelectedItems());
        UpdatedRequirementsState.Dispatch(_challengeRequirementData);
    }

    public void DeselectRequirement()
    {
        _challengeRequirementData.DeselectRequirement();
        UpdatedRequirementsState.Dispatch(_challengeRequirementData);
    }

    public bool IsAllStandardRequirementsMet() => _challengeRequirementData.IsAllStandardRequirementsMet();

    public bool IsNRequirementsMet(int count) => _challengeRequirementData.IsNRequirementsMet(count);

    public bool IsNoRequirementMetYet() => _challengeRequirementData.IsNoRequirementMetYet();

    public bool IsChallengeHasRequirement() => _challengeRequirementData.IsChallengeHasRequirement();

    public bool AreHardRequirementsMet(ChallengeModel challengeModel)
    {
        var categories = _state.SelectedItems.ConvertAll(item => item.CategoryId);
        var status = ServiceLocator.Require<IChallengeRequirementsService>().AreHardRequirementsMet(challengeModel, categories);
        (IsTopCovered, IsBottomCovered, IsShoesCovered) = (status.IsTopCovered, status.IsBottomCovered, status.IsShoesCovered);
        return status.Passed;
    }
}
