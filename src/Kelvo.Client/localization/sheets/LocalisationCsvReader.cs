// The older sheet texts live under the localisation's namespace, as every file of its folder does.
namespace com.kelvo.localization;

/// <summary>Reads a sheet: a header that names one language, then rows of key and text with their escapes kept.</summary>
public static class LocalisationCsvReader
{
    public const char LineSplit = LocalizationCsvParser.LineSplit;
    public const char CommaSplit = LocalizationCsvParser.CommaSplit;

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Localization;

    /// <summary>
    /// The texts by language and key; no language at all when the header cannot be used. A second row of a key already read is
    /// reported as a row that cannot be used and passed over, so the first text stays and the rest of the sheet still loads.
    /// </summary>
    public static Dictionary<string, Dictionary<string, string>> Read(string? file)
    {
        if (string.IsNullOrEmpty(file))
        {
            return new() { [LocalizationManager.ENGLISH_LANGUAGE_LOCALE_KEY] = [] };
        }

        KelvoLogger.Log(Feature, $"csv file length: {file.Length}");
        string? language = null;
        Dictionary<string, string> texts = [];
        foreach (var (index, row) in LocalizationCsvParser.Rows(file))
        {
            switch (LocalizationCsvParser.Split(row, CommaSplit))
            {
                case [_, var header] when index == 0:
                    language = LocalizationCsvParser.LanguageCode(header);
                    break;
                case [var key, var text] when !texts.ContainsKey(key):
                    texts.Add(key, text);
                    break;
                case [_]:
                    KelvoLogger.LogError(Feature, "The column needs to contain at minimum a field name row and a data row.");
                    break;
                default:
                    KelvoLogger.LogError(Feature, $"Row {index}: {row}");
                    break;
            }
        }

        return language is null ? [] : new() { [language] = texts };
    }

    public static string Desanitise(string text) => LocalizationCsvParser.Desanitize(text);

    public static string Sanitise(string text) => LocalizationCsvParser.Sanitize(text);
}
