using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;

namespace com.kelvo.narrative;

/// <summary>The people who speak in quests, chapters and the tutorial.</summary>
public sealed class CharactersData : ParsedJsonData<CharactersData>
{
    public List<CharacterDetails> characters { get; set; } = [];

    public bool TryGet(short id, [NotNullWhen(true)] out CharacterDetails? charactersData) =>
        characters.TryFind(row => row.id == id, out charactersData);

    /// <summary>Starts downloading the portraits that are not on the device yet.</summary>
    public void LoadImages() =>
        characters.ForEach(character => character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: false));
}
