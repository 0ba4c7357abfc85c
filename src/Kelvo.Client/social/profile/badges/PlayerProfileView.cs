using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>The player's badge in the fashion status panel: their picture, the experience gauge and the level.</summary>
public sealed partial class PlayerProfileView : Component
{
    private const float CloseUpOffset = -4;
    private const float FullBodyScale = 0.9f;

    private string _shownPath = "";

    public Action? OnClick { get; set; }

    public void SetData(PlayerProfileData data, bool animated)
    {
        ShowPicture(data);
        _progressBar.SetData(data.Progress, data.MaxProgress, animated);
        _levelText.Text = LocalizedTexts.FASHION_STATUS_PLAYER_PROFILE_LEVEL.ToString(data.Level.ToInvariantString());
    }

    public void AnimatePlayerLevelGaugeToMax() => _progressBar.AnimateProgressToMax();

    private void ShowPicture(PlayerProfileData data)
    {
        var (path, picture) = (data.ProfileImageUrl, _profileImage.Node);
        picture.Active = path.Length > 0;
        picture.AnchoredPosition = new Vector2(0, data.IsImageFromCloseup ? CloseUpOffset : 0);
        picture.Scale = new Vector2(data.IsImageFromCloseup ? 1 : FullBodyScale);
        if (picture.Active && (path != _shownPath || _profileImage.Picture.Sprite is null))
        {
            _shownPath = path;
            _profileImage.DownloadImage(path, path, EnvironmentSelector.UserGeneratedContentURL);
        }
    }
}
