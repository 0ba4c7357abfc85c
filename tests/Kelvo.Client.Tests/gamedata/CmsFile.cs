/*
 * Builds a file in memory in the order header, pieces, records. Text, Json, Shorts and Ints append
 * a piece and return the range that points to it, which the caller puts into a record before
 * passing that to Add. ToBytes joins the parts and fills in the header last, when the counts and
 * the start of the records are known. Load goes on to hand the bytes to the game's reader and
 * prepares the repositories.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using com.kelvo.gamedata;
using com.kelvo.gamedata.cms;

namespace com.kelvo.tests;

/// <summary>Writes a small CMS binary for a test; every record is put at the position of its id.</summary>
public sealed class CmsFile
{
    /// <summary>
    /// Blank room for the header comes first, so that the offset of a piece in this list is already
    /// its offset in the finished file.
    /// </summary>
    private readonly List<byte> _bytes = [.. new byte[Unsafe.SizeOf<Header>()]];
    private readonly List<ChallengeStruct> _challenges = [];
    private readonly List<ItemStruct> _items = [];
    private readonly List<ItemCategoryStruct> _categories = [];
    private readonly List<ClothingVariationStruct> _clothing = [];
    private readonly List<JewelryVariationStruct> _jewelry = [];
    private readonly List<MakeupVariationStruct> _makeup = [];

    /// <summary>
    /// Texts are stored as UTF-16, unlike JSON, which is UTF-8.
    /// </summary>
    public DataRange Text(string text) => Piece(Encoding.Unicode.GetBytes(text), DataRangeType.Text);

    public DataRange Json(string json) => Piece(Encoding.UTF8.GetBytes(json), DataRangeType.Bytes);

    public DataRange Shorts(params ReadOnlySpan<short> values) => Piece(MemoryMarshal.AsBytes(values), DataRangeType.Int16List);

    public DataRange Ints(params ReadOnlySpan<int> values) => Piece(MemoryMarshal.AsBytes(values), DataRangeType.Int32List);

    public CmsFile Add(ChallengeStruct record) => Put(_challenges, record.Id, record, id => new() { Id = id });

    public CmsFile Add(ItemStruct record) => Put(_items, record.Id, record, id => new() { Id = id });

    public CmsFile Add(ItemCategoryStruct record) => Put(_categories, record.Id, record, id => new() { Id = id });

    public CmsFile Add(ClothingVariationStruct record) => Put(_clothing, record.Id, record, id => new() { Id = id });

    public CmsFile Add(JewelryVariationStruct record) => Put(_jewelry, record.Id, record, id => new() { Id = id });

    public CmsFile Add(MakeupVariationStruct record) => Put(_makeup, record.Id, record, id => new() { Id = id });

    /// <summary>An active category whose levels are those of a path such as "Clothing|Tops".</summary>
    public ItemCategoryStruct Category(short id, string path)
    {
        // A path with fewer than four levels gets an empty text for the rest; a level beyond the
        // fourth remains only in Choice.
        DataRange Level(int depth) => Text(path.Split('|').ElementAtOrDefault(depth) ?? "");
        return new() { Id = id, Choice = Text(path), L1 = Level(0), L2 = Level(1), L3 = Level(2), L4 = Level(3), Status = Status.Active };
    }

    public byte[] ToBytes()
    {
        var header = new Header
        {
            ChallengeCount = _challenges.Count,
            ChallengeSize = Unsafe.SizeOf<ChallengeStruct>(),
            ItemCount = _items.Count,
            ItemSize = Unsafe.SizeOf<ItemStruct>(),
            ItemCategoryCount = _categories.Count,
            ItemCategorySize = Unsafe.SizeOf<ItemCategoryStruct>(),
            ClothingVariationCount = _clothing.Count,
            ClothingVariationSize = Unsafe.SizeOf<ClothingVariationStruct>(),
            JewelryVariationCount = _jewelry.Count,
            JewelryVariationSize = Unsafe.SizeOf<JewelryVariationStruct>(),
            MakeupVariationCount = _makeup.Count,
            MakeupVariationSize = Unsafe.SizeOf<MakeupVariationStruct>(),
            Start = _bytes.Count,
        };
        // The arrays must stay in the order in which the reader expects them, with challenges
        // first. Arrays that are not written here keep a count of zero. The lists are left
        // unchanged, so more records can be added and the file written again.
        byte[] file =
        [
            .. _bytes, .. Packed(_challenges), .. Packed(_items), .. Packed(_categories), .. Packed(_clothing), .. Packed(_jewelry),
            .. Packed(_makeup),
        ];
        MemoryMarshal.Write(file, header);
        return file;
    }

    /// <summary>Makes this file the game's data, with the repositories ready as after start-up.</summary>
    public GameData Load()
    {
        // The binary has to be loaded first, because the repositories fill themselves from it.
        var game = UtilityManager.instance.gameData;
        Assert.Equal(GameErrorCodes.NONE, game.binaryData.LoadBinaryFromBytesData(ToBytes()));
        game.categoriesRepository.Initialize().Forget();
        game.challengesRepository.GetAll();
        return game;
    }

    /// <summary>
    /// A view of the list's own memory, valid as long as nothing is added to the list.
    /// </summary>
    private static ReadOnlySpan<byte> Packed<T>(List<T> records)
        where T : unmanaged =>
        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(records));

    private DataRange Piece(ReadOnlySpan<byte> piece, DataRangeType type)
    {
        _bytes.AddRange(piece);
        // The length is in bytes and must fit in a short, so a piece can have at most 32,767
        // bytes. With 300 bytes already present, "Slip" takes 8 and gets offset 300.
        return new DataRange(_bytes.Count - piece.Length, (short)piece.Length, type);
    }

    private CmsFile Put<T>(List<T> records, short id, T record, Func<short, T> filler)
    {
        // Id 4 in an empty list adds fillers 0 to 4, and the last is then replaced by the record.
        // Adding an id again replaces the earlier record; a negative id fails at the index.
        while (records.Count <= id)
        {
            records.Add(filler((short)records.Count));
        }

        records[id] = record;
        return this;
    }
}
