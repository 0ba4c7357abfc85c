namespace com.kelvo.social;

/// <summary>The badge of the reward and level screens, with the level, the job title, a star that rides the ring, and a flash.</summary>
public sealed partial class ProfileLogoExtended(float size = 144) : Component
{
    private const float FullTurn = 360;
    private const float AppearSeconds = 0.25f;
    private const float PulseSeconds = 0.5f;
    private const float FlashSeconds = 0.7f;
    private const float FlashDelay = 0.5f;
    private const float SparkleSeconds = 0.25f;
    private const float StarPulse = 1.5f;
    private const float PillPulse = 1.25f;

    private readonly float _expStarRevealAngle = 40;
    private readonly float _expStarHideAngle = 320;
    // Two axes, as the engine's scale has no third.
    private readonly Vector2 _expStarRevealScale = Vector2.One;
    private readonly Vector2 _expStarHideScale = Vector2.Zero;

    // The black gain and the mid-grey total that UpdateProfileSection hands the badge.
    private readonly Rgba _experienceInLevelColor = new(0, 0, 0, 1);
    private readonly Rgba _fullExperienceInLevelColor = new(0.5f, 0.5f, 0.5f, 1);

    // The one GlobalPlayer is read wherever it is needed, as the badge reads it, so no reference to it is kept here.
    private PlayerProfile? _currentPlayer;
    private float _expStarCenterCurrRot = 1;
    private float _expStarCenterCurrAbsRot = 1;

    // The logo makes its badge as it is made, rather than being handed one, so that the badge exists, with its ring driven by
    // the screen, before any screen calls SetData; a read-only property, as no one replaces it.
    public ProfileLogo profileLogo { get; } = new(size) { isUpdatingRadialProgressExternally = true };

    /// <summary>Fades in with the ring where it stood before the last gain; the screen animates it on from there.</summary>
    public void SetData(bool isLevesRewardsView, float logoAppearDelay, float usersPreviousExpTotal, float commulativeTarget)
    {
        var player = _currentPlayer = GlobalPlayer.Instance.GetCurrentPlayer();
        // "Level " and the number, through the text table, whose English is just that, so that it reads in the player's language.
        _levelText.Text = isLevesRewardsView ? "" : LocalizedTexts.PROFILE_LOGO_LEVEL.ToString(player.level.ToInvariantString());
        _titleText.Text = isLevesRewardsView ? "" : player.GetJobTitle;
        if (isLevesRewardsView)
        {
            Log.Info($"Showing total exp : {usersPreviousExpTotal} | CommulativeTargetExperienceForNextLevel : "
                + player.GetCommulativeTargetExperienceForNextLevel());
            profileLogo.UpdateRadialProgress(usersPreviousExpTotal, commulativeTarget);
        }
        else
        {
            Log.Info($"Showing Prev Exp : {player.PreviousExperienceInLevel} | Exp in Level : {GlobalPlayer.StarsOfLevel(player.level)}");
            ShowPreviousExperience(player);
        }

        // The logo's own opacity covers all that it holds, so it serves as the group whose opacity fades in.
        Node.TweenAlpha(1, AppearSeconds).Delayed(logoAppearDelay);
    }

    public void UpdateProfileSection()
    {
        _currentPlayer = GlobalPlayer.Instance.GetCurrentPlayer();
        profileLogo.UpdateTextColor(_experienceInLevelColor, Rgba.Clear, _fullExperienceInLevelColor);
        ShowPreviousExperience(_currentPlayer);
        Node.Alpha = 1;
    }

    /// <summary>Celebrates a level reached, and tells how many seconds that takes.</summary>
    public float PulsateAndFlash()
    {
        Pulse(_experienceStar.TweenScale(_experienceStar.Scale.X * StarPulse, PulseSeconds));
        Pulse(profileLogo.ExperiencePill.TweenScale(PillPulse, PulseSeconds));
        Pulse(_elipseImage.TweenAlpha(1, PulseSeconds)).OnComplete(Flash);
        return PulseSeconds + FlashSeconds + FlashDelay;
    }

    /// <summary>Stops the badge, which may outlive this logo, from calling it.</summary>
    public void OnDistroy() => profileLogo.onRadialProgressUpdated -= OnRadialProgressUpdated;

    protected override void OnDestroyed() => OnDistroy();

    // One pass out, not out and back: the flash then rises over the swollen glow, star and pill, and the seconds that
    // PulsateAndFlash gives its caller are those of this timeline, so the white that follows meets a finished flash.
    private static Tween Pulse(Tween swell) => swell.Eased(Ease.InOutSine).PingPong(1);

    // Measured against the shown player's own level, as the badge's ring is.
    private void ShowPreviousExperience(PlayerProfile player) =>
        profileLogo.UpdateRadialProgress(player.PreviousExperienceInLevel, GlobalPlayer.StarsOfLevel(player.level));

    private void Flash()
    {
        _sparklesImage.Alpha = 1;
        _sparklesImage.TweenAlpha(0, SparkleSeconds).Delayed(SparkleSeconds);
        _flashImage.TweenAlpha(1, FlashSeconds).Delayed(FlashDelay).Eased(Ease.InSine);
    }

    private void OnRadialProgressUpdated(float progress)
    {
        if (progress >= 1)
        {
            return;
        }

        _expStarCenterCurrRot = progress * -FullTurn;
        var angle = _expStarCenterCurrAbsRot = progress * FullTurn;
        _experienceStar.Scale = angle >= _expStarHideAngle
            ? _expStarHideScale
            : Vector2.Lerp(_expStarHideScale, _expStarRevealScale, Math.Clamp(angle / _expStarRevealAngle, 0, 1));
        _experienceStarCenter.Rotation = _expStarCenterCurrRot;

        // The star rides on the turning pivot where its marker would be, and turns back by as much so that it stays upright.
        _experienceStar.Rotation = _expStarCenterCurrAbsRot;
    }
}
