using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>Tells what is in the gift box that a five-star look wins.</summary>
public sealed class ChallengeViewTierRewardsGiftBox : Component
{
    private readonly Label _giftBoxLabel = Label(Font.Small, color: Palette.InkSoft);

    /// <summary>False, with nothing changed, when the game data has no such box.</summary>
    public bool Setup(int giftBoxId)
    {
        if (!GameData.instance.jsonData.giftboxData.TryGet(giftBoxId, out var giftbox))
        {
            return false;
        }

        _giftBoxLabel.Text = giftbox.contentDescription;
        return true;
    }

    protected override Node Build() => Row("GiftBox", gap: Space.M, Emblem(Icons.GoldGift, 40), _giftBoxLabel.Split());
}
