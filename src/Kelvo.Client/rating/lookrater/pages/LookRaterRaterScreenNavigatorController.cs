using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>Leads through a batch one look at a time, under the bar that counts towards the tier's reward.</summary>
/// <remarks>
/// It lives in the ratings' namespace, as every type in its folder does. Views are built in code, so a page is made new rather
/// than copied from a template. Of its owning controller it needs only the covers, which it is given. The cover's file request
/// is a <see cref="CoverRequest"/>, which answers the file manager for it as it does for the title screens. The count of
/// tutorial ratings and the wallet read for the reward event belong to <see cref="LookRaterAnalyticsSender"/>, which sends
/// those events.
/// </remarks>
public sealed partial class LookRaterRaterScreenNavigatorController(ChallengeCovers covers) : Component
{
    private const int NoScore = -1;

    private readonly CoverRequest _cover = new(covers);
    private readonly LookRaterAnalyticsSender _analytics = new();
    private readonly List<Sprite> _extraBriefImages = [];
    private RatingService _service = null!;
    private RateableChallengeEntriesList? _challengeEntriesToRate;
    private LookRaterRaterScreenController? _currentRatingPage;
    private LookRaterRaterScreenController? _nextRatingPage;
    private LookRaterRewardResetNotification? _resetNotification;
    private Sprite? _challengeTitle;
    private int[]? _rewards;
    private int _progress;
    private int _target;
    private int _currentScore = NoScore;

    public event Action? AllLooksInBatchRated;

    // Static, and without a canvas group of its own: the top bar is the game's one instance, and its node is what takes taps.
    public static void HandleButtonState(bool isActive) => TopNavController.Instance?.Node.Interactable = isActive;

    public void Refresh()
    {
        ShowReward(_rewards = _service.Rewards);
        _challengeEntriesToRate = _service.NextChallengeToRate;
        if (_challengeEntriesToRate is not { } batch)
        {
            return;
        }

        RequestForBriefImage(batch.Challenge);
        (_progress, _target) = (_service.Progress, _service.Target);

        // A batch whose looks are all rated is never on show, as the service replaces it, so no empty page is made for one.
        if (ModelOfNextLook(batch, _currentScore) is { } model)
        {
            (_currentRatingPage ??= Listen(AddPage())).SetData(model);
            _progressSlider.SetSliderValues(0, _target, _progress);
            UpdateProgressLabel();
        }
    }

    public void ResetState()
    {
        _currentScore = NoScore;
        _progressSlider.SetSliderValue(0);
    }

    /// <summary>The brief needs its cover. Without one it only asks for it, and opens the next time.</summary>
    public void ShowBrief(bool canOpenBrief)
    {
        if (_challengeEntriesToRate is not { Challenge: var challenge })
        {
            return;
        }

        // Nothing here waits, so no tap on the brief button can come in while it works, and the page stays bound to it throughout.
        _extraBriefImages.Clear();
        if ((_challengeTitle = covers.TryGetSpriteById(challenge.Id)) is not { } cover)
        {
            RequestForBriefImage(challenge);
            return;
        }

        _extraBriefImages.Insert(0, cover);
        _brief.SetData(new LookRaterBriefData(challenge.Franchise, challenge.Name, challenge.ShortBrief, [.. _extraBriefImages]));
        if (canOpenBrief)
        {
            _brief.Display();
        }
    }

    protected override void OnEnabled()
    {
        _analytics.Reset();

        // The service is the game's one instance, made on its first use, so there is always one to follow and to refresh from.
        _service = RatingService.Instance;
        _service.onResetTimerEventRaised += ResetTimerEventRaised;
        RewardPopupLegacy.OnAnimComplete += OnAnimationCompleted;
        if (TutorialManager.Instance.IsInActiveState())
        {
            GiveTopBarBack();
        }

        Refresh();
    }

    // Leaving the rating pages ends all that belonged to the looks on show: the pages, the notice and the brief go with them, and
    // the cover on its way is let go, since the next opening asks for its batch's cover again.
    protected override void OnDisabled()
    {
        _service.onResetTimerEventRaised -= ResetTimerEventRaised;
        RewardPopupLegacy.OnAnimComplete -= OnAnimationCompleted;
        AbandonRating();
        ResetState();
        _cover.Cancel();
        _brief.Node.Active = false;
        _resetNotification?.Node.Destroy();
        _currentRatingPage?.Node.Destroy();
        _nextRatingPage?.Node.Destroy();
        (_challengeEntriesToRate, _resetNotification, _currentRatingPage, _nextRatingPage) = (null, null, null, null);
    }

    // A running component is disabled before it is destroyed, so the notice and the cover's request have gone with the pages.
    protected override void OnDestroyed()
    {
        _extraBriefImages.Clear();
        _challengeTitle = null;
    }

    /// <summary>A new player stays here until the tutorial has had its ratings.</summary>
    private static void GiveTopBarBack()
    {
        var tutorial = TutorialManager.Instance;
        HandleButtonState(!tutorial.IsInActiveState() || tutorial.RequiredRatingsDone());
    }

    private static LookRaterRaterScreenModel? ModelOfNextLook(RateableChallengeEntriesList batch, int playerScore) =>
        batch.GetFirstNonRatedEntry() is { } entry
            ? new(entry, batch.RatedEntriesCount, batch.Entries.Length,
                entry.GetImageURL(ImageSavingType.JPG), batch.Challenge.ShortBrief, playerScore)
            : null;

    /// <summary>A new page lies under the one on show, which uncovers it as it leaves.</summary>
    private LookRaterRaterScreenController AddPage()
    {
        var page = _container.AddChild(new LookRaterRaterScreenController());
        page.Node.SendToBack();
        page.ShowEntry();
        return page;
    }

    private LookRaterRaterScreenController Listen(LookRaterRaterScreenController page)
    {
        page.ScoreButtonClicked += (entryId, score) => SubmitScore(entryId, score).Forget();
        page.ShowBriefButtonClicked += ShowBrief;
        page.EnableButtons();
        return page;
    }

    /// <summary>Gets the brief its cover: from the shared covers, or else from the cover's file.</summary>
    private void RequestForBriefImage(ChallengeModel challenge) =>
        _cover.Start(challenge, cover => _challengeTitle = cover);

    private void ShowReward(int[]? rewards)
    {
        _lookRaterStyleCreditReward.SetData(rewards);
        if (new CurrencyValues(rewards).TryGetFirstAvaiableCurrency(out var currency, out _))
        {
            _progressSlider.Prize = CurrencyStyles.Default.Get(currency).GradientIcon;
        }
    }

    private void UpdateProgressLabel() => _progressLabel.Text = $"{_progress}/{_target}";

    // The notice is built here, not taken from a template, so it cannot lack its component.
    private void ResetTimerEventRaised()
    {
        _resetNotification = _notices.AddChild(new LookRaterRewardResetNotification { onComplete = OnNotificationDismissed });
        _resetNotification.SetData("Great News!", "Your rating has been reset");
        _resetNotification.Show();
    }

    // The handler is not taken off the notice: the notice runs it once, as it hides, and then destroys itself.
    private void OnNotificationDismissed()
    {
        _resetNotification = null;
        _progressSlider.ResetProgress();
        _service.ResetProgress();
        (_progress, _target) = (_service.Progress, _service.Target);

        // The reset takes the player back to the first tier, whose reward is another, so the bar's prize follows it.
        ShowReward(_rewards = _service.Rewards);
        UpdateProgressLabel();
    }
}
