namespace com.kelvo.gamedata;

/// <summary>A category's place in the tree: the names of its levels from the root down, empty below its own.</summary>
internal readonly record struct CategoryPath(string L1, string L2, string L3, string L4)
{
    public int Depth => L4.Length > 0 ? 4 : L3.Length > 0 ? 3 : L2.Length > 0 ? 2 : L1.Length > 0 ? 1 : 0;

    public static CategoryPath Of(in ItemCategoryStruct category) =>
        new(category.L1.GetStringData(), category.L2.GetStringData(), category.L3.GetStringData(), category.L4.GetStringData());

    // One rule serves descendants and ancestors alike, so either lists exactly the categories that the other answers with.
    // For a path without a blank level it answers as a level-by-level comparison would; for one with a blank level inside,
    // such a comparison would make a category its own ancestor, or its child its ancestor, which this rule never does.
    public bool IsBelow(CategoryPath ancestor) =>
        Depth > ancestor.Depth && ancestor.Depth switch
        {
            1 => L1 == ancestor.L1,
            2 => L1 == ancestor.L1 && L2 == ancestor.L2,
            3 => L1 == ancestor.L1 && L2 == ancestor.L2 && L3 == ancestor.L3,
            _ => false,
        };
}
