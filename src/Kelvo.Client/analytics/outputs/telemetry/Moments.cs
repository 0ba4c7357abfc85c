namespace com.kelvo.analytics;

/// <summary>The stretches of time that telemetry measures; a member's name is its span's name.</summary>
public enum Moments
{
    ChallengeSubmission,
    CloudGetAuthToken,
    CloudForceGetAuthToken,
    ChallengeSubmissionImageUpload,
}
