/*
 * Checks what the world pays out and sells, along with its players and default items. CheckEconomy
 * goes through prizes, levels and gift boxes itself, then calls one method each for races, store,
 * players and defaults. They read the world and add problems without building on one another's
 * results, so their order shapes only the order of the messages.
 */
namespace com.kelvo.content;

public sealed partial class WorldCheck
{
    private void CheckEconomy()
    {
        foreach (var (name, prizes) in world.Economy.Prizes)
        {
            var findings = In("economy.json", $"prizes {name}");
            findings.Known("tiers.giftBox", GiftBoxIdsOrNone, prizes.Tiers.Select(tier => tier.GiftBox));
            // Counts the currencies with an amount above 0: 50 and 0 pass, 50 and 10 fail, and no
            // reward at all passes.
            var currencies = prizes.InitialReward.ToArray().Count(amount => amount > 0);
            findings.Unless(currencies <= 1, "initialReward", "can show only one currency.");
        }

        foreach (var (index, level) in world.Levels.Index())
        {
            var findings = In("levels.json", $"level {level.Id}");
            // Index counts from 0, so the first level must be 1. Ids 1, 2, 4 fail at the third,
            // where 3 is due; this also rules out duplicates and a wrong order, so levels need no
            // CheckUnique.
            findings.Unless(level.Id == index + 1, "id", "levels count up from 1.");
            findings.Unless(level.Experience > 0, "experience", "must be above 0.");
            findings.Known("giftBox", GiftBoxIdsOrNone, level.GiftBox);
        }

        CheckUnique("giftboxes.json", world.GiftBoxes.Select(box => box.Id));
        foreach (var box in world.GiftBoxes)
        {
            In("giftboxes.json", $"box {box.Id}").Known("loot.items", ItemIds, box.Loot.SelectMany(loot => loot.Items));
        }

        CheckRaces();
        CheckStore();
        CheckPlayers();
        CheckDefault("DefaultBackgroundID", ItemKind.Background);
        CheckDefault("DefaultCloseUpChallengeBackgroundID", ItemKind.Background);
        CheckDefault("DefaultHairID", ItemKind.Hair);
    }

    /// <summary>
    /// The race screen shows a prize as its box's named items and the tier's own currency: a box that draws at random or holds
    /// money would pay what the player was never shown.
    /// </summary>
    private void CheckRaces()
    {
        foreach (var race in world.Contests.Races)
        {
            // A tier whose box id is 0 gives no box and is skipped.
            foreach (var tier in race.RewardTiers.Where(tier => tier.Reward.GiftBoxId > 0))
            {
                var findings = In("tables/races.json", $"race {race.Id}, rank {tier.Ranking}");
                findings.Known("reward.giftBoxId", GiftBoxIdsOrNone, [tier.Reward.GiftBoxId]);
                var hidden = world.GiftBoxes.FirstOrDefault(box => box.Id == tier.Reward.GiftBoxId)?.Loot
                    .Where(loot => loot.Type is not (LootType.SpecificItems or LootType.SpecificConsumables or LootType.SpecificUnlocks));
                // An unknown box leaves hidden null, which passes here, so it is reported once by
                // the check above and not a second time.
                findings.Unless(hidden?.Any() != true, "reward.giftBoxId", "the race screen shows only a box's specific items.");
            }
        }
    }

    private void CheckStore()
    {
        CheckUnique("store.json", world.Store.Products.Select(product => product.Id));
        // Products without a store id are dropped first, or their nulls would count as duplicates
        // of each other.
        CheckUnique("store.json", world.Store.Products.Select(product => product.StoreId).OfType<string>());
        foreach (var product in world.Store.Products)
        {
            var findings = In("store.json", $"product {product.Id}");
            findings.Known("items", ItemIds, product.AllItems);
            findings.Unless(product.Art is not null || product.AllItems.Any(), "art", "a product without items needs a picture.");
            // The comparison with 0 binds tighter than the equality, so both sides must agree: a
            // real-money product priced 0 fails, and so does any other product with a price above
            // 0.
            findings.Unless(product.IsRealMoney == product.StorePrice > 0, "storePrice", "goes together with a store id.");
        }
    }

    private void CheckPlayers()
    {
        // All names are gathered before the loop, so a player may follow one who comes later in
        // the file.
        var usernames = world.Players.Select(player => player.Username).ToList();
        CheckUnique("players.json", usernames);
        foreach (var player in world.Players)
        {
            var findings = In("players.json", player.Username);
            findings.Known("follows", usernames, player.Follows);
            findings.Known("level", world.Levels.Select(level => level.Id), player.Level);
        }
    }

    private void CheckDefault(string key, ItemKind kind)
    {
        var free = _catalogue.OfKind(kind).Where(item => item.IsOwnedFromStart).Select(item => $"{item.Id}");
        // The setting is compared as text, which is why the ids above are turned into strings.
        var value = world.Configuration.GetValueOrDefault(key).ToString();
        In("configuration.json", key).Unless(free.Contains(value), "value", $"\"{value}\" is no {kind} item that every player owns.");
    }
}
