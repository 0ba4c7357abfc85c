using com.kelvo.photoshoot;
using com.kelvo.tasks;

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

    protected override void OnStart()
    {
        var playNext = ServiceLocator.Require<IPlayNextChallengeService>();
        var parser =
            new ChallengeSubmissionSequenceDataParser(ServiceLocator.Require<IBonusMultiplierService>(), stateController, playNext);
        var tutorial = new ChallengeSubmissionTutorialController(view);
        _presenter = new ChallengeSubmissionPresenter(
            new(view, parser, tutorial, playNext, submissionCamera, layoutAnimator, widget), tutorial);
    }

    protected override void OnDestroyed() => _presenter?.Dispose();
}
