namespace com.kelvo.gamedata;

/// <summary>The publication state of a record; only active ones reach players.</summary>
public enum Status : byte
{
    Reserved = 0,
    Active = 1,
    Draft = 2,
    Archived = 3,
}
