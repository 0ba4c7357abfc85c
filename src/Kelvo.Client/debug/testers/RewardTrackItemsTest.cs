using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using static com.kelvo.rewards.ClaimRewardTypes;

namespace com.kelvo.debug;

/// <summary>Puts a reward tile into each of its states, one for a key, while it is enabled.</summary>
/// <remarks>
/// The engine's keyboard can be polled only for its editing keys and F1, with no digit or letter, so the developer's harness
/// passes the key that stands for each case.
/// </remarks>
public sealed class RewardTrackItemsTest
{
    public const string Keys = "1234567890Q";

    public bool Enabled;

    public void Test(RewardViewWithMultipleSizes rewardViewWithMultipleSizes, char key)
    {
        if (!Enabled || !Keys.Contains(key))
        {
            return;
        }

        var reward = Sample(key);
        reward.IsFinalReward = key == '1';
        reward.Amount = key == 'Q' ? 0 : 2;
        reward.Currency = key switch
        {
            '7' => InGameCurrencies.Gem,
            '8' => InGameCurrencies.StyleCredit,
            _ => InGameCurrencies.KelvoDollars,
        };
        rewardViewWithMultipleSizes.SetData(reward, forceBigSize: key == 'Q', isVip: false, hideOutline: false, enableTextScroll: false);
    }

    private static RewardItemData Sample(char key) => new()
    {
        Title = "Esto es un titulo",
        Description = "Holis",
        SpecialTagLine = "Cool text",
        Price = 1000,
        Type = key switch
        {
            >= '1' and <= '5' => SingleItem,
            '9' => GiftBox,
            _ => Currency,
        },
        State = key switch
        {
            '1' or '6' => RewardTrackItemState.VIP,
            '2' or '7' => RewardTrackItemState.ReadyForClaimVIP,
            '3' or '8' => RewardTrackItemState.Locked,
            '4' or '9' => RewardTrackItemState.ReadyForClaim,
            _ => RewardTrackItemState.Claimed,
        },
    };
}
