/*
 * Dispatches one analytics signal per method, each with the challenge id and a fixed event name.
 * ChallengeTappableRequirementsPresenter picks the earned or lost method through an
 * Action<string>, so those two must keep the same signature.
 */
using static com.kelvo.analytics.AnalyticsSignals.ChallengeRequirements;

namespace com.kelvo.challenges;

/// <summary>Reports what the player does with a challenge's requirements.</summary>
public static class ChallengeRequirementsAnalyticsSender
{
    public static void SendBonusRequirementsEarnedEvent(string challengeId) =>
        BonusRequirementsEarned.Dispatch(new Data(challengeId, "requirement_bonus_earned"));

    public static void SendBonusRequirementsLostEvent(string challengeId) =>
        BonusRequirementsLost.Dispatch(new Data(challengeId, "requirement_bonus_lost"));

    /// <summary>
    /// The position is sent as "brief" when isShowingInBrief is true and as "canvas" otherwise.
    /// </summary>
    public static void SendRequirementsTappedEvent(
        string challengeId, string requirementId, string requirementName, bool isShowingInBrief) =>
        RequirementsTapped.Dispatch(new Data(challengeId, "requirements_tapped")
            .WithRequirementId(requirementId)
            .WithRequirementName(requirementName)
            .WithRequirementPosition(isShowingInBrief ? "brief" : "canvas"));
}
