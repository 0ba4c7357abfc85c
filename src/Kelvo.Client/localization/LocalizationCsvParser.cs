namespace com.kelvo.localization;

/// <summary>Reads a table of texts: a header of language codes, then one row per key.</summary>
public static class LocalizationCsvParser
{
    // The separators themselves, not patterns that test the rest of the input: the rule that only a separator with an even
    // number of quotes after it counts is kept by Split, in one pass over the text instead of one look-ahead per separator.
    public const char LineSplit = '\n';
    public const char CommaSplit = ',';

    private const char Quote = '"';
    private const string EscapedLineFeed = @"\n";
    private const string EscapedComma = @"\c";

    /// <summary>The texts by language and key, without the rows and columns that cannot be used; null for an empty file.</summary>
    // Takes the file's text rather than the file: the engine reads a built-in file by name straight into a string
    // (Resources.ReadText) and has no text-file object to hand over.
    public static Dictionary<string, Dictionary<string, string>>? Read(string? file)
    {
        if (string.IsNullOrEmpty(file))
        {
            Log.Error("Localization: Trying to parse an empty or null CSV file");
            return null;
        }

        Dictionary<string, Dictionary<string, string>> languages = [];
        List<Dictionary<string, string>?> columns = [];
        foreach (var (index, row) in Rows(file))
        {
            var fields = Split(row, CommaSplit);
            if (fields.Count < 2)
            {
                Log.Error("Localization: The column needs to contain at minimum a field name row and a data row.");
            }
            else if (index == 0)
            {
                columns = [.. fields.Skip(1).Select(field => AddLanguage(languages, LanguageCode(field)))];
            }
            else
            {
                AddRow(columns, fields);
            }
        }

        return languages;
    }

    public static string Desanitize(string text) => text.Replace(EscapedLineFeed, "\n").Replace(EscapedComma, ",");

    public static string Sanitize(string text) => text.Replace("\n", EscapedLineFeed).Replace(",", EscapedComma);

    /// <summary>The rows that are not empty, each with its place among all rows.</summary>
    internal static IEnumerable<(int Index, string Row)> Rows(string file) =>
        Split(file, LineSplit).Index().Where(row => row.Item.Length > 0);

    /// <summary>Splits at each separator that has an even number of quotes after it. The quotes stay in the parts.</summary>
    internal static List<string> Split(string text, char separator)
    {
        List<string> parts = [];
        var quotesAhead = text.AsSpan().Count(Quote);
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == Quote)
            {
                quotesAhead--;
            }
            else if (text[i] == separator && int.IsEvenInteger(quotesAhead))
            {
                parts.Add(text[start..i]);
                start = i + 1;
            }
        }

        parts.Add(text[start..]);
        return parts;
    }

    internal static string LanguageCode(string headerField) => headerField.Replace("\r", "").Replace("\n", "");

    private static Dictionary<string, string>? AddLanguage(Dictionary<string, Dictionary<string, string>> languages, string code)
    {
        if (languages.TryAdd(code, []))
        {
            return languages[code];
        }

        Log.Error($"Localization: Skipping the second column of the language <{code}>");
        return null;
    }

    private static void AddRow(List<Dictionary<string, string>?> columns, List<string> fields)
    {
        var key = fields[0];
        if (fields.Count - 1 > columns.Count)
        {
            Log.Error($"Localization: Skipping the texts of <{key}> that have no language");
        }

        foreach (var (texts, field) in columns.Zip(fields.Skip(1)))
        {
            if (texts?.TryAdd(key, Desanitize(field)) == false)
            {
                Log.Error($"Localization: Skipping the second text of <{key}>");
            }
        }
    }
}
