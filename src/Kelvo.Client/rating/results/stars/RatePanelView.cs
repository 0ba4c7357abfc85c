using com.kelvo.tutorial;

namespace com.kelvo.rating;

/// <summary>Reveals a score: the stars fill in gold, then a bonus is added in red and turns to gold too.</summary>
/// <remarks>
/// The panel, its stars and its figure live in the ratings' namespace rather than one of views, as every client type lives in
/// its folder's.
/// </remarks>
public sealed class RatePanelView : Component
{
    private const string COMMUNITY_RATING_TEXT = "Community Rating";
    private const string TOTAL_RATING_TEXT = "Total Rating";
    private const float TopRating = 5;
    private const float Suspense = 0.75f;
    private const float NumberFadeSeconds = 0.2f;
    private const float PauseBeforeBonus = 0.5f;
    private const float SwapSeconds = 0.15f;
    private const float PauseBeforeGold = 0.2f;

    private string TUTORIAL_RATING_TEXT = "Zov's Rating";

    // Open rather than private: the results page fades the figure in with its own buttons, and the stars can be read one by
    // one to check a reveal. Everything else reaches them through the calls that the panel forwards.
    public CommunityRatingView Rating { get; } = new();

    public ChallengeResultStarsContainer Stars { get; } = new();

    public string Text => Rating.Text;

    public string Number => Rating.Number;

    public IEnumerable<Node> StarsTransforms => Stars.StarsTransforms;

    public void SaveOriginalStarsPositions() => Stars.SaveOriginalPositions();

    public void EnableAllStars() => Stars.EnableAllStars();

    public void FillNow(float rating) => Stars.FillNow(rating);

    public void EmptyStars() => Stars.EmptyStars();

    public void SetStarsBackToNormal() => Stars.SetStarsBackToNormal();

    public void ResetStarsPositions() => Stars.ResetStarsPositions();

    public void ChangeStarsParent(Node newParent, bool savePos) => Stars.ChangeStarsParent(newParent, savePos);

    public void SetNumber(float number) => Rating.SetNumber(number);

    public void Show() => Node.Alpha = 1;

    public void Hide() => Node.Alpha = 0;

    public void ShowCommunityRating() => Rating.Node.Alpha = 1;

    public void HideCommunityRating() => Rating.Node.Alpha = 0;

    public void HideNumber() => Rating.HideNumber(0);

    /// <summary>Shows a score that has been seen before, as its reveal left it.</summary>
    public void FillNow(float finalRating, float bonus)
    {
        Rating.SetText(bonus > 0 ? TOTAL_RATING_TEXT : COMMUNITY_RATING_TEXT);
        Rating.SetNumber(finalRating);
        Rating.ShowNumber(0);
        Stars.EmptyStars();
        Stars.FillNow(finalRating);
        ShowCommunityRating();
        Show();
    }

    /// <summary>The sequence is already playing. For a score below one star it is empty.</summary>
    public Sequence FillSequence(float finalRating, float bonus, bool challengeHasBonusRating)
    {
        Rating.SetText(RaterText());
        ShowCommunityRating();
        var sequence = Tween.Sequence(this);
        if (!(finalRating >= 1))
        {
            return sequence;
        }

        var initialRating = finalRating - Math.Max(bonus, 0);
        Stars.EmptyStars();
        sequence.Interval(Suspense).Append(Stars.FillGoldStars(initialRating)).Call(() =>
        {
            Rating.SetNumber(initialRating);
            Rating.ShowNumber(NumberFadeSeconds);
        });

        return !challengeHasBonusRating ? sequence
            : bonus > 0 ? AddBonus(sequence, finalRating, bonus)
            : initialRating < TopRating ? sequence.Call(() => ChallengeResultsUISignals.OnBonusStarsStartToFill.Dispatch(false))
            : sequence;
    }

    protected override Node Build() => Column("RatePanel", gap: Space.XS, Rating, Stars);

    private Sequence AddBonus(Sequence sequence, float finalRating, float bonus) =>
        sequence
            .Interval(PauseBeforeBonus)
            .Call(() => ChallengeResultsUISignals.OnBonusStarsStartToFill.Dispatch(true))
            .Append(Stars.FillBonusStars(finalRating, bonus))
            .Append(Rating.Hide(SwapSeconds))
            .Call(() => Rating.SetNumber(finalRating))
            .Call(() => Rating.SetText(TOTAL_RATING_TEXT))
            .Append(Rating.Show(SwapSeconds))
            .Interval(PauseBeforeGold)
            .Call(() => Stars.ConvertRedIntoGold(finalRating, bonus));

    private string RaterText()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.CurrentRaterName.IsNullOrEmpty())
        {
            TUTORIAL_RATING_TEXT = $"{tutorial.CurrentRaterName}'s Rating";
        }

        return tutorial.IsMandatoryPartTutorialDone() ? COMMUNITY_RATING_TEXT : TUTORIAL_RATING_TEXT;
    }
}
