using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>Where the badge places a picture: a close-up is lifted a little, a full-body look shrunk a little.</summary>
public sealed record ImageOffsets(float CloseUpChallenge = -4, float FullBodyChallenge = 0, float FullBodyChallengeScale = 0.9f);

/// <summary>The player's badge in the fashion status panel: their picture, the experience gauge and the level.</summary>
public sealed partial class PlayerProfileView : Component
{
    private string _shownPath = "";
    private Action? _clickAction;
    private PlayerProfileData? _data;

    /// <summary>What a click does: the callback held when the badge was last enabled.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The picture's placement, a setting of the scene that holds the badge, and so named as the scene's settings are.</summary>
    public ImageOffsets ImageOffsets { get; init; } = new();

    public void SetData(PlayerProfileData data, bool animated)
    {
        _data = data;
        ShowPicture(data);
        _progressBar.SetData(data.Progress, data.MaxProgress, animated);
        _levelText.Text = LocalizedTexts.FASHION_STATUS_PLAYER_PROFILE_LEVEL.ToString(data.Level.ToInvariantString());
    }

    public void AnimatePlayerLevelGaugeToMax() => _progressBar.AnimateProgressToMax();

    protected override void OnEnabled()
    {
        var onClick = OnClick;
        _clickAction = () => onClick.SafeInvoke();
        _button.Clicked += _clickAction;
    }

    protected override void OnDisabled()
    {
        _button.Clicked -= _clickAction;
        _clickAction = null;
    }

    private void ShowPicture(PlayerProfileData data)
    {
        var (path, picture) = (data.ProfileImageUrl, _profileImage.Node);
        picture.Active = path.Length > 0;
        if (!picture.Active)
        {
            // The default lies under the picture, and shows unmoved and unscaled whenever the picture is hidden.
            _defaultProfileImage.Node.Active = true;
            picture.AnchoredPosition = Vector2.Zero;
            picture.Scale = Vector2.One;
            return;
        }

        var isCloseup = data.IsImageFromCloseup;
        picture.AnchoredPosition = new Vector2(0, isCloseup ? ImageOffsets.CloseUpChallenge : ImageOffsets.FullBodyChallenge);
        picture.Scale = new Vector2(isCloseup ? 1 : ImageOffsets.FullBodyChallengeScale);
        // A refresh of the panel that keeps the same picture does not fetch it again: the one on show is that picture.
        if (path != _shownPath || _profileImage.Picture.Sprite is null)
        {
            _shownPath = path;
            _profileImage.DownloadImage(path, path, EnvironmentSelector.UserGeneratedContentURL);
        }
    }
}
