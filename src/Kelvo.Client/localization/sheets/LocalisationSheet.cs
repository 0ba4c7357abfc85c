// The older sheet texts live under the localisation's namespace, as every file of its folder does.
namespace com.kelvo.localization;

/// <summary>The texts of one sheet in one language.</summary>
public sealed class LocalisationSheet
{
    private Dictionary<string, string> dictionary = [];

    /// <summary>The name of the built-in file that the texts came from.</summary>
    /// <remarks>A property that only loading sets: a sheet's texts and their source change together.</remarks>
    public string? textAsset { get; private set; }

    public void LoadDictionary(string textAsset, string languageId)
    {
        this.textAsset = textAsset;
        if (LocalisationCsvReader.Read(Resources.ReadText(textAsset)).TryGetValue(languageId, out var texts))
        {
            dictionary = texts;
        }
        else
        {
            Log.Error($"Did not find {languageId} in {Path.GetFileName(textAsset)}.");
        }
    }

    public string? GetLocalizedText(string key)
    {
        if (dictionary.TryGetValue(key, out var text))
        {
            return LocalisationCsvReader.Desanitise(text);
        }

        Log.Error($"Failed to find localisation key {key}");
        return null;
    }

    /// <summary>False when the key already holds another text.</summary>
    public bool Add(string key, string value)
    {
        if (dictionary.TryAdd(key, value) || dictionary[key] == value)
        {
            return true;
        }

        Log.Error($"Key {key} already exists with value '{dictionary[key]}', tried to set it to '{value}'");
        return false;
    }

    public bool UpdateValue(string key, string value)
    {
        if (!dictionary.ContainsKey(key))
        {
            Log.Error($"Failed to find key {key}");
            return false;
        }

        dictionary[key] = value;
        return true;
    }

    public void Clear() => dictionary.Clear();
}
