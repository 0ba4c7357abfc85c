namespace com.kelvo.photoshoot;

/// <summary>How far the look meets one requirement.</summary>
public sealed class RequirementState(ChallengeRequirementJson requirement)
{
    // A read-only property, where a plain field could be pointed at another record: the record is the game data's own and
    // belongs to this state for its whole life.
    public ChallengeRequirementJson requirement { get; } = requirement;

    /// <summary>How many different items of the requirement's list are worn.</summary>
    public int achievedQuantity;

    public bool IsAchieved() => achievedQuantity >= requirement.quantity;
}
