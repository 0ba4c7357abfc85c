namespace com.kelvo.social;

public sealed partial class ProfileChangePicture
{
    private const float PreviewSide = 96;

    // The saved or refused banner rests over the looks, clear of the heading that names the page.
    private const float HeadingBottom = Space.TopBarHeight + PreviewSide + 2 * Space.L;
    private const float BannerHalfHeight = 26;

    // The preview is the crop controller's own picture, laid over the default portrait: hiding the controller shows the
    // placeholder, so neither needs a node of its own to switch.
    private ProfileImageCloseupController _profileImageCloseupController;
    private ProfileErrorNotifier _profileErrorNotifier;
    private ProfileGalleryScrollView _profileGallery;
    private PillButton _saveButton;

    protected override Node Build() =>
        Box("ChangePicturePage",
            Page("Picker",
                Row("Heading", gap: Space.L, padding: Space.L,
                    Box("Preview", DefaultPortrait(), _profileImageCloseupController = new ProfileImageCloseupController())
                        .Sized(PreviewSide).Background(Palette.GoldWash, Corners.Round),
                    Column("Words", gap: Space.XS,
                        Label(Font.Title, LocalizedTexts.PROFILE_PICTURE_TITLE),
                        Label(Font.Small, LocalizedTexts.PROFILE_PICTURE_TEXT, Palette.InkSoft)).Split())
                    .Background(Palette.Paper),
                Hairline(),
                _profileGallery = new ProfileGalleryScrollView().High(0).GrowTall().Also(gallery => gallery.LookAdded += OnLookAdded),
                Hairline(),
                // The save button gets its action once, here, so a new visit never doubles it and no visit has to take it off.
                Column("Footer", gap: 0, padding: Space.L,
                    _saveButton = PrimaryButton("SavePicture", LocalizedTexts.PROFILE_EDITOR_SAVE, () => SaveProfilePicture().Forget()))
                    .Background(Palette.Paper)),
            _profileErrorNotifier = new ProfileErrorNotifier { ShownY = Display.Height / 2 - HeadingBottom - Space.M - BannerHalfHeight });
}
