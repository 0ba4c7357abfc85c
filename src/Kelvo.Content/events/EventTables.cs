/*
 * Turns the scheduled runs of an edition into two tables, one row per run and one per tier of each
 * run. Tier rows point back to their run by its id, and their own ids are computed from the run's
 * id and the tier's position.
 */
namespace com.kelvo.content;

/// <summary>The tables of the special events and their tiers.</summary>
internal sealed class EventTables(Edition edition)
{
    public const int MostTiers = 50;

    public IEnumerable<Table> All() =>
    [
        Table.Of("rewardTrackEvents", edition.Events.Select(Event)),
        Table.Of("rewardTrackTiers", edition.Events.SelectMany(Tiers)),
    ];

    private static object Event(ScheduledEvent run) => new
    {
        run.Id,
        AvailableFrom = run.From.UtcDateTime,
        AvailableTo = run.To.UtcDateTime,
        Status = "active",
        run.Theme.Name,
        run.Theme.Description,
        VipPromoText = run.Theme.VipText,
        UpcomingEventBackgroundImageVersion = run.Theme.Version,
        RewardTrackEventBannerImageVersion = run.Theme.Version,
        VipPromoImageVersion = run.Theme.Version,
        SpecialRewardCellBackgroundImageVersion = run.Theme.Version,
    };

    /// <summary>
    /// Each run owns a block of 50 ids: run 1 has 1 to 50, and run 2 starts at 51. A 51st tier in
    /// run 1 would also get 51, so a theme must stay within MostTiers.
    /// </summary>
    private static IEnumerable<object> Tiers(ScheduledEvent run) => run.Theme.Tiers.Select((tier, index) => new
    {
        Id = (run.Id - 1) * MostTiers + index + 1,
        RewardTrackEventId = run.Id,
        MinEventPoints = tier.Points,
        FreeRewards = Reward(tier.Free),
        PremiumRewards = Reward(tier.Vip),
    });

    private static object? Reward(EventPrize? prize) => prize is null ? null : new
    {
        CurrencyValues = prize.Money.ToArray(),
        GiftboxId = prize.GiftBox,
        ItemId = prize.Item,
        UnlockItemId = prize.Unlock,
        Charge = prize.Charges,
    };
}
