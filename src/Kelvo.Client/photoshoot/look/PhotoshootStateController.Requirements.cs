using com.kelvo.gamedata;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootStateController
{
    // The requirement progress, its signal and the flags of the latest hard-requirement check are kept together, made once with
    // the controller and only ever emptied: each challenge refills the same data, so a listener and a reader never hold a stale one.
    private readonly LookRequirements _requirements = new();

    // The signal belongs to the requirement data that it tells of, which is kept and raised beside it; the controller hands on
    // that one signal for its whole life, so a listener added here hears every change.
    public Signal<ChallengeRequirementData> UpdatedRequirementsState => _requirements.Updated;

    /// <inheritdoc cref="LookRequirements.IsTopCovered"/>
    public bool IsTopCovered { get => _requirements.IsTopCovered; set => _requirements.IsTopCovered = value; }

    /// <inheritdoc cref="LookRequirements.IsTopCovered"/>
    public bool IsBottomCovered { get => _requirements.IsBottomCovered; set => _requirements.IsBottomCovered = value; }

    /// <inheritdoc cref="LookRequirements.IsTopCovered"/>
    public bool IsShoesCovered { get => _requirements.IsShoesCovered; set => _requirements.IsShoesCovered = value; }

    public ChallengeRequirementData GetRequirementState() => _requirements.Data;

    public void InitRequirements() => _requirements.Init(challengeManager.CurrentChallengeRequirements);

    public void UpdateRequirementState() => _requirements.Update(GetAllSelectedItems());

    public void DeselectRequirement() => _requirements.Deselect();

    public bool IsAllStandardRequirementsMet() => _requirements.Data.IsAllStandardRequirementsMet();

    public bool IsNRequirementsMet(int count) => _requirements.Data.IsNRequirementsMet(count);

    public bool IsNoRequirementMetYet() => _requirements.Data.IsNoRequirementMetYet();

    public bool IsChallengeHasRequirement() => _requirements.Data.IsChallengeHasRequirement();

    public bool AreHardRequirementsMet(ChallengeModel challengeModel) =>
        _requirements.AreHardRequirementsMet(challengeModel, _state.SelectedItems);
}
