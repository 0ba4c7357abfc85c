namespace com.kelvo.photoshoot;

/// <summary>How far the look meets one requirement.</summary>
public sealed class RequirementState(ChallengeRequirementJson requirement)
{
    public ChallengeRequirementJson requirement { get; } = requirement;

    /// <summary>How many different items of the requirement's list are worn.</summary>
    public int achievedQuantity { get; set; }

    public bool IsAchieved() => achievedQuantity >= requirement.quantity;
}
