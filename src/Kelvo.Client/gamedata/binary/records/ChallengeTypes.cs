namespace com.kelvo.gamedata.cms;

/// <summary>The type byte of a stored challenge; the game goes by the record's type word instead.</summary>
/// <remarks>
/// It keeps the binary format's own namespace below the game data's, since the game's own challenge types have this name there.
/// </remarks>
public enum ChallengeTypes : byte
{
    Reserved = 0,
    Photoshoot = 1,
    Moodboard = 2,
    Beauty = 3,
}
