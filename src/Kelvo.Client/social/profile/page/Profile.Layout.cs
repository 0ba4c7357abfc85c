using com.kelvo.ui.navigation;

namespace com.kelvo.social;

public sealed partial class Profile
{
    private const float ActionWidth = 168;

    private ProfileInfoCard _profileInfoCard;
    private PillButton _editProfileButton;
    private FollowButton _followButton;
    // One gallery: the page shows only the viewed player's looks, so the gallery that a swipe scrolls, that an opening resets
    // and that lists the looks is the same one, and no list of galleries is kept.
    private ProfileGalleryScrollView _profileGalleryScrollView;
    private ProfileSlideInputDetector _profileSlideInputDetector;
    private Node _swipeUpArea;

    // The swipe area lies over the gallery and under the card's buttons, and leaves once the card is up.
    protected override Node Build()
    {
        var (swipeUp, swipeDown) = (new PointerDetector(), new PointerDetector());
        var input = _profileSlideInputDetector = new ProfileSlideInputDetector(swipeUp, swipeDown);
        var action = Box("Action",
            _editProfileButton = OutlineButton("EditProfile", LocalizedTexts.PROFILE_EDIT, TapEditProfile).Small().Hidden(),
            _followButton = new FollowButton().Hidden())
            .Sized(ActionWidth, Space.SmallButtonHeight);
        var body = Box("Body",
            _profileGalleryScrollView = new ProfileGalleryScrollView(),
            _swipeUpArea = Box("SwipeUpArea").With(swipeUp),
            _profileInfoCard = new ProfileInfoCard(this, action, swipeDown, input.SwipeDown));
        // The edit and follow buttons are wired once, here: an opening adds no listener, so hiding or destroying the page has
        // none to take off, and a page shown many times still counts a follow once.
        _followButton.FollowingChanged += UpdatePlayerFollowingCount;
        var slide = new ProfileSlideController(input, Pose, _profileInfoCard);
        return Page("ProfilePage", body.High(0).GrowTall().Clipped().With(input).With(slide));
    }

    private void Pose(float raised)
    {
        _profileInfoCard.Pose(raised);
        var top = float.Lerp(ProfileInfoCard.FullHeight, ProfileInfoCard.CompactHeight, raised);
        _profileGalleryScrollView.Inset(new Insets(Top: top));
        _swipeUpArea.Active = raised < 1;
    }
}
