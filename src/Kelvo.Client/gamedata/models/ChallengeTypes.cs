using System.ComponentModel;

namespace com.kelvo.gamedata;

/// <summary>What a challenge asks the player to style; the descriptions are the words that the binary stores.</summary>
public enum ChallengeTypes : byte
{
    [Description("reserved")]
    Reserved = 0,

    [Description("photoshoot")]
    Photoshoot = 1,

    [Description("beauty")]
    Beauty = 2,

    [Description("jewelry")]
    Jewelry = 3,
}
