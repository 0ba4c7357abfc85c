using com.kelvo.file;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>Names the author of a look, and leads to their profile. A widget serves one author for its whole life.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed partial class LookRaterAuthorWidget : GenericListItem<PlayerData>
{
    private const int PortraitSize = 512;
    private const int FallbackPortraitSize = 1024;

    private static readonly string PROFILE_PATH = PagesHierarchyDefinition.GetFullPath(nameof(PagesNames.ProfileLandingPage));

    private bool _initOnce;

    public override void Refresh()
    {
        if (data.id.IsNullOrEmpty())
        {
            return;
        }

        // Asked each time, since the author may have been followed on their profile meanwhile.
        _followButtonView.SetPlayerId(data.id);
        if (_initOnce)
        {
            return;
        }

        _initOnce = true;
        _usernameLabel.Text = data.uniqueUserName ?? "";
        if (data.profileChallengeEntry is { id: { Length: > 0 } entryId, challengeId: > 0 and var challengeId })
        {
            DownloadPortrait(challengeId, entryId, PortraitSize);
        }
    }

    protected override void OnDestroyed() => _profilePicImage.Texture?.Dispose();

    // A look of no known player has no profile to open.
    private void OpenProfile()
    {
        if (!data.id.IsNullOrEmpty())
        {
            NavigationUtils.GoTo(PROFILE_PATH, "id=" + data.id);
        }
    }

    private void DownloadPortrait(int challengeId, string entryId, int size)
    {
        var address = ChallengeEntryAPI.ConstructUserProfileURL(challengeId, entryId, size, ImageSavingType.JPG);
        ImageDownloader.Instance.GetSprite(address, RatingService.IMAGE_DOWNLOAD_TIMEOUT, Retry, ShowPortrait);

        // The size tells the first try from the retry, so no count of failures is kept: only the first is tried again.
        void Retry(string error)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Look_Rater, $"No profile picture at {size}: {error}");
            if (size != FallbackPortraitSize && !IsDestroyed)
            {
                DownloadPortrait(challengeId, entryId, FallbackPortraitSize);
            }
        }
    }

    private void ShowPortrait(Sprite portrait)
    {
        if (IsDestroyed)
        {
            portrait.Texture?.Dispose();
            return;
        }

        (_profilePicImage.Sprite, _profilePicImage.Node.Active, _defaultImage.Node.Active) = (portrait, true, false);
    }
}
