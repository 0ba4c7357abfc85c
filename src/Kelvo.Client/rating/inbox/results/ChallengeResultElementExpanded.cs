namespace com.kelvo.rating;

/// <summary>A result's row. It keeps the score a secret, and shines, until the result has been opened.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed partial class ChallengeResultElementExpanded : ChallengeResultElement
{
    private const string StarIconName = "<sprite=0>";

    // The shine is a component of its own rather than a clip of an animation, so there is no clip name to play; the speed
    // stretches each of its sweeps. It is a constant, since the shine is made with the row and no scene sets a speed of its own.
    private const float _shineAnimationSpeed = 0.5f;

    private readonly ChallengeScoreMapper _challengeScoreMapper = new();

    public ChallengeResultElementExpanded() => timeMode = TimeModes.TimeSince;

    public override void SetData(ChallengeResultMessageViewModel? data, bool isInteractable)
    {
        if (data is null)
        {
            return;
        }

        base.SetData(data, isInteractable);
        _titleLabel.Text = data.Title;
        _subtitleLabel.Text = data.IsRead
            ? GetSubtitleLocalizedString(data.Score, data.ScoreMultiplier)
            : LocalizedTexts.CHALLENGE_RESULT_CHECK_SCORE;
        _line.Node.Active = data.HasLine;
        _veil.Node.Active = data.IsRead;
        _shine.Node.Active = _unreadPip.Node.Active = !data.IsRead;
        if (data.IsRead)
        {
            _shine.Stop();
        }
        else
        {
            _shine.Play();
        }
    }

    private string GetSubtitleLocalizedString(float score, int ratingMultiplier)
    {
        var rating = Line(LocalizedTexts.CHALLENGE_RESULT_SUBTITLE_RATING, _challengeScoreMapper.GetRatingString(score));
        if (!_challengeScoreMapper.HasMultiplier(ratingMultiplier))
        {
            return rating;
        }

        var total = _challengeScoreMapper.GetMultipliedRatingAsString(score, ratingMultiplier);
        return $"{rating}\n{Line(LocalizedTexts.CHALLENGE_RESULT_SUBTITLE_TOTAL, total)}";

        static string Line(string caption, string figure) => $"{caption} {figure} {StarIconName}";
    }
}
