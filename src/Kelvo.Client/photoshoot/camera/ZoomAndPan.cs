using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Hands the camera to the player on a touch of the avatar's area, and back to its animator on any use of the catalogue.</summary>
/// <remarks>
/// The page that builds it hands it the gestures on the avatar's area and the widget, whose picker it follows, rather than leaving it
/// to search the scene for them; of the page itself it needs nothing, so it keeps no reference to it. The gestures are on the area
/// whether or not the feature is: only this hands them settings, and without settings no press takes the camera from its animator
/// and the wheel passes on, while nothing of the page beneath the area takes a press.
/// </remarks>
public sealed class ZoomAndPan(CameraGestures gestures, Animator targetCameraAnimator, PhotoshootWidget widget) : Component
{
    // The one dressing page serves both kinds of challenge, and the rig frames a close-up on the face rather than the figure, so
    // each kind has its own settings by panel state. They are fixed here, beside the framings they start from, rather than set
    // on the page.
    private static readonly Dictionary<CatalogViewStatus, ZoomPanCameraSettings> FigureSettings = new()
    {
        [CatalogViewStatus.Active] = ZoomPanCameraSettings.Around(Framing.FigureOverOpenPanel, maxZoomInSize: 24, halfWidth: 29),
        [CatalogViewStatus.InActive] = ZoomPanCameraSettings.Around(Framing.FigureOverClosedPanel, maxZoomInSize: 19, halfWidth: 18),
    };

    // A close-up's background ends just outside its framing.
    private static readonly Dictionary<CatalogViewStatus, ZoomPanCameraSettings> CloseupSettings = new()
    {
        [CatalogViewStatus.Active] = ZoomPanCameraSettings.Around(Framing.FaceOverOpenPanel, maxZoomInSize: 9, halfWidth: 7.5f),
    };

    private readonly bool _isFeatureActive = GameFeature.Instance.IsPinchZoomPanFeatureEnabled();
    private bool _hasDragedCatpicker;

    private CatalogPicker Picker => widget.CatalogPicker;

    // The gestures are on exactly while they hold settings to bound the camera by, so turning them on is handing them the settings of
    // the panel's state; a flag of their own beside the settings could say on while no bounds had been chosen.
    public void EnableZoomAndPan(ZoomPanCameraSettings settings) => gestures.Settings = settings;

    public void DisableZoomAndPan()
    {
        gestures.Settings = null;
        OnInteractedWithCatalogPicker();
    }

    protected override void OnEnabled()
    {
        if (!_isFeatureActive)
        {
            return;
        }

        // The press on the avatar's area is read by the gestures, which tell of it through Began only while they hold settings;
        // it is heard while this is on rather than for its whole life, which comes to the same, as switching off takes the
        // settings away.
        gestures.Began += TakeCamera;
        Picker.OnCatalogViewStatusChanged += OnCatalogViewChanged;
        Picker.OnInteractedWithCatalogPicker += OnInteractedWithCatalogPicker;
        widget.SubmitChallengeButtonClicked += OnInteractedWithCatalogPicker;
        widget.CatalogPickerDragController.DragStart += CatalogPickerOnDragStarted;
        widget.CatalogPickerDragController.Shift += CatalogPickerOnDrag;
        widget.CatalogPickerDragController.DragEnd += CatalogPickerOnDragEnd;

        // The settings are chosen afresh for the panel's state as it is now: it may have changed while nothing listened, and
        // the settings of the state it left would let the camera roam bounds that no longer fit the screen.
        UseSettingsOf(Picker.ViewStatus);
    }

    protected override void OnDisabled()
    {
        if (!_isFeatureActive)
        {
            return;
        }

        gestures.Began -= TakeCamera;
        Picker.OnCatalogViewStatusChanged -= OnCatalogViewChanged;
        Picker.OnInteractedWithCatalogPicker -= OnInteractedWithCatalogPicker;
        widget.SubmitChallengeButtonClicked -= OnInteractedWithCatalogPicker;
        widget.CatalogPickerDragController.DragStart -= CatalogPickerOnDragStarted;
        widget.CatalogPickerDragController.Shift -= CatalogPickerOnDrag;
        widget.CatalogPickerDragController.DragEnd -= CatalogPickerOnDragEnd;

        // Leaving the dressing page gives the camera back to its animator, so the page comes back framed as it left.
        DisableZoomAndPan();
    }

    private void TakeCamera() => targetCameraAnimator.Enabled = false;

    private void OnInteractedWithCatalogPicker()
    {
        // A tap zoom or a pan still under way would fight the animator for the camera.
        gestures.Stop();
        targetCameraAnimator.Enabled = true;
    }

    private void OnCatalogViewChanged(CatalogViewStatus previous, CatalogViewStatus status) => UseSettingsOf(status);

    private void UseSettingsOf(CatalogViewStatus status)
    {
        var isCloseup = ChallengeManager.Shared.GetCurrentChallengeModel().Type.IsCloseup();
        if ((isCloseup ? CloseupSettings : FigureSettings).TryGetValue(status, out var settings))
        {
            EnableZoomAndPan(settings);
        }
        else
        {
            DisableZoomAndPan();
        }
    }

    private void CatalogPickerOnDragStarted(Vector2 position) => _hasDragedCatpicker = false;

    private void CatalogPickerOnDragEnd(Vector2 position) => _hasDragedCatpicker = false;

    private void CatalogPickerOnDrag(Vector2 shift)
    {
        if (!_hasDragedCatpicker)
        {
            _hasDragedCatpicker = true;
            OnInteractedWithCatalogPicker();
        }
    }
}
