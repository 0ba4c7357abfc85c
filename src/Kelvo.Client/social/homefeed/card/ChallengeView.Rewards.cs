using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.social;

// The card's prizes: the tier rewards and the five-star gift, each behind a button that opens its note.
public sealed partial class ChallengeView
{
    private const float GiftBoxScore = 5;
    private const float RevealSeconds = 0.3f;

    public void ToggleReward() => Toggle(_tierRewardsPopup, _giftBoxPopup);

    public void ToggleGiftbox() => Toggle(_giftBoxPopup, _tierRewardsPopup);

    public void ClosePopups()
    {
        _tierRewardsPopup.ImmediateHide();
        _giftBoxPopup.ImmediateHide();
        _closePopups.Active = false;
    }

    public void SetupRewards()
    {
        if (Data is { } tile)
        {
            SetupRewards(tile);
        }
    }

    public void SetupRewards(HomeFeedChallengeData tile)
    {
        var challenge = tile.ChallengeModel;
        var hasRewards = challenge.HasRewards();
        if (hasRewards)
        {
            _tierRewards.Setup(challenge, tile.RewardTierModels);
        }

        _challengeRewardContainer.Active = hasRewards;
    }

    /// <summary>The last tier that reaches five stars names the gift; true when the gift box table has it.</summary>
    private bool SetupFiveStarGift(ChallengeModel challenge) =>
        challenge.RewardGroupMergedTiers.LastOrDefault(tier => tier.MinFinalScore >= GiftBoxScore) is { } topTier
        && _giftBox.Setup(topTier.GiftBoxId);

    private void Toggle(ChallengeViewTierRewardsPopup popup, ChallengeViewTierRewardsPopup other)
    {
        other.Hide();
        popup.ToggleVisibility();
        _closePopups.Active = popup.IsVisible;
        if (popup.IsVisible)
        {
            BringIntoSight(popup.Node);
        }
    }

    // A card scrolled half under the top bar would open its note beneath the bar: the feed glides until the note is in sight. The
    // note grows from nothing, so its place is taken at its full size.
    private void BringIntoSight(Node note)
    {
        if (Node.Parent?.GetInParents<ScrollView>() is not { } feed)
        {
            return;
        }

        var growing = note.Scale;
        note.Scale = Vector2.One;
        feed.Reveal(note, RevealSeconds, Space.M);
        note.Scale = growing;
    }
}
