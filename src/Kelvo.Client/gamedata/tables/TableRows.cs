using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.gamedata;

/// <summary>The lookup that the tables share.</summary>
public static class TableRows
{
    /// <summary>Finds the first matching row in file order.</summary>
    public static bool TryFind<T>(this List<T> rows, Predicate<T> match, [NotNullWhen(true)] out T? row)
        where T : class
    {
        row = rows.Find(match);
        return row is not null;
    }
}
