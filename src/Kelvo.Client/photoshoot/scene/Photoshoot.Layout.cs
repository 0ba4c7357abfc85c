/*
 * Creates the page's long-lived parts and arranges them into its node tree. The constructor wires
 * them around one camera, one state controller and one widget; Build and CreateInstallers then
 * hand out those same instances, so the installers' listeners act on the views that the page
 * shows.
 */
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.popups;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class Photoshoot
{
    /// <summary>
    /// Each channel is 0x21, or 33 of 255. ReadyStage sets this colour again at every activation.
    /// </summary>
    internal static readonly Rgba StageColor = Rgba.FromHex(0x212121);

    private readonly Camera _gameplayCamera;
    private readonly AvatarWorld _photoshootGameplay = new();
    private readonly CatalogDataSource _catalogDataSource = new();
    private readonly PhotoshootStateController _stateController;
    private readonly PhotoshootWidget _ui;
    private readonly CameraRig _cameraRig;
    private readonly SubmissionCamera _submissionCamera;
    private readonly MinimumRequirementView _minimumRequirementView;
    private readonly AlmostExpiredPopup _almostExpiredPopup;
    private readonly BuyAndSubmitPopup _buyAndSubmitPopup = new();
    private readonly CancelablePopup _lockedPopup = new();
    private readonly ChallengeSubmissionSequenceView _sequenceView = new();

    public Photoshoot(Camera gameplayCamera)
    {
        _gameplayCamera = gameplayCamera;
        (gameplayCamera.Subject, gameplayCamera.Background) = (_photoshootGameplay.Node, StageColor);
        // The order matters from here: the widget takes the state controller, and the expiry popup
        // below takes a part of the widget, so neither can be built earlier.
        _stateController = new PhotoshootStateController(ChallengeManager.Shared, _catalogDataSource);
        _ui = new PhotoshootWidget(_stateController);
        _cameraRig = new CameraRig(gameplayCamera);
        _submissionCamera = new SubmissionCamera(_photoshootGameplay);
        _minimumRequirementView = new MinimumRequirementView(gameplayCamera);
        _almostExpiredPopup = new AlmostExpiredPopup(_ui.ExpiredPopup);
    }

    /// <summary>What must already be listening when the page first shows, and so lives beside it.</summary>
    public Node CreateInstallers() =>
        Box("PhotoshootInstallers",
            new ChallengeRequirementsInstaller(_ui, _stateController),
            new ChallengeSubmissionInstaller(_sequenceView, _stateController, _submissionCamera, _cameraRig.Animator, _ui));

    protected override Node Build()
    {
        // The gestures join the widget's outside-click detector, and ZoomAndPan below gets the
        // same object together with the rig's animator.
        var gestures = _ui.OutsideClickDetector.Add(new CameraGestures(_gameplayCamera));
        // The widget starts hidden and LoadLook switches it on before the challenge's signal goes
        // out. The stage is not hidden, so it is live whenever the page is.
        return Box("Photoshoot",
            _photoshootGameplay,
            _cameraRig,
            _submissionCamera,
            _ui.With(new ZoomAndPan(gestures, _cameraRig.Animator, _ui)).Hidden(),
            _minimumRequirementView,
            _buyAndSubmitPopup.Hidden(),
            _lockedPopup.Hidden(),
            _almostExpiredPopup.Hidden(),
            _sequenceView)
            .With(_catalogDataSource).With(_stateController)
            .Sorted(new Sorting(0) { Camera = _gameplayCamera });
    }
}
