/*
 * Checks each event theme's look, tiers and prizes. The free and VIP prizes of all tiers are put
 * into one list without the empty places, so a problem names the theme and not the tier.
 */
namespace com.kelvo.content;

public sealed partial class WorldCheck
{
    private void CheckEvents()
    {
        foreach (var theme in world.EventThemes)
        {
            var findings = In("events.json", theme.Name);
            var points = theme.Tiers.Select(tier => tier.Points).Prepend(0).ToList();
            var prizes = theme.Tiers.SelectMany(tier => new[] { tier.Free, tier.Vip }).OfType<EventPrize>().ToList();
            var items = prizes.SelectMany(prize => new[] { prize.Item, prize.Unlock, prize.Charges?.ItemId ?? 0 });

            findings.Known("look", ItemIds, theme.Look.Select(worn => worn.ItemId));
            findings.Unless(theme.Tiers.Count is > 0 and <= EventTables.MostTiers, "tiers", $"must number 1 to {EventTables.MostTiers}.");
            // Points are paired with their successors after a leading 0: 100, 250 gives (0, 100)
            // and (100, 250) and passes. A first tier at 0 or two equal tiers fail.
            findings.Unless(
                points.Zip(points.Skip(1)).All(pair => pair.First < pair.Second), "tiers.points", "must rise from tier to tier.");
            findings.Known("tiers.item", ItemIds, items.Where(id => id != 0));
            findings.Known("tiers.giftBox", GiftBoxIdsOrNone, prizes.Select(prize => prize.GiftBox));
            findings.Unless(prizes.All(prize => KindsOf(prize) == 1), "tiers", "a tile shows exactly one reward.");
        }

        // Each currency counts separately. Money of 50 with a gift box makes 2 and fails, as does
        // an empty prize with 0; charges count by their amount.
        static int KindsOf(EventPrize prize) =>
            prize.Money.ToArray().Concat([prize.GiftBox, prize.Item, prize.Unlock, prize.Charges?.Amount ?? 0]).Count(value => value > 0);
    }
}
