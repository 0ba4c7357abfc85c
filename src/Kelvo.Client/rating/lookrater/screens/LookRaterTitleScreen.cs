using com.kelvo.tutorial;

namespace com.kelvo.rating;

/// <summary>Presents the challenge of the batch that is up for rating, with the reward that rating leads to.</summary>
/// <remarks>
/// It lives in the ratings' namespace rather than the shared widgets', as every client type lives in its folder's. It asks
/// for its cover through a <see cref="CoverRequest"/>, as the rating pages do for the brief's, so the two share the covers.
/// </remarks>
public sealed partial class LookRaterTitleScreen(string heading, ChallengeCovers covers) : Component
{
    private const int TutorialOrder = 5;

    private readonly CoverRequest _cover = new(covers);
    private bool addedAtRuntime;

    public void Refresh()
    {
        if (RatingService.Instance is not { NextChallengeToRate.Challenge: var challenge } service)
        {
            return;
        }

        titleLabel.Text = challenge.Name;
        franchiseLabel.Text = challenge.Franchise;
        // A row with nothing in it would leave a gap: a challenge of no franchise shows none, and a tutorial challenge,
        // which never closes, shows no time left.
        franchiseLabel.Node.Parent?.Active = challenge.Franchise.Length > 0;
        tagLabel.Text = challenge.Type.ToString();
        timeLeftLabel.Text = DurationToStringHelper.GetTimeLeft(challenge.RateableTo - Clock.UtcNow);
        timeLeftLabel.Node.Parent?.Active = !challenge.IsTutorial;
        rewardAmountWidget.SetData(service.Rewards);
        // The previous cover stays until the new one comes, or for good if it fails; one whose texture has gone with the covers
        // it was kept among cannot be drawn, so it is cleared.
        image.Sprite = image.Sprite is { IsReleased: false } previous ? previous : null;
        _cover.Start(challenge, cover => image.Sprite = cover);
    }

    protected override void OnEnabled()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.IsInActiveState() && !tutorial.RequiredRatingsDone())
        {
            SetAboveBlocker(true);
        }
    }

    protected override void OnDisabled()
    {
        if (addedAtRuntime)
        {
            SetAboveBlocker(false);
        }

        _cover.Cancel();
    }

    /// <summary>A new player can tap nothing but this screen.</summary>
    /// <remarks>
    /// A sorting of the node's own stands for a canvas of its own; taps are found in the reverse of drawing order, so the
    /// screen drawn above the blocker takes them without a raycaster, and dropping the sorting is what removes it.
    /// </remarks>
    private void SetAboveBlocker(bool isAbove)
    {
        addedAtRuntime = isAbove;
        TutorialManager.Instance.NeedBlockerToAvoidClick(isAbove);
        Node.Sorting = isAbove ? Sorting.Top(TutorialOrder) : null;
    }
}
