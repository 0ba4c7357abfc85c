namespace com.kelvo.social;

public sealed partial class FollowCellView
{
    public const float Height = 72;

    private const float PortraitSide = 48;
    private const float ButtonWidth = 116;

    private Picture _defaultLogo;
    private FollowButton _followButton;
    private Label _followDisplayName;
    private Picture _followProfilePicture;

    protected override Node Build() =>
        Row("FollowerCell", gap: Space.M, padding: (Space.L, 0),
            Row("Follower", gap: Space.M,
                Box("Portrait",
                    _defaultLogo = DefaultPortrait(),
                    _followProfilePicture = Photo(Corners.Round))
                    .Sized(PortraitSide).Background(Palette.GoldWash, Corners.Round),
                _followDisplayName = Label(Font.BodyStrong).Verbatim().Lines(1).Split())
                // Wired once: the tap opens the profile of whichever player the cell holds when it is tapped, so a refilled cell
                // needs no new listener and can never open the player it held before.
                .High(Height).Split().Tappable(OnTapped),
            _followButton = new FollowButton().Wide(ButtonWidth)
                .Also(button => button.FollowingChanged += OnFollowingChanged),
            Hairline().DockBottom((Space.L, 0)));
}
