using com.kelvo.social;

namespace com.kelvo.rating;

public sealed partial class LookRaterAuthorWidget
{
    public const float Height = 56;

    private const float PortraitSide = 36;

    private readonly FollowButtonView _followButtonView = new();
    private readonly Picture _defaultImage = DefaultPortrait();
    private readonly Picture _profilePicImage = Photo(Corners.Round);
    private readonly Label _usernameLabel = Label(Font.SmallStrong).Verbatim().Lines(1);

    protected override Node Build() =>
        Row("AuthorRow", gap: Space.S, padding: (Space.M, 0),
            Row("Author", gap: Space.S,
                Box("Portrait", _defaultImage, _profilePicImage.Hidden()).Sized(PortraitSide).Background(Palette.GoldWash, Corners.Round),
                _usernameLabel.Split())
                // The author's row is itself the button that opens the profile, so the widget keeps no button of its own.
                .Split().Tappable(OpenProfile),
            _followButtonView)
            .High(Height);
}
