namespace com.kelvo.gamedata;

/// <summary>The publication state of a challenge.</summary>
public enum ChallengeStatuses : byte
{
    Reserved = 0,
    Active = 1,
    Draft = 2,
    Archived = 3,
}
