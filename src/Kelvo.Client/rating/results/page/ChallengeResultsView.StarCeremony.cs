using com.kelvo.analytics;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

// While the levels screen is switched off, the page shows the experience itself: the stars under the player's badge.
public sealed partial class ChallengeResultsView
{
    // Fixed here: with no editor there is no scene in which to tune them.
    private const float GreyBackgroundFadeInTime = 0.2f;
    private const float WhiteFadeInTime = 0.2f;
    private const float WhitePauseTime = 0.6f;
    private const float WhiteFadeOutTime = 0.2f;
    private const float StarsSeconds = 2;
    private const float LevelUpWhiteSeconds = 1;

    private ProfileLogoExtended? _profileLogo;

    public IEnumerable<Wait> ShowRewardsWithLevelRewardsDeactivated(bool isLevelUp)
    {
        _starsToUpdate = (int)MathF.Ceiling(_challegeRatedData.FinalRating);
        var logo = GatherStarsUnderLogo();
        (_greyscaleBackground.Active, _greyscaleBackground.Alpha) = (true, 0);
        yield return Wait.For(_greyscaleBackground.TweenAlpha(1, GreyBackgroundFadeInTime).Eased(Ease.Linear).Unscaled());

        // The badge is made in code just above, its picture already placed in its ring as this screen shows it: there is no
        // scene whose offsets for the picture could differ, so none are applied here.
        logo.profileLogo.ShowText(true);
        yield return Wait.Frame;

        // The stars' positions were recorded under the panel as they left it; recorded again under the ceremony's container
        // they would be wrong when the stars go back.
        foreach (var star in _ratePanelView.StarsTransforms.Skip(_starsToUpdate))
        {
            star.Active = false;
        }

        yield return Wait.Seconds(StarsSeconds);

        // No routine of this view animates the badge: it runs its own tweens, so there is no routine of the view to stop here.
        Analytics.LogLevelupXPCompleted();
        AnalyticsSignals.Progression.LEVELUP_XP_ANIMATION_COMPLETED.Dispatch();
        if (isLevelUp)
        {
            ShowLevelUpSequenceAfterRewardingStars();
        }

        yield return Wait.Seconds(logo.PulsateAndFlash());

        // The white ground lies under the level-up, which brings no flash of its own; without one the fader's flash is the
        // white, and an opaque ground shown at once would cut its fade short.
        // The level-up is started here, as nothing else would celebrate it: the check that found it has counted it celebrated.
        if (isLevelUp)
        {
            _whiteBackground.BringToFront();
            _whiteBackground.Active = true;
            LevelUpController.Instance.StartSequence();
        }
        else
        {
            AutoFade.Instance.FadeOutAndInWithInterval(WhiteFadeInTime, WhiteFadeOutTime, WhitePauseTime, Rgba.White);
        }

        yield return Wait.Seconds(isLevelUp ? LevelUpWhiteSeconds : WhiteFadeInTime);
        ClearStarCeremony();
        (_reRatingPanelControls.Node.Active, _ratingOnPoloride.Active, _bonusBarReward.Active) = (false, true, false);
        _ratePanelView.Hide();
        _ratePanelView.ResetStarsPositions();
        SetInteractionBlockerActive(false);
        _ratePanelView.ShowCommunityRating();
        _ratePanelView.SetStarsBackToNormal();
        CheckThanRedirectPlayer();
    }

    private ProfileLogoExtended GatherStarsUnderLogo()
    {
        _ratePanelView.ChangeStarsParent(_starsNewContainer, savePos: true);
        _bonusBarReward.ReparentInPlace(_starsNewContainer);
        // Made in code, as there is no scene to hold a template, and placed in the ceremony's container with the stars it counts,
        // centred at its origin at its natural scale.
        _profileLogo = _starsNewContainer.AddChild(new ProfileLogoExtended().Pin(Anchor.Center));
        // The text colours are the palette's ink, gold and faint ink, which are #252525, #DFAD4C and #848484; held as colours
        // rather than texts, they need no parse that could fail.
        _profileLogo.profileLogo.UpdateTextColor(Palette.Ink, Palette.Gold, Palette.InkFaint);
        _profileLogo.SetData(isLevesRewardsView: false, GreyBackgroundFadeInTime, usersPreviousExpTotal: 0, commulativeTarget: 0);
        return _profileLogo;
    }

    // The white ground stays: under a level-up it keeps the reset page out of sight until the page is left, which hides it.
    private void ClearStarCeremony()
    {
        _profileLogo?.Node.Destroy();
        _profileLogo = null;
        _greyscaleBackground.Active = false;

        // The bonus bar's reward goes back to the page it was taken from, so that the next result shows it in its place.
        if (_bonusBarReward.Parent != _mainPage)
        {
            _bonusBarReward.ReparentInPlace(_mainPage);
        }
    }
}
