using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>The round badge that stands for a player: their picture inside a ring that fills with the level's experience.</summary>
public sealed partial class ProfileLogo(float size = 96) : Component
{
    // The picture's crops, as centre x and y and the share of the photo shown across and down, in our picture view's terms;
    // static and read-only, as no screen sets other crops on its badges.
    private static readonly Vector4 _normalOffsetVector = new(0.5f, 0.5f, 1, 1);
    private static readonly Vector4 _closeUpsetVector = new(0.5f, 0.678f, 0.9f, 0.9f);

    // A black gain and a mid-grey total, until a screen sets its own through UpdateTextColor.
    private Rgba _experienceInLevelColor = new(0, 0, 0, 1);
    private Rgba _fullExperienceInLevelColor = new(0.5f, 0.5f, 0.5f, 1);
    private Rgba _totalExperienceForLevel = new(0.5f, 0.5f, 0.5f, 1);

    public delegate void OnRadialProgressUpdated(float progress);

    // An event rather than a list anyone may fill or clear: listeners add and remove only themselves, and only the badge runs
    // them. It starts empty, as a badge has no listener until a screen adds one.
    /// <summary>Raised with the filled share, which may exceed 1.</summary>
    public event OnRadialProgressUpdated? onRadialProgressUpdated;

    // The badge's two switches are given by whoever makes it and never change after, so they are set once, at making, and
    // read as fields would be.
    /// <summary>Shows the local player even while somebody else's profile is open.</summary>
    public bool localPlayerOnly { get; init; }

    // Public and without the leading underscore of a private field, as the extended logo sets it on the badge it makes.
    /// <summary>The screen that owns the badge drives the ring.</summary>
    public bool isUpdatingRadialProgressExternally { get; init; }

    /// <summary>When set, the badge stays with this player whoever is on display.</summary>
    public PlayerProfile? Player { get; set; }

    // A property whose setter is private rather than a field: screens read whom the badge shows, and only the badge sets it.
    /// <summary>The profile shown, once the badge has been enabled.</summary>
    public PlayerProfile? currentPlayer { get; private set; }

    public void UpdateRadialProgress(float experienceInLevel, float experienceTotal)
    {
        var progress = experienceTotal > 0 ? experienceInLevel / experienceTotal : 0;
        radialProgressImage.Amount = progress;
        onRadialProgressUpdated?.Invoke(progress);
        SetXPText(experienceInLevel, experienceTotal);
    }

    // The ring's total is that of the shown player's own level: another player's experience against the local player's level
    // total would fill the ring by the wrong measure.
    public void UpdatePicture(bool reset)
    {
        logoImage.Color = Rgba.White;
        var player = currentPlayer =
            Player ?? (localPlayerOnly ? GlobalPlayer.Instance.playerProfile : GlobalPlayer.Instance.currentProfile);
        profileImage.Active = player.playerProfileSprite is not null;
        if (player.playerProfileSprite is { } picture)
        {
            logoImage.Color = Rgba.Clear;
            var closeUp = PlayerProfileService.IsCloseUpChallenge(player.profileChallengeEntry);
            _profileImageCloseupController.UpdateProfilePictureView(picture, closeUp, _normalOffsetVector, _closeUpsetVector);
        }

        if (!isUpdatingRadialProgressExternally)
        {
            UpdateRadialProgress(player.experienceInLevel, GlobalPlayer.StarsOfLevel(player.level));
        }
    }

    public void SetXPText(float userExp, float experienceTotal)
    {
        var gained = userExp >= experienceTotal ? _fullExperienceInLevelColor : _experienceInLevelColor;
        xpText.Text = $"<color=#{gained.ToHex()}>{(int)MathF.Floor(userExp)}/</color>"
            + $"<color=#{_totalExperienceForLevel.ToHex()}>{(int)MathF.Round(experienceTotal)}</color>";
    }

    public void UpdateTextColor(Rgba experinceInLevelColor, Rgba fullExperinceInLevelColor, Rgba totalExperienceForLevel) =>
        (_experienceInLevelColor, _fullExperienceInLevelColor, _totalExperienceForLevel) =
            (experinceInLevelColor, fullExperinceInLevelColor, totalExperienceForLevel);

    // The text sits in a pill with a star, placed by the pill's row: the pill is what shows, hides and moves, or a hidden text
    // would leave an empty pill on the ring and a moved one would be put back by the row.
    public void ShowText(bool show) => ExperiencePill.Active = show;

    public void SetTextAnchoredPosition(float aPosX, float aPosY) => ExperiencePill.AnchoredPosition = new Vector2(aPosX, aPosY);

    /// <summary>
    /// Moves the picture's lower left corner to (X, Y) and its upper right one to (Z, W), from those of its round frame; the
    /// game's mark, which stands in for a missing picture, keeps its size.
    /// </summary>
    public void UpdateprofileImageSize(Vector4 offsets) =>
        (profileImage.OffsetMin, profileImage.OffsetMax) = (new Vector2(offsets.X, offsets.Y), new Vector2(offsets.Z, offsets.W));

    // The one GlobalPlayer is read wherever it is needed, so the badge keeps no reference to it. The ring is set once, by the
    // picture's update, for the player whom the badge shows: set first for the current player, a badge kept to the local player
    // would tell its listeners of another player's progress.
    protected override void OnEnabled()
    {
        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.AddListener(UpdatePicture);
        UISignals.UPDATE_PLAYER_PROFILE.AddListener(OnProfileUpdated);
        UpdatePicture(false);
    }

    // Whatever the owner changed between the enabling and the first frame shows from the start.
    protected override void OnStart()
    {
        if (!isUpdatingRadialProgressExternally && currentPlayer is { } player)
        {
            UpdateRadialProgress(player.experienceInLevel, GlobalPlayer.StarsOfLevel(player.level));
        }
    }

    protected override void OnDisabled()
    {
        UISignals.UPDATE_PLAYER_PROFILE_PICTURE.RemoveListener(UpdatePicture);
        UISignals.UPDATE_PLAYER_PROFILE.RemoveListener(OnProfileUpdated);
    }

    // A new profile of the local player moves the ring at once: one without a picture brings no picture signal, so the ring
    // would keep the experience it had. The picture itself arrives a moment later, so only the ring follows here.
    private void OnProfileUpdated(PlayerProfile player, bool isLocal)
    {
        if (!isUpdatingRadialProgressExternally && Player is null && player == GlobalPlayer.Instance.playerProfile)
        {
            UpdateRadialProgress(player.experienceInLevel, GlobalPlayer.StarsOfLevel(player.level));
        }
    }
}
