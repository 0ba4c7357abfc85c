using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>A request for the popup that shows what a quest will bring.</summary>
public sealed class QuestRewardShowcasePopupData : DialogueParam
{
    /// <param name="giftBoxId">Only a reward of a gift box names one, so the others leave it out.</param>
    public QuestRewardShowcasePopupData(
        bool hasBoldTextAtCentre,
        RewardTypes rewardType,
        string? imageUrl,
        string? confirmButtonText,
        string? description,
        string? header,
        string? rewardDescription,
        bool hideAndDestroyAfterFinish,
        short? giftBoxId = null)
    {
        (HasBoldTextAtCentre, RewardType, ImageUrl, GiftBoxId) = (hasBoldTextAtCentre, rewardType, imageUrl, giftBoxId);
        (ConfirmButtonText, Description, Header, RewardDescription) = (confirmButtonText, description, header, rewardDescription);
        HideAndDestroyAfterFinish = hideAndDestroyAfterFinish;
    }

    public enum RewardTypes
    {
        Item = 0,
        Currency = 1,
        Experience = 2,
        GiftBox = 3,
    }

    public bool HasBoldTextAtCentre { get; }

    public RewardTypes RewardType { get; private set; }

    public string? ImageUrl { get; }

    public string? ConfirmButtonText { get; }

    public string? Description { get; }

    public string? Header { get; }

    public string? RewardDescription { get; }

    public short? GiftBoxId { get; }

    public CurrencyValues CurrencyValues { get; private set; } = new();

    /// <param name="currencyValues">Kelvo Dollars, Gems and Style Credits.</param>
    public QuestRewardShowcasePopupData WithCurrencyAsReward(int[] currencyValues)
    {
        (RewardType, CurrencyValues) = (RewardTypes.Currency, new CurrencyValues(currencyValues));
        return this;
    }
}
