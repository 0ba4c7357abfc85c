using com.kelvo.challenges;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootWidget
{
    private readonly BonusBarView _bonusBarView = new();
    private readonly InputBlocker _inputBlocker = new();
    private readonly InputBlocker _submissionBlocker = new();
    private readonly Listeners _pickerListeners = new();
    private readonly GenericCurrencyPopup _errorView = new();
    private readonly Node _overlayTarget = Box("OverlayTarget");
    private Node _controls = null!;
    private Node _actions = null!;

    public CatalogPicker CatalogPicker { get; } = new(stateController, stateController.GetCatalogDataSource());

    /// <summary>The area over the model, which takes the camera's gestures.</summary>
    public Node OutsideClickDetector { get; } = Box("AvatarArea");

    /// <summary>Open to the requirements presenter, which is built beside the widget and keeps the button's count and colours.</summary>
    public PhotoshootSubmitButton SubmitButton { get; } = new();

    public PhotoshootUndoUI UndoUI { get; } = new();

    // The page's back and store buttons are drawn among the widget's controls, so that they fade with them, and the page reaches
    // them here.
    public Button BackButton { get; } = RoundButton("LeaveChallenge", Icons.Back);

    public Button PlusButton { get; } =
        Box("StorePlus", Icon(Icons.Plus, 16)).High(28).Background(Palette.GoldWash, Corners.Round).Tappable();

    /// <summary>Open to the page, which binds its button and hands it to the almost-expired popup, to give way to it.</summary>
    public ChallengeExpiredPopup ExpiredPopup { get; } = new();

    // The tasks button and the balances keep themselves, and the loading shown during a pick is the tapped tile's own, so the
    // widget keeps no reference to any of them; the controls are the one group that fades, since the catalogue slides away itself.
    // The model stands in the middle from the very top, so the controls keep to the sides.
    protected override Node Build() =>
        Box("PhotoshootWidget",
            OutsideClickDetector,
            _controls = Box("Controls",
                BackButton.Pin(Anchor.TopLeft, Space.M, Space.M),
                new GameTaskButton(RoundButton("DressingTasks", Icons.Tasks)).Pin(Anchor.TopLeft, 60, Space.M),
                _bonusBarView.Pin(Anchor.TopLeft, Space.M, 64),
                Column("Purse", gap: Space.S, padding: (Space.S, Space.M, Space.S, Space.S),
                    new BalancesSection { IsUpright = true },
                    PlusButton)
                    .AtLeast(width: 76).Pin(Anchor.TopRight, Space.M, Space.M).Card(Space.L),
                _actions = Row("Actions", UndoUI, Spacer(), SubmitButton).DockBottom((Space.M, 0))),
            CatalogPicker,
            _overlayTarget,
            _inputBlocker,
            _submissionBlocker,
            _errorView.Hidden(),
            ExpiredPopup.Hidden());
}
