using com.kelvo.photoshoot;

namespace com.kelvo.challenges;

/// <summary>Keeps a <see cref="ChallengeSubmissionPresenter"/> for as long as the game scene lives.</summary>
/// <remarks>The dressing scene is built in code, so the parts it holds come in through the constructor rather than as references
/// set in a scene file.</remarks>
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
