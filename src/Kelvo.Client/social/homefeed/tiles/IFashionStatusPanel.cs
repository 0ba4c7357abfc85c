using com.kelvo.leaderboards;

namespace com.kelvo.social;

/// <summary>What the feed's header needs of the fashion status panel, which shows or hides itself by its data.</summary>
public interface IFashionStatusPanel : IElement
{
    void SetData(FashionStatusPanelData data, bool animated);

    void UpdateTrackerData(FashionStatusTrackerData data, bool animated);

    void UpdateProfileView(PlayerProfileData data, bool animated);

    void AnimatePlayerLevelGaugeToMax();
}
