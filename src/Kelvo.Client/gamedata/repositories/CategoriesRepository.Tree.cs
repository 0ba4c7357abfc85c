namespace com.kelvo.gamedata;

public sealed partial class CategoriesRepository
{
    public bool TryGetRootCategoryAndItsChildren(string categoryName, out List<int> categoryIds)
    {
        LogInfo($"TryGetRootCategoryAndItsChildren - {categoryName}");
        LogInfo($"TryGetRootCategoryAndItsChildren - {categoryName}{Categories.Count}");
        categoryIds = [.. IdsWhere(category => category.L1.GetStringData() == categoryName)];
        return categoryIds.Count > 0;
    }

    /// <summary>Finds the categories that have the name anywhere in their path.</summary>
    public bool TryGetCategoryByChoiceAndItsChildren(string categoryName, out List<int> categoryIds)
    {
        categoryIds = [.. IdsWhere(category => category.Choice.GetStringData().Contains(categoryName))];
        return categoryIds.Count > 0;
    }

    public bool TryGetCategory(string categoryName, out int categoryId)
    {
        var found = TryGetCategoryByChoiceAndItsChildren(categoryName, out var ids);
        categoryId = ids.FirstOrDefault();
        return found;
    }

    /// <summary>The categories below this one, at every depth.</summary>
    public List<int> GetAllDescendant(int categoryId) => Relatives(categoryId, "descendant", (own, other) => other.IsBelow(own));

    /// <summary>The categories above this one, up to its root.</summary>
    public List<int> GetAllRootCategoryId(int categoryId) => Relatives(categoryId, "ancestors", (own, other) => own.IsBelow(other));

    /// <summary>The name of the category's deepest level, but never of the fourth.</summary>
    public string GetCategoryString(int categoryId)
    {
        try
        {
            var category = Categories[categoryId];
            return (category.L3.length != 0 ? category.L3 : category.L2.length != 0 ? category.L2 : category.L1).GetStringData();
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            LogError($"Error trying to get string category of id: {categoryId}, error: {error.Message}");
            return "";
        }
    }

    /// <summary>Every category's path by its id.</summary>
    public Dictionary<int, string> GetAllCategories()
    {
        try
        {
            return Categories.ToDictionary(category => (int)category.Id, category => category.Choice.GetStringData());
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            LogError($"Error trying to get all categories, error: {error.Message}");
            return [];
        }
    }

    // A category's id is its position, as every other reader takes it, so the answers go by position, not the Id field.
    private IEnumerable<int> IdsWhere(Func<ItemCategoryStruct, bool> match) =>
        Enumerable.Range(0, Categories.Count).Where(id => match(Categories[id]));

    private List<int> Relatives(int categoryId, string relation, Func<CategoryPath, CategoryPath, bool> isRelative)
    {
        List<int> ids = [];
        try
        {
            var own = CategoryPath.Of(Categories[categoryId]);
            foreach (var id in IdsWhere(other => isRelative(own, CategoryPath.Of(other))))
            {
                ids.Add(id);
            }
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            LogError($"Error trying to get {relation} category of id: {categoryId}, error: {error.Message}");
        }

        return ids;
    }
}
