using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.debug;

/// <summary>Shows a tier's overlay for each kind of reward, one for a key.</summary>
/// <remarks>
/// The engine's keyboard can be polled only for its editing keys and F1, with no letter, so the developer calls
/// <see cref="Show"/> with the key that stands for each case.
/// </remarks>
public sealed class RewardTrackOverlayTriggerHelper : Component
{
    public const string Keys = "ABCDEFGH";

    // The game's scenes are built in code, so the helper makes the overlay it drives rather than being handed one.
    private readonly RewardTrackTierItemOverlayView rewardTrackTierItemOverlayView = new();

    private static bool Coin => Random.Shared.Next(2) == 0;

    /// <summary>The data that the overlay was last shown with.</summary>
    public RewardTrackTierItemOverlayData? rewardTrackTierItemOverlayData;

    public void Show(char key)
    {
        if (!Keys.Contains(key))
        {
            return;
        }

        rewardTrackTierItemOverlayView.Hide();
        rewardTrackTierItemOverlayView.SetData(rewardTrackTierItemOverlayData = Sample(key));
        rewardTrackTierItemOverlayView.Show();
    }

    protected override Node Build() => Box("OverlayTrigger", rewardTrackTierItemOverlayView.Hidden());

    private static RewardTrackTierItemOverlayData Sample(char key)
    {
        var (type, name, description, price, charges) = key switch
        {
            'A' or 'B' => (ClaimRewardTypes.GiftBox, "Special Gift Box", "Contains Special Items", 0, 0),
            'C' or 'D' => (ClaimRewardTypes.SingleItem, Coin ? "Too Cool" : "", "Insanely Elegant Item", 25000, 5),
            // The overlay shows a currency's amount where an item's price stands.
            'E' or 'F' => (ClaimRewardTypes.Currency, "", "", 5000, 0),
            _ => (ClaimRewardTypes.MultipleItems, "", "Insanely Elegant Item", 25000, key == 'H' ? 12 : 0),
        };
        return new()
        {
            RewardTrackRewardsType = type,
            ItemName = name,
            ItemDescription = description,
            ItemPrice = price,
            CurrencyCount = type == ClaimRewardTypes.Currency ? price : 0,
            charges = charges,
            PointsNeeded = 179,
            IsVIPPassPurchased = type == ClaimRewardTypes.GiftBox ? key == 'B' : Coin,
            IsEventExclusive = type == ClaimRewardTypes.MultipleItems || Coin,
        };
    }
}
