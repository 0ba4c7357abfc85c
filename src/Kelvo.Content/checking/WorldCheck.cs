/*
 * Gathers the mistakes of a world as lines of text. Data clears one shared list, runs its checks
 * in turn and returns a copy; In hands out findings tied to that list, so a check reports by
 * naming a file and an entry. Drawings leaves the list alone and builds its lines from what the
 * studio says of each drawing.
 */
using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>Finds the mistakes in a world before a player does. Each is a line that names the file, the entry and the field.</summary>
public sealed partial class WorldCheck(World world)
{
    private readonly Catalogue _catalogue = world.Catalogue;
    private readonly Attributes _words = world.Catalogue.Attributes;
    private readonly List<string> _problems = [];

    private IEnumerable<string> CategoryNames => _catalogue.Categories.Select(category => category.Name);

    private IEnumerable<string> CutNames => _catalogue.Cuts.Select(cut => cut.Name);

    private IEnumerable<int> ItemIds => _catalogue.Items.Select(item => item.Id);

    /// <summary>
    /// The 0 stands for no box, the default of fields such as ScoreTier.GiftBox, so a reference
    /// left empty counts as known.
    /// </summary>
    private IEnumerable<int> GiftBoxIdsOrNone => world.GiftBoxes.Select(box => box.Id).Append(0);

    /// <summary>Broken references, clashing layers and briefs that cannot be met.</summary>
    public IReadOnlyList<string> Data()
    {
        _problems.Clear();
        CheckCatalogue();
        CheckEconomy();
        CheckEvents();
        CheckChapters();
        CheckChapterArt();
        CheckChallenges();
        CheckQuests();
        CheckRoad();
        // A copy, because the next call clears the list.
        return [.. _problems];
    }

    /// <summary>Drawings that are missing or faulty.</summary>
    public IReadOnlyList<string> Drawings()
    {
        var studio = new Studio(world.Folder.Art);
        (string Place, ItemArt? Art)[] uses =
        [
            .. _catalogue.Items.Where(item => item.Parts.Count == 0)
                .Select(item => ($"{_catalogue.FileOf(item)}: item {item.Id}", item.Art)),
            .. world.GiftBoxes.Select(box => ($"giftboxes.json: box {box.Id}", box.Art)),
            .. world.Funds.SelectMany(fund => new[] { fund.EmptyArt, fund.FullArt }, (fund, art) => ($"fund {fund.Id}", (ItemArt?)art)),
            .. world.Store.Products.Select(product => ($"store.json: product {product.Id}", product.Art)),
        ];
        // The studio is asked from several threads at once. AsOrdered keeps the order of the uses,
        // so a problem that several uses share is reported once, at the first of them.
        return
        [
            .. uses.AsParallel().AsOrdered()
                .SelectMany(use => use.Art is null ? [] : studio.Problems(use.Art), (use, problem) => (use.Place, Problem: problem))
                .AsEnumerable()
                .DistinctBy(found => found.Problem)
                .Select(found => $"{found.Place}: art: {found.Problem}"),
        ];
    }

    private Findings In(string file, string entry) => new(_problems, file, entry);

    private IEnumerable<int> IdsOf(ItemKind kind) => _catalogue.OfKind(kind).Select(item => item.Id);

    private void CheckUnique<T>(string file, IEnumerable<T> ids)
        where T : notnull
    {
        // Counting first gives one line per repeated id: 7, 7, 7, 8 reports 7 once.
        foreach (var (id, count) in ids.CountBy(id => id))
        {
            In(file, $"{id}").Unless(count == 1, "id", "is used more than once.");
        }
    }
}
