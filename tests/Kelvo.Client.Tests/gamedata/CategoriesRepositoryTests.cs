/*
 * Covers how categories are related, typed and scaled by the levels of their paths, and which worn
 * items a new item displaces. The constructor loads one category and one item per path, so in the
 * shared fixture a number names both. Tests about ids that disagree with positions build their own
 * file and go through WithFirstRecordId instead. The conflict tests set the table on the game's
 * JSON data before they ask the repository.
 */
using System.Buffers.Binary;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests;

public sealed class CategoriesRepositoryTests : ClientTest
{
    /// <summary>
    /// The position in this list is the id, so the numbers in the tests depend on the order: add
    /// new paths at the end.
    /// </summary>
    private static readonly string[] Paths =
    [
        "Clothing", "Clothing|Tops", "Clothing|Tops|Shirts", "Clothing|Tops|Shirts|Silk", "Clothing|Dresses", "Sale|Tops|Shirts",
        "Models", "Hair|On Location", "Makeup|Lips", "Sets|Location", "Location", "Jewelry|Rings",
    ];

    private readonly CategoriesRepository _categories;

    // Each category holds one item, which has the category's id.
    public CategoriesRepositoryTests()
    {
        var cms = new CmsFile();
        for (short id = 0; id < Paths.Length; id++)
        {
            // Item 1 alone gets ConflictsId 4; the conflict test relies on it to have one item
            // that displaces nothing even though the table lists its category.
            cms.Add(cms.Category(id, Paths[id])).Add(new ItemStruct { Id = id, CategoryId = id, ConflictsId = (short)(id == 1 ? 4 : 5) });
        }

        _categories = cms.Load().categoriesRepository;
    }

    /// <summary>
    /// Category 5 has Tops and Shirts below another root and therefore appears in no row. Category
    /// 3 is named Shirts, not Silk, because the fourth level doesn't supply the name.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], new[] { 1, 2, 3, 4 }, "Clothing")]
    [InlineData(1, new[] { 0 }, new[] { 2, 3 }, "Tops")]
    [InlineData(2, new[] { 0, 1 }, new[] { 3 }, "Shirts")]
    [InlineData(3, new[] { 0, 1, 2 }, new int[0], "Shirts")]
    [InlineData(99, new int[0], new int[0], "")]
    public void RelativesShareEveryLevelAboveThem(int id, int[] ancestors, int[] descendants, string name)
    {
        Assert.Equal(ancestors, _categories.GetAllRootCategoryId(id));
        Assert.Equal(descendants, _categories.GetAllDescendant(id));
        Assert.Equal(name, _categories.GetCategoryString(id));
    }

    /// <summary>
    /// A level has to be exactly Location to count: 9 is a background although its root is Sets,
    /// while 7, with On Location, stays hair.
    /// </summary>
    [Theory]
    [InlineData(-1, CategoryType.None, "")]
    [InlineData(2, CategoryType.Garment, "")]
    [InlineData(6, CategoryType.Model, "")]
    [InlineData(7, CategoryType.Hair, "Hair")]
    [InlineData(8, CategoryType.Makeup, "Make Up")]
    [InlineData(9, CategoryType.Background, "Location")]
    public void TypesFollowTheRootButALocationMayStandAnywhere(int id, CategoryType type, string name) =>
        Assert.Equal((type, name), (_categories.GetCategoryType(id), _categories.GetCategoryName(id)));

    [Fact]
    public void ItemsTakeTheScaleOfTheirRoot()
    {
        var sizes = UtilityManager.instance.resManager.resData;
        (sizes.avatarItemScale, sizes.avatarBodyScale, sizes.avatarBackgroundScale, sizes.avatarCloseUpScale) = (1, 2, 3, 4);

        // Clothing, Models and Location have scales of their own; jewelry and makeup share the
        // close-up scale.
        Assert.Equal([1, 2, 3, 4, 4], new[] { 2, 6, 10, 11, 8 }.Select(_categories.GetItemScale));
    }

    [Fact]
    public void AnItemIsReadAtThePositionOfItsIdEvenWhereAnotherRecordCarriesTheId()
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(0, "Clothing")).Add(cms.Category(1, "Models"))
            .Add(new ItemStruct { Id = 0, CategoryId = 1, ConflictsId = 5 }).Add(new ItemStruct { Id = 1, CategoryId = 0 });
        // Both items now carry id 1, but position 0 is still in Models and position 1 in Clothing.
        // A search by id would find the first record for the dress, put it in Models and report no
        // conflict.
        var categories = WithFirstRecordId(cms, 1);
        GameData.instance.jsonData.categoryConflictsData = CategoryConflictsData.ParseJSON(
            """{"categoryConflicts":[{"categoryId":0,"conflictingCategoryIds":[]},{"categoryId":1,"conflictingCategoryIds":[0]}]}""");
        UtilityManager.instance.resManager.resData.avatarBodyScale = 7;
        CatalogItemViewModel dress = new() { Id = 1 };

        Assert.Equal(7, categories.GetItemScale(0));
        Assert.Equal([dress], categories.GenerateConflictsItem(0, [dress]));
    }

    [Fact]
    public void ACategoryIsFoundAtItsPositionEvenWhereItsRecordCarriesAnotherId()
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(0, "Hair")).Add(cms.Category(1, "Hair|Long")).Add(cms.Category(2, "Sets|Location"));
        // This file has no items or challenges, so the changed record is category 0, which now
        // claims id 2. The answers still follow positions, and Location is found at 2.
        var categories = WithFirstRecordId(cms, 2);

        Assert.Equal([0, 1], categories.HairCategories);
        Assert.Equal([1], categories.GetAllDescendant(0));
        Assert.Equal([0], categories.GetAllRootCategoryId(1));
        Assert.True(categories.TryGetCategory("Location", out var location));
        Assert.Equal(2, location);
        Assert.Equal(CategoryType.Hair, categories.GetCategoryType(0));
    }

    [Fact]
    public void OnlyItemsOnTheGridDisplaceOthers()
    {
        GameData.instance.jsonData.categoryConflictsData = CategoryConflictsData.ParseJSON(
            """{"categoryConflicts":[{"categoryId":4,"conflictingCategoryIds":[1,2]},{"categoryId":1,"conflictingCategoryIds":[4]}]}""");
        CatalogItemViewModel shirt = new() { Id = 2 }, top = new() { Id = 1 };
        CatalogItemViewModel[] worn = [shirt, new() { Id = 6 }, top, shirt, new() { Id = 4 }];

        // The shirt is worn twice but reported once, and the result keeps the order in which the
        // items are worn.
        Assert.Equal([shirt, top], _categories.GenerateConflictsItem(4, worn));
        // Item 4 is worn and the table sets category 4 against category 1, so it is item 1's own
        // ConflictsId that keeps the result empty. Items 3 and 11 have no entry in the table.
        Assert.Empty(_categories.GenerateConflictsItem(1, worn));
        Assert.Empty(_categories.GenerateConflictsItem(3, worn));
        Assert.Empty(_categories.GenerateConflictsItem(11, worn));
    }

    [Fact]
    public void AnItemThatConflictsWithNothingLooksAtNoneOfTheWornItems()
    {
        GameData.instance.jsonData.categoryConflictsData = CategoryConflictsData.ParseJSON("""{"categoryConflicts":[]}""");

        // Item 99 doesn't exist, and looking it up would leave the breadcrumb that the next line
        // rules out.
        Assert.Empty(_categories.GenerateConflictsItem(4, [new() { Id = 99 }]));
        Assert.DoesNotContain(Breadcrumbs, line => line.Contains("itemId out of range"));
    }

    [Fact]
    public void AMissingConflictTableIsLoggedAndDisplacesNothing()
    {
        GameData.instance.jsonData.categoryConflictsData = null!;

        Assert.Empty(_categories.GenerateConflictsItem(4, [new() { Id = 2 }]));
        Assert.Contains(Breadcrumbs, line => line.EndsWith("itemId: 4 | itemCategory: 4"));
        Assert.Contains(Logged, entry => entry.Exception is NullReferenceException);
    }

    // The file as written, but with the record at the offset that the header keeps at byte 208 carrying the given id.
    private static CategoriesRepository WithFirstRecordId(CmsFile cms, short id)
    {
        var file = cms.ToBytes();
        // The id is the first two bytes of a record. Which kind of record is changed depends on
        // the arrays that the test filled: challenges come first, then items, then categories.
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(208))), id);
        var binary = UtilityManager.instance.gameData.binaryData;
        Assert.Equal(GameErrorCodes.NONE, binary.LoadBinaryFromBytesData(file));
        var categories = new CategoriesRepository(binary);
        // Nothing waits for the initialisation, and the callers read from the repository straight
        // away, so it has to be complete when this call returns.
        categories.Initialize().Forget();
        return categories;
    }
}
