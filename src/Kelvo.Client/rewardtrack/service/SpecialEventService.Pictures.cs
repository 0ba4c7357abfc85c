/*
 * Answers the service's picture addresses and save paths by handing id, version and size unchanged
 * to the static FilenameHelper, without reading any of the service's fields.
 */
using com.kelvo.file;

namespace com.kelvo.rewardtrack;

public sealed partial class SpecialEventService
{
    /// <summary>
    /// Version and size are both int, so swapping them would still compile; the order here must
    /// stay that of the helper.
    /// </summary>
    public string GetRewardTrackUpcomingEventBackgroundUrl(short id, int version, int size) =>
        FilenameHelper.GetRewardTrackUpcomingEventBackgroundUrl(id, version, size);

    public string GetRewardTrackUpcomingEventBackgroundSavePath(short id, int version, int size) =>
        FilenameHelper.GetRewardTrackUpcomingEventBackgroundSavePath(id, version, size);

    public string GetRewardTrackBannerUrl(short id, int version, int size) => FilenameHelper.GetRewardTrackBannerUrl(id, version, size);

    public string GetRewardTrackBannerSavePath(short id, int version, int size) =>
        FilenameHelper.GetRewardTrackBannerSavePath(id, version, size);

    public string GetRewardTrackVipPromoUrl(short id, int version, int size) => FilenameHelper.GetRewardTrackVipPromoUrl(id, version, size);

    /// <summary>
    /// VipPromoOf pairs this with the URL above, from the same three values.
    /// </summary>
    public string GetRewardTrackVipPromoSavePath(short id, int version, int size) =>
        FilenameHelper.GetRewardTrackVipPromoPath(id, version, size);

    /// <summary>
    /// EventPictures has no pair for this picture, so a caller must itself give the same id,
    /// version and size here and to the save path below.
    /// </summary>
    public string GetRewardTrackSpecialCellBackgroundUrl(short id, int version, int size) =>
        FilenameHelper.GetRewardTrackSpecialCellBackgroundUrl(id, version, size);

    public string GetRewardTrackSpecialCellBackgroundSavePath(short id, int version, int size) =>
        FilenameHelper.GetRewardTrackSpecialCellBackgroundSavePath(id, version, size);
}
