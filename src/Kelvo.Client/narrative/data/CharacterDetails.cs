/*
 * Holds the character's table values; id and imageVersion also form the portrait's address and
 * file name.
 */
namespace com.kelvo.narrative;

/// <summary>A character and their portrait.</summary>
public sealed partial class CharacterDetails
{
    public short id { get; set; }
    public string name { get; set; } = "";
    public string displayName { get; set; } = "";
    public int imageVersion { get; set; }
}
