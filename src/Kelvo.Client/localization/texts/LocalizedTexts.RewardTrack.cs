/*
 * Supplies the reward track's wording for its free and VIP sides as read-only entries of the
 * shared static class. The keys are the lower-cased field names, so REWARD_TRACK_VIP_ONLY asks for
 * reward_track_vip_only. The entries hold no state of the track: whether a reward is claimed,
 * locked or ended is decided by the code that picks one.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText REWARD_TRACK_VIP_PASS = new("reward_track_vip_pass");
    public static readonly LocalizedText REWARD_TRACK_VIP = new("reward_track_vip");
    public static readonly LocalizedText REWARD_TRACK_FREE = new("reward_track_free");
    public static readonly LocalizedText REWARD_TRACK_VIP_UNAVAILABLE = new("reward_track_vip_unavailable");
    public static readonly LocalizedText REWARD_TRACK_CLAIMED = new("reward_track_claimed");
    public static readonly LocalizedText REWARD_TRACK_COLLECT_TO_UNLOCK = new("reward_track_collect_to_unlock");
    public static readonly LocalizedText REWARD_TRACK_VIP_ONLY = new("reward_track_vip_only");
    public static readonly LocalizedText REWARD_TRACK_GET_VIP_PASS = new("reward_track_get_vip_pass");
    public static readonly LocalizedText REWARD_TRACK_VIP_MEMBER = new("reward_track_vip_member");
    public static readonly LocalizedText REWARD_TRACK_NOT_ENOUGH_POINTS = new("reward_track_not_enough_points");
    public static readonly LocalizedText REWARD_TRACK_ENDED = new("reward_track_ended");
}
