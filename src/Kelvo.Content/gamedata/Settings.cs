/*
 * Produces tables whose rows are pairs of key and value. The status passes the world's settings
 * through, the configuration adds derived entries to them, and the economy is computed from prices
 * and levels. GameDataPackage serves the first two as files of their own, while Tables packs the
 * configuration and the economy into the archive.
 */
using System.Text.Json;

namespace com.kelvo.content;

/// <summary>The three lists of keys and values. Whatever the rest of the world already says is derived, not repeated by hand.</summary>
internal static class Settings
{
    public static Table Status(World world) => Table.Of("gameStatus", Entries(world.Status));

    /// <summary>
    /// The two groups are only concatenated, so a key written here must not also stand in the
    /// world's configuration, or the list would hold it twice.
    /// </summary>
    public static Table Configuration(World world) => Table.Of("gameConfig",
    [
        .. Entries(world.Configuration),
        Entry("GEM_CONVERSION_RATES", world.Economy.GemRates.ToArray()),
        Entry("CHALLENGE_RERATE_COST", world.Economy.ReRateCost.ToArray()),
        Entry("ChallengeRequirementBonusValue", world.Economy.RequirementBonus),
        Entry("excludedPhotoshootCategoryIds", Categories(world, offered => !offered.Contains(ChallengeType.Photoshoot))),
        Entry("includedBeautyChallengeCategoryIds", Categories(world, offered => offered.Contains(ChallengeType.Beauty))),
        Entry("includedJewelryChallengeCategoryIds", Categories(world, offered => offered.Contains(ChallengeType.Jewelry))),
        Entry("activeItemAttributes", Filters(world.Catalogue.Attributes)),
    ]);

    /// <summary>
    /// Needs at least one level, with the top one last. If that is level 50, the list ends with
    /// Level51Stars, which repeats the experience of Level50Stars.
    /// </summary>
    public static Table Economy(World world) => Table.Of("gameEconomy",
    [
        Entry("RenewMultiplier", world.Economy.RenewMultiplier),
        Entry("KelvoDollarsBonusMultiplier", world.Economy.BonusPoints.Dollars),
        Entry("GemsBonusMultiplier", world.Economy.BonusPoints.Gems),
        Entry("StyleCreditsBonusMultiplier", world.Economy.BonusPoints.Credits),
        .. world.Levels.Select(level => Entry($"Level{level.Id}Stars", level.Experience)),

        // The level-up animation looks one level past the top.
        Entry($"Level{world.Levels[^1].Id + 1}Stars", world.Levels[^1].Experience),
    ]);

    private static object Entry(string key, object value) => new { key, value };

    private static IEnumerable<object> Entries(IReadOnlyDictionary<string, JsonElement> settings) =>
        settings.Select(setting => Entry(setting.Key, setting.Value));

    /// <summary>
    /// The predicate sees a category's whole list of challenge types. A category offered nowhere
    /// therefore counts as excluded from photoshoots and is absent from both included lists.
    /// </summary>
    private static IEnumerable<int> Categories(World world, Func<IReadOnlyList<ChallengeType>, bool> wanted) =>
        world.Catalogue.Categories.Where(category => wanted(category.OfferedIn)).Select(category => category.Id);

    // Colours are left out: the client has no titles for their options.
    private static object[] Filters(Attributes attributes) =>
    [
        Filter("brands", attributes.Brands),
        Filter("colors", attributes.ColorNames),
        Filter("styles", attributes.Styles),
        Filter("occasions", attributes.Occasions),
        Filter("materials", attributes.Materials),
        Filter("patterns", attributes.Patterns),
        Filter("seasons", attributes.Seasons),
    ];

    /// <summary>
    /// Ids are positions counted from 1, so a vocabulary of three words gives 1, 2, 3.
    /// </summary>
    private static object Filter(string attribute, IReadOnlyList<string> words) =>
        new { attribute, ids = Enumerable.Range(1, words.Count) };
}
