namespace com.kelvo.photoshoot;

/// <summary>Lays an object's fields out for the log, one indented line each.</summary>
internal static class FieldListing
{
    public static string Of(string heading, string prefix, int prefixCount, params IEnumerable<string> fields)
    {
        var indent = string.Concat(Enumerable.Repeat(prefix, prefixCount + 1));
        return $"{heading}\n{string.Concat(fields.Select(line => $"{indent}{line}\n"))}";
    }
}
