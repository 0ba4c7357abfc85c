using com.kelvo.photoshoot;

namespace com.kelvo.challenges;

/// <summary>Keeps a <see cref="ChallengeSubmissionPresenter"/> for as long as the game scene lives.</summary>
public sealed class ChallengeSubmissionInstaller(
    ChallengeSubmissionSequenceView view,
    PhotoshootStateController stateController,
    SubmissionCamera submissionCamera,
    Animator layoutAnimator,
    PhotoshootWidget widget) : Component
{
    private ChallengeSubmissionPresenter? _presenter;

    protected override void OnStart() =>
        _presenter = new ChallengeSubmissionPresenter(view, submissionCamera, layoutAnimator, widget, stateController);

    protected override void OnDestroyed() => _presenter?.Dispose();
}
