/*
 * Pins down how the game's binary file is read, from the header fields that locate the record
 * arrays to the ranges that decode into texts, numbers and JSON. Most tests build a file with
 * CmsFile, load it into the shared reader behind Binary and read it back through the accessors;
 * the header test lays its bytes out by hand so that it doesn't depend on CmsFile. Some tests
 * overwrite bytes in a finished file to get states that CmsFile can't write, such as two records
 * with one id. A load replaces the data for the whole game, so within a test the order of loads
 * and reads matters.
 */
using System.Buffers.Binary;
using com.kelvo.gamedata;
using com.kelvo.gamedata.cms;
using Newtonsoft.Json;

namespace com.kelvo.tests;

public sealed class BinaryDataTests : ClientTest
{
    /// <summary>
    /// The last header field is the four bytes at 208, which hold where the records start; here
    /// they start right behind the header.
    /// </summary>
    private const int HeaderSize = 212;

    private readonly CmsFile _cms = new();

    private static BinaryData Binary => UtilityManager.instance.gameData.binaryData;

    [Fact]
    public void EveryArrayIsFoundByItsOwnHeaderFieldsInFileOrder()
    {
        // In file order: where the header holds the count and the size, and how large a record is.
        (int CountAt, int SizeAt, int Size)[] layout =
        [
            (0, 4, 11), (88, 92, 152), (96, 100, 24), (104, 108, 237), (112, 116, 51), (120, 124, 13), (128, 132, 23),
            (136, 140, 19), (144, 148, 10), (8, 12, 11), (16, 20, 11), (24, 28, 11), (32, 36, 11), (40, 44, 11), (48, 52, 11),
            (56, 60, 11), (64, 68, 11), (72, 76, 11), (80, 84, 80), (152, 156, 12), (160, 164, 73), (168, 172, 20),
            (180, 176, 18), (188, 184, 18), (196, 192, 19), (204, 200, 13),
        ];
        // Room for two records per array, because an array's second record is found only if both
        // its start and its record size are right.
        var file = new byte[HeaderSize + layout.Sum(array => 2 * array.Size)];
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(208), HeaderSize);
        var position = HeaderSize;
        foreach (var (number, (countAt, sizeAt, size)) in layout.Index())
        {
            // Writing the low byte is enough: the fields are little-endian, the rest is zero, and
            // the largest value, 237, fits in a byte.
            file[countAt] = 2;
            file[sizeAt] = (byte)size;
            // The id stands first in a record, so this numbers the second records 1 to 26 while
            // the first ones keep id 0. A reader that takes a wrong size or order lands on another
            // number.
            file[position + size] = (byte)(number + 1);
            position += 2 * size;
        }

        var b = Binary;
        Assert.Equal(GameErrorCodes.NONE, b.LoadBinaryFromBytesData(file));

        // Listed in the order of the layout above; a new array has to be added at the same place
        // in both.
        int[] secondIds =
        [
            b.Brands[1].Id, b.Challenges[1].Id, b.Colors[1].Id, b.Items[1].Id, b.ItemCategories[1].Id, b.Layers[1].Id,
            b.Restrictions[1].Id, b.Goals[1].Id, b.GoalTypes[1].Id, b.Trends[1].Id, b.Embellishments[1].Id, b.Patterns[1].Id,
            b.Seasons[1].Id, b.Styles[1].Id, b.Materials[1].Id, b.Occasions[1].Id, b.Origins[1].Id, b.FashionWeeks[1].Id,
            b.Products[1].Id, b.BonusMultiplierStages[1].Id, b.HairColorVariations[1].Id, b.HairStyleVariations[1].Id,
            b.ClothingVariations[1].Id, b.JewelryVariations[1].Id, b.BodyVariations[1].Id, b.MakeupVariations[1].Id,
        ];
        Assert.Equal(Enumerable.Range(1, 26), secondIds);
    }

    [Fact]
    public void RangesDecodeToTextsListsAndJson()
    {
        var (name, amounts, swaps) = (_cms.Text("Café ✦"), _cms.Shorts(5, -1, 7), _cms.Json("[[[1,2],[3]],null]"));
        var (tiers, exclusions) = (_cms.Json("""[{"MINFINALSCORE":3.5,"reward":[10,0,2],"extra":1}]"""), _cms.Json("""{"f2":true}"""));
        _cms.Load();

        Assert.Equal("Café ✦", name.GetStringData());
        Assert.Equal([5, -1, 7], amounts.GetShortArrayToIntArray());
        // Lengths count bytes, so 5 bytes hold two whole shorts and the odd byte is dropped.
        Assert.Equal([5, -1], (amounts with { length = 5 }).GetShortArray());
        // The null beside the inner list is left out, which is why a single entry remains.
        Assert.Equal([[1, 2], [3]], Assert.Single(swaps.GetListOfListOfIntArray()));
        var tier = Assert.Single(tiers.ChallengeRewardGroupMergedTier());
        Assert.Equal((3.5f, 10, 0), (tier.MinFinalScore, tier.Reward[0], tier.GiftBoxId));
        Assert.True(BinaryData.ExtractAssetSchemaExclusions(exclusions) is { F1: false, F2: true });
        Assert.Equal("""{"f1":false,"f2":true}""", JsonConvert.SerializeObject(new KelvoAssetSchemaExclusions { F2 = true }));

        Assert.Empty(default(DataRange).GetListOfIntArray());
        Assert.Null(BinaryData.ExtractAssetSchemaExclusions(default));
        // A range that doesn't fit is refused with the same exception whether it is a text asked
        // for as a list, starts beyond the file or has a negative length.
        Assert.Throws<InvalidDataException>(() => name.GetListOfIntArray());
        Assert.Throws<InvalidDataException>(() => (name with { offset = int.MaxValue }).GetStringData());
        Assert.Throws<InvalidDataException>(() => (name with { length = -2 }).GetStringData());
    }

    [Fact]
    public void AccessorsAnswerForUnknownIdsWithoutThrowing()
    {
        // 70,000 doesn't fit in 16 bits, so the prices come back right only if they are read as
        // 32-bit numbers.
        _cms.Add(new ItemStruct { Id = 2, Name = _cms.Text("Slip"), Price = _cms.Ints(70_000, 0, 3), CategoryId = 1 })
            .Add(_cms.Category(1, "Clothing|Dresses"))
            .Add(new JewelryVariationStruct { Id = 1, AssetPrefix = _cms.Text("left") })
            .Load();

        Assert.Equal(("Slip", "Clothing/Dresses"), (Binary.ItemName(2), Binary.CategoryName(1)));
        Assert.Equal([70_000, 0, 3], Binary.ItemPrices(2)!);
        Assert.Equal(("left", ""), (Binary.ItemJewelryVariationString(1), Binary.ItemJewelryVariationString(9)));
        // The argument is an item's id: item 2 leads to category 1 under Clothing, and the file
        // has no category 2.
        Assert.Equal((CategoryType.Garment, CategoryType.None), (Binary.GetCategoryType(2), Binary.GetCategoryType(3)));
        Assert.Equal(default, Binary.GetItemById(3));
        Assert.Null(Binary.ItemName(3));
        Assert.Contains(Logged, entry => entry.Message.StartsWith("ERROR: Retrieve Item name failed with exceptions: "));
    }

    [Fact]
    public void AnItemIsLookedUpAsTheFirstWithItsIdWhereIdsAreNotPositions()
    {
        var file = _cms.Add(new ItemStruct { Id = 0, Name = _cms.Text("First") })
            .Add(new ItemStruct { Id = 1, Name = _cms.Text("Second") })
            .ToBytes();
        // Without challenges the items are the first array, so the start of the records is also
        // the id of item 0. Overwriting it with 1 leaves two items with id 1 and none with id 0.
        var itemsAt = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(208));
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(itemsAt), 1);

        Assert.Equal(GameErrorCodes.NONE, Binary.LoadBinaryFromBytesData(file));

        Assert.Equal("First", Binary.GetItemById(1).Name.GetStringData());
        Assert.Equal(default, Binary.GetItemById(0));
    }

    [Fact]
    public void ARejectedFileLeavesThePreviousOneInUse()
    {
        _cms.Add(new ItemStruct { Id = 0, Name = _cms.Text("Kept") }).Load();
        var next = new CmsFile();
        var file = next.Add(new ItemStruct { Id = 4 }).Add(next.Category(0, "Shoes")).ToBytes();

        // No file at all, one that ends inside the header, and one whose last record lacks a byte.
        // The last still holds five complete items, so a count of 1 afterwards shows that nothing
        // is taken over before the whole file has passed.
        foreach (var rejected in new[] { null, file[..(HeaderSize - 1)], file[..^1] })
        {
            Assert.Equal(GameErrorCodes.DATA_BINARY_PARSING, Binary.LoadBinaryFromBytesData(rejected));
            Assert.Equal((1, "Kept"), (Binary.Items.Count, Binary.ItemName(0)));
        }
    }

    [Fact]
    public void ASecondReaderLoadsIntoTheFirstAndStaysEmpty()
    {
        var file = _cms.Add(new ItemStruct { Id = 0, Name = _cms.Text("Slip") }).ToBytes();
        var first = Binary;
        var duplicate = new BinaryData();

        // The load reports success although this reader stays empty, because the data goes to the
        // instance that was there first.
        Assert.Equal(GameErrorCodes.NONE, duplicate.LoadBinaryFromBytesData(file));

        Assert.Same(first, BinaryData.instance);
        Assert.Equal((0, 1, "Slip"), (duplicate.Items.Count, first.Items.Count, first.ItemName(0)));
    }

    [Fact]
    public void AMutatedFileIsRejectedOrReadsWithoutThrowing()
    {
        var original = _cms
            .Add(new ChallengeStruct { Name = _cms.Text("Gala"), RewardGroupMergedTiers = _cms.Json("""[{"reward":[1,2]}]""") })
            .Add(new ItemStruct { Name = _cms.Text("Slip"), Price = _cms.Ints(1, 2, 3) })
            .Add(_cms.Category(0, "Hair|Long"))
            .ToBytes();
        var game = _cms.Load();
        // The fixed seed repeats the same damage in each run, so a failing round can be
        // reproduced.
        var random = new Random(7);
        var accepted = 0;

        for (var round = 0; round < 2000; round++)
        {
            var file = original.ToArray();
            for (var hit = 0; hit < 3; hit++)
            {
                file[random.Next(file.Length)] = (byte)random.Next(256);
            }

            // Only accepted files are read, since after a rejection the reads would see the
            // previous file. They have no expected values; the test fails if one of them throws.
            if (Binary.LoadBinaryFromBytesData(file) == GameErrorCodes.NONE)
            {
                accepted++;
                _ = (game.challengesRepository.GetAll(), Binary.ItemName(0), Binary.ItemPrices(0), Binary.ChallengesReward(0));
                _ = (game.categoriesRepository.GetAllCategories(), game.categoriesRepository.GetAllDescendant(0));
            }
        }

        // At least one file must be accepted and one rejected, or one of the two outcomes would go
        // untested.
        Assert.InRange(accepted, 1, 1999);
    }

    [Fact]
    public void AFullCatalogueLoadsAndIsScannedWithoutCopies()
    {
        var brands = _cms.Shorts(3, 4);
        for (short id = 0; id < 30_000; id++)
        {
            _cms.Add(new ItemStruct { Id = id, BrandIds = brands });
        }

        var file = _cms.ToBytes();
        var binary = Binary;
        // Taken after the file is built, so that only the load and the scan are measured. An item
        // takes 237 bytes, so copying all 30,000 would allocate about 7 MB, far above the limit of
        // 200,000 bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();

        binary.LoadBinaryFromBytesData(file);
        var matches = 0;
        foreach (ref readonly var item in binary.Items)
        {
            matches += binary.GetItemById(item.Id).BrandIds.GetShortSpan().Contains((short)4) ? 1 : 0;
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        Assert.Equal(30_000, matches);
    }

    [Fact]
    public void AnEmptyTextNeedsNoLoadedFileAndAnUnknownTypeCodeIsAPlainObject()
    {
        // No file is loaded in this test, so offset 40 lies outside the data: the safe variant
        // answers from the zero length, while the strict one still throws.
        var empty = new DataRange(40, 0, DataRangeType.Text);

        Assert.Equal("", empty.GetStringDataSafe());
        Assert.Throws<InvalidDataException>(() => empty.GetStringData());
        Assert.Equal(
            [typeof(string[]), typeof(object), typeof(AssetSchemaExclusions)],
            new byte[] { 6, 9, 12 }.Select(code => (empty with { type = (DataRangeType)code }).GetDataRangeType()));
        // 86,400 seconds are one day, counted from the start of 1970.
        Assert.True(BinaryDataExtension.GetDateTime(86_400) is { Kind: DateTimeKind.Unspecified, Day: 2, Month: 1, Year: 1970, Hour: 0 });
    }

    /// <summary>
    /// Exactly 1024 of a unit stays in that unit, and above that the next one is used. Exact
    /// multiples go up as well: 2048 bytes give 3 KB and 5,242,880 give 6 MB.
    /// </summary>
    [Theory]
    [InlineData(1024, "1024 B")]
    [InlineData(2048, "3 KB")]
    [InlineData(1_048_576, "1024 KB")]
    [InlineData(5_242_880, "6 MB")]
    [InlineData(int.MaxValue, "2 GB")]
    public void SizesAreRoundedUpwards(int bytes, string text) => Assert.Equal(text, BinaryData.FormatByteSize(bytes));
}
