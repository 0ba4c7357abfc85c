using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.ui.navigation;

public sealed partial class TopNavView
{
    private const float ButtonWidth = 36;
    private const float BadgeSize = 36;

    // No reference to the bar row is kept: its height is the constant that it is built with, which MarginTop reads. The inbox
    // and the tasks buttons are kept by their slots, which are what shows and hides: the inbox's slot also holds its unread
    // marker and is what the tutorial points at, and the tasks button is whatever the scene makes of it. The back button's
    // parent, the back-and-profile corner, is kept as the view builds it rather than looked up when the view starts.
    private SafeAreaPadding _safeAreaTop;
    private Node _backButtonAndProfileContainer;
    private Button _backButton;
    private Button _profile;
    private BalancesSection _balancesSection;
    private Button _shopButton;
    private Node _inbox;
    private Shape _notificationPip;
    private Node _tasks;
    private Button _settingsButton;

    /// <summary>An icon button as narrow as the bar needs them.</summary>
    public static Button BarButton(string name, Sprite icon, Action? onClick = null) => IconButton(name, icon, onClick).Wide(ButtonWidth);

    // The four buttons' clicks are bound here, to buttons that the view builds and that go with it, so nothing is left to
    // remove when it is destroyed.
    protected override Node Build() =>
        Column("TopBar",
            _safeAreaTop = new SafeAreaPadding().High(0),
            Row("Bar", gap: 0, padding: (Space.S, 0),
                _backButtonAndProfileContainer = Box("BackAndProfile",
                    _backButton = BarButton("Back", Icons.Back, TopNavUISignals.OnBackButtonClicked.Dispatch),
                    _profile = ProfileBadge())
                    .Sized(ButtonWidth + Space.XS, Space.ButtonHeight),
                Row("BalancesSlot", gap: 0, padding: (Space.XS, 0, 0, 0), _balancesSection = new BalancesSection()).Split(),
                _shopButton = BarButton("Shop", Icons.Bag, TopNavUISignals.OnShopButtonClicked.Dispatch),
                _inbox = Box("InboxSlot",
                    BarButton("InboxButton", Icons.Inbox, OpenInbox),
                    _notificationPip = Pip().Named("InboxPip").Pin(Anchor.TopRight, 2, Space.S).Hidden()),
                _tasks = Box("TasksSlot", TasksButton()),
                _settingsButton = SettingsButton())
                .High(Space.TopBarHeight),
            Hairline().DockBottom())
            .Background(Palette.Paper);

    private IElement TasksButton()
    {
        var button = BarButton("Tasks", Icons.Tasks);
        return tasksButton?.Invoke(button) ?? button;
    }

    private static Button ProfileBadge() =>
        Box("ProfileBadge", new ProfileLogo(BadgeSize) { localPlayerOnly = true })
            .Sized(BadgeSize).Tappable(TopNavUISignals.OnProfileButtonClicked.Dispatch);

    private static Button SettingsButton()
    {
        var sender = new UIOpenPopupSignalSender(PopupManager.PopupTypes.Settings);
        return BarButton("Settings", Icons.Settings, sender.SendSignal).With(sender);
    }
}
