using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// Frames the avatar for what the catalogue lists: the face for make-up, the whole figure for the rest. A close-up challenge keeps
/// the face whatever is listed.
/// </summary>
/// <param name="animator">The dressing scene's camera as the picker holds it now; without one nothing moves.</param>
internal sealed class CatalogPickerCamera(CatalogDataSource dataSource, Func<Animator?> animator)
{
    public bool IsCloseUpCategory(int categoryId, CatPickerMainCategories main) => main switch
    {
        CatPickerMainCategories.Models => dataSource.IsModelCategories(categoryId),
        CatPickerMainCategories.Makeup => dataSource.IsMakeupCategories(categoryId),
        CatPickerMainCategories.Location => dataSource.IsLocationCategories(categoryId),
        _ => false,
    };

    public bool AreCloseUpCategories(IEnumerable<int> ids, CatPickerMainCategories main) => ids.All(id => IsCloseUpCategory(id, main));

    public void UpdateCameraViewByCategoryId(ChallengeModel model, int categoryId) =>
        SetCloseupAnimatorCameraForNonCloseup(model, IsCloseUpCategory(categoryId, CatPickerMainCategories.Makeup));

    public void SetCloseupAnimatorCameraForNonCloseup(ChallengeModel challengeModel, bool closeup)
    {
        if (!challengeModel.Type.IsCloseup())
        {
            animator()?.SetBool(CatalogPicker.CLOSE_UP_HASH, closeup);
        }
    }

    /// <summary>Frames the challenge as it opens, and says whether it is a close-up one.</summary>
    public bool FrameChallenge(ChallengeModel challengeModel)
    {
        var isCloseup = challengeModel.Type.IsCloseup();
        animator()?.SetBool(CatalogPicker.CLOSE_UP_HASH, isCloseup);
        return isCloseup;
    }
}
