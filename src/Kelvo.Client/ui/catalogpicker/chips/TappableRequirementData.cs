using com.kelvo.photoshoot;

namespace com.kelvo.ui.catalogpicker;

/// <summary>What one requirement chip shows.</summary>
/// <remarks>Its members are properties rather than fields: what the chip names is read-only, set once from the requirement, and only
/// its state and selection have setters, as the chips widget and the look change them.</remarks>
public sealed class TappableRequirementData(
    int challengeId,
    short id,
    string itemName,
    short amount,
    RequirementType requirementType,
    TappableRequirementData.States state,
    bool selected)
{
    public enum States
    {
        Achieved,
        Idle,
    }

    public int ChallengeId => challengeId;

    public short ID => id;

    public string ItemName => itemName;

    public short Amount => amount;

    public RequirementType RequirementType => requirementType;

    public States State { get; set; } = state;

    /// <summary>Whether the player is browsing this requirement's items.</summary>
    public bool Selected { get; set; } = selected;

    public static TappableRequirementData For(int challengeId, ChallengeRequirementJson requirement, bool isAchieved = false) =>
        new(challengeId, requirement.id, requirement.name, requirement.quantity, requirement.type, StateOf(isAchieved), selected: false);

    public static States StateOf(bool isAchieved) => isAchieved ? States.Achieved : States.Idle;
}

/// <summary>A challenge's chips in their order, and how many of its standard requirements are met.</summary>
/// <remarks>Its members are properties rather than fields: the list itself is never replaced, and only following the look changes
/// the count.</remarks>
public sealed class TappableRequirementsDataList(List<TappableRequirementData> data, int achievedRequirements)
{
    public List<TappableRequirementData> Data => data;

    public int AchievedRequirements { get; set; } = achievedRequirements;

    public List<TappableRequirementData> GetAllRequirements() => Data;

    /// <summary>Marks the chips as met or unmet by what the look holds now; a requirement that the look does not track is unmet.</summary>
    /// <param name="look">The requirement states of the look.</param>
    /// <param name="keepsUnmatched">Whether a chip whose requirement the look does not track keeps its state, rather than turn unmet.
    /// </param>
    public void Follow(ChallengeRequirementData look, bool keepsUnmatched = false)
    {
        AchievedRequirements = look.achievedAmount;
        foreach (var chip in Data)
        {
            var state = look.requirementStates.Find(state => state.requirement.id == chip.ID);
            if (state is not null || !keepsUnmatched)
            {
                chip.State = TappableRequirementData.StateOf(state?.IsAchieved() == true);
            }
        }
    }
}
