using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>Which categories cannot be worn together.</summary>
public sealed class CategoryConflictsData : ParsedJsonData<CategoryConflictsData>
{
    /// <summary>One record for every category id from 0 to the largest, at the position of its id.</summary>
    public List<CategoryConflicts> categoryConflicts { get; set; } = [];

    public static new CategoryConflictsData ParseJSON(string? text)
    {
        var rows = ParsedJsonData<CategoryConflictsData>.ParseJSON(text).categoryConflicts;

        // The table is indexed by category id, so an id that cannot be a position in it makes the file malformed: it is
        // reported with the other tables that failed instead of leaving a table that answers for the wrong categories.
        if (rows.Find(row => row.categoryId is < 0 or > short.MaxValue) is { } stray)
        {
            throw new JsonException($"{stray.categoryId} is not a category id.");
        }

        var largestId = rows.Max(row => (int?)row.categoryId) ?? 0;
        var byId = Enumerable.Range(0, largestId + 1).Select(id => new CategoryConflicts { categoryId = id }).ToList();
        foreach (var row in rows)
        {
            byId[row.categoryId] = row;
        }

        return new CategoryConflictsData { categoryConflicts = byId };
    }

    public int[] GetConflictsForCategory(int catID) => categoryConflicts.ElementAtOrDefault(catID)?.conflictingCategoryIds ?? [];

    public void Print()
    {
        Log.Info($"categoryConflicts {categoryConflicts.Count}");
        foreach (var row in categoryConflicts)
        {
            Log.Info($"{row.categoryId} : {string.Concat(row.conflictingCategoryIds.Select(id => $"{id} "))}");
        }
    }
}

/// <summary>The categories that one category displaces.</summary>
public sealed class CategoryConflicts
{
    public int categoryId { get; set; }
    public int[] conflictingCategoryIds { get; set; } = [];
}
