namespace com.kelvo.social;

/// <summary>A profile picture in a round frame, cropped to suit a head shot or a close-up.</summary>
public sealed class ProfileImageCloseupController : Component
{
    private readonly Picture _profilePicture = Photo();

    // The engine draws a picture without a material of its own, so the crop that a masking material would make is made by
    // the picture's pivot and scale, and there is no reference material whose shader could decide whether to crop.
    /// <summary>Each crop holds the point of the picture that stays in place (X, Y) and the share of it that shows (Z, W).</summary>
    public void UpdateProfilePictureView(Sprite sprite, bool closeUp, Vector4 normalOffsetVector, Vector4 closeUpsetVector)
    {
        var crop = closeUp ? closeUpsetVector : normalOffsetVector;
        _profilePicture.Node.Pivot = new Vector2(crop.X, crop.Y);
        _profilePicture.Node.Scale = Vector2.One / new Vector2(crop.Z, crop.W);
        _profilePicture.Sprite = sprite;
    }

    protected override Node Build() => Box("ProfilePicture", _profilePicture).Clipped(Corners.Round);
}
