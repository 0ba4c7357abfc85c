using com.kelvo.challenges;
using com.kelvo.files;
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.rating;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

// The brief and the requirement chips.
public sealed partial class CatalogPicker
{
    public void SetupBrief()
    {
        var (challenges, challenge) = (ChallengeManager.Shared, CatalogChallenge.Model);
        var imageSize = UtilityManager.instance.resManager.resData.challengeFeedSize;
        _briefWidget.SetData(new CatalogBriefData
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
        HideFilterOverlay();
        SetRequirementsVisible(true);
    }

    public void HideTappableRequirements()
    {
        _tappableRequirementsWidget.SetData(null, ignoreRefresh: true);
        SetRequirementsVisible(false);
    }

    public void SetTappableRequirement(TappableRequirementsDataList viewModel)
    {
        _tappableRequirementsWidget.SetData(viewModel, ignoreRefresh: false);
        _briefWidget.SetModel(viewModel);
    }

    public void OnUpdateRequirementsState(ChallengeRequirementData data)
    {
        _briefWidget.OnUpdateRequirementsState(data);
        _tappableRequirementsWidget.OnUpdateRequirementsState(data);
        _catalogService.LogRequirementsMetEvents(CatalogChallenge.Id, data.requirementStates);
    }

    /// <summary>Lists the items that would meet the requirement.</summary>
    public void OnClickedRequirement(ChallengeRequirementJson requirement)
    {
        _state.ViewStatus = CatalogViewStatus.Active;
        _state.SelectedChallengeRequirement = requirement;
        _state.HasPlayerInteractedWithCatpicker = true;
        _tabBar.ShowSearchTabAndClick();
        var categoryIds = requirement.itemIDs.Select(CategoriesRepository.GetCategoryId).Distinct();
        SetCloseupAnimatorCameraForNonCloseup(CatalogChallenge.Model, AreCloseUpCategories(categoryIds, CatPickerMainCategories.Makeup));
        InteractedWithCatPicker();
    }

    public void OnRequirementsButtonClicked()
    {
        if (_state.AreRequirementsVisible)
        {
            _state.ViewStatus = CatalogViewStatus.Active;
            HideFilterOverlay();
            if (TutorialManager.Instance.IsActive())
            {
                TutorialManager.OnUserPressedRequirements.Dispatch();
            }
        }

        _state.HasPlayerInteractedWithCatpicker = true;
        InteractedWithCatPicker();
    }

    public void ScrollToAndSelectFirstUnmetRequirement()
    {
        _tappableRequirementsWidget.ScrollToAndSelectFirstUnmetRequirement();
        if (TutorialManager.Instance.HasCompletedPPC1)
        {
            _briefWidget.TappableRequirementsWidget.ScrollToAndSelectFirstUnmetRequirement();
        }
    }

    private void SetRequirementsVisible(bool areVisible)
    {
        _state.AreRequirementsVisible = areVisible;
        _tappableRequirementsWidget.ShowUI(areVisible);
        _tabBar.ToggleNoTRsLayout(!areVisible);
        _catalogContainer.SetContainerTopPaddingNoRequirements(!areVisible);
    }
}
