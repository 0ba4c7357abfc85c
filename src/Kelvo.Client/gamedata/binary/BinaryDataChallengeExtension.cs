/*
 * Reads one field of a challenge at a time: each method passes the challenge array, an id, a label
 * and a small decoding function to RecordField.Read. The record comes from the reader given as the
 * argument, but its ranges resolve against the bytes of BinaryData.instance, so both must belong
 * to the same load.
 */
namespace com.kelvo.gamedata;

/// <summary>Single fields of a challenge record; an unknown id or a damaged field is logged and gives null.</summary>
public static class BinaryDataChallengeExtension
{
    public const short CHALLENGE_START_INDEX = 100;

    /// <summary>
    /// The text is decoded anew from the loaded bytes on each call, so a caller that needs it often
    /// should keep the result.
    /// </summary>
    public static string? ChallengeName(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge name", challenge => challenge.Name.GetStringData());

    public static string? ChallengeBrief(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge brief", challenge => challenge.Brief.GetStringData());

    public static string? ChallengeShortBrief(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge short brief", challenge => challenge.ShortBrief.GetStringData());

    public static string? ChallengeCoverImageUrl(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge image url", challenge => challenge.CoverImageUrl.GetStringData());

    /// <summary>
    /// The values are stored as signed 16-bit numbers and widened to int. An empty range decodes to
    /// an empty array, which is distinct from the null of a failed read.
    /// </summary>
    public static int[]? ChallengesReward(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge Reward", challenge => challenge.InitialReward.GetShortArrayToIntArray());

    public static int[]? ChallengesAllowedItemsIds(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge Restrictions", challenge => challenge.AllowedItemIds.GetShortArrayToIntArray());

    public static int[]? ChallengesSubmissionCost(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge Cost", challenge => challenge.SubmissionCost.GetShortArrayToIntArray());

    public static int[]? ChallengesReEntryCost(this BinaryData binary, int id) =>
        RecordField.Read(binary.Challenges, id, "Challenge Cost", challenge => challenge.ReEntryCost.GetShortArrayToIntArray());
}
