/*
 * Builds the whole binary in memory. Write first has Build make a record array for each group,
 * which also fills the shared pool with what the records refer to; then it writes the header in
 * HeaderOrder, the pool, and the arrays in the order of the enum. Each record is a run of unnamed
 * fields, so the calls in a group's method must agree in order and total with that group's size
 * constant.
 */
namespace com.kelvo.content;

/// <summary>Lays out the binary that the client maps: a header of counts and sizes, the pool, and 26 record arrays.</summary>
internal sealed class CmsBinaryWriter(Edition edition)
{
    /// <summary>
    /// 26 arrays with two four-byte numbers each make 208, and the end of the pool adds four.
    /// Another group would change this. The pool starts from this size because it lies right behind
    /// the header.
    /// </summary>
    private const int HeaderSize = 212;
    /// <summary>
    /// This is the id plus the start written by Choice. Other sizes build on it: clothing adds a
    /// text of 7 to make 18, a body one more flag to make 19, and makeup a short to make 13.
    /// </summary>
    private const int AttributeSize = 11;
    private const int ColorSize = 24;
    private const int CategorySize = 51;
    private const int LayerSize = 13;
    private const int RestrictionSize = 23;
    private const int GoalSize = 19;
    private const int GoalTypeSize = 10;
    private const int ProductSize = 80;
    private const int BonusStageSize = 12;
    /// <summary>
    /// The shared start of 11, a base text of 7, and five tints of 7 + 4 each: 11 + 7 + 55 = 73.
    /// </summary>
    private const int HairColorSize = 73;
    private const int HairStyleSize = 20;
    private const int ClothingSize = 18;
    private const int BodySize = 19;
    private const int MakeupSize = 13;

    /// <summary>The header lists the arrays in this order, not in the file's, and from the clothing on it puts the size first.</summary>
    private static readonly Group[] HeaderOrder =
    [
        Group.Brands, Group.Trends, Group.Embellishments, Group.Patterns, Group.Seasons, Group.Styles, Group.Materials,
        Group.Occasions, Group.Origins, Group.FashionWeeks, Group.Products, Group.Challenges, Group.Colors, Group.Items,
        Group.Categories, Group.Layers, Group.Restrictions, Group.Goals, Group.GoalTypes, Group.BonusStages, Group.HairColors,
        Group.HairStyles, Group.Clothing, Group.Jewelry, Group.Bodies, Group.Makeup,
    ];

    private readonly ResourcePool _pool = new(HeaderSize);
    private readonly Catalogue _catalogue = edition.World.Catalogue;

    /// <summary>The arrays in the order of the file.</summary>
    private enum Group
    {
        /// <summary>
        /// The numeric values matter: they index the built arrays and set the order in the file,
        /// and the comparison with Clothing decides how the header writes a group. The values must
        /// therefore run from 0 without gaps, with the groups that put their size first at the end.
        /// </summary>
        Brands, Challenges, Colors, Items, Categories, Layers, Restrictions, Goals, GoalTypes, Trends, Embellishments, Patterns, Seasons,
        Styles, Materials, Occasions, Origins, FashionWeeks, Products, BonusStages, HairColors, HairStyles,
        Clothing, Jewelry, Bodies, Makeup,
    }

    public byte[] Write()
    {
        // ToArray makes every array now. Left lazy, the records would not yet have put their texts
        // into the pool when its end and bytes are written.
        var arrays = Enum.GetValues<Group>().Select(Build).ToArray();
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        foreach (var group in HeaderOrder)
        {
            var (size, count, _) = arrays[(int)group];
            // Brands writes its count and then its size; Makeup, which comes after Clothing in the
            // enum, writes its size and then its count.
            output.Write(group < Group.Clothing ? count : size);
            output.Write(group < Group.Clothing ? size : count);
        }

        output.Write(_pool.End);
        output.Write(_pool.ToArray());
        foreach (var array in arrays)
        {
            output.Write(array.Bytes);
        }

        return stream.ToArray();
    }

    /// <summary>
    /// A group without records still yields an array with its record size, since the header has an
    /// entry for each group. A new group without a case here ends in the exception.
    /// </summary>
    private RecordArray Build(Group group) => group switch
    {
        Group.Brands => Words(_catalogue.Attributes.Brands),
        Group.Patterns => Words(_catalogue.Attributes.Patterns),
        Group.Seasons => Words(_catalogue.Attributes.Seasons),
        Group.Styles => Words(_catalogue.Attributes.Styles),
        Group.Materials => Words(_catalogue.Attributes.Materials),
        Group.Occasions => Words(_catalogue.Attributes.Occasions),
        Group.Trends or Group.Embellishments or Group.Origins or Group.FashionWeeks => RecordArray.Empty(AttributeSize),
        Group.Challenges => new ChallengeRecords(edition).Build(_pool),
        Group.Items => new ItemRecords(edition).Build(_pool),
        Group.Colors => Colors(),
        Group.Categories => Categories(),
        Group.Products => Products(),
        Group.BonusStages => BonusStages(),
        Group.HairColors => HairColors(),
        Group.Clothing => Clothing(),
        Group.Bodies => Bodies(),
        Group.Makeup => MakeupSlots(),
        Group.Layers => RecordArray.Empty(LayerSize),
        Group.Restrictions => RecordArray.Empty(RestrictionSize),
        Group.Goals => RecordArray.Empty(GoalSize),
        Group.GoalTypes => RecordArray.Empty(GoalTypeSize),
        Group.HairStyles => RecordArray.Empty(HairStyleSize),
        Group.Jewelry => RecordArray.Empty(ClothingSize),
        _ => throw new ArgumentOutOfRangeException(nameof(group)),
    };

    /// <summary>The start that attributes and variations share: a name, active, and offered to the player.</summary>
    private static void Choice(RecordWriter record, string name)
    {
        record.Text(name);
        record.Active();
        record.Flag(true);
    }

    /// <summary>
    /// The id is looked up in the same list that supplies the records, so ids belong to one kind of
    /// word and may recur in another.
    /// </summary>
    private RecordArray Words(IReadOnlyList<string> words) =>
        RecordArray.Of(_pool, AttributeSize, words, word => Attributes.IdOf(word, words), Choice);

    private RecordArray Colors()
    {
        var names = _catalogue.Attributes.ColorNames;
        return RecordArray.Of(_pool, ColorSize, names, name => Attributes.IdOf(name, names), (record, name) =>
        {
            record.Text(name);
            record.Text(name);
            record.Text(null);
            record.Flag(true);
        });
    }

    private RecordArray Categories() =>
        RecordArray.Of(_pool, CategorySize, _catalogue.Categories, category => category.Id, (record, category) =>
        {
            // A category "Boots" under "Shoes" is written as "Shoes | Boots", with "Boots" alone
            // in the third text; one without a parent has its plain name here and null there.
            record.Text(category.Parent is null ? category.Name : $"{category.Parent} | {category.Name}");
            record.Text(category.Root);
            record.Text(category.Parent is null ? null : category.Name);
            record.Text(null);
            record.Text(null);
            record.Flag(category.Covers.Contains(BodyZone.Top));
            record.Flag(category.Covers.Contains(BodyZone.Bottom));
            record.Flag(category.Covers.Contains(BodyZone.Feet));
            record.Active();
            // Turned round: the record says whether the category is shown.
            record.Flag(!category.Hidden);
            record.Short(category.Z);
            record.Text(null);
        });

    private RecordArray Products() =>
        RecordArray.Of(_pool, ProductSize, edition.Store.Products, product => product.Id, (record, product) =>
        {
            record.Short(product.Version);
            record.Text(product.Name);
            record.Text(product.Description);
            record.Text(null);
            // Only the presence of a store id decides this; the cost is written either way.
            record.Byte(product.IsRealMoney ? 1 : 2);
            record.Text(product.StoreId);
            record.Ints(product.Cost.ToArray());
            record.Ints(product.Gives.ToArray());
            record.Shorts(product.Items);
            record.Short(product.Event);
            record.Active();
            record.Date(Calendar.Always);
            record.Date(edition.EndOfSale(product.Timed));
            record.Text(null);
        });

    private RecordArray BonusStages() =>
        RecordArray.Of(_pool, BonusStageSize, edition.World.Economy.BonusStages, stage => stage.Id, (record, stage) =>
        {
            record.Int(stage.Points);
            record.Float(stage.Multiplier);
            record.Short(stage.Drama);
        });

    private RecordArray HairColors() =>
        RecordArray.Of(_pool, HairColorSize, _catalogue.Variations.HairColors, color => color.Id, (record, color) =>
        {
            Choice(record, color.Name);
            record.Text(color.Base);
            // A record has room for five tints, and all five are written to keep its size. The
            // last three are empty, and an empty one gets a weight of 0.
            foreach (var tint in new[] { color.Highlight, color.Lowlight, null, null, null })
            {
                record.Text(tint);
                record.Float(tint is null ? 0 : 1);
            }
        });

    private RecordArray Clothing() =>
        RecordArray.Of(_pool, ClothingSize, _catalogue.Variations.Clothing, variation => variation.Id, (record, variation) =>
        {
            // The client knows a default variation by a prefix of two quotes.
            Choice(record, variation.Name);
            // A default variation loses its own key here, as the two quotes take its place.
            record.Text(variation.Default ? "\"\"" : variation.Key);
        });

    private RecordArray Bodies() =>
        RecordArray.Of(_pool, BodySize, _catalogue.Variations.Bodies, body => body.Id, (record, body) =>
        {
            Choice(record, body.Type.ToString());
            record.Flag(body.Default);
            record.Text($"{body.Id}");
        });

    private RecordArray MakeupSlots()
    {
        // The slot number serves as the record's id in place of the category's, so categories with
        // slot 0 are left out and two that shared a slot would share an id.
        var slots = _catalogue.Categories.Where(category => category.MakeupSlot > 0);
        return RecordArray.Of(_pool, MakeupSize, slots, slot => slot.MakeupSlot, (record, slot) =>
        {
            Choice(record, slot.Name);
            record.Short(slot.Z);
        });
    }
}
