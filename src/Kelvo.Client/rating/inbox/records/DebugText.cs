namespace com.kelvo.rating;

/// <summary>Writes an inbox record for the log: a title, then a line for each member.</summary>
internal static class DebugText
{
    public static string Of(string title, string prefix, int depth, params (string Name, object? Value)[] members)
    {
        var indent = string.Concat(Enumerable.Repeat(prefix, depth));
        return string.Join('\n', members.Select(member => $"{indent}{member.Name}: {member.Value}").Prepend(indent + title));
    }
}
