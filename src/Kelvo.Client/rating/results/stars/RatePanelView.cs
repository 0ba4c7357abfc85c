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
    public readonly CommunityRatingView communityRatingView = new();

    public readonly ChallengeResultStarsContainer starsContainer = new();

    public string Text => communityRatingView.Text;

    public string Number => communityRatingView.Number;

    public IEnumerable<Node> StarsTransforms => starsContainer.StarsTransforms;

    public void SaveOriginalStarsPositions() => starsContainer.SaveOriginalPositions();

    public void EnableAllStars() => starsContainer.EnableAllStars();

    public void FillNow(float rating) => starsContainer.FillNow(rating);

    public void EmptyStars() => starsContainer.EmptyStars();

    public void SetStarsBackToNormal() => starsContainer.SetStarsBackToNormal();

    public void ResetStarsPositions() => starsContainer.ResetStarsPositions();

    public void ChangeStarsParent(Node newParent, bool savePos) => starsContainer.ChangeStarsParent(newParent, savePos);

    public void SetNumber(float number) => communityRatingView.SetNumber(number);

    // The panel's own node alpha, which multiplies down its subtree, stands for a group over the whole panel.
    public void Show() => Node.Alpha = 1;

    public void Hide() => Node.Alpha = 0;

    public void ShowCommunityRating() => communityRatingView.Node.Alpha = 1;

    public void HideCommunityRating() => communityRatingView.Node.Alpha = 0;

    public void HideNumber() => communityRatingView.HideNumber(0);

    /// <summary>Shows a score that has been seen before, as its reveal left it.</summary>
    public void FillNow(float finalRating, float bonus)
    {
        communityRatingView.SetText(bonus > 0 ? TOTAL_RATING_TEXT : COMMUNITY_RATING_TEXT);
        communityRatingView.SetNumber(finalRating);
        communityRatingView.ShowNumber(0);
        starsContainer.EmptyStars();
        starsContainer.FillNow(finalRating);
        ShowCommunityRating();
        Show();
    }

    /// <summary>The sequence is already playing. For a score below one star it is empty.</summary>
    public Sequence FillSequence(float finalRating, float bonus, bool challengeHasBonusRating)
    {
        communityRatingView.SetText(RaterText());
        ShowCommunityRating();
        var sequence = Tween.Sequence(this);
        if (!(finalRating >= 1))
        {
            return sequence;
        }

        var initialRating = finalRating - Math.Max(bonus, 0);
        starsContainer.EmptyStars();
        sequence.Interval(Suspense).Append(starsContainer.FillGoldStars(initialRating)).Call(() =>
        {
            communityRatingView.SetNumber(initialRating);
            communityRatingView.ShowNumber(NumberFadeSeconds);
        });

        return !challengeHasBonusRating ? sequence
            : bonus > 0 ? AddBonus(sequence, finalRating, bonus)
            : initialRating < TopRating ? sequence.Call(() => ChallengeResultsUISignals.OnBonusStarsStartToFill.Dispatch(false))
            : sequence;
    }

    protected override Node Build() => Column("RatePanel", gap: Space.XS, communityRatingView, starsContainer);

    private Sequence AddBonus(Sequence sequence, float finalRating, float bonus) =>
        sequence
            .Interval(PauseBeforeBonus)
            .Call(() => ChallengeResultsUISignals.OnBonusStarsStartToFill.Dispatch(true))
            .Append(starsContainer.FillBonusStars(finalRating, bonus))
            .Append(communityRatingView.Hide(SwapSeconds))
            .Call(() => communityRatingView.SetNumber(finalRating))
            .Call(() => communityRatingView.SetText(TOTAL_RATING_TEXT))
            .Append(communityRatingView.Show(SwapSeconds))
            .Interval(PauseBeforeGold)
            .Call(() => starsContainer.ConvertRedIntoGold(finalRating, bonus));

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
