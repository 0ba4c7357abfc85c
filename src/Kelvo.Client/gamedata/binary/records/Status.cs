namespace com.kelvo.gamedata;

/// <summary>The publication state of a record; only active ones reach players.</summary>
/// <remarks>It lives in the game data's namespace, beside the reader that maps it; the features that read it take it from there.</remarks>
public enum Status : byte
{
    Reserved = 0,
    Active = 1,
    Draft = 2,
    Archived = 3,
}
