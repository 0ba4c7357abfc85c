using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.rewardtrack;

/// <summary>
/// Celebrates a new level over the whole screen, presents a new job title, and then pays the reward of each level reached.
/// </summary>
public sealed partial class LevelUpController : GenericSingletonScene<LevelUpController>
{
    // The pauses and slides of the intro, in seconds. The sequence's other state (the new job title, the rewards, the currency
    // being shown, the popup still up) lives in its routine's locals, as the routine runs it from start to end; what is on
    // screen, the thank-you flag among it, lives in the view, and the one flag that an event sets is the box's, below.
    public float initialPause = 0.8f;
    public float backgroundImageAnimationTime = 0.3f;
    public float backgroundImagePauseTime = 0.25f;
    public float levelUpSlideInTime = 0.5f;
    public float secondPauseTime = 1;

    private readonly LevelUpView _view = new();
    private GlobalPlayer? _player;

    /// <summary>Raised once at the end of every sequence, however it went.</summary>
    public static event Action OnLevelUpSequenceCompleted = delegate { };

    /// <summary>To be called once for each change of level, after the new profile has been installed.</summary>
    public void StartSequence()
    {
        var profile = GlobalPlayer.Instance.playerProfile;
        GlobalPlayer.Instance.MarkLevelCelebrated();
        Run(Sequence(profile));

        var stars = (int)profile.GetTotalExperience();
        RemoteAnalyticsManager.Instance.CompleteLevel(profile.level - 1, stars);
        RemoteAnalyticsManager.Instance.StartNewLevel(profile.level, stars);
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.LevelUp));
        AnalyticsSignals.Progression.PLAYER_LEVELLED_UP.Dispatch(new(profile.level - 1));
    }

    internal static void ResetStatics() => OnLevelUpSequenceCompleted = delegate { };

    protected override Node Build() => Box("LevelUpController", _view.Hidden());

    protected override void OnCreated()
    {
        base.OnCreated();
        // The profile refresh announces a new level rather than starting the sequence itself (see GlobalPlayer.OnLevelChanged).
        // It is heard from creation to destruction, not only while enabled: the refresh counts the level as celebrated as it
        // announces it, so a level announced to no listener would never be celebrated. A second copy hears nothing.
        _player = IsInstance ? GlobalPlayer.Instance : null;
        _player?.OnLevelChanged.AddListener(StartSequence);
    }

    protected override void OnDestroyed()
    {
        _player?.OnLevelChanged.RemoveListener(StartSequence);
        GiftBoxManager.onAllRewardTaken -= OnAllRewardsTaken;
    }

    private static void CompleteLevelUpSequence()
    {
        OnLevelUpSequenceCompleted();
        GameEventsManager.Instance.SendAction(GameEvent.ON_LEVEL_UP);
    }

    private IEnumerable<Wait> Sequence(PlayerProfile profile)
    {
        var level = GameData.instance.jsonData.playerLevelsData.Get(profile.level);
        var newJobTitle = level?.HasJobTitle() == true ? level.jobTitle : null;
        _view.Open(profile.level, isNewJobTitle: newJobTitle is not null);
        yield return Wait.Seconds(initialPause);
        yield return Wait.For(_view.RaiseBackground(backgroundImageAnimationTime));
        _view.BlurBackground();
        yield return Wait.Seconds(backgroundImagePauseTime);
        yield return Wait.For(_view.SlidePanelsIn(levelUpSlideInTime));
        yield return Wait.Seconds(secondPauseTime);

        BackendAnalyticsService.Instance.LogLevelupScreenAnimationCompleted();
        AnalyticsSignals.Progression.LEVELUP_SCREEN_ANIMATION_COMPLETED.Dispatch();
        if (newJobTitle is not null)
        {
            _view.PreparePromotion($"{profile.displayName}\n{profile.QualifiedUsername}", newJobTitle);
            yield return Wait.Frame;
            _view.ShowPromotion();
            yield return Wait.Until(() => _view.ContinueFromJobTitle);
        }

        _view.HideContainer();
        yield return Wait.For(ClaimRewardsOf(profile));
    }
}
