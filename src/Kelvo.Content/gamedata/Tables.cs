/*
 * Assembles the JSON files that GameDataPackage packs into its tar. All joins the settings, the
 * tables projected here from the world, those of the store and the events, and the files published
 * verbatim. Property names of the anonymous rows become JSON keys, so renaming one changes what
 * the client reads. Gift boxes, loot lists and loot refer to each other by ids that all come from
 * LootOf.
 */
using System.Text.Json;

namespace com.kelvo.content;

/// <summary>The JSON tables in the shape in which the client reads them.</summary>
internal sealed class Tables(Edition edition)
{
    /// <summary>Tables that are edited in the client's own shape and published as they are.</summary>
    private const string VerbatimFolder = "tables";

    /// <summary>
    /// The width of each box's range of loot ids: box 7 owns 70 to 79. An eleventh loot would take
    /// 80, the first id of box 8, so a box may publish ten at most.
    /// </summary>
    private const int MostLoots = 10;

    private readonly World _world = edition.World;
    private readonly Catalogue _catalogue = edition.World.Catalogue;
    private readonly Economy _economy = edition.World.Economy;

    /// <summary>
    /// The collection expression builds each table before returning, so bad data fails before any
    /// tar is begun.
    /// </summary>
    public IEnumerable<Table> All() =>
    [
        Settings.Configuration(_world),
        Settings.Economy(_world),
        Table.Of("challengeRequirements", Requirements()),
        Table.Of("categoryConflicts", _catalogue.Categories.Select(Conflicts)),
        Table.Of("hairColorVariations", _catalogue.Variations.HairColors.Select(HairColor)),
        Table.Of("bodyVariations", _catalogue.Variations.Bodies.Select(Body)),
        Table.Of("bonusMultiplierStages", _economy.BonusStages.Select(BonusStage), listKey: "BonusMultiplierStages"),
        Table.Of("consumableTiers", _economy.ConsumableTiers.Select(ConsumableTier)),
        Table.Of("ratingTargetTiers", _economy.RatingTiers.Select(tier => new { tier.Id, tier.Target, Reward = tier.Reward.ToArray() })),
        Table.Of("playerLevels", _world.Levels.Select(Level)),
        Table.Of("giftboxes", _world.GiftBoxes.Select(GiftBox)),
        Table.Of("lootLists", AllLoot().Select(loot => new { loot.Id, loot.Name, LootIDs = new[] { loot.Id } })),
        Table.Of("loot", AllLoot().Select(row => new { row.Id, row.Name, row.Loot.Charges, ItemIDs = row.Loot.Items, row.Loot.Type })),
        Table.Of("chapters", _world.Chapters.Select(chapter => chapter.Publish(edition.Calendar))),
        .. new StoreTables(edition).All(),
        .. new EventTables(edition).All(),
        .. _world.Folder.JsonFilesIn(VerbatimFolder).Select(Verbatim),
    ];

    private static object HairColor(HairColor color) => new
    {
        color.Id,
        color.Name,
        Status = Table.Active,
        UiChoice = true,
        BaseColor = color.Base,
        HighlightsColor = color.Highlight,
        HighlightsIntensity = 1,
        LowlightsColor = color.Lowlight,
        LowlightsIntensity = 1,
    };

    private static object Body(BodyVariation body) =>
        new { body.Id, Name = body.Type, Status = Table.Active, UiChoice = true, body.Default, AssetFragment = $"{body.Id}" };

    private static object BonusStage(BonusStage stage) =>
        new { stage.Id, stage.Multiplier, BonusBarPoints = stage.Points, DramaLevel = stage.Drama };

    private static object ConsumableTier(ConsumableTier tier) => new
    {
        tier.Id,
        tier.Name,
        Price = tier.Price.ToArray(),
        PurchasableCharges = tier.Charges,
        tier.FreeChargesOnUnlock,
        IsInfinite = tier.Infinite,
    };

    private static object GiftBox(GiftBox box) => new
    {
        box.Id,
        box.Name,
        box.Caption,
        box.Description,
        ContentDescription = box.Description,
        LidImageVersion = box.Version,
        LootListIDs = LootOf(box).Select(loot => loot.Id),
    };

    // Each loot is a list of its own, which is how the client counts a box's rewards. It has no name for experience.
    private static IEnumerable<(int Id, string Name, Loot Loot)> LootOf(GiftBox box) =>
        box.Loot.Where(loot => loot.Type != LootType.Experience).Select((loot, index) => (box.Id * MostLoots + index, box.Name, loot));

    /// <summary>
    /// Run once for the lists and once for the loot, with the same ids each time. Numbering follows
    /// the removal of experience: if the second of box 7's three loots is experience, the others
    /// get 70 and 71.
    /// </summary>
    private IEnumerable<(int Id, string Name, Loot Loot)> AllLoot() => _world.GiftBoxes.SelectMany(LootOf);

    /// <summary>
    /// A level without a known gift box gets an empty description, because Table would drop a null
    /// from the row.
    /// </summary>
    private object Level(Level level) => new
    {
        level.Id,
        level.Experience,
        level.JobTitle,
        GiftboxId = level.GiftBox,
        CurrencyReward = level.Reward.ToArray(),
        RewardDescription = _world.FindGiftBox(level.GiftBox)?.Description ?? "",
    };

    /// <summary>
    /// Each category is tested against the whole catalogue, itself included, and stands first in
    /// the call to Conflict.
    /// </summary>
    private object Conflicts(Category category) => new
    {
        CategoryId = category.Id,
        ConflictingCategoryIds = _catalogue.Categories.Where(other => Catalogue.Conflict(category, other)).Select(other => other.Id),
    };

    /// <summary>
    /// Only a run that carries its own first id gives rows, so a repeated challenge does not list
    /// its requirements again. The row id is made from the run and the position in the list, so
    /// reordering requirements moves their ids. Accepted items are spelled out by id from those
    /// offered in the challenge.
    /// </summary>
    private IEnumerable<object> Requirements() =>
        from run in edition.Challenges
        where run.Id == _world.Programme.FirstIdOf(run.Id)
        from entry in run.Challenge.Requirements.Index()
        select new
        {
            Id = ChallengeRecords.RequirementId(run.Id, entry.Index),
            entry.Item.Name,
            ItemIDs = _world.OfferedIn(run.Challenge).Where(item => entry.Item.Accepts(item, _catalogue)).Select(item => item.Id),
            entry.Item.Quantity,
            Type = entry.Item.Bonus ? "Bonus" : "Standard",
        };

    /// <summary>
    /// Reading and writing again drops the layout but keeps property names and nulls, since Table's
    /// options are not used here. The folder is cut from the name.
    /// </summary>
    private Table Verbatim(string file) =>
        new(Path.GetFileName(file), JsonSerializer.SerializeToUtf8Bytes(_world.Folder.Read<JsonElement>(file)));
}
