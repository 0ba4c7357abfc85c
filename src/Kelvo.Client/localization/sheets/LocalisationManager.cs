using Newtonsoft.Json;

// The older sheet texts live under the localisation's namespace, as every file of its folder does.
namespace com.kelvo.localization;

/// <summary>Texts grouped in sheets, one built-in file named "Sheet_language" for each, for labels that are named by screen.</summary>
public sealed class LocalisationManager(IReadOnlyList<string> textAssets)
{
    private static LocalisationManager? _instance;

    // The names of the sheets' built-in text files, not the files themselves: the engine reads a built-in text by its name.
    private readonly IReadOnlyList<string> textAssets = textAssets;

    public const string LocalesDirectory = "Localization";
    public const string ENABLE_LOCALISATION_KEY = "ENABLE_LOCALISATION";

    /// <summary>The switch as it was last read from the preferences.</summary>
    private bool enableLocalisation;

    /// <summary>When set, <see cref="EnableLocalisation"/> answers with the value last read instead of reading it again.</summary>
    /// <remarks>Nothing in the game sets it, so the switch is read anew.</remarks>
    public bool enableLocalisationInited;

    private readonly Dictionary<string, LocalisationSheet> sheets = [];
    private string currentLanguage = LocalizationManager.ENGLISH_LANGUAGE_LOCALE_KEY;

    public const string DefaultTable = "FrontEnd";

    private const int LanguageLength = 2;
    private const int SuffixLength = LanguageLength + 1;

    public static LocalisationManager instance
    {
        get
        {
            if (_instance is null)
            {
                var configuration = Resources.ReadText(nameof(LocalisationManager)) ?? "";

                // Known before the language is set, because the labels that this refreshes ask for it.
                _instance = JsonConvert.DeserializeObject<LocalisationManager>(configuration) ?? new([]);
                _instance.SetLanguage(LocalizationManager.ENGLISH_LANGUAGE_LOCALE_KEY);
            }

            return _instance;
        }
    }

    /// <summary>Whether a <see cref="LocalisedLabel"/> may change its label.</summary>
    public bool EnableLocalisation
    {
        get
        {
            if (!enableLocalisationInited)
            {
                enableLocalisation = DataRegistry.GetInt(ENABLE_LOCALISATION_KEY, 0) == 1;
            }

            return enableLocalisation;
        }
    }

    public string GetCurrentLanguage() => currentLanguage;

    /// <summary>Loads the sheets of a language and refreshes the active labels; false when it has none.</summary>
    public bool SetLanguage(string languageId)
    {
        currentLanguage = languageId;
        if (!LoadLocalisation())
        {
            Log.Error($"Could not find {languageId} localization in {App.BuiltInFolder}/{LocalesDirectory}.");
            return false;
        }

        foreach (var label in Stage.FindAll<LocalisedLabel>().ToArray())
        {
            label.Refresh();
        }

        return true;
    }

    public bool LoadLocalisation()
    {
        sheets.Clear();
        foreach (var asset in textAssets.Where(asset => Path.GetFileName(asset).Length > SuffixLength))
        {
            var (name, language) = (Path.GetFileName(asset)[..^SuffixLength], asset[^LanguageLength..]);
            if (language != currentLanguage)
            {
                Log.Info($"Found {language}, looking for {currentLanguage}");
            }
            else if (sheets.TryAdd(name, new LocalisationSheet()))
            {
                sheets[name].LoadDictionary(asset, language);
            }
            else
            {
                Log.Error($"Skipping {asset}, a second sheet named {name}.");
            }
        }

        return sheets.Count > 0;
    }

    public string? GetString(string keyName) => GetString(DefaultTable, keyName);

    public string? GetString(string tableName, string keyName) => GetContainer(tableName)?.GetLocalizedText(keyName);

    /// <summary>
    /// The sheet of that name, or null with an error when it is not loaded, so that a label or a caller keeps what it shows
    /// rather than failing.
    /// </summary>
    public LocalisationSheet? GetContainer(string name)
    {
        if (!sheets.TryGetValue(name, out var sheet))
        {
            Log.Error($"Could not find {name} localization.");
        }

        return sheet;
    }

    public bool Add(string key, string value) => GetContainer(DefaultTable)?.Add(key, value) ?? false;

    public bool UpdateValue(string key, string value) => GetContainer(DefaultTable)?.UpdateValue(key, value) ?? false;
}
