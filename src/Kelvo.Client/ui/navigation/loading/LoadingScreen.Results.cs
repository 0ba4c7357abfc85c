using com.kelvo.rating;

namespace com.kelvo.ui.navigation;

public sealed partial class LoadingScreen
{
    private const float ResultTitleDelay = 1;
    private const float ResultSubtitleDelay = 2.3f;

    private static readonly (LocalizedText Step, float Seconds)[] ResultSteps =
    [
        (LocalizedTexts.PROCESS_GATHERING_FEEDBACK, 1.6f),
        (LocalizedTexts.PROCESS_CALCULATING_SCORE, 1.9f),
        (LocalizedTexts.PROCESS_PREPARING_REWARDS, 1.45f),
    ];

    private static readonly LocalizedText[] _ratingResultMessages =
        [LocalizedTexts.PROCESS_LOADING, .. ResultSteps.Select(entry => entry.Step), LocalizedTexts.PROCESS_FINISHING];

    public void ShowForRatingResults(ChallengeRatedData data) =>
        ShowForRatingResults(new LoadingScreenData(data.ChallengeModel, data.ShortBrief));

    /// <summary>The card needs only the challenge and its short brief of a rated look.</summary>
    public void ShowForRatingResults(LoadingScreenData data)
    {
        Begin(_ratingResultMessages);
        Caption(data.ChallengeModel.Name, data.ShortBrief);
        OnLoadingStarted?.Invoke();
        foreach (var requirement in _challengeManager.CurrentChallengeRequirements)
        {
            _requirementParent.AddChild(RequirementLine($"{requirement.quantity} x {requirement.name}"));
        }

        Reach(LocalizedTexts.PROCESS_LOADING);
        Activate();
        Run(WalkThroughResultSteps());
        FadeIn(title, SlowFadeSeconds, ResultTitleDelay);
        FadeIn(subtitle, SlowFadeSeconds, ResultSubtitleDelay);
    }

    private IEnumerable<Wait> WalkThroughResultSteps()
    {
        foreach (var (step, seconds) in ResultSteps)
        {
            Reach(step);
            yield return Wait.Seconds(seconds);
        }

        // The results start from this call: should one of them fail, it is reported and the card still leaves, rather than
        // stand over the results for good.
        OnLoadingFinished.SafeInvoke();
        ReachEnd(animate: false);
        SlideAway();
    }
}
