namespace com.kelvo.content;

/// <summary>Collects what is wrong with one entry of one file.</summary>
internal sealed class Findings(List<string> problems, string file, string entry)
{
    public void Unless(bool sound, string field, string complaint)
    {
        if (!sound)
        {
            problems.Add($"{file}: {entry}: {field}: {complaint}");
        }
    }

    /// <summary>Every value, nulls apart, must be among the known ones.</summary>
    public void Known<T>(string field, IEnumerable<T> known, params IEnumerable<T?> values)
    {
        foreach (var value in values.OfType<T>().Except(known))
        {
            Unless(false, field, $"there is no \"{value}\".");
        }
    }
}
