/*
 * Looks for pieces that a player would be given more than once. Givers lists each place with the
 * items it hands out directly and the boxes it gives, PiecesOfBox opens the boxes, and IsPiece
 * drops what is not a lasting piece. CheckRoad reports repeating givers that hold any piece, then
 * groups all gifts by item to find those given twice. A new source of rewards has to be added to
 * Givers, or its gifts go unseen.
 */
using System.Text.Json.Nodes;

namespace com.kelvo.content;

// Every piece that the world hands a player for certain comes to them once: a piece given twice is a reward that brings nothing.
public sealed partial class WorldCheck
{
    /// <summary>A place on a player's road that hands out its rewards once, or again and again.</summary>
    private sealed record Giver(string File, string Entry, bool Repeats);

    private void CheckRoad()
    {
        List<(int ItemId, Giver Giver)> given = [];
        foreach (var (giver, itemIds, boxIds) in Givers())
        {
            // An id that no item bears, such as the 0 of a stage without an item, drops out in
            // IsPiece.
            var pieces = itemIds.Concat(boxIds.SelectMany(PiecesOfBox)).Where(IsPiece).ToList();
            var again = $"comes again and again, so it cannot give item {string.Join(", ", pieces)}.";
            In(giver.File, giver.Entry).Unless(!giver.Repeats || pieces.Count == 0, "reward", again);
            given.AddRange(pieces.Select(itemId => (itemId, giver)));
        }

        // Duplicates within one giver count too: an event that gives item 300 in two tiers is
        // reported, with its name listed twice.
        foreach (var group in given.GroupBy(gift => gift.ItemId).Where(group => group.Count() > 1))
        {
            var places = string.Join("; ", group.Select(gift => $"{gift.Giver.File}: {gift.Giver.Entry}"));
            In("items", $"item {group.Key}").Unless(false, "reward", $"is given more than once on one player's road: {places}.");
        }
    }

    /// <summary>A piece that can be owned, so that a second one is worth nothing; consumables come in charges, which add up.</summary>
    private bool IsPiece(int itemId) => _catalogue.Items.FirstOrDefault(item => item.Id == itemId) is { Tier: 0 };

    /// <summary>
    /// Loot of other types is left out, since it is not certain to bring a given item. An unknown
    /// box id, or 0, gives nothing.
    /// </summary>
    private IEnumerable<int> PiecesOfBox(int boxId) =>
        world.GiftBoxes.Where(box => box.Id == boxId)
            .SelectMany(box => box.Loot).Where(loot => loot.Type == LootType.SpecificItems).SelectMany(loot => loot.Items);

    /// <summary>
    /// The flag in each Giver tells whether the place can pay out repeatedly. Ids are passed on as
    /// they stand, zeros included, for the caller to filter.
    /// </summary>
    private IEnumerable<(Giver Giver, IEnumerable<int> ItemIds, IEnumerable<int> BoxIds)> Givers()
    {
        // Items owned from the start count as already given, so a later reward of one of them
        // shows up as a duplicate.
        var owned = _catalogue.Items.Where(item => item.IsOwnedFromStart).Select(item => item.Id);
        yield return (new("items", "owned from the start", false), owned, []);
        foreach (var level in world.Levels)
        {
            yield return (new("levels.json", $"level {level.Id}", false), [], [level.GiftBox]);
        }

        foreach (var (name, prizes) in world.Economy.Prizes)
        {
            yield return (new("economy.json", $"prizes {name}", true), [], prizes.Tiers.Select(tier => tier.GiftBox));
        }

        yield return (new("contests.json", "dailyGoal", true), [], [world.Contests.DailyGoal.GiftBox]);
        foreach (var race in world.Contests.Races)
        {
            yield return (new("tables/races.json", $"race {race.Id}", true), [], race.RewardTiers.Select(tier => tier.Reward.GiftBoxId));
        }

        foreach (var chapter in world.Chapters)
        {
            foreach (var (pin, stage) in chapter.Steps.Where(step => step.Stage.StageType == ChapterStage.Reward))
            {
                yield return (new($"chapter {chapter.Id}", $"pin {pin.Id}, stage {stage.Id}", false), [stage.ItemId], [stage.GiftboxId]);
            }
        }

        foreach (var quest in world.Quests.NarrativeQuests)
        {
            // Only reward stages count as giving; a dialog that showcases an item may carry its id
            // as well, and counting it would report that item twice.
            foreach (var stage in quest.Stages.Where(stage => stage.StageType == QuestStage.Reward))
            {
                yield return (new(QuestsFile, $"{quest.Name}, stage {stage.Id}", false), [stage.ItemId], [stage.GiftboxId]);
            }
        }

        foreach (var theme in world.EventThemes)
        {
            // Free and VIP prizes are counted together, so the same item on both sides of a tier
            // is a duplicate.
            var prizes = theme.Tiers.SelectMany(tier => new[] { tier.Free, tier.Vip }).OfType<EventPrize>().ToList();
            yield return (new("events.json", theme.Name, false), prizes.Select(prize => prize.Item), prizes.Select(prize => prize.GiftBox));
        }

        if (world.Tutorial is { } tutorial)
        {
            yield return (new($"tutorials/{tutorial.FileName}", "gift boxes", false), [], BoxesNamedIn(JsonNode.Parse(tutorial.Bytes)));
        }

        foreach (var product in world.Store.Products.Where(product => product.Items.Count > 0))
        {
            // Only a limit of exactly 1 makes a product a single gift; with any other it counts as
            // repeating and may hold no lasting piece.
            yield return (new("store.json", $"product {product.Id}", product.Limit != 1), product.Items, []);
        }
    }

    /// <summary>
    /// Searches the tree to any depth: {"a": {"giftboxId": 5}, "b": [{"giftboxId": 7}]} gives 5 and
    /// 7. Under that key a plain value must be a whole number, or the cast throws; null gives
    /// nothing, and an object or list is searched further.
    /// </summary>
    private static IEnumerable<int> BoxesNamedIn(JsonNode? node) => node switch
    {
        JsonObject entry => entry.SelectMany(pair =>
            pair.Key == "giftboxId" && pair.Value is JsonValue id ? [(int)id] : BoxesNamedIn(pair.Value)),
        JsonArray list => list.SelectMany(BoxesNamedIn),
        _ => [],
    };
}
