using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The tile that stands in for the challenges when the player has entered them all.</summary>
public sealed class ChallengeCountdownDataContainer : BaseTileData
{
    private const float Height = 120;

    public ChallengeCountdownDataContainer() => collapsedSize = Height;

    public DateTime challengePlayableFromTime = Clock.UtcNow;

    /// <summary>Whether a next challenge is known at all.</summary>
    public bool isChallengeAvailable = true;

    public TimeSpan TimeTillNewChallenge => challengePlayableFromTime - Clock.UtcNow;

    /// <summary>Such as "1 day, 3 hours"; seconds never show.</summary>
    public static string SetCountdownText(TimeSpan left)
    {
        (int Count, string Unit)[] parts = [(left.Days, "days"), (left.Hours, "hours"), (left.Minutes, "minutes")];
        var words = parts.Where(part => part.Count > 0)
            .Select(part => $"{part.Count} {UtilsGeneric.ShouldPluralText(part.Count, part.Unit)}");
        return string.Join(", ", words.DefaultIfEmpty("<1 minute"));
    }

    public void UpdateText() =>
        tileTimer = isChallengeAvailable ? SetCountdownText(TimeTillNewChallenge) : LocalizedTexts.FEED_CHALLENGES_SOON;
}
