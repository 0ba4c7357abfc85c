using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>How far the look meets the challenge's requirements, told to listeners on each change, and what its hard ones found.</summary>
public sealed class LookRequirements
{
    public ChallengeRequirementData Data { get; } = new();

    public Signal<ChallengeRequirementData> Updated { get; } = new();

    /// <summary>As the latest <see cref="AreHardRequirementsMet"/> found it.</summary>
    public bool IsTopCovered { get; set; }

    /// <inheritdoc cref="IsTopCovered"/>
    public bool IsBottomCovered { get; set; }

    /// <inheritdoc cref="IsTopCovered"/>
    public bool IsShoesCovered { get; set; }

    public void Reset() => Data.Reset();

    public void Init(IEnumerable<ChallengeRequirementJson> requirements) => Data.InitRequirementState(requirements);

    public void Update(IEnumerable<CatalogItemViewModel> look)
    {
        Data.UpdateRequirementState(look);
        Updated.Dispatch(Data);
    }

    public void Deselect()
    {
        Data.DeselectRequirement();
        Updated.Dispatch(Data);
    }

    public bool AreHardRequirementsMet(ChallengeModel challengeModel, IEnumerable<CatalogItemViewModel> garments)
    {
        var categories = garments.Select(item => item.CategoryId).ToList();
        var status = ServiceLocator.Require<IChallengeRequirementsService>().AreHardRequirementsMet(challengeModel, categories);
        (IsTopCovered, IsBottomCovered, IsShoesCovered) = (status.IsTopCovered, status.IsBottomCovered, status.IsShoesCovered);
        return status.Passed;
    }
}
