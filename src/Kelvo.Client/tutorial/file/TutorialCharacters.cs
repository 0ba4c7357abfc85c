/*
 * Holds the speakers' table and name list as static state: Load replaces both from JSON, then goes
 * through the characters' images, and ResetStatics undoes the first two.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;

namespace com.kelvo.tutorial;

/// <summary>The characters who speak in the tutorial; the two guides until their table is loaded.</summary>
internal static class TutorialCharacters
{
    private const string Table = "characters.json";

    private static readonly string[] Guides = ["Orsa", "Zov"];

    public static CharactersData? Data { get; private set; }

    public static List<string> Names { get; } = [.. Guides];

    public static void Load(bool forceReloadImages)
    {
        Data = CharactersData.ParseJSON(JSONDataManager.GetJSONFile(Table));
        // Refilled in place, so a reference to the list taken earlier sees the new names; a parse
        // that throws leaves the old ones.
        Names.Clear();
        Names.AddRange(Data.characters.Select(character => character.name));
        foreach (var character in Data.characters)
        {
            if (forceReloadImages)
            {
                character.ForceReloadImages();
            }
            else
            {
                character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: false);
            }
        }
    }

    internal static void ResetStatics()
    {
        // Null again, as before any Load, matching the fallback names below.
        Data = null;
        Names.Clear();
        Names.AddRange(Guides);
    }
}
