using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.ui.navigation;

/// <summary>The challenge that a loading card names.</summary>
public sealed record LoadingScreenData(ChallengeModel ChallengeModel, string ShortBrief);

/// <summary>The card that covers the way into a photoshoot, a result or a chapter, and then slides off to the left.</summary>
public sealed partial class LoadingScreen : GenericSingletonScene<LoadingScreen>
{
    private const float SlideSeconds = 1;
    private const float OffScreenX = -1000;
    private const float SlowFadeSeconds = 0.8f;

    // The game has one challenge manager, set once for the process, so the card takes it as it is made rather than have the
    // scene, which is built in code, hand it in.
    private readonly ChallengeManager _challengeManager = ChallengeManager.Shared;
    private LoadingProgressService _loadingProgressService = null!;
    private Tween? _slide;

    // Events rather than open fields: a listener can add and remove only itself, and can neither clear nor raise the others.
    public event Action? OnLoadingStarted;

    public event Action? OnLoadingFinished;

    protected override void OnCreated()
    {
        base.OnCreated();
        _loadingProgressService = LoadingProgressService.Shared;
    }

    protected override void OnDisabled() => this.KillTweens();

    private void Reach(LocalizedText step) =>
        _loadingProgressService.Progress(step, shouldAnimate: true, shouldCompletePrevStep: false);

    private void ReachEnd(bool animate) =>
        _loadingProgressService.ProgressToFinalProcess(LocalizedTexts.PROCESS_FINISHING, animate, shouldCompletePrevStep: false);

    /// <summary>Puts up a blank card with an empty bar; each way in reaches its first step where its listeners expect it.</summary>
    private void Begin(LocalizedText[] steps, Sprite? picture = null)
    {
        // A card put up again ends what the last one was still doing, so that an earlier wait's steps cannot move this card's
        // bar or slide it away; whoever waits for the previous card to leave must still hear of it.
        _slide?.Complete();
        this.KillTweens();
        StopAllRoutines();
        _rt.Active = true;
        ResetDefaultValues();
        _backgroundImage.Sprite = picture ?? _defaultBackground;

        // Lines of an earlier result would otherwise stay under the next challenge's title.
        _requirementParent.DestroyChildren();
        _loadingProgressService.StartLoad(steps);
    }

    private void ResetDefaultValues()
    {
        _backgroundImage.Sprite = _defaultBackground;
        _rt.AnchoredPosition = Vector2.Zero;
        _loadingProgressService.ResetProgress();
        title.Node.Alpha = subtitle.Node.Alpha = 0;
    }

    private void Caption(string? heading, string? subheading) => (title.Text, subtitle.Text) = (heading ?? "", subheading ?? "");

    private void FadeIn(Label label, float seconds, float delay = 0) => label.Node.TweenAlpha(1, seconds).Delayed(delay).OwnedBy(this);

    // The card's own node is switched on before anything is started on it, since a routine cannot start on an inactive node.
    private void Activate() => (Node.Active, Enabled) = (true, true);

    // The card fills the screen and shares its pivot, so its anchored X is its local X.
    private Tween SlideAway(float delay = 0, float seconds = SlideSeconds) =>
        _slide = _rt.TweenX(OffScreenX, seconds).Eased(Ease.InOutQuad).Delayed(delay)
            .OwnedBy(this).OnComplete(() => _rt.Active = false);
}
