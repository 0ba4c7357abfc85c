using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.localization;

/// <summary>Looks texts up by key, first in the small table that start-up needs and then in the full one.</summary>
public static class LocalizationManager
{
    public const string PRELOCALIZATION_CSV_FILENAME = "Localization/Prelocalization";
    public const string LOCALIZATION_CSV_FILENAME = "Localization/Localization";
    public const string ENGLISH_LANGUAGE_LOCALE_KEY = "en";
    public const string SPANISH_LANGUAGE_LOCALE_KEY = "es";
    public const string FIRST_ORDINAL_SUFFIX = "st";
    public const string SECOND_ORDINAL_SUFFIX = "nd";
    public const string THIRD_ORDINAL_SUFFIX = "rd";
    public const string GENERIC_ORDINAL_SUFFIX = "th";

    private const string TooEarlyHint =
        "Please, add it to the prelocalization dictionary by using the tool in <Tools/Kelvo/Localization/Prelocalization> " +
        "as the game tried to localized it before the CMS was loaded";

    // The tables are properties that only this class sets, and the two flags are worked out from the English maps rather than
    // kept beside them: a flag set apart from its map could say that a table is loaded that is not, or the other way round.

    /// <summary>Every language of the start-up table, by its code; empty until it is loaded.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> prelocalizedLanguageDictionaries { get; private set; } =
        new Dictionary<string, Dictionary<string, string>>();

    private static Dictionary<string, string>? currentPrelocalizedDictionary;

    /// <summary>Every language of the full table, by its code; empty until it is loaded.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> localizedLanguageDictionaries { get; private set; } =
        new Dictionary<string, Dictionary<string, string>>();

    private static Dictionary<string, string>? currentLocalizedDictionary;

    /// <summary>Whether the full table is loaded.</summary>
    public static bool isCMSLoaded => currentLocalizedDictionary is not null;

    /// <summary>Whether the start-up table is loaded.</summary>
    public static bool isInitialized => currentPrelocalizedDictionary is not null;

    public static void InitializePrelocalization()
    {
        if (!isInitialized)
        {
            GeneratePrelocalizedDictionary();
        }
    }

    public static void InitializeLocalization()
    {
        if (!isCMSLoaded)
        {
            (localizedLanguageDictionaries, currentLocalizedDictionary) = LoadEnglish(LOCALIZATION_CSV_FILENAME);
        }
    }

    /// <summary>The text of a key, or the key itself when neither table has it.</summary>
    public static string GetLocalizedString(string localizedStringKey)
    {
        InitializePrelocalization();
        if (DoesDictionaryContainStringId(currentPrelocalizedDictionary, localizedStringKey))
        {
            return currentPrelocalizedDictionary[localizedStringKey];
        }

        if (DoesDictionaryContainStringId(currentLocalizedDictionary, localizedStringKey))
        {
            return currentLocalizedDictionary[localizedStringKey];
        }

        if (!string.IsNullOrEmpty(localizedStringKey))
        {
            var hint = isCMSLoaded ? "" : TooEarlyHint;
            LogError($"Localization: string id <{localizedStringKey}> was not found in any dictionary. {hint}");
        }

        return localizedStringKey;
    }

    /// <summary>The text of a key with its tags [1], [2] and so on replaced one after the other.</summary>
    // A list of values; params lets a caller with one or two values write them in place, and a list passes as it stands.
    public static string GetLocalizedString(string localizedStringKey, params IReadOnlyList<string>? tagsReplacements)
    {
        var text = GetLocalizedString(localizedStringKey);
        if (tagsReplacements is null || string.IsNullOrEmpty(text))
        {
            return text;
        }

        foreach (var (index, value) in tagsReplacements.Index())
        {
            var tag = $"[{index + 1}]";
            if (text.Contains(tag))
            {
                text = text.Replace(tag, value);
            }
            else
            {
                LogError($"Localization: Trying to replace the tag <{tag}> with the value <{value}>, " +
                    $"but the tag was not found in the text: \nKey: <{localizedStringKey}> \nValue: <{text}>");
            }
        }

        return text;
    }

    public static bool DoesDictionaryContainStringId([NotNullWhen(true)] Dictionary<string, string>? dictionary, string? string_id)
    {
        if (dictionary is not { Count: > 0 })
        {
            Log.Error("Localization: Dictionary is null or empty");
            return false;
        }

        if (string.IsNullOrEmpty(string_id))
        {
            Log.Error("Localization: Trying to get a string from an empty id");
            return false;
        }

        return dictionary.ContainsKey(string_id);
    }

    /// <summary>Forgets both tables.</summary>
    /// <remarks>The game never calls it: each table is loaded once in a run and kept. It lets a test load them afresh.</remarks>
    internal static void Unload()
    {
        currentPrelocalizedDictionary = currentLocalizedDictionary = null;
        prelocalizedLanguageDictionaries = localizedLanguageDictionaries = new Dictionary<string, Dictionary<string, string>>();
    }

    private static void GeneratePrelocalizedDictionary() =>
        (prelocalizedLanguageDictionaries, currentPrelocalizedDictionary) = LoadEnglish(PRELOCALIZATION_CSV_FILENAME);

    /// <summary>A table's languages and its English texts. A table without them still counts as loaded, with no texts.</summary>
    private static (IReadOnlyDictionary<string, Dictionary<string, string>>, Dictionary<string, string>) LoadEnglish(string table)
    {
        var languages = LocalizationCsvParser.Read(Resources.ReadText(table)) ?? [];
        if (languages.GetValueOrDefault(ENGLISH_LANGUAGE_LOCALE_KEY) is { } english)
        {
            return (languages, english);
        }

        Log.Error($"Localization: {table} has no <{ENGLISH_LANGUAGE_LOCALE_KEY}> column");
        return (languages, []);
    }

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Localization, message);
}
