/*
 * Ties the challenge's brief and its requirement chips to the rest of the catalogue. The brief is
 * filled from the current challenge, and showing or hiding the chips also switches the layouts of
 * the tab bar and the grid. A tapped chip leaves its requirement in the shared state, opens the
 * search tab and then reframes the camera. The panel's size is never set here directly: the code
 * writes a status into that state, and the size controller reads it to move the panel.
 */
using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The challenge's brief and its requirement chips, and the search tab that a tapped chip opens.</summary>
internal sealed class CatalogPickerRequirements(
    CatalogPickerState state,
    CatalogBriefWidget brief,
    CatalogTappableRequirementsWidget chips,
    CatPickerTabBar tabBar,
    CatalogContainer grid,
    CatalogPickerFilters filters,
    CatalogPickerCamera camera,
    Action interacted)
{
    public void SetupBrief()
    {
        var (challenges, challenge) = (ChallengeManager.Shared, CatalogChallenge.Model);
        // One size serves both the saved path and the remote path below, so the two name the same
        // picture by id, version and size.
        var imageSize = UtilityManager.instance.resManager.resData.challengeFeedSize;

        // The texts come through the challenge's model, which reads the same fields of the same challenge record as the manager's
        // text look-ups do, and gives an empty text where those give null.
        brief.SetData(new CatalogBriefData
        {
            ChallengeId = challenges.CurrentChallengeId,
            IsTutorial = challenge.IsTutorial,
            Name = CatalogBriefWidget.Headline(challenge.Name, challenge.ShortBrief),
            Brief = challenge.Brief,
            ShortBrief = challenge.ShortBrief,
            Frenchiese = challenge.Franchise,
            ImageURL = FilenameHelper.GetChallengeSavePath(challenge.Id, challenge.imageVersion, imageSize),
            RemoteImagePath = FilenameHelper.GetChallengePath(challenge.Id, challenge.imageVersion, imageSize),
            requirements = [.. challenges.CurrentChallengeRequirements],
            RewardTierModels = RewardTierModelUsecase.Instance.GetRewardTierModels(challenges.GetRewardTier()),
            HasRewards = challenge.HasRewards(),
        });
    }

    public void ShowTappableRequirements()
    {
        state.AreRequirementsVisible = true;
        chips.ShowUI(true);
        filters.HideFilterOverlay();
        tabBar.ToggleNoTRsLayout(false);
        grid.SetContainerTopPaddingNoRequirements(false);
    }

    public void HideTappableRequirements()
    {
        chips.SetData(null, ignoreRefresh: true);
        SetRequirementsVisible(false);
    }

    /// <summary>
    /// Both the chip strip and the brief take the same model, and later state updates go to both as
    /// well, so that they agree.
    /// </summary>
    public void SetTappableRequirement(TappableRequirementsDataList viewModel)
    {
        chips.SetData(viewModel, ignoreRefresh: false);
        brief.SetModel(viewModel);
    }

    public void OnUpdateRequirementsState(ChallengeRequirementData data)
    {
        brief.OnUpdateRequirementsState(data);
        chips.OnUpdateRequirementsState(data);
    }

    /// <summary>Lists the items that would meet the requirement.</summary>
    public void OnClickedRequirement(ChallengeRequirementJson requirement)
    {
        // Active brings the panel to its middle size from either side: by default an expanded one
        // shrinks from 600 to 400, at 2000 units a second in about 0.1 s.
        state.ViewStatus = CatalogViewStatus.Active;
        // Set before the tab opens, because a tab opened by code is heard as a tap, and its
        // handling can already need the requirement.
        state.SelectedChallengeRequirement = requirement;
        state.HasPlayerInteractedWithCatpicker = true;
        tabBar.ShowSearchTabAndClick();
        // Items of one category count once. The face is framed only if all the categories are
        // make-up; a single other one gives the whole figure.
        var categoryIds = requirement.itemIDs.Select(CategoriesRepository.GetCategoryId).Distinct();
        camera.SetCloseupAnimatorCameraForNonCloseup(
            CatalogChallenge.Model, camera.AreCloseUpCategories(categoryIds, CatPickerMainCategories.Makeup));
        interacted();
    }

    public void OnRequirementsButtonClicked()
    {
        // With the chips hidden, a press only records the interaction, which stops the
        // first-interaction shrink of the panel.
        if (state.AreRequirementsVisible)
        {
            state.ViewStatus = CatalogViewStatus.Active;
            filters.HideFilterOverlay();
            if (TutorialManager.Instance.IsActive())
            {
                TutorialManager.OnUserPressedRequirements.Dispatch();
            }
        }

        state.HasPlayerInteractedWithCatpicker = true;
        interacted();
    }

    public void ScrollToAndSelectFirstUnmetRequirement()
    {
        chips.ScrollToAndSelectFirstUnmetRequirement();
        if (TutorialManager.Instance.HasCompletedPPC1)
        {
            brief.TappableRequirementsWidget.ScrollToAndSelectFirstUnmetRequirement();
        }
    }

    /// <summary>Back to an empty brief without chips.</summary>
    public void Clear()
    {
        brief.Clear();
        chips.Clear();
    }

    /// <summary>
    /// The two layout calls take the opposite flag, since they ask whether the chips are absent.
    /// </summary>
    private void SetRequirementsVisible(bool areVisible)
    {
        state.AreRequirementsVisible = areVisible;
        chips.ShowUI(areVisible);
        tabBar.ToggleNoTRsLayout(!areVisible);
        grid.SetContainerTopPaddingNoRequirements(!areVisible);
    }
}
