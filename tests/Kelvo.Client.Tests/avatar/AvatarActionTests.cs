/*
 * Checks that the factory methods of AvatarAction reduce a catalogue item, or bare ids, to the
 * single values that an action carries. The tests build their view models by hand and read the
 * resulting Item back.
 */
using com.kelvo.avatar;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.avatar;

public sealed class AvatarActionTests : ClientTest
{
    /// <summary>
    /// A row pairs two lists with the value expected from each: { -2, 9 } gives -2, so a negative
    /// first entry is kept, while an empty or null list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new short[0], new short[0], 0, 0)]
    [InlineData(new short[] { 7, 9 }, new short[] { 4 }, 7, 4)]
    [InlineData(new short[] { -2, 9 }, new short[] { 5, 6, 8 }, -2, 5)]
    [InlineData(null, null, 0, 0)]
    public void OnlyTheFirstVariationOfAListCounts(short[]? makeup, short[]? jewelry, int makeupVariation, int jewelryVariation)
    {
        var item = new CatalogItemViewModel { Id = 31, Name = "Satin Slip", MakeupVariationIds = makeup!, JewelryVariationIds = jewelry! };

        var worn = AvatarAction.PutOnMakeup(item, 3).Item!;

        Assert.Equal((3, makeupVariation, jewelryVariation), (worn.ModelId, worn.MakeupVariationId, worn.JewelryVariationId));
    }

    [Fact]
    public void ABackgroundKnownByItsIdsCarriesNothingElse()
    {
        var action = AvatarAction.SetBackground(12, 40, hasSpecificCloseUpAsset: true);

        Assert.Equal(AvatarActionType.SetBackground, action.Type);
        var item = action.Item!;
        Assert.Equal(
            (12, 40, "", CatalogItemTypes.Background, true),
            (item.Id, item.CategoryId, item.Name, item.Type, item.HasSpecificCloseUpAsset));
        // Ids say nothing about clothes, hair or makeup, so these fields must all stay at 0.
        Assert.Equal(
            [0, 0, 0, 0, 0, 0],
            new[] { item.ModelId, item.VariationId, item.JewelryVariationId, item.HairStyleId, item.HairColorId, item.MakeupVariationId });
        Assert.Equal(0, AvatarAction.TakeOffGarment(new CatalogItemViewModel()).Item!.ModelId);
        Assert.Null(AvatarAction.TakeOffAllMakeup().Item);
        Assert.Null(AvatarAction.TakeOffAllGarments().Item);
    }
}
