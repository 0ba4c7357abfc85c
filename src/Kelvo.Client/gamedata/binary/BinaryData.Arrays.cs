using System.Runtime.InteropServices;
using com.kelvo.gamedata.cms;

namespace com.kelvo.gamedata;

public sealed partial class BinaryData
{
    public Header Header { get; private set; }

    public RecordArray<BrandStruct> Brands { get; private set; }
    public RecordArray<ChallengeStruct> Challenges { get; private set; }
    public RecordArray<ColorStruct> Colors { get; private set; }
    public RecordArray<ItemStruct> Items { get; private set; }
    public RecordArray<ItemCategoryStruct> ItemCategories { get; private set; }
    public RecordArray<LayerStruct> Layers { get; private set; }
    public RecordArray<RestrictionStruct> Restrictions { get; private set; }
    public RecordArray<GoalStruct> Goals { get; private set; }
    public RecordArray<GoalTypeStruct> GoalTypes { get; private set; }
    public RecordArray<TrendStruct> Trends { get; private set; }
    public RecordArray<EmbellishmentStruct> Embellishments { get; private set; }
    public RecordArray<PatternStruct> Patterns { get; private set; }
    public RecordArray<SeasonStruct> Seasons { get; private set; }
    public RecordArray<StyleStruct> Styles { get; private set; }
    public RecordArray<MaterialStruct> Materials { get; private set; }
    public RecordArray<OccasionStruct> Occasions { get; private set; }
    public RecordArray<OriginStruct> Origins { get; private set; }
    public RecordArray<FashionWeekStruct> FashionWeeks { get; private set; }
    public RecordArray<ProductStruct> Products { get; private set; }
    public RecordArray<BonusMultiplierStageStruct> BonusMultiplierStages { get; private set; }
    public RecordArray<HairColorVariationStruct> HairColorVariations { get; private set; }
    public RecordArray<HairStyleVariationStruct> HairStyleVariations { get; private set; }
    public RecordArray<ClothingVariationStruct> ClothingVariations { get; private set; }
    public RecordArray<JewelryVariationStruct> JewelryVariations { get; private set; }
    public RecordArray<BodyVariationStruct> BodyVariations { get; private set; }
    public RecordArray<MakeupVariationStruct> MakeupVariations { get; private set; }

    /// <summary>Lays <paramref name="count"/> records over the bytes and answers where the next array begins.</summary>
    public static int GetNativeArray<T>(byte[] bytes, int start, int count, int recordSize, out RecordArray<T> view)
        where T : unmanaged
    {
        var end = start + (long)count * recordSize;

        // A negative size is refused even for an empty array: no file of the format has one, and it would lay the next array
        // back over the records before it.
        if (recordSize < 0 || end > bytes.Length)
        {
            throw new InvalidDataException($"{count} records of {recordSize} bytes at {start} do not fit in {bytes.Length} bytes");
        }

        view = new RecordArray<T>(bytes, start, count);
        return (int)end;
    }

    // The arrays lie in this order, which is not that of the header.
    private ArrayCursor MapArrays(byte[] bytes)
    {
        if (bytes.Length < HeaderSize)
        {
            throw new InvalidDataException($"{bytes.Length} bytes are too few for the header");
        }

        // The records and the ranges' numbers are read in place, in the machine's own byte order, and the file's is little-endian:
        // a machine of the other order would read every number wrong, so it loads no file rather than a garbled one.
        if (!BitConverter.IsLittleEndian)
        {
            throw new InvalidDataException("The file's little-endian numbers cannot be read in place on a big-endian machine");
        }

        // The header is read as a copy of its 212 bytes rather than as a view: it is one small record, never changes after a
        // load, and its counts are read many times while the arrays are mapped.
        Header = MemoryMarshal.Read<Header>(bytes);
        var cursor = new ArrayCursor(bytes, Header.Start);
        Brands = cursor.Next<BrandStruct>(Header.BrandCount, Header.BrandSize);
        Challenges = cursor.Next<ChallengeStruct>(Header.ChallengeCount, Header.ChallengeSize);
        Colors = cursor.Next<ColorStruct>(Header.ColorCount, Header.ColorSize);
        Items = cursor.Next<ItemStruct>(Header.ItemCount, Header.ItemSize);
        ItemCategories = cursor.Next<ItemCategoryStruct>(Header.ItemCategoryCount, Header.ItemCategorySize);
        Layers = cursor.Next<LayerStruct>(Header.LayerCount, Header.LayerSize);
        Restrictions = cursor.Next<RestrictionStruct>(Header.RestrictionCount, Header.RestrictionSize);
        Goals = cursor.Next<GoalStruct>(Header.GoalCount, Header.GoalSize);
        GoalTypes = cursor.Next<GoalTypeStruct>(Header.GoalTypeCount, Header.GoalTypeSize);
        Trends = cursor.Next<TrendStruct>(Header.TrendCount, Header.TrendSize);
        Embellishments = cursor.Next<EmbellishmentStruct>(Header.EmbellishmentCount, Header.EmbellishmentSize);
        Patterns = cursor.Next<PatternStruct>(Header.PatternCount, Header.PatternSize);
        Seasons = cursor.Next<SeasonStruct>(Header.SeasonCount, Header.SeasonSize);
        Styles = cursor.Next<StyleStruct>(Header.StyleCount, Header.StyleSize);
        Materials = cursor.Next<MaterialStruct>(Header.MaterialCount, Header.MaterialSize);
        Occasions = cursor.Next<OccasionStruct>(Header.OccasionCount, Header.OccasionSize);
        Origins = cursor.Next<OriginStruct>(Header.OriginCount, Header.OriginSize);
        FashionWeeks = cursor.Next<FashionWeekStruct>(Header.FashionWeekCount, Header.FashionWeekSize);
        Products = cursor.Next<ProductStruct>(Header.ProductCount, Header.ProductSize);
        BonusMultiplierStages = cursor.Next<BonusMultiplierStageStruct>(Header.BonusMultiplierStageCount, Header.BonusMultiplierStageSize);
        HairColorVariations = cursor.Next<HairColorVariationStruct>(Header.HairColorVariationCount, Header.HairColorVariationSize);
        HairStyleVariations = cursor.Next<HairStyleVariationStruct>(Header.HairStyleVariationCount, Header.HairStyleVariationSize);
        ClothingVariations = cursor.Next<ClothingVariationStruct>(Header.ClothingVariationCount, Header.ClothingVariationSize);
        JewelryVariations = cursor.Next<JewelryVariationStruct>(Header.JewelryVariationCount, Header.JewelryVariationSize);
        BodyVariations = cursor.Next<BodyVariationStruct>(Header.BodyVariationCount, Header.BodyVariationSize);
        MakeupVariations = cursor.Next<MakeupVariationStruct>(Header.MakeupVariationCount, Header.MakeupVariationSize);
        _itemIdsArePositions = IdsArePositions(Items.Span);
        return cursor;
    }

    /// <summary>Walks the record arrays one after another and keeps a summary of each.</summary>
    private sealed class ArrayCursor(byte[] bytes, int start)
    {
        public int Position { get; private set; } = start;
        public List<string> Reports { get; } = [];

        public RecordArray<T> Next<T>(int count, int size)
            where T : unmanaged
        {
            Position = GetNativeArray(bytes, Position, count, size, out RecordArray<T> view);
            Reports.Add(Report<T>(count, size));
            return view;
        }
    }
}
